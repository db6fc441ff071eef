namespace Quillan.Engine;

/// <summary>Cameras by depth, lower first.</summary>
readonly struct CameraOrder : IComparer<Camera>
{
    public int Compare(Camera? x, Camera? y) => x!.Depth.CompareTo(y!.Depth);
}

namespace Quillan;

/// <summary>Shakes a scene object.</summary>
public sealed class SceneShake : Shake { }

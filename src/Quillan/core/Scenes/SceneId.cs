namespace Quillan;

/// <summary>The scenes; a scene is loaded by the member's name.</summary>
public enum SceneId
{
    GsNone = 0,
    GameApp = 1,
    Loading = 2,
    Main = 3,
    MapScene = 4,
}

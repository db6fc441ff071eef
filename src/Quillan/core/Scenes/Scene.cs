using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The root of a scene: registered with the scene manager when it is made, and told of each step of leaving and loading.
/// </summary>
public class Scene : Component
{
    const string CompleteLog = "OnLoadingComplete....";

    /// <summary>The scene's interface root.</summary>
    public Node? canvas { get; set; }

    public string m_Id { get; set; } = "";

    public float fadeTime { get; set; } = 0.7f;

    public string Id => m_Id;

    protected override void Awake()
    {
        OnSceneInit();
        OnSceneEnter();
        LevelManager.Instance.CurrentScene = this;
    }

    public virtual void ResetScene() { }

    public virtual void OnSceneInit() { }

    public virtual void OnSceneEnter() { }

    public virtual void OnSceneEnterFinish() { }

    public virtual void OnSceneExitStart() { }

    /// <summary>Lets the held load of the next scene activate.</summary>
    public virtual void OnSceneExit() => LevelManager.Instance.NextSceneStart();

    public virtual void OnLoadingProgress(int progress) { }

    public virtual void OnLoadingComplete() => Debuger.Log(CompleteLog + m_Id);

    public virtual bool OnCanChangeScene() => true;
}

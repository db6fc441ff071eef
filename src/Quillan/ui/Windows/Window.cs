using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The base of every screen. Its one-time set-up (<see cref="OnResLoad"/>, then <see cref="OnInit"/>) runs when its node is
/// first active; afterwards <see cref="Open"/> and <see cref="Close()"/> alternate, and <see cref="Active"/> follows them.
/// </summary>
public class Window : Component
{
    WindowID windowId;

    /// <summary>Set by the window manager when it makes the window.</summary>
    public WindowID WindowId
    {
        get => windowId;
        set => windowId = value;
    }

    /// <summary>True between <see cref="Open"/> and <see cref="Close()"/>.</summary>
    public bool Active { get; private set; }

    protected override void Awake()
    {
        OnResLoad();
        OnInit();
    }

    protected override void Update() => OnUpdate();

    public virtual void OnResLoad() { }

    public virtual void OnInit() { }

    /// <summary>Shows the window; screens read their arguments, then call this.</summary>
    public virtual void Open(params object[] args)
    {
        Node.Active = true;
        Active = true;
        ChangeLanguage();
    }

    /// <summary>Puts the texts and fonts of the current language on the screen.</summary>
    public virtual void ChangeLanguage() { }

    public virtual void Close()
    {
        Node.Active = false;
        Active = false;
    }

    /// <summary>Closes the window, then destroys its node when <paramref name="delete"/> is set.</summary>
    public virtual void Close(bool delete)
    {
        Close();
        if (delete)
            Node.Destroy();
    }

    public virtual void OnUpdate() { }
}

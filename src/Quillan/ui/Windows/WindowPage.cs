using Quillan.Engine;

namespace Quillan;

/// <summary>A page or tab inside a screen: set up on its first opening, not when its node wakes.</summary>
public abstract class WindowPage : Component
{
    bool inited;

    /// <summary>True between <see cref="Open"/> and <see cref="Close"/>.</summary>
    public bool Active { get; private set; }

    public abstract void OnInit();

    public abstract void OnOpen(params object[] args);

    public abstract void OnClose();

    public virtual void ChangeLanguage() { }

    public void Open(params object[] args)
    {
        Prepare();
        if (!Node.Active)
            Node.Active = true;
        Active = true;
        OnOpen(args);
        ChangeLanguage();
    }

    /// <summary>Sets the page up ahead of its first opening (once, as that opening would); it stays closed.</summary>
    public void Prepare()
    {
        if (inited)
            return;
        inited = true;
        OnInit();
    }

    /// <summary>Hides the page; only a page that was open hears <see cref="OnClose"/>.</summary>
    public void Close()
    {
        if (Active)
        {
            OnClose();
            Active = false;
        }
        if (Node.Active)
            Node.Active = false;
    }
}

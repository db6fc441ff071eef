using Quillan.Engine;

namespace Quillan;

/// <summary>A sub-panel that a screen shows and hides.</summary>
public class UIPanel : Component
{
    public virtual void Open(params object[] args) => Node.Active = true;

    public virtual void Close() => Node.Active = false;
}

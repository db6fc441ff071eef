using Quillan.Engine;

namespace Quillan;

/// <summary>A page tab that a VIP bonus opens: its label while open, a lock while shut.</summary>
public sealed class BagUnlockItem : WindowItem
{
    public const string LockPath = "Page_Lock";
    public const string LabelPath = "Text";

    Node? _lock;
    Node? _icon;

    public override void OnInit()
    {
        _lock = Node.Find(LockPath);
        _icon = Node.Find(LabelPath);
    }

    public void SetUnlock(bool open)
    {
        _icon?.Active = open;
        _lock?.Active = !open;
    }
}

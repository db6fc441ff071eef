using Quillan.Engine;

namespace Quillan.Tests.Items.Use;

/// <summary>A bare slot with the cooldown mask that every item slot carries.</summary>
sealed class TestSlot : WindowItem
{
    public static TestSlot Make()
    {
        var node = new Node("Slot");
        new Node("CDMask", new Node("offset", node)).Add<Image>();
        return node.Add<TestSlot>();
    }

    public override void OnInit() => Node.Child("offset").Active = true;
}

using Quillan.Engine;
using Quillan.Tests.UI;

namespace Quillan.Tests.UI.Slots;

/// <summary>Item slots made from the real slot template on a canvas of their own.</summary>
public abstract class SlotTest : WindowTest
{
    // The few sprites the slots look up by name, each a square of the one small page.
    static readonly string[] Sprites =
    [
        "Common/ui_icon_new",
        "Common/ui_icon_new2",
        "Prop/ui_icon_normal",
        "Prop/ui_icon_blue",
        "Prop/icon_potion_01",
        "Prop/icon_scroll_01",
        "Equipment/ui_icon_purple",
        "Equipment/icon_sword_03",
    ];

    protected SlotTest()
    {
        Assets.Mount(new MemorySource { ["atlas/index.json"] = Atlas() });
        Stage = new Node("Stage") { Size = new System.Numerics.Vector2(720, 1280) };
        Stage.Add<Canvas>();
    }

    protected Node Stage { get; }

    static string Atlas()
    {
        var entries = string.Join(
            ",",
            System.Array.ConvertAll(Sprites, name => $"\"{name}\": {{ \"page\": 0, \"x\": 0, \"y\": 0, \"w\": 8, \"h\": 8 }}")
        );
        return $"{{ \"pages\": [ {{ \"file\": \"atlas/Common-0.png\", \"width\": 16, \"height\": 16 }} ], \"sprites\": {{ {entries} }} }}";
    }

    /// <summary>A slot from the template, initialised; <paramref name="withoutCover"/> drops the locked-cell cover first.</summary>
    protected BagItem NewSlot(string name = "PropItem", bool withoutCover = false)
    {
        var node = Assets.Load<Node>("UI/UIWidget/PropItem")!.Clone(Stage);
        node.Name = name;
        if (withoutCover)
            node.Child("offset/baglock").Destroy();
        Host.Step();
        var slot = node.Get<BagItem>();
        slot.Init();
        return slot;
    }

    protected static ItemConfig Potion(int id = 10001, int usability = 1, int type = 1, int stackLimit = 99) =>
        new()
        {
            id = id,
            Type = type,
            Usability = usability,
            Number = stackLimit,
            Quality = 2,
            Icon = "icon_potion_01",
        };
}

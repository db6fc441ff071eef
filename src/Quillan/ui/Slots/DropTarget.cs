using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The screen object under the pointer when a drag ends, read the way the drop rules read it: by its name and tag and those
/// of its parent (level 1), grandparent (2) and great-grandparent (3). A missing ancestor has an empty name and tag.
/// </summary>
public readonly struct DropTarget(Node node)
{
    public const string BagTag = "Item";
    public const string EquipmentTag = "Equipment";
    public const string BagTip = "BagDragTip";
    public const string EquipTip = "EquipDragTip";

    public Node Node { get; } = node;

    public string Name => Node.Name;

    public string Tag => Node.Tag;

    public Node? Up(int levels)
    {
        var node = Node;
        for (var i = 0; i < levels && node is not null; i++)
            node = node.Parent;
        return node;
    }

    public string NameAt(int level) => Up(level)?.Name ?? "";

    public string TagAt(int level) => Up(level)?.Tag ?? "";

    /// <summary>The slot number that the object <paramref name="level"/> levels up carries as its name; a name that is no number fails.</summary>
    public int IndexAt(int level) => Index(NameAt(level));

    public bool NameIs(params string[] names) => System.Array.IndexOf(names, Name) >= 0;

    /// <summary>A cell or the background of a bag grid.</summary>
    public bool IsBag => Tag == BagTag || Name == BagTip || TagAt(2) == BagTag;

    /// <summary>A worn-equipment slot or the equipment drop hint.</summary>
    public bool IsEquipment => Tag == EquipmentTag || Name == EquipTip || TagAt(1) == EquipmentTag || TagAt(2) == EquipmentTag;

    /// <summary>Anywhere on a partner's equipment list: its back, its slots or the gaps between them.</summary>
    public bool IsPartnerList => Node.FindInParents<FriendsEquipPage>() is not null;

    public static int Index(string name) => int.Parse(name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
}

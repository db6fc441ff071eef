namespace Quillan;

/// <summary>Events of partner equipment drags; each carries the piece's 64-bit id.</summary>
public static class PartnerEvent
{
    /// <summary>A piece was dropped on the partner.</summary>
    public const string EquipToFriend = "EquipToFriend";

    /// <summary>A worn piece was dragged off the partner.</summary>
    public const string EquipOffFriend = "EquipOffFriend";
}

namespace Quillan;

public sealed partial class Equipment
{
    const int FirstPartnerType = 11;
    const int LastPartnerType = 18;
    const int FirstMagicType = 31;
    const int LastMagicType = 34;
    const int AnyUser = 0;

    /// <summary>
    /// Whether the partner may wear this piece: a partner or magic piece, meant for any partner or for this one, and not above
    /// the partner's practice level. No partner wears anything.
    /// </summary>
    public bool IsFriendCanWear(eFriendType type)
    {
        var partner = (int)type;
        if (!HomeManager.IsPartner(partner))
            return false;
        var row = equipmentConfig;
        var wornType = row.Type is >= FirstPartnerType and <= LastPartnerType or >= FirstMagicType and <= LastMagicType;
        var forUser = row.User == AnyUser || row.User == partner;
        return wornType && forUser && HomeManager.Instance.GetFriendManaLv(partner) >= row.Level;
    }
}

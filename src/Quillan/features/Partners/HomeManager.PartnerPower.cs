using System.Collections.Generic;

namespace Quillan;

public sealed partial class HomeManager
{
    /// <summary>The scale of every partner attribute factor.</summary>
    public const float AttriRatio = 0.2f;

    _Int _manalv;
    _Int _Intimacylv;

    /// <summary>Practice level of the partner whose attributes were worked out last.</summary>
    public int manalv
    {
        get => _manalv.Value;
        set => _manalv.Value = value;
    }

    /// <summary>Intimacy level of the partner whose attributes were worked out last.</summary>
    public int Intimacylv
    {
        get => _Intimacylv.Value;
        set => _Intimacylv.Value = value;
    }

    /// <summary>
    /// A partner's attribute block: its row's factors scaled by practice times intimacy level, then what its pieces, their
    /// suit-enchant buffs and its suits add. Partner 0 has none.
    /// </summary>
    public OrderedDictionary<eAttributeType, int> GetFriendAttribute(int friendType)
    {
        var map = new OrderedDictionary<eAttributeType, int>();
        if (!IsPartner(friendType))
            return map;
        manalv = GetFriendManaLv(friendType);
        Intimacylv = GetFriendCloseLv(friendType);
        if (PartnerRow(friendType) is { } row)
            PartnerAttributes.FillGrowth(map, row, manalv * Intimacylv);
        PartnerAttributes.AddEquipment(map, GetFriendEquips(friendType));
        return map;
    }

    /// <summary>A partner's positive attributes under their display labels, for the hero's support bonus and the pages.</summary>
    public OrderedDictionary<string, int> CalculateFriendAddData(int friendType)
    {
        var labelled = new OrderedDictionary<string, int>();
        var map = GetFriendAttribute(friendType);
        if (PartnerRow(friendType) is { } row)
            PartnerAttributes.Label(labelled, map, row.BaseAtk);
        return labelled;
    }

    /// <summary>One partner's power; a support partner's base attack does not count. A partner without a row has none.</summary>
    public int GetFriendPower(int friendType, bool isSupport)
    {
        if (PartnerRow(friendType) is not { } row)
            return 0;
        return PartnerAttributes.Power(GetFriendAttribute(friendType), isSupport ? row.BaseAtk : 0);
    }

    /// <summary>The carry team's power plus half the support partner's, cached in the record until the team changes.</summary>
    public int GetTeamPower()
    {
        if (homeData.TotalTeamPower > 0)
            return homeData.TotalTeamPower;
        var skills = SkillManager.Instance;
        var sum = 0;
        foreach (var friendType in skills.EquipTeam)
            sum += GetFriendPower(friendType, false);
        if (skills.supportTeam > 0)
            sum += GetFriendPower(skills.supportTeam, true) / 2;
        homeData.TotalTeamPower = sum;
        return sum;
    }

    public int GetAllPower() => GetTeamPower() + homeData.TotalValue;

    static FriendattributeConfig? PartnerRow(int friendType) => Singleton<ConfigPool>.Instance.GetConfig<FriendattributeConfig>(friendType);
}

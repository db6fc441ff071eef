using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// The player's progress outside the dungeon that no other store keeps: partner values and equipment, the waiting offline
/// reward, the daily dungeons' purchase and challenge stamps and the device identity. The home manager replaces the
/// record on every reset and reload, so fetch it from <see cref="HomeManager.homeData"/> each time.
/// </summary>
public sealed partial class HomeData
{
    /// <summary>Partner numbers run from 1 to this.</summary>
    public const int PartnerCount = 8;

    _Int _ServerID;
    _Int _Proficiency;
    _Int _HeartBook;
    _Int _WhiteEnvelope;
    _Int _BlueEnvelope;
    _Int _PurpleEnvelope;
    _Int _OrangeEnvelope;
    _Int _FriendleLv;
    _Int _CurFriend;
    _Int _FriendleExp;
    _Int _ManaLv;
    _Int _ManaExp;
    _Int _exp;
    _Int _offlineTimeExp;
    _Int _offlineTimeGold;
    _Int _offlineExp;
    _Int _offlineGold;
    _Int _TotalValue;
    _Int _TotalTeamPower;

    /// <summary>Number of the game server the record belongs to; 0 until stamped.</summary>
    public int ServerID
    {
        get => _ServerID.Value;
        set => _ServerID.Value = value;
    }

    public int Proficiency
    {
        get => _Proficiency.Value;
        set => _Proficiency.Value = value;
    }

    public int HeartBook
    {
        get => _HeartBook.Value;
        set => _HeartBook.Value = value;
    }

    public int WhiteEnvelope
    {
        get => _WhiteEnvelope.Value;
        set => _WhiteEnvelope.Value = value;
    }

    public int BlueEnvelope
    {
        get => _BlueEnvelope.Value;
        set => _BlueEnvelope.Value = value;
    }

    public int PurpleEnvelope
    {
        get => _PurpleEnvelope.Value;
        set => _PurpleEnvelope.Value = value;
    }

    public int OrangeEnvelope
    {
        get => _OrangeEnvelope.Value;
        set => _OrangeEnvelope.Value = value;
    }

    /// <summary>The intimacy level that the hub's companion talk and the story page read.</summary>
    public int FriendleLv
    {
        get => _FriendleLv.Value;
        set => _FriendleLv.Value = value;
    }

    public int CurFriend
    {
        get => _CurFriend.Value;
        set => _CurFriend.Value = value;
    }

    public int FriendleExp
    {
        get => _FriendleExp.Value;
        set => _FriendleExp.Value = value;
    }

    /// <summary>The single practice level of older records; Maren's when the document has none of hers.</summary>
    public int ManaLv
    {
        get => _ManaLv.Value;
        set => _ManaLv.Value = value;
    }

    public int ManaExp
    {
        get => _ManaExp.Value;
        set => _ManaExp.Value = value;
    }

    /// <summary>The experience last handed to the carry team; not saved.</summary>
    public int exp
    {
        get => _exp.Value;
        set => _exp.Value = value;
    }

    /// <summary>Offline minutes counted toward the experience reward, up to the skills' cap.</summary>
    public int offlineTimeExp
    {
        get => _offlineTimeExp.Value;
        set => _offlineTimeExp.Value = value;
    }

    /// <summary>Offline minutes counted toward the gold reward, up to the skills' cap.</summary>
    public int offlineTimeGold
    {
        get => _offlineTimeGold.Value;
        set => _offlineTimeGold.Value = value;
    }

    /// <summary>Offline experience waiting to be collected.</summary>
    public int offlineExp
    {
        get => _offlineExp.Value;
        set => _offlineExp.Value = value;
    }

    /// <summary>Offline gold waiting to be collected.</summary>
    public int offlineGold
    {
        get => _offlineGold.Value;
        set => _offlineGold.Value = value;
    }

    /// <summary>The hero's combat-power score.</summary>
    public int TotalValue
    {
        get => _TotalValue.Value;
        set => _TotalValue.Value = value;
    }

    /// <summary>Cached power of the carry team, 0 when it must be computed again; not saved.</summary>
    public int TotalTeamPower
    {
        get => _TotalTeamPower.Value;
        set => _TotalTeamPower.Value = value;
    }

    /// <summary>The eight partners in partner-number order; partner n is at n - 1.</summary>
    public HomePartner[] Partners { get; } = NewPartners();

    /// <summary>The equipment ids each partner wears, -1 for an empty place; a piece's slot follows from its type.</summary>
    public OrderedDictionary<int, List<long>> dicFriendEquips { get; set; } = new();

    public OrderedDictionary<int, int> dicFriendPos { get; set; } = new();

    /// <summary>Per daily dungeon, the time texts of the extra challenges bought, in three places.</summary>
    public OrderedDictionary<int, string[]> BuyDayTime { get; set; } = new();

    /// <summary>Per daily dungeon, the time texts of the challenges made, in six places.</summary>
    public OrderedDictionary<int, string[]> ChallangeDayTime { get; set; } = new();

    /// <summary>The device identity the document was written with; null until one was recorded.</summary>
    public string? PhoneIden { get; set; }

    static HomePartner[] NewPartners()
    {
        var partners = new HomePartner[PartnerCount];
        for (var i = 0; i < partners.Length; i++)
            partners[i] = new HomePartner();
        return partners;
    }
}

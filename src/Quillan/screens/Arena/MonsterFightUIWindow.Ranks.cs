using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Quillan.Engine;
using Quillan.Wire;

namespace Quillan;

public sealed partial class MonsterFightUIWindow
{
    public const int TopList = 1;
    public const int SelfList = 2;
    public const string RowTemplate = "MonsterFRankingItem";
    public const int UnrankedText = 1081;

    const int ShownPlaces = 500;
    const string ShownPlacesText = "500+";
    const int OutOfSight = 2000;
    const string OutOfSightText = "2000+";
    const int RankFields = 5;
    const int ScrollFrom = 15;
    const float RowHeight = 47;
    const string SkippedLog = "arena place skipped: ";

    static readonly Vector2 ListSize = new(632, 700);
    static readonly TimeSpan Kept = TimeSpan.FromMinutes(1);

    readonly List<MonsterFRankingItem> listrank = [];
    readonly List<MonsterFightRank> listTopRankData = [];
    readonly List<MonsterFightRank> listSelfRankData = [];
    DateTime lastGetTopRank = DateTime.MinValue;
    DateTime lastGetSelfRank = DateTime.MinValue;
    Node grid = null!;
    Image selfListButton = null!;
    Image topListButton = null!;

    /// <summary>The list asked for last: 1 the top list, 2 the list around the player.</summary>
    public int rankType { get; private set; } = TopList;

    /// <summary>The rows made so far, reused by position.</summary>
    public IReadOnlyList<MonsterFRankingItem> Rows => listrank;

    /// <summary>The records on show, in place order.</summary>
    public List<MonsterFightRank> ShownRanks { get; } = [];

    void InitRanks()
    {
        grid = Node.Child("ScrollView/Viewport/Grid");
        selfListButton = Node.Get<Image>("Lists/SelfList");
        topListButton = Node.Get<Image>("Lists/TopList");
        UiClick.Set(selfListButton.Node, () => Press(RequestSelfRank));
        UiClick.Set(topListButton.Node, () => Press(RequestTopRank));
    }

    static void Press(Action action)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        action();
    }

    /// <summary>Until a rank reply comes the player's place reads "unranked"; the top list shows.</summary>
    public void ShowRankList()
    {
        Localization.SetUIText(myRank, UnrankedText);
        RequestTopRank();
    }

    public void RequestTopRank() => Request(TopList, listTopRankData, ref lastGetTopRank);

    public void RequestSelfRank() => Request(SelfList, listSelfRankData, ref lastGetSelfRank);

    // A list asked for less than a minute ago shows from its cache; an empty cache always asks.
    void Request(int type, List<MonsterFightRank> cache, ref DateTime last)
    {
        rankType = type;
        selfListButton.Sprite = UiSprites.ChoiceButton(type == SelfList);
        topListButton.Sprite = UiSprites.ChoiceButton(type == TopList);
        var now = Time.Now;
        // Without an account there is no place to ask about.
        if (string.IsNullOrEmpty(PlayerManager.Instance.curPlayerAccount?.UserId))
            ShowRankData(cache);
        else if (now - last > Kept || cache.Count == 0)
        {
            last = now;
            NetAPI.MonsterFightRank((rank, text) => OnRankReply(type, rank, text), type);
        }
        else
            ShowRankData(cache);
    }

    /// <summary>A rank reply: the player's place, the rank change after a win, and the list of the type asked for.</summary>
    public void OnRankReply(int type, int rank, string? text)
    {
        if (rank > ShownPlaces)
            myRank.Text = ShownPlacesText;
        else if (rank > 0)
            myRank.Text = rank.ToString(CultureInfo.InvariantCulture);
        ShowMyRankChange(rank);
        if (string.IsNullOrEmpty(text))
            return;
        var cache = type == SelfList ? listSelfRankData : listTopRankData;
        cache.Clear();
        cache.AddRange(GetRankData(text));
        if (Active && type == rankType)
            ShowRankData(cache);
    }

    /// <summary>
    /// The places of a list text, rank_name_power_VIP growth_user id joined by '|', in place order. A record that is not
    /// five numbers around an escaped name is logged and skipped.
    /// </summary>
    public static List<MonsterFightRank> GetRankData(string? rankStr)
    {
        var list = new List<MonsterFightRank>();
        if (string.IsNullOrEmpty(rankStr))
            return list;
        foreach (var record in rankStr.Split('|'))
        {
            if (Place(record) is { } place)
                list.Add(place);
            else
                Debuger.LogWarning(SkippedLog + record);
        }
        list.Sort(MonsterFightWindow.CompareRank);
        return list;
    }

    static MonsterFightRank? Place(string record)
    {
        var fields = record.Split('_');
        if (fields.Length != RankFields || !UnicodeEscape.TryUnescape(fields[1], out var name))
            return null;
        if (RankingText.Int(fields[0]) is not { } rank || RankingText.Int(fields[2]) is not { } power)
            return null;
        if (RankingText.Int(fields[3]) is not { } vip || RankingText.Int(fields[4]) is not { } user)
            return null;
        return new MonsterFightRank
        {
            Rank = rank,
            NickName = name,
            Power = power,
            VipGrowth = vip,
            UserId = user,
        };
    }

    /// <summary>Fills the list, making rows as needed and hiding the ones left over; it scrolls from fifteen places on.</summary>
    public void ShowRankData(List<MonsterFightRank> listdata)
    {
        ShownRanks.Clear();
        ShownRanks.AddRange(listdata);
        grid.Size = ListSize;
        grid.Position = Vector2.Zero;
        foreach (var row in listrank)
            row.Node.Active = false;
        for (var i = 0; i < listdata.Count; i++)
        {
            if (i == listrank.Count && MakeRow() is { } made)
                listrank.Add(made);
            if (i >= listrank.Count)
                break;
            listrank[i].Node.Active = true;
            listrank[i].ShowMonsterRank(listdata[i], AskOpponent);
        }
        if (listdata.Count >= ScrollFrom)
            grid.Size = new Vector2(ListSize.X, RowHeight * listdata.Count);
    }

    MonsterFRankingItem? MakeRow()
    {
        if (ResourcesManager.Instance.GetResource<Node>(RowTemplate, WindowManager.WidgetFolder) is not { } template)
            return null;
        var node = template.Clone(grid);
        node.Scale = Vector2.One;
        var row = node.GetOrAdd<MonsterFRankingItem>();
        row.Init();
        return row;
    }

    /// <summary>
    /// The rank change after a won battle, shown at the first rank reply while the lobby still stands as opened after the win
    /// and the player held a place before; every reply's rank is recorded.
    /// </summary>
    public void ShowMyRankChange(int rank)
    {
        var battle = MonsterFightingManager.Instance;
        if (wintype == AfterWin && battle.LastRank > 0)
        {
            ShowVictory(PlaceText(battle.LastRank), PlaceText(rank));
            wintype = FromHub;
        }
        battle.LastRank = rank;
    }

    static string PlaceText(int rank) => rank > ShownPlaces ? ShownPlacesText : rank.ToString(CultureInfo.InvariantCulture);
}

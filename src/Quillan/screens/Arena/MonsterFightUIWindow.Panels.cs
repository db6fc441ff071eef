using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;
using Quillan.Wire;

namespace Quillan;

public sealed partial class MonsterFightUIWindow
{
    const char PartnerSeparator = ';';

    Node opponent = null!;
    Node victory = null!;
    Node challenge = null!;

    /// <summary>The rival whose line-up is shown, and the power their side fights with.</summary>
    public (int UserId, int TeamPower)? ShownOpponent { get; private set; }

    public bool ShowsOpponent => opponent.Active;
    public bool ShowsChallenge => challenge.Active;
    public bool ShowsVictory => victory.Active;

    /// <summary>The partner ids the rival's cards show, in order.</summary>
    public List<int> OpponentPartnerCards { get; } = [];

    public string OpponentMpText => opponent.Get<Label>("Mp").Text;
    public string OpponentNameText => OpponentName.Text;
    Label OpponentName => opponent.Get<Label>("Name");
    public string VictoryOld => victory.Get<Label>("Old").Text;
    public string VictoryNew => victory.Get<Label>("New").Text;

    void InitPanels()
    {
        opponent = Node.Child("Opponent");
        victory = Node.Child("Victory");
        challenge = opponent.Child("Challenge");
        UiClick.Set(opponent.Child("Mask"), () => HideBySound(opponent));
        UiClick.Set(victory.Child("Mask"), () => HideBySound(victory));
        UiClick.Set(victory.Child("Close"), () => HideBySound(victory));
    }

    static void HideBySound(Node panel)
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        panel.Active = false;
    }

    // A tap on another player's place asks for their line-up; a reply after the lobby closed is dropped.
    void AskOpponent(MonsterFightRank place)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        NetAPI.MonsterFightOpponent(
            reply =>
            {
                if (!Active)
                    return;
                ShowRival(
                    place,
                    Number(reply, NetCmdKeys.MonsterNum),
                    Number(reply, NetCmdKeys.MonsterPower),
                    Number(reply, NetCmdKeys.TeamPower),
                    reply.GetValueOrDefault(NetCmdKeys.PartnerTeam) ?? ""
                );
            },
            place.UserId
        );
    }

    static int Number(Dictionary<string, string> reply, string key) => RankingText.Int(reply.GetValueOrDefault(key) ?? "") ?? 0;

    /// <summary>The panel of a rival picked from a ranking, headed by the name the ranking gives them.</summary>
    public void ShowRival(MonsterFightRank place, int num, int power, int teampower, string partnerids)
    {
        ShowOpponentData(num, power, teampower, partnerids, place.UserId);
        OpponentName.Text = place.NickName;
    }

    /// <summary>
    /// The rival's panel: monster count, power, the MP their side starts with and their partners (at most three; ids that name
    /// no partner are passed over). The challenge shows only after the list around the player was asked for. The heading is
    /// left empty, so no earlier rival's name stays over these figures.
    /// </summary>
    public void ShowOpponentData(int num, int power, int teampower, string partnerids, int userId)
    {
        opponent.Active = true;
        OpponentName.Text = "";
        opponent.Get<Label>("Num").Text = num.ToString(CultureInfo.InvariantCulture);
        opponent.Get<Label>("Power").Text = power.ToString(CultureInfo.InvariantCulture);
        opponent.Get<Label>("Mp").Text = StartingMp(teampower).ToString(CultureInfo.InvariantCulture);
        var ids = new List<int>();
        foreach (var piece in partnerids.Split(PartnerSeparator, System.StringSplitOptions.RemoveEmptyEntries))
        {
            if (RankingText.Int(piece) is { } id && ConfigPool.Instance.GetConfig<FriendattributeConfig>(id) is not null)
                ids.Add(id);
        }
        if (ids.Count > PVPDetailData.PartnerSlots)
            ids.RemoveRange(PVPDetailData.PartnerSlots, ids.Count - PVPDetailData.PartnerSlots);
        ShowPartners(listopppartner, ids, hideRest: true);
        OpponentPartnerCards.Clear();
        OpponentPartnerCards.AddRange(ids);
        ShownOpponent = (userId, teampower);
        challenge.Active = rankType == SelfList;
        UiClick.Set(challenge, () => MonsterFightWindow.OnLobbyChallenge(userId, rival => Challenge(rival, teampower)));
    }

    void Challenge(PVPDetailData rival, int teampower)
    {
        if (PVPDataManager.Instance.myPVPDetailData is { } mine)
            CreateFightData(mine, rival, teampower);
    }

    void ShowVictory(string oldRank, string newRank)
    {
        victory.Active = true;
        victory.Get<Label>("Old").Text = oldRank;
        victory.Get<Label>("New").Text = newRank;
    }
}

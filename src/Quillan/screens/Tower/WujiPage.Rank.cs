using System;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

partial class WujiPage
{
    /// <summary>When and for which account the own rank was last asked for; a new page asks at once.</summary>
    public DateTime lastGetRank { get; private set; } = DateTime.MinValue;

    public string lastAcc { get; private set; } = "";

    /// <summary>Asks the server for the player's tower rank, at most once per 180 s of game time for one account.</summary>
    public void GetTowerRank()
    {
        if (PlayerManager.Instance.curPlayerAccount is not { UserName.Length: > 0, UserAccount: { Length: > 0 } account } player)
        {
            Localization.SetUIText(_rank, UnrankedText);
            return;
        }
        var clock = TimeManager.Instance;
        if (!clock.IsNeedRankRefresh(lastGetRank) && lastAcc == account)
            return;
        lastAcc = account;
        lastGetRank = clock.GetCurTime();
        NetAPI.UserTowerRank(ShowRank, account, player.UserPassword ?? "");
    }

    void ShowRank(int rank)
    {
        if (!this.IsAlive() || PlayerManager.Instance.InMapScene || rank <= 0)
            return;
        _rank.Text = rank.ToString(CultureInfo.InvariantCulture);
    }

    void OpenBoard() => WindowManager.Instance.OpenWindow(WindowID.RankingWindow, eRankingType.Tower);
}

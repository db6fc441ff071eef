using Quillan.Engine;

namespace Quillan;

public sealed partial class MainWindow
{
    const string ArenaRewardWaits = "1";

    bool _pointActive;

    /// <summary>A finished achievement or daily quest waits for its reward.</summary>
    public void OnTaskPoint() => _MissionPoint.Active = TaskManager.Instance.TaskPoinItem();

    /// <summary>Today's sign-in, or a VIP's own sign-in, has not been made yet.</summary>
    public void OnDaySignPoint()
    {
        var profile = PlayerManager.Instance.curPlayerData;
        var clock = TimeManager.Instance;
        var signed = GlobalData.TransStringToDateTimeSecond(profile?.lastSignDate);
        var vipSigned = GlobalData.TransStringToDateTimeSecond(profile?.lastVIPSignDate);
        var vip = ReChargeManager.Instance.GetCurVIP() is not null;
        DaysignPoint.Active = clock.IsCanTodaySign(signed) || (vip && clock.IsCanTodaySign(vipSigned));
    }

    public void HideDaySign() => DaysignPoint.Active = false;

    /// <summary>A VIP gift of a level reached is unclaimed, or, with every one claimed, no first purchase has been made.</summary>
    public void ShowGiftPoint()
    {
        var recharge = ReChargeManager.Instance;
        var level = recharge.GetCurVIP()?.id ?? 0;
        recharge.VIPGiftGet(0);
        for (var gift = 1; gift <= level; gift++)
        {
            if (!recharge.IsVIPGiftReceive(gift))
            {
                vipPoint.Active = true;
                return;
            }
        }
        vipPoint.Active = recharge.IshasFirstCharge();
    }

    /// <summary>A welfare reward waits: a card's claim of today or a growth-fund step.</summary>
    public void WelfarePointEvent() => WelfarePoint.Active = ReChargeManager.Instance.IsHadWelfareGet();

    /// <summary>The first rebirth's reward waits.</summary>
    public void RewardPoint()
    {
        var profile = PlayerManager.Instance.curPlayerData;
        rebornRewardPoint.Active = profile is { IsGetReincarnReward: false, FirstReincarn: true };
    }

    /// <summary>Hidden at once; the arena's answer shows it when a reward waits there.</summary>
    public void GetMonsterFightReward()
    {
        MonsterFightPoint.Active = false;
        if (!HasAccount)
            return;
        NetAPI.BackGetMFRewardState(state =>
        {
            if (this.IsAlive() && state == ArenaRewardWaits)
                MonsterFightPoint.Active = true;
        });
    }

    /// <summary>At least one notice of the last fetch is unread.</summary>
    public void OnNoticeMsg()
    {
        NoticePoint.Active = false;
        NoticePoint.Active = HomeManager.Instance.listNotice.Exists(notice => !notice.isRead);
    }

    /// <summary>The mail screen has handed out its last mail.</summary>
    public bool EmailPointEvent(object[]? args)
    {
        EmailPoint.Active = false;
        _pointActive = false;
        return false;
    }

    /// <summary>Asks, quietly, whether mail waits for the account; the answer lights the mail dot.</summary>
    public void OnEmailPoint()
    {
        if (PlayerManager.Instance.curPlayerAccount is not { UserAccount.Length: > 0 } account)
            return;
        NetAPI.GetMailBackstage(
            reply =>
            {
                if (!this.IsAlive())
                    return;
                _pointActive = reply.ContainsKey(Quillan.Wire.NetCmdKeys.PlayerMail);
                EmailPoint.Active = _pointActive;
            },
            account.UserAccount,
            account.UserPassword ?? ""
        );
    }

    public void HidenUpdateReward() => UpdateReward.Node.Active = false;

    public void CloseRechargeActivity() => RechargeActivities.Node.Active = false;

    /// <summary>The activity dot: a purchase of the running activity waits to be collected.</summary>
    public void GetActivityState(int activityId)
    {
        if (activityId > 0)
            ActivityPoint.Active = ReChargeManager.Instance.IsHadRewardsGet(activityId);
    }

    public void SetRechargePack() => Rechargepackage.Node.Active = ReChargeManager.Instance.IsOpenRechargePackage;
}

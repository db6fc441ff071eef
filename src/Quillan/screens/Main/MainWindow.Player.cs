using Quillan.Engine;

namespace Quillan;

public sealed partial class MainWindow
{
    const float LuckDelaySeconds = 3.0f;

    float luckIndex;

    /// <summary>The VIP badge of the current level, "v00" without one.</summary>
    public void SetVipLv()
    {
        VipLv.OverrideSprite = UiSprites.Get(UiSprites.Vip, UiSprites.VipBadge(ReChargeManager.Instance.GetCurVIP()?.id));
        VipLv.SetNativeSize();
    }

    /// <summary>The badge, the account's name (the hero's without one) and the hero's level.</summary>
    public void UpdatePlayerInfo()
    {
        SetVipLv();
        var hero = GameApp.player;
        _name.Text = PlayerManager.Instance.curPlayerAccount is { UserName.Length: > 0, UserAccount.Length: > 0 } account
            ? account.UserName
            : hero?.PlayerName ?? "";
        _level.Text = Number(hero?.Level ?? 0);
        UpdateReward.Node.Active = true;
    }

    /// <summary>Gold, diamonds and the player line, while the hub is open; the hub stays subscribed.</summary>
    public bool SetMoney(object[]? args)
    {
        if (!Active)
            return false;
        var hero = GameApp.player;
        _gold.Text = Number(hero?.Gold ?? 0);
        _diamonds.Text = Number(hero?.CP ?? 0);
        UpdatePlayerInfo();
        return false;
    }

    // The reward of the time away is brought up to date; the button shows while there is some to take.
    void ShowOffline()
    {
        TimeManager.Instance.GetOfflineMesssage();
        var home = HomeManager.Instance.homeData;
        offline.Active = home.offlineExp >= 1 || home.offlineGold > 0;
    }

    void OnOffline()
    {
        var home = HomeManager.Instance.homeData;
        WindowManager.Instance.GetOfflineReward(home.offlineGold, home.offlineExp, TakeOffline);
    }

    void TakeOffline()
    {
        var home = HomeManager.Instance.homeData;
        if (GameApp.player is { } hero)
        {
            hero.ChangeGold(home.offlineGold, eChannelType.Offline);
            hero.PlayerUpgrade(home.offlineExp, eChannelType.Offline, 0, 0);
        }
        HomeManager.Instance.ResetOfflineDate();
        offline.Active = false;
    }

    // The first luck query leaves after three seconds of open hub; the clock asks every hour from then on.
    void StartLuck()
    {
        var clock = TimeManager.Instance;
        if (!Active || clock.beginAutoLuck)
            return;
        luckIndex += Time.Delta;
        if (luckIndex <= LuckDelaySeconds)
            return;
        luckIndex = 0;
        clock.beginAutoLuck = true;
        if (HasAccount)
            NetAPI.GetLuck();
    }
}

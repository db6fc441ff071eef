using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>The header: the player's name, the hero's level, gold and diamonds, and the VIP badge.</summary>
public sealed partial class SettingsWindow
{
    public const string VipSpriteGroup = "VIP";

    Label _name = null!;
    Label _level = null!;
    Label _gold = null!;
    Label _diamonds = null!;
    Image VipLv = null!;

    void BindHeader()
    {
        VipLv = Node.Get<Image>("Top/Title/VIP/Image2");
        _name = Node.Get<Label>("Top/Title/Name/Name_NameText");
        _level = Node.Get<Label>("Top/Title/Name/Name_NameLvText");
        _gold = Node.Get<Label>("Top/Title/Money/Amount");
        _diamonds = Node.Get<Label>("Top/Title/Diamonds/Amount");
    }

    public void UpdatePlayerInfo()
    {
        SetVipLv();
        var account = PlayerManager.Instance.curPlayerAccount;
        var hero = GameApp.player;
        _name.Text = account is { UserName.Length: > 0, UserAccount.Length: > 0 } ? account.UserName : hero?.PlayerName ?? "";
        _level.Text = hero is null ? "" : hero.Level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Shows the header with the hero's money; as an observer of the money events and of the player's changes (a nickname
    /// given at registration among them) it stays registered while the window is open.
    /// </summary>
    public bool SetMoney(object[]? args)
    {
        UpdatePlayerInfo();
        if (GameApp.player is { } hero)
        {
            _gold.Text = hero.Gold.ToString(CultureInfo.InvariantCulture);
            _diamonds.Text = hero.CP.ToString(CultureInfo.InvariantCulture);
        }
        return false;
    }

    public void SetVipLv()
    {
        VipLv.Sprite = UiSprites.Get(VipSpriteGroup, UiSprites.VipBadge(ReChargeManager.Instance.GetCurVIP()?.id));
        VipLv.SetNativeSize();
    }

    void ObserveMoney()
    {
        EventDispatcher.AddObserver(this, PlayerEvents.OnGoldUpdate, SetMoney);
        EventDispatcher.AddObserver(this, PlayerEvents.OnDiamondUpdate, SetMoney);
        EventDispatcher.AddObserver(this, FightingEvents.OnPlayerPropertyChange, SetMoney);
    }

    void StopObservingMoney()
    {
        EventDispatcher.RemoveObserver(this, PlayerEvents.OnGoldUpdate);
        EventDispatcher.RemoveObserver(this, PlayerEvents.OnDiamondUpdate);
        EventDispatcher.RemoveObserver(this, FightingEvents.OnPlayerPropertyChange);
    }
}

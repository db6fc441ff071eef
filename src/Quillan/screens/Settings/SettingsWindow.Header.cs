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
        var hero = GameApp.player;
        _name.Text = PlayerTitle.ShownName();
        _level.Text = hero is null ? "" : PlayerTitle.Number(hero.Level);
    }

    /// <summary>
    /// Shows the header with the hero's money; as an observer of the money events and of the player's changes (a nickname
    /// given at registration among them) it stays registered while the window is open.
    /// </summary>
    public bool SetMoney(object[]? args)
    {
        UpdatePlayerInfo();
        if (GameApp.player is not null)
            PlayerTitle.ShowPurse(_gold, _diamonds);
        return false;
    }

    public void SetVipLv() => PlayerTitle.ShowVipBadge(VipLv, VipSpriteGroup);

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

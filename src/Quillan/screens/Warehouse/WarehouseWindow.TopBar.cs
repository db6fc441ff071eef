using Quillan.Engine;

namespace Quillan;

partial class WarehouseWindow
{
    Image VipLv = null!;
    Label _name = null!;
    Label _level = null!;
    Label _gold = null!;
    Label _diamonds = null!;

    void BindTopBar()
    {
        VipLv = Get<Image>("Top/Title/VIP/Image2");
        _name = Get<Label>("Top/Title/Name/Name_NameText");
        _level = Get<Label>("Top/Title/Name/Name_NameLvText");
        _gold = Get<Label>("Top/Title/Money/Money_Text");
        _diamonds = Get<Label>("Top/Title/Diamonds/Diamonds_Text");
    }

    /// <summary>The badge, the account's name (the hero's without an account), the level, the gold and the diamonds.</summary>
    public void UpdatePlayerInfo()
    {
        SetVipLv();
        _name.Text = PlayerTitle.ShownName();
        _level.Text = PlayerTitle.Number(GameApp.player?.Level ?? 0);
        PlayerTitle.ShowPurse(_gold, _diamonds);
    }

    /// <summary>The badge of the current VIP level: "v00" without one, the level in two digits below 10.</summary>
    public void SetVipLv() => PlayerTitle.ShowVipBadge(VipLv);

    /// <summary>Follows every gold and diamond change while the window exists, shown or not.</summary>
    bool SetMoney(object[]? args)
    {
        UpdatePlayerInfo();
        return false;
    }
}

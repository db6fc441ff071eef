using System.Globalization;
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
        var hero = GameApp.player;
        var account = PlayerManager.Instance.curPlayerAccount;
        _name.Text = account is { UserName: { Length: > 0 } user, UserAccount: { Length: > 0 } } ? user : hero?.PlayerName ?? "";
        _level.Text = Number(hero?.Level ?? 0);
        WriteMoney(hero);
    }

    void WriteMoney(Player? hero)
    {
        _gold.Text = Number(hero?.Gold ?? 0);
        _diamonds.Text = Number(hero?.CP ?? 0);
    }

    /// <summary>The badge of the current VIP level: "v00" without one, the level in two digits below 10.</summary>
    public void SetVipLv()
    {
        VipLv.Sprite = UiSprites.Get(UiSprites.Vip, UiSprites.VipBadge(ReChargeManager.Instance.GetCurVIP()?.id));
        VipLv.SetNativeSize();
    }

    /// <summary>Follows every gold and diamond change while the window exists, shown or not.</summary>
    bool SetMoney(object[]? args)
    {
        UpdatePlayerInfo();
        WriteMoney(GameApp.player);
        return false;
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

using Quillan.Engine;

namespace Quillan;

partial class ShopWindow
{
    const string VipBadge = "ui_vip_text_v";
    const string VipBadgeLow = "ui_vip_text_v0";
    const string NoVipBadge = "ui_vip_text_v00";
    const int FirstTwoDigitLevel = 10;

    void BindHeader()
    {
        VipLv = Node.Get<Image>("Top/Title/VIP/Image2");
        _name = Node.Get<Label>("Top/Title/Name/Name_NameText");
        _level = Node.Get<Label>("Top/Title/Name/Name_NameLvText");
        _money = Node.Get<Label>("Top/Title/Money/Money_Text");
        _diamonds = Node.Get<Label>("Top/Title/Diamonds/Diamonds_Text");
        Node.Child("Top/Title/Diamonds/Diamonds_Add").Active = false;
    }

    /// <summary>The header again and the gold and diamonds held; also the handler of both currency events.</summary>
    public bool SetMoney(object[]? args)
    {
        UpdatePlayerInfo();
        var hero = GameApp.player;
        _money.Text = Number(hero?.Gold ?? 0);
        _diamonds.Text = Number(hero?.CP ?? 0);
        return false;
    }

    /// <summary>The VIP badge, the account's name when the player is signed in, else the hero's, and the hero's level.</summary>
    public void UpdatePlayerInfo()
    {
        SetVipLv();
        var account = PlayerManager.Instance.curPlayerAccount;
        _name.Text = account is { UserName: { Length: > 0 } name, UserAccount: { Length: > 0 } } ? name : GameApp.player?.PlayerName ?? "";
        _level.Text = Number(GameApp.player?.Level ?? 0);
    }

    public void SetVipLv()
    {
        var level = ReChargeManager.Instance.GetCurVIP()?.id;
        var name = level switch
        {
            null => NoVipBadge,
            >= FirstTwoDigitLevel => VipBadge + Number(level.Value),
            _ => VipBadgeLow + Number(level.Value),
        };
        VipLv.Sprite = UiSprites.Get(UiSprites.Vip, name);
        if (VipLv.Sprite is not null)
            VipLv.SetNativeSize();
    }
}

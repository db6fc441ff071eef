using Quillan.Engine;

namespace Quillan;

partial class ShopWindow
{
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
        VipLv.Sprite = UiSprites.Get(UiSprites.Vip, UiSprites.VipBadge(ReChargeManager.Instance.GetCurVIP()?.id));
        if (VipLv.Sprite is not null)
            VipLv.SetNativeSize();
    }
}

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
        PlayerTitle.ShowPurse(_money, _diamonds);
        return false;
    }

    /// <summary>The VIP badge, the account's name when the player is signed in, else the hero's, and the hero's level.</summary>
    public void UpdatePlayerInfo()
    {
        SetVipLv();
        _name.Text = PlayerTitle.ShownName();
        PlayerTitle.ShowNumber(_level, GameApp.player?.Level ?? 0);
    }

    public void SetVipLv() => PlayerTitle.ShowVipBadge(VipLv);
}

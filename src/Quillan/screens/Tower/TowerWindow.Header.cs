using Quillan.Engine;

namespace Quillan;

partial class TowerWindow
{
    const string TitlePath = "Top/Title/";

    Image VipLv = null!;
    Label _name = null!;
    Label _level = null!;
    Label _gold = null!;
    Label _diamonds = null!;

    void BindHeader()
    {
        VipLv = Node.Get<Image>(TitlePath + "VIP/Image2");
        _name = Node.Get<Label>(TitlePath + "Name/Name_NameText");
        _level = Node.Get<Label>(TitlePath + "Name/Name_NameLvText");
        _gold = Node.Get<Label>(TitlePath + "Money/Money_Text");
        _diamonds = Node.Get<Label>(TitlePath + "Diamonds/Diamonds_Text");
        Node.Child(TitlePath + "Diamonds/Diamonds_Add").Active = false;
    }

    /// <summary>The hero's information, gold and diamonds again while the window is open; the handler of the money events.</summary>
    public bool SetMoney(object[]? args)
    {
        if (!Active)
            return false;
        UpdatePlayerInfo();
        PlayerTitle.ShowPurse(_gold, _diamonds);
        return false;
    }

    /// <summary>The VIP badge, the account's name when the player is signed in (else the hero's), and the hero's level.</summary>
    void UpdatePlayerInfo()
    {
        PlayerTitle.ShowVipBadge(VipLv);
        _name.Text = PlayerTitle.ShownName();
        _level.Text = PlayerTitle.Number(GameApp.player?.Level ?? 0);
    }
}

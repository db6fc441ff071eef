using System.Globalization;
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
        var hero = GameApp.player;
        _gold.Text = Number(hero?.Gold ?? 0);
        _diamonds.Text = Number(hero?.CP ?? 0);
        return false;
    }

    /// <summary>The VIP badge, the account's name when the player is signed in (else the hero's), and the hero's level.</summary>
    void UpdatePlayerInfo()
    {
        VipLv.Sprite = UiSprites.Get(UiSprites.Vip, UiSprites.VipBadge(ReChargeManager.Instance.GetCurVIP()?.id));
        if (VipLv.Sprite is not null)
            VipLv.SetNativeSize();
        var account = PlayerManager.Instance.curPlayerAccount;
        _name.Text = account is { UserName: { Length: > 0 } name, UserAccount: { Length: > 0 } } ? name : GameApp.player?.PlayerName ?? "";
        _level.Text = Number(GameApp.player?.Level ?? 0);
    }

    static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}

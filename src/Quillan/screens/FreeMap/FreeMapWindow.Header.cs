using Quillan.Engine;

namespace Quillan;

partial class FreeMapWindow
{
    void BindHeader()
    {
        PlayerName = Node.Get<Label>("Top/Title/Name/Name_NameText");
        PlayerLv = Node.Get<Label>("Top/Title/Name/Name_NameLvText");
        PlayerMoney = Node.Get<Label>("Top/Title/Money/Money_Text");
        PlayerCp = Node.Get<Label>("Top/Title/Diamonds/Diamonds_Text");
        VipLv = Node.Get<Image>("Top/Title/VIP/Image2");
    }

    /// <summary>The header and the gold and diamonds held; the handler of the currency and property events, idle while closed.</summary>
    public bool SetMoney(object[]? args)
    {
        if (!Active)
            return false;
        UpdatePlayerInfo();
        PlayerTitle.ShowPurse(PlayerMoney, PlayerCp);
        return false;
    }

    /// <summary>The VIP badge, the level, and the account's name when the player is signed in, else the hero's.</summary>
    public void UpdatePlayerInfo()
    {
        SetVipLv();
        PlayerLv.Text = PlayerTitle.Number(GameApp.player?.Level ?? 0);
        PlayerName.Text = PlayerTitle.ShownName();
    }

    public void SetVipLv() => PlayerTitle.ShowVipBadge(VipLv);
}

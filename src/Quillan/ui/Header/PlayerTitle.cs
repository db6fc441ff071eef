using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// What the windows' title bars show of the player: the name (the account's once signed in with one, else the hero's), the
/// VIP badge, and the gold and diamonds held.
/// </summary>
public static class PlayerTitle
{
    public static string ShownName()
    {
        var account = PlayerManager.Instance.curPlayerAccount;
        return account is { UserName: { Length: > 0 } name, UserAccount.Length: > 0 } ? name : GameApp.player?.PlayerName ?? "";
    }

    /// <summary>The badge of the current VIP level ("v00" without one), at the picture's own size.</summary>
    public static void ShowVipBadge(Image badge, string group = UiSprites.Vip)
    {
        badge.Sprite = UiSprites.Get(group, UiSprites.VipBadge(ReChargeManager.Instance.GetCurVIP()?.id));
        if (badge.Sprite is not null)
            badge.SetNativeSize();
    }

    /// <summary>The hero's gold and diamonds, 0 before there is a hero.</summary>
    public static void ShowPurse(Label gold, Label diamonds)
    {
        var hero = GameApp.player;
        ShowNumber(gold, hero?.Gold ?? 0);
        ShowNumber(diamonds, hero?.CP ?? 0);
    }

    // Room for any 64-bit number.
    const int LongestNumber = 20;

    /// <summary>Writes the number into the label's own buffer, so that a title bar shown again makes no new text.</summary>
    public static void ShowNumber(Label label, long value)
    {
        System.Span<char> digits = stackalloc char[LongestNumber];
        value.TryFormat(digits, out var written, default, CultureInfo.InvariantCulture);
        label.SetText(digits[..written]);
    }

    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}

using Quillan.Engine;

namespace Quillan;

/// <summary>The sprite groups and names that the common windows ask for.</summary>
public static class UiSprites
{
    public const string Common = "Common";
    public const string Prop = "Prop";
    public const string Equipment = "Equipment";
    public const string Settings = "Settings";
    public const string Vip = "VIP";
    public const string Gold = "ui_common_currency_01";
    public const string Diamond = "ui_common_currency_02";
    public const string MailUnread = "ui_email_icon_01";
    public const string MailRead = "ui_email_icon_02";
    public const string ButtonOff = "ui_common_btn_03";
    public const string ButtonOn = "ui_common_btn_04";

    /// <summary>The VIP badge's sprite name in the group <see cref="Vip"/>: "v00" without a level, always two digits or more.</summary>
    public static string VipBadge(int? level) =>
        level switch
        {
            null => "ui_vip_text_v00",
            >= 10 => "ui_vip_text_v" + level.Value.ToString(System.Globalization.CultureInfo.InvariantCulture),
            _ => "ui_vip_text_v0" + level.Value.ToString(System.Globalization.CultureInfo.InvariantCulture),
        };

    /// <summary>The background of one button of a row of choices: lit for the one chosen.</summary>
    public static Sprite? ChoiceButton(bool lit) => Get(Common, lit ? ButtonOn : ButtonOff);

    /// <summary>The sprite of that group; null when the group or the sprite is missing.</summary>
    public static Sprite? Get(string group, string name) => SpriteManager.Instance.GetSprite(group, name);
}

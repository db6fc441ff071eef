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

    /// <summary>The sprite of that group; null when the group or the sprite is missing.</summary>
    public static Sprite? Get(string group, string name) => SpriteManager.Instance.GetSprite(group, name);
}

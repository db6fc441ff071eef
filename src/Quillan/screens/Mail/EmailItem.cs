/*
 * Shows one mail as a row of the list and is filled again whenever the row gets another mail.
 * OnInit must run first, since it finds the labels and the slot that the other methods write to.
 * ShowEmailInfo blanks the texts, then picks the picture, frame and name by the mail's kind, with
 * ShowEquipment and ShowItem looking up the config row for theirs. Each of these paths sets its
 * picture through SetIcon, which also settles the size.
 */
using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A row of the mail list: the reward's slot, its name, the mail's title and sending time, and the claim button. Rows are
/// reused by position, so every fill sets the icon, its size, the frame and every text again.
/// </summary>
public sealed class EmailItem : WindowItem
{
    public const int ClaimText = 159;

    const string CurrencyGold = UiSprites.Gold;
    const string CurrencyDiamond = UiSprites.Diamond;
    const string ShopToken = "ui_common_icon_shop_02";
    const string ActivityIcon = "ui_main_icon_rechargeactivities";
    const string HubGroup = SpriteManager.HubGroup;
    /// <summary>
    /// Slash and colon are culture-dependent in a custom date format, so the fill formats with the
    /// invariant culture to keep them as written.
    /// </summary>
    const string TimeFormat = "yyyy/MM/dd HH:mm:ss";
    const int PurchaseNameText = 4351;
    const int ActivityNameText = 4352;
    const string CountJoin = " X";
    const int ShopTokenType = 35;
    const int PurchaseQuality = 3;

    static readonly Vector2 CurrencySize = new(60, 50);
    static readonly Vector2 ActivitySize = new(70, 70);

    Image _icon = null!;
    Label Name = null!;
    Label Time = null!;
    Label Title = null!;
    Label get = null!;

    public BagItem emailProp { get; private set; } = null!;

    /// <summary>The claim button.</summary>
    public Node btnGet { get; private set; } = null!;

    /// <summary>The mail shown; null for none.</summary>
    public EmailData? curEmailData { get; private set; }

    public override void OnInit()
    {
        emailProp = Node.Get<BagItem>("Icon/PropItem");
        emailProp.Init();
        // Taken from inside the slot, so SetIcon changes the slot's own picture without going
        // through a BagItem property.
        _icon = emailProp.offset.Get<Image>("Icon");
        Name = Node.Get<Label>("Name");
        Time = Node.Get<Label>("Time");
        Title = Node.Get<Label>("Title");
        btnGet = Node.Child("Btn");
        get = Node.Get<Label>("Btn/Button/get");
    }

    /// <summary>
    /// Only the claim text is translated here. Name, time and title get just their font, because
    /// their text comes from the mail and is written by ShowEmailInfo.
    /// </summary>
    public override void ChangeLanguage()
    {
        Localization.SetUIText(get, ClaimText);
        Localization.SetFont(Name);
        Localization.SetFont(Time);
        Localization.SetFont(Title);
    }

    /// <summary>Fills the row with a mail, or empties it.</summary>
    public void ShowEmailInfo(EmailData? data)
    {
        emailProp.Show(false);
        curEmailData = data;
        Title.Text = Name.Text = Time.Text = "";
        emailProp.Strengthen = "";
        emailProp.Count = "";
        emailProp.Star = "";
        if (data is null)
            return;
        emailProp.Show(true);
        UITools.SetOneLine(Title, data.content);
        Time.Text = GlobalData.TransStringToDateTimeSecond(data.sendtime).ToString(TimeFormat, CultureInfo.InvariantCulture);
        switch (data.baseType)
        {
            case EmailData.KindEquipment:
                ShowEquipment(data);
                break;
            case EmailData.KindItem:
                ShowItem(data);
                break;
            // Both purchase kinds use a fixed picture, name and quality and look up no config row.
            // The count stays blank from the clearing above.
            case EmailData.KindPurchase:
                SetIcon(UiSprites.Get(UiSprites.Common, CurrencyGold), CurrencySize);
                emailProp.Quality = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(PurchaseQuality));
                Name.Text = Localization.GetUIText(PurchaseNameText);
                break;
            case EmailData.KindActivityPurchase:
                SetIcon(UiSprites.Get(HubGroup, ActivityIcon), ActivitySize);
                emailProp.Quality = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(PurchaseQuality));
                Name.Text = Localization.GetUIText(ActivityNameText);
                break;
            // An unknown kind hides the slot again, but the title and sending time stay readable.
            default:
                emailProp.Show(false);
                break;
        }
    }

    void ShowEquipment(EmailData data)
    {
        // An id without a config row hides the picture and leaves the name blank; the title and
        // time are already filled by then.
        if (ConfigPool.Instance.GetConfig<EquipmentConfig>(data.ConfigId) is not { } row)
        {
            SetIcon(null, null);
            return;
        }
        SetIcon(UiSprites.Get(UiSprites.Equipment, row.Icon), null);
        emailProp.Quality = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(row.Quality));
        Name.Text = Localization.GetText(row.nameID);
    }

    void ShowItem(EmailData data)
    {
        if (ConfigPool.Instance.GetConfig<ItemConfig>(data.ConfigId) is not { } row)
        {
            SetIcon(null, null);
            return;
        }
        // Artifacts are items whose art lies with the equipment, so this choice steers both the
        // default icon and the frame below.
        var artifact = row.Type == BagItem.ArtifactType;
        switch (row.Type)
        {
            // Gold, diamonds and the shop token ignore the row's icon and use shared pictures at
            // 60 by 50. Other types use the row's icon at its native size.
            case EmailRewards.GoldType:
                SetIcon(UiSprites.Get(UiSprites.Common, CurrencyGold), CurrencySize);
                break;
            case EmailRewards.DiamondType:
                SetIcon(UiSprites.Get(UiSprites.Common, CurrencyDiamond), CurrencySize);
                break;
            case ShopTokenType:
                SetIcon(UiSprites.Get(UiSprites.Common, ShopToken), CurrencySize);
                break;
            default:
                SetIcon(UiSprites.Get(artifact ? UiSprites.Equipment : UiSprites.Prop, row.Icon), null);
                break;
        }
        var frames = artifact ? UiSprites.Equipment : UiSprites.Prop;
        emailProp.Quality = UiSprites.Get(frames, ItemRule.GetQualityImageName(row.Quality));
        var count = data.Count.ToString(CultureInfo.InvariantCulture);
        emailProp.Count = count;
        // An item named Gold with a count of 500 reads "Gold X500", and the slot itself shows 500.
        // Equipment gets no count in either place.
        Name.Text = Localization.GetText(row.nameID) + CountJoin + count;
    }

    // Every fill sets the picture and its size: a fixed size for the currency and purchase pictures, the sprite's own otherwise.
    void SetIcon(Sprite? sprite, Vector2? size)
    {
        _icon.Sprite = sprite;
        _icon.Node.Active = sprite is not null;
        if (size is { } fixedSize)
            _icon.Node.Size = fixedSize;
        else if (sprite is not null)
            _icon.SetNativeSize();
    }
}

using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The pop-up over the run that celebrates a special find, an explore item or a fine piece of equipment: its picture and name,
/// a confirm button that closes it and a details button that opens a card with the find's explanation and sell price.
/// </summary>
public sealed class FightAntiquePage : WindowPage
{
    public const int TitleTextId = 517;
    public const int ConfirmTextId = 33;
    const string EquipmentGroup = "Equipment";

    Node Detail = null!;
    Image DetailIcon = null!;
    Label DetailName = null!;
    Label AntiquePrice = null!;
    Label ExplainContent = null!;
    Image AntiqueIcon = null!;
    Label AntiqueName = null!;
    Image detailBg = null!;
    Image detailText = null!;
    Label TitleText = null!;
    Label btnsure = null!;

    ItemProp? itemProp;
    Equipment? equipment;

    public override void OnInit()
    {
        Detail = Node.Child("Detail");
        Detail.Active = false;
        DetailIcon = Node.Get<Image>("Detail/Icon");
        DetailName = Node.Get<Label>("Detail/Name");
        AntiquePrice = Node.Get<Label>("Detail/PriceNumber");
        ExplainContent = Node.Get<Label>("Detail/ExplainContent");
        AntiqueIcon = Node.Get<Image>("Get/Icon");
        AntiqueName = Node.Get<Label>("Get/Name/Text");
        detailBg = Node.Get<Image>("Get/YellowButton/Button/Bg");
        detailText = Node.Get<Image>("Get/YellowButton/Button/Text");
        TitleText = Node.Get<Label>("Get/Title/TitleText");
        btnsure = Node.Get<Label>("Get/GreenButton/Button/btnsure");
        // The confirm's own button takes the tap: a listener on the node around it would never hear one.
        Node.Get<Button>("Get/GreenButton/Button").OnClick.Set(CloseThis);
        UiClick.Set(Node.Child("Get/YellowButton"), ShowItemDetail);
        UiClick.Set(Detail, HideItemDetail);
    }

    /// <summary>Shows the find given as the one argument; without one the pop-up closes at once.</summary>
    public override void OnOpen(params object[] args)
    {
        if (args is not [var find, ..])
        {
            Close();
            return;
        }
        // Each find starts on its own get view, so the details of an earlier one are never shown.
        HideItemDetail();
        switch (find)
        {
            case ItemProp stack:
                itemProp = stack;
                ShowSpecialItem();
                break;
            case Equipment piece:
                equipment = piece;
                ShowSpecialEquip();
                break;
        }
        SoundManager.Instance.PlaySE(eSEType.GetGem);
    }

    public override void OnClose() { }

    public override void ChangeLanguage()
    {
        foreach (var label in (Label[])[DetailName, AntiquePrice, ExplainContent, AntiqueName])
            Localization.SetFont(label);
        Localization.SetUIText(TitleText, TitleTextId);
        Localization.SetUIText(btnsure, ConfirmTextId);
    }

    public void ShowSpecialItem()
    {
        if (itemProp?.configData is not { } row)
            return;
        var icon = UiSprites.Get(UiSprites.Prop, row.Icon);
        ShowFind(icon, Localization.GetText(row.nameID));
        ShowDetails(icon, Localization.GetText(row.nameID), Localization.GetText(row.descID), row.SellPrice);
    }

    /// <summary>A piece of equipment shows its own picture, name, explanation and sale price in both views.</summary>
    public void ShowSpecialEquip()
    {
        if (equipment?.equipmentConfig is not { } row)
            return;
        var icon = UiSprites.Get(EquipmentGroup, row.Icon);
        ShowFind(icon, Localization.GetText(row.nameID));
        ShowDetails(icon, Localization.GetText(row.nameID), Localization.GetText(row.descID), row.Sale);
    }

    void ShowFind(Sprite? icon, string name)
    {
        AntiqueIcon.Sprite = icon;
        AntiqueIcon.SetNativeSize();
        AntiqueName.Text = name;
    }

    void ShowDetails(Sprite? icon, string name, string explanation, int price)
    {
        DetailIcon.Sprite = icon;
        DetailIcon.SetNativeSize();
        DetailName.Text = name;
        ExplainContent.Text = explanation;
        AntiquePrice.Text = price.ToString(CultureInfo.InvariantCulture);
    }

    public bool DetailShown => Detail.Active;

    void ShowItemDetail()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        Detail.Active = true;
        UITools.SetImageGrey(detailBg);
        UITools.SetImageGrey(detailText);
    }

    /// <summary>A tap on the details card folds it away again.</summary>
    void HideItemDetail()
    {
        Detail.Active = false;
        UITools.RemoveImageGrey(detailBg);
        UITools.RemoveImageGrey(detailText);
    }

    void CloseThis()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        Close();
    }
}

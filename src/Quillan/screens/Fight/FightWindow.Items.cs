using Quillan.Engine;

namespace Quillan;

public sealed partial class FightWindow
{
    public const int PickupFilterCaption = 385;

    UIPanelAnimat shortcutBar = null!;
    WindowPage? fightPropPage;
    Node maskImg = null!;
    Node itemBarButton = null!;
    Image titleChange = null!;
    Node titleChange2 = null!;
    Node titleChange4 = null!;
    Node btnDropSet = null!;
    Label dropSetCaption = null!;

    void BindItemBar()
    {
        var list = Node.Child("Bottom/FightPropList");
        shortcutBar = list.Get<UIPanelAnimat>();
        fightPropPage = list.Find<WindowPage>();
        maskImg = Node.Child("maskImg");
        UiClick.Set(maskImg, OnMaskImg);
        itemBarButton = Node.Child("Bottom/TitleDown/Title/Button");
        titleChange = itemBarButton.Get<Image>("Title_Change");
        titleChange2 = itemBarButton.Child("Title_Change2");
        titleChange4 = itemBarButton.Child("Title_Change4");
        UiClick.Set(itemBarButton, OnClickShortcut);
        btnDropSet = Node.Child("Top/btnDrop");
        btnDropSet.Active = true;
        dropSetCaption = btnDropSet.Get<Label>("Button/Flee_Text");
        UiClick.Set(btnDropSet, OnClickDropSet);
    }

    /// <summary>The item page on the item bar.</summary>
    public FightPropPage? FightPropPage => fightPropPage as FightPropPage;

    /// <summary>The list of fight items is slid out over the floor.</summary>
    public bool ItemBarOut => shortcutBar.Played;

    public bool MaskShown => maskImg.Active;

    // On the always-lit maps the fight items stay in the bag: the item bar button is greyed and does nothing.
    void GreyItemBarButton()
    {
        if (AlwaysLit())
            UITools.SetImageGrey(titleChange);
        else
            UITools.RemoveImageGrey(titleChange);
    }

    /// <summary>Slides the list of fight items out over the floor, or back in.</summary>
    void OnClickShortcut()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (!RealGame || AlwaysLit())
            return;
        WindowManager.Instance.OpenGuideStepWin(eGuideStepType.OpenFightProp);
        if (shortcutBar.Played)
        {
            titleChange2.Active = false;
            shortcutBar.Close(() =>
            {
                GiveFloorBack();
                fightPropPage?.Close();
            });
            return;
        }
        titleChange2.Active = true;
        shortcutBar.Play(() =>
        {
            fightPropPage?.Open();
            maskImg.Active = true;
            FightPropPage?.ResetGrid();
            InputManager.SetFloorInput(false);
            Excavate.Active = false;
            PlayerControl.Player?.player?.SetExcavateRange(0);
            ShowPadAgain(false);
        });
    }

    // The item bar is in again: the mask goes, the floor takes taps and the pad comes back in its walking mode.
    void GiveFloorBack()
    {
        maskImg.Active = false;
        InputManager.SetFloorInput(true);
        ShowPadAgain(true);
    }

    /// <summary>A tap beside the item bar slides it back; the item page stays open behind it.</summary>
    void OnMaskImg()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        titleChange2.Active = false;
        shortcutBar.Close(GiveFloorBack);
    }

    /// <summary>An item was used from the item page: the bar slides back and the page closes.</summary>
    public void CloseFightProp()
    {
        titleChange2.Active = false;
        shortcutBar.Close(() =>
        {
            fightPropPage?.Close();
            GiveFloorBack();
        });
    }

    void OnClickBag() => OpenBetweenFights(OpenBag);

    // The bag and the shop open between fights; an item bar that is out slides back first.
    void OpenBetweenFights(System.Action open)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (FightingManager.Instance.fighting || !RealGame)
            return;
        if (!shortcutBar.Played)
        {
            open();
            return;
        }
        titleChange2.Active = false;
        titleChange4.Active = false;
        shortcutBar.Close(() =>
        {
            GiveFloorBack();
            fightPropPage?.Close();
            open();
        });
    }

    static void OpenBag()
    {
        PlayerControl.Player?.SetMoveState(false);
        WindowManager.Instance.OpenWindow(WindowID.BagWindow);
    }

    // The pick-up filter is set between fights and while the hero stands still.
    void OnClickDropSet()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (PlayerControl.Player is { isMove: true } || FightingManager.Instance.fighting)
            return;
        OpenPickupFilter();
    }

    void OpenPickupFilter() => WindowManager.Instance.SetFightGetSort(ReChargeManager.Instance.fightCollectData);

    // The item page makes its slots on its first opening; until then it has no cooldown to show.
    FightPropPage? MadeItemPage => FightPropPage is { PropItems: [not null, ..] } page ? page : null;

    /// <summary>Automatic healing drinks the potion of that row from the shortcut bar.</summary>
    public void UseHealItem(int configId) => shortcutPgae?.UseHealItem(configId);

    bool UpdateFightItemCD(object[]? args)
    {
        MadeItemPage?.UpdateFightItemCD();
        shortcutPgae?.UpdateFightItemCD();
        return false;
    }

    bool UpdateFightItemNoCD(object[]? args)
    {
        MadeItemPage?.UpdateFightItemNoCD();
        shortcutPgae?.UpdateFightItemNoCD();
        return false;
    }

    // The item used comes as the first argument; without one nothing cools down.
    bool UpdateCommonItemCD(object[]? args)
    {
        if (args is not [var first, ..])
            return false;
        var id = System.Convert.ToInt32(first, System.Globalization.CultureInfo.InvariantCulture);
        MadeItemPage?.UpdateCommonItemCD(id);
        shortcutPgae?.UpdateCommonItemCD(id);
        return false;
    }
}

/*
 * Fills the message panels of a dialog that is already open in the matching mode. Each fill first
 * asks PanelFor for its panel and returns without a word when the dialog is in another mode, so
 * the mode must be set through Open beforehand, as the WindowManager shortcuts do. It then writes
 * the labels and binds the buttons through BindSure and BindCancel. A click closes the dialog
 * first, then plays the sound, then runs the caller's action.
 */
using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>The message panels: texts with one, two or three buttons.</summary>
public sealed partial class SetWindow
{
    /// <summary>
    /// The red button is cancel-marked: a click runs and clears any parked cancelAction before the
    /// dialog closes, and btn_cancle follows after that.
    /// </summary>
    public void SetTwoButtonText(string content, Action? btn_sure, Action? btn_cancle)
    {
        if (PanelFor(SetType.Text2Button) is not { } panel)
            return;
        SetText(panel, "Text", content);
        BindSure(panel, "GreenButton/Button", btn_sure);
        BindCancel(panel, "RedButton/Button", btn_cancle, iscancle: true);
    }

    /// <summary>
    /// There is no cancel-marked button here, so a parked cancelAction outlives this message and
    /// waits for a later dialog.
    /// </summary>
    public void SetOneButtonText(string content, Action? btn_sure)
    {
        if (PanelFor(SetType.Text1Button) is not { } panel)
            return;
        SetText(panel, "Text", content);
        BindSure(panel, "YellowButton/Button", btn_sure);
    }

    public void SetSortBagpack(string content, Action? btn_sure, Action? btn_cancle)
    {
        if (PanelFor(SetType.SortBagpack) is not { } panel)
            return;
        // Written directly, so the label keeps the font it has, where SetText would apply the
        // language's font first.
        panel.Get<Label>("Text").Text = content;
        BindSure(panel, "YellowButton/Button", btn_sure);
        BindCancel(panel, "RedButton/Button", btn_cancle, iscancle: true);
    }

    public void SetGetSortBagpack(string text1, string text2, string itemicon, Action? btn_sure, Action? btn_cancle)
    {
        if (PanelFor(SetType.GetSortBagpack) is not { } panel)
            return;
        SetTextIfAny(panel, "Text01", text1);
        SetTextIfAny(panel, "Text02", text2);
        var icon = panel.Get<Image>("icon");
        icon.Sprite = UiSprites.Get(UiSprites.Prop, itemicon);
        // Must follow the new sprite, since the size is taken from the picture the image holds.
        icon.SetNativeSize();
        BindSure(panel, "YellowButton/Button", btn_sure);
        BindCancel(panel, "RedButton/Button", btn_cancle, iscancle: true);
    }

    /// <summary>A cloud-save download question; the icon is not shown.</summary>
    public void SetDownloadFile(string text1, string text2, string itemicon, Action? btn_sure, Action? btn_cancle) =>
        SetTwoTexts(SetType.DownloadFile, text1, text2, btn_sure, btn_cancle);

    /// <summary>A cloud-save upload question; the icon is not shown.</summary>
    public void SetUserRegiste(string text1, string text2, string itemicon, Action? btn_sure, Action? btn_cancle) =>
        SetTwoTexts(SetType.UserRegiste, text1, text2, btn_sure, btn_cancle);

    public void SetButtonFree(Action? btn_sure, Action? returnfree, Action? btn_cancle)
    {
        if (PanelFor(SetType.ReturnFree) is not { } panel)
            return;
        BindSure(panel, "GreenButton/Button", btn_sure);
        // Bound as a confirm button, so this one also closes the dialog before returnfree runs.
        // The path names the node itself, without the "/Button" child of the others.
        BindSure(panel, "Search2", returnfree);
        // Not cancel-marked, so a parked cancelAction stays parked when this button is clicked.
        BindCancel(panel, "RedButton/Button", btn_cancle, iscancle: false);
    }

    public void ResetGame(string content, string des, Action? btn_sure, Action? btn_cancle)
    {
        if (PanelFor(SetType.ResetGame) is not { } panel)
            return;
        SetText(panel, "Text", content);
        panel.Get<Label>("Text1").Text = des;
        BindSure(panel, "GreenButton/Button", btn_sure);
        BindCancel(panel, "RedButton/Button", btn_cancle, iscancle: true);
    }

    /// <summary>
    /// The mode both picks the panel and guards the fill. The red button leaves a parked
    /// cancelAction alone, unlike the one in SetGetSortBagpack.
    /// </summary>
    void SetTwoTexts(SetType mode, string text1, string text2, Action? btn_sure, Action? btn_cancle)
    {
        if (PanelFor(mode) is not { } panel)
            return;
        SetTextIfAny(panel, "Text01", text1);
        SetTextIfAny(panel, "Text02", text2);
        BindSure(panel, "YellowButton/Button", btn_sure);
        BindCancel(panel, "RedButton/Button", btn_cancle, iscancle: false);
    }

    /// <summary>Sets a text in the language's font.</summary>
    static void SetText(Node panel, string path, string text)
    {
        var label = panel.Get<Label>(path);
        Localization.SetFont(label);
        label.Text = text;
    }

    /// <summary>An empty text leaves the label as it was: its default or the last fill.</summary>
    static void SetTextIfAny(Node panel, string path, string text)
    {
        var label = panel.Get<Label>(path);
        // Applied even when the text is empty, because the label goes on showing what it held.
        Localization.SetFont(label);
        if (!string.IsNullOrEmpty(text))
            label.Text = text;
    }

    /// <summary>
    /// A confirm button never touches the parked cancelAction.
    /// </summary>
    void BindSure(Node panel, string path, Action? action) =>
        SetClickDelegate(panel.Child(path), () => PlayThen(eSEType.Button, action), iscancle: false);

    /// <summary>
    /// With iscancle true the parked cancelAction runs as well as the given action, not instead of
    /// it.
    /// </summary>
    void BindCancel(Node panel, string path, Action? action, bool iscancle) =>
        SetClickDelegate(panel.Child(path), () => PlayThen(eSEType.Close, action), iscancle);

    /// <summary>
    /// A null action still plays the sound, so a button without a callback simply closes the
    /// dialog.
    /// </summary>
    static void PlayThen(eSEType sound, Action? action)
    {
        SoundManager.Instance.PlaySE(sound);
        action?.Invoke();
    }
}

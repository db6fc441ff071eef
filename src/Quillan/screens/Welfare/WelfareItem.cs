using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A row of the welfare screen: a picture, a name, its state in words, and one button (claim or buy) when there is
/// something to do, or a short note of why not.
/// </summary>
public sealed class WelfareItem : WindowItem
{
    Image _icon = null!;
    Label _title = null!;
    Label _detail = null!;
    Label _note = null!;
    Node _action = null!;
    Label _actionText = null!;
    Action? act;

    /// <summary>The row's button; shown only when it does something.</summary>
    public Node Action => _action;

    public string Title => _title.Text;

    public override void OnInit()
    {
        _icon = Node.Get<Image>("Icon");
        _title = Node.Get<Label>("Title");
        _detail = Node.Get<Label>("Detail");
        _note = Node.Get<Label>("Note");
        _action = Node.Child("Action");
        _actionText = Node.Get<Label>("Action/Text1");
        UiClick.Set(_action, () => act?.Invoke());
    }

    public override void ChangeLanguage()
    {
        foreach (var label in (Label[])[_title, _detail, _note, _actionText])
            Localization.SetFont(label);
    }

    /// <summary>Shows the row: with an action its button and caption, without one its note.</summary>
    public void Show(WelfareRow row)
    {
        _icon.Sprite = UiSprites.Get(row.IconGroup, row.Icon);
        _title.Text = row.Title;
        _detail.Text = row.Detail;
        act = row.Act;
        _action.Active = row.Act is not null;
        _actionText.Text = row.Button;
        _note.Text = row.Act is null ? row.Note : "";
        ChangeLanguage();
    }
}

/// <summary>What one welfare row shows and does.</summary>
public sealed record WelfareRow(string IconGroup, string Icon, string Title, string Detail, string Button, string Note, Action? Act);

using Quillan.Engine;

namespace Quillan;

/// <summary>The plain overlay that the dungeon shows while the hero takes a ladder to another floor.</summary>
public sealed class LoadingUIWindow : Window
{
    const int ChangingFloorText = 526;

    Label? text;

    public override void OnInit() => text = Get<Label>("Text");

    public override void ChangeLanguage() => text!.Text = Localization.GetUIText(text, ChangingFloorText);
}

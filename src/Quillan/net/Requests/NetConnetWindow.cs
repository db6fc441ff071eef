using Quillan.Engine;

namespace Quillan;

/// <summary>The connecting overlay: covers the screen and swallows its taps while a foreground request runs.</summary>
public sealed class NetConnetWindow : Window
{
    public const int LoadingText = 525;
    public const int TextOnlyChannel = 7;
    const string ChannelSevenText = "加载中";

    Label? text;

    public override void OnInit()
    {
        base.OnInit();
        // Taps on the cover stop here, so no window below it reacts while the request runs.
        if (Node.Find("BG") is { } cover)
            EventTriggerListener.Get(cover).onClick = _ => { };
        text = Node.Find("Text")?.Find<Label>();
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        if (text is not null)
            text.Text = ZERAZ.ChannalId() == TextOnlyChannel ? ChannelSevenText : Localization.GetUIText(LoadingText);
    }
}

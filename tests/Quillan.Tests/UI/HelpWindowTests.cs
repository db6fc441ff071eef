/*
 * Exercises the help window, which shows one panel at a time. HelpWindow.Topics maps a topic to
 * its panel name and the ids of its title and body texts; the tests open the window with a topic
 * and compare the labels with the texts for those ids. Others check that closing hides the panel
 * as well as the window, and that the texts exist in each language.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.UI;

public class HelpWindowTests : WindowTest
{
    HelpWindow Help => Windows.GetWindow<HelpWindow>(WindowID.HelpWindow)!;

    [Theory]
    [InlineData(helpWindwoType.Help_Enchant, "Help_Enchant/BG/Text_Enchant")]
    [InlineData(helpWindwoType.Help_Strengthen, "Help_Strengthen")]
    [InlineData(helpWindwoType.Help_Tower, "Help_Tower/BG")]
    [InlineData(helpWindwoType.Help_Boss, "Help_Boss/BG")]
    public void A_topic_shows_its_panel_with_its_title_and_rules(helpWindwoType topic, string texts)
    {
        Windows.OpenWindow(WindowID.HelpWindow, topic);
        Host.Step();
        var entry = HelpWindow.Topics[topic];
        // Exactly one panel may be active besides the mask, so a panel left over from another
        // topic would fail here.
        var shown = Help.Node.Children.Where(child => child.Active && child.Name != HelpWindow.MaskPath).ToArray();
        Assert.Equal([entry.Panel], shown.Select(panel => panel.Name));
        Assert.Equal(UiText(entry.Title), Help.Node.Get<Label>(texts + "/Title_Name").Text);
        Assert.Equal(UiText(entry.Body), Help.Node.Get<Label>(texts + "/Scroll View/Viewport/Text_Content").Text);
    }

    [Theory]
    [InlineData(helpWindwoType.Help_MFUI, 1112)]
    [InlineData(helpWindwoType.Help_MonsterTeam, 1113)]
    [InlineData(helpWindwoType.Help_PartnerTeam, 1113)]
    public void The_line_up_topics_share_one_panel_with_their_own_rules(helpWindwoType topic, int body)
    {
        Windows.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_MFUI);
        var text = Help.Node.Get<Label>("Help_MonsterFight/BG/Scroll View/Viewport/Text_Content");
        // Scrolls the shared text away first, so the check for 0 proves that opening a topic
        // brings the rules back to the top.
        text.Node.AnchoredPosition = new System.Numerics.Vector2(0, 300);
        Windows.OpenWindow(WindowID.HelpWindow, topic);
        Assert.Equal(UiText(body), text.Text);
        Assert.Equal(0, text.Node.AnchoredPosition.Y);
    }

    [Fact]
    public void A_tap_on_the_mask_puts_the_panel_away_and_closes_the_help()
    {
        Windows.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_Tower);
        Host.Step();
        // This point lies off the Help_Tower board and closes the window, whereas the tap on
        // Help_Daily's own BG below leaves it open.
        Host.TapAt(new System.Numerics.Vector2(0, 600));
        Assert.False(Help.Active);
        Assert.False(Help.Node.Child("Help_Tower").Active);

        Windows.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_Daily);
        Host.Step();
        Host.Tap(Help.Node.Child("Help_Daily/BG"));
        Assert.True(Help.Active);
    }

    [Theory]
    [InlineData(helpWindwoType.Help_Enchant, "Help_Enchant/BG/Close")]
    [InlineData(helpWindwoType.Help_Strengthen, "Help_Strengthen/Close")]
    [InlineData(helpWindwoType.Help_Tower, "Help_Tower/BG/Close")]
    public void The_close_button_at_the_top_right_puts_the_panel_away_and_closes_the_help(helpWindwoType topic, string close)
    {
        Windows.OpenWindow(WindowID.HelpWindow, topic);
        Host.Step();
        var button = Help.Node.Child(close);
        var board = button.Parent!.WorldRect;
        // Y grows upwards, so the top right means both coordinates are greater than those of the
        // board's centre.
        Assert.True(button.WorldRect.Center.X > board.Center.X && button.WorldRect.Center.Y > board.Center.Y);
        Host.Tap(button.Path);
        Assert.False(Help.Active);
        // The panel is checked apart from the window, since one left active would show beside the
        // next topic's panel.
        Assert.False(Help.Node.Child(HelpWindow.Topics[topic].Panel).Active);
    }

    [Fact]
    public void The_skill_topic_shows_the_words_its_panel_carries_in_the_language_shown()
    {
        Localization.ServeScreenTexts();
        Windows.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_Skill);
        var panel = Help.Node.Child("Help_Skill");
        Assert.True(panel.Active);
        var title = panel.Get<Label>("Title_Name");
        var body = panel.Get<Label>("Scroll View/Viewport/Text_Content");
        Assert.Equal(UiText(1901), title.Text);
        Assert.Equal(UiText(1902), body.Text);

        Debuger.language = eLanguage.zhHantCN;
        Screen.RefreshTexts();
        Assert.Equal(UiText(1902), body.Text);
        // The expected text above is looked up after the switch too, so a switch that changed
        // nothing would still match it. Looking for traditional characters rules that out.
        Assert.Contains("攜帶", body.Text);
    }

    [Fact]
    public void Every_topic_has_its_words_in_the_three_languages()
    {
        var rows = InterfaceTexts().ToDictionary(row => row.id);
        // A Title of 0 leaves the topic out of this check, its Body with it.
        foreach (var topic in HelpWindow.Topics.Values.Where(topic => topic.Title != 0))
        {
            foreach (var id in new[] { topic.Title, topic.Body })
            {
                Assert.True(rows.TryGetValue(id, out var row), $"no interface text {id}");
                Assert.All(new[] { row.zhCN, row.zhHantCN, row.English }, text => Assert.NotEmpty(text));
            }
        }
    }
}

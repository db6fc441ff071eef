/*
 * Opens the hub for a level 8 hero with known money and checks that the labels, the task line and
 * the companion figure reflect that state.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Main;

public sealed class MainWindowTests : HubTest
{
    [Fact]
    public void TheHubShowsTheHeroTheMoneyTheTaskAndTheCompanion()
    {
        var hero = ReturningHero(level: 8);
        // Two different amounts show that Gold feeds the money label and CP the diamonds label,
        // and not the other way round.
        hero.Gold = 4321;
        hero.CP = 55;
        var hub = OpenHub();

        Assert.Equal(hero.PlayerName, TextAt("Top/Title/Name/Name_NameText"));
        Assert.Equal("8", TextAt("Top/Title/Name/Name_NameLvText"));
        Assert.Equal(("4321", "55"), (TextAt("Top/Title/Money/Money_Text"), TextAt("Top/Title/Diamonds/Diamonds_Text")));
        Assert.NotEqual("", TextAt("Bottom/Story/Story_Content"));
        Assert.Equal(UiText(701), TextAt("Top/Mission2/Task/taskName1"));
        Assert.True(hub.Girl.IsAlive());
        Assert.Equal("ch_Girl", hub.Girl!.Node.Name);
        Assert.True(hub.Girl.Node.ActiveInHierarchy);
        // An active figure could still be laid out with almost no size, so its height is checked
        // too.
        Assert.True(hub.Girl.Node.WorldRect.Height > 100);
    }
}

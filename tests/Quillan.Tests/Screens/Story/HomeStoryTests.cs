/*
 * Checks which story cards of the home page are shown, open and playable at a given intimacy
 * level. The constructor writes six level rows and a few story lines, OpenPage sets the level and
 * clones the page under the window root, and the tests then read or tap its cards.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.UI;

namespace Quillan.Tests.Screens.Story;

public sealed class HomeStoryTests : WindowTest
{
    /// <summary>
    /// In unlocking order, which the tests rely on when they take the first few as the open or
    /// visible ones.
    /// </summary>
    static readonly string[] Buttons = ["Unlock", "Lock", "Lock1", "Lock2", "Lock3", "Lock4"];

    public HomeStoryTests()
    {
        // One row for each of the six cards; level 10, for example, plays stories 1000 and 1001.
        for (var level = 5; level <= 30; level += 5)
            ConfigPool.Instance.UpdateConfig(new Girlfriendlyconfig { id = level, Story = [level * 100, level * 100 + 1] });
        foreach (var id in new[] { 500, 501, 1000, 1001 })
            ConfigPool.Instance.UpdateConfig(
                new StoryConfig
                {
                    id = id,
                    StoryType = (int)StoryType.STORY_TALK,
                    HeadPosition = 1,
                }
            );
    }

    Node OpenPage(int intimacy)
    {
        // Set before Open, so that the page draws its cards for this level.
        HomeManager.Instance.homeData.FriendleLv = intimacy;
        var page = Assets.Load<Node>(WindowManager.WidgetFolder + nameof(HomeStory))!.Clone(Windows.UIWin);
        page.Get<HomeStory>().Open();
        Host.Step();
        return page;
    }

    static bool Clickable(Node page, string button) =>
        page.Child(button) is { ActiveInHierarchy: true } node
        && node.Find<EventTriggerListener>()?.onClick is not null
        && node.Child("Icon").Active;

    /// <summary>
    /// Level 20 opens 20 / 5 = 4 cards and shows a fifth, locked. Level 1 already opens the first
    /// card, and at 30 no locked one is left to show.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(20, 4, 5)]
    [InlineData(30, 6, 6)]
    public void ACardShowsOnceTheOneBeforeItOpensAndOpensAtItsLevel(int intimacy, int clickable, int visible)
    {
        var page = OpenPage(intimacy);
        Assert.Equal(Buttons.Take(clickable), Buttons.Where(b => Clickable(page, b)));
        Assert.Equal(Buttons.Take(visible), Buttons.Where(b => page.Child(b).ActiveInHierarchy));
        // A visible card that is not open yet keeps its padlock.
        Assert.All(Buttons.Skip(clickable).Take(visible - clickable), b => Assert.True(page.Child(b + "/Lock1").Active));
    }

    [Fact]
    public void ClickingAnOpenCardPlaysItsSceneAndALockedOneDoesNothing()
    {
        var page = OpenPage(10);
        // The second card, which opens at level 10.
        Host.Tap(page.Child("Lock"));
        var story = Windows.GetWindow<StoryWindow>(WindowID.StoryWindow)!;
        Assert.True(story.Active);
        Assert.Equal([1000, 1001], story.Lines.Select(l => l.id));
        story.SkipStory();
        Host.Steps(3);

        var visibleLocked = page.Child("Lock1");
        Host.Tap(visibleLocked);
        Assert.False(story.Active);
        // A node that is no card must be ignored as well.
        page.Get<HomeStory>().ButtonClick(page.Child("Panel"));
        Assert.False(story.Active);
    }

    [Fact]
    public void AStoryButtonEventRereadsTheLevel()
    {
        var page = OpenPage(1);
        HomeManager.Instance.homeData.FriendleLv = 15;
        // The page is not opened again and the host takes no step, so the event alone must redraw
        // the third card.
        EventDispatcher.PostEvent(HomeEvents.OnStoryButton, this);
        Assert.True(Clickable(page, "Lock1"));
    }
}

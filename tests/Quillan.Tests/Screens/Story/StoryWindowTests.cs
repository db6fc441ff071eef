/*
 * Plays invented story lines in the story window and checks what it shows, when it moves on and
 * what it leaves behind on closing. The constructor puts texts, an item and a language into the
 * shared ConfigPool; a test adds its lines through Line or Talk and starts them with
 * Windows.PlayStory, whose two ids are both included. Time passes just as Host is stepped, and
 * taps go to node paths, so the tests follow the scene through Playing, ContinueShown, CurrentLine
 * and the labels. A test that changes a text calls Localization.Reload before playing it.
 */
using System;
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.UI;

namespace Quillan.Tests.Screens.Story;

public sealed class StoryWindowTests : WindowTest
{
    /// <summary>
    /// Host.Tap takes paths from the root, so they start with this; Part and Window.Node.Child take
    /// paths relative to the window.
    /// </summary>
    const string Root = "UIRoot/UIWin/StoryWindow/";
    const int Hero = 6590001;
    const int Words = 6590002;
    const int Tagged = 6590003;
    const int Far = 6590004;
    const int Candle = 10019;

    /// <summary>
    /// Runs before each test, as xUnit makes a new instance for each one. The reload comes last so
    /// that it sees the texts and the language row written above it.
    /// </summary>
    public StoryWindowTests()
    {
        Text(Hero, "Lin Che");
        Text(Words, "Hello");
        Text(Tagged, "<color=#ff0000>a</color>b");
        Text(Far, "Far below");
        ConfigPool.Instance.UpdateConfig(new ItemConfig { id = Candle, nameID = 6590005 });
        Text(6590005, "Candle");
        ConfigPool.Instance.UpdateConfig(new LanguageConfig { id = 1 });
        Localization.Reload();
    }

    /// <summary>
    /// Using an id again gives it new words, which some tests rely on; they reload Localization
    /// afterwards.
    /// </summary>
    static void Text(int id, string english) => ConfigPool.Instance.UpdateConfig(new TextConfig { id = id, English = english });

    /// <summary>
    /// The row is filled before it goes into the pool, so the pool receives it complete.
    /// </summary>
    static void Line(int id, StoryType type, Action<StoryConfig>? fill = null)
    {
        var line = new StoryConfig { id = id, StoryType = (int)type };
        fill?.Invoke(line);
        ConfigPool.Instance.UpdateConfig(line);
    }

    /// <summary>
    /// Side 1 puts the head under Story/Left and 2 is the other side. Passing 0 for words makes a
    /// line with nothing to say, used for heads that only move.
    /// </summary>
    static void Talk(int id, int words, int side = 1, int animate = 0, string head = "head_00_calm") =>
        Line(
            id,
            StoryType.STORY_TALK,
            l =>
            {
                l.CharName = Hero;
                l.Dialogue = words;
                l.Head = head;
                l.HeadPosition = side;
                l.HeadAnimate = animate;
            }
        );

    /// <summary>
    /// Looked up at each use. It is null until the window exists, so call PlayStory first.
    /// </summary>
    StoryWindow Window => Windows.GetWindow<StoryWindow>(WindowID.StoryWindow)!;

    bool Playing => Windows.IsStoryPlaying;

    /// <summary>
    /// Tells that the current line has finished and waits for a click. A hidden parent counts as
    /// not shown.
    /// </summary>
    bool ContinueShown => Window.Node.Child("Story/Button").ActiveInHierarchy;

    Label Part(string path) => Window.Node.Get<Label>("Story/" + path);

    /// <summary>Clicks as a player does: the words show whole, then the scene goes on; false when the scene has ended.</summary>
    void ClickThrough(int maxClicks = 40)
    {
        // The limit on clicks keeps a scene that never ends from hanging the run; it then fails at
        // the last assert.
        for (var click = 0; click < maxClicks && Playing; click++)
        {
            // The scene may also end by itself during this wait, and then there is no button left
            // to tap.
            Host.RunUntil(() => !Playing || ContinueShown, 8);
            if (!Playing)
                return;
            Host.Tap(Root + "Story/Button");
            // The click needs frames to take effect before Playing is read again.
            Host.Steps(2);
        }
        Assert.False(Playing);
    }

    [Fact]
    public void AnEmptyRangeOpensNothingToPlayAndSkipClosesItTwoFramesLater()
    {
        // The last id is below the first, so the range holds no lines. The window still opens and
        // counts as playing until it is skipped.
        Windows.PlayStory(5, 3);
        Host.Step();
        Assert.True(Playing);
        Assert.Empty(Window.Lines);
        Assert.Equal("Skip", Window.Node.Get<Label>("Skip/Button/Text").Text);

        Host.Tap(Root + "Skip/Button/Back");
        Assert.True(Playing);
        Host.Steps(2);
        Assert.False(Playing);
    }

    [Fact]
    public void AScreenOpenedWhileAStoryPlaysGoesUnderItAndTakesTapsOnceTheStoryEnds()
    {
        Talk(1, Words);
        Windows.PlayStory(1, 1);
        Host.Step();
        Windows.SetOneButtonText("Saved", null);
        Host.Step();
        var confirm = Windows.GetWindow(WindowID.SetWindow)!.Node.Child("Mission/Content02/YellowButton/Button");
        // The button is on screen, but a hit test at its centre must land on a node of the story
        // window. Once the story has closed, the same spot reaches the button.
        Assert.StartsWith(Root, Pointer.HitTest(PointerPlay.CenterOf(confirm))?.Path);

        Host.Tap(Root + "Skip/Button/Back");
        Host.Steps(2);
        Assert.False(Playing);
        Host.Tap(confirm);
        Host.Step();
        // The pattern is false for a missing window as well as an inactive one, so either counts
        // as closed.
        Assert.False(Windows.GetWindow(WindowID.SetWindow) is { Active: true });
    }

    [Fact]
    public void ATalkTypesTagsWholeAndAClickOnTheWordsShowsTheRest()
    {
        Talk(1, Tagged);
        Windows.PlayStory(1, 1);
        Assert.True(Host.RunUntil(() => Part("Name").Text.Length > 0, 1));
        var words = Part("TalkContent");
        Assert.Equal("Lin Che", Part("Name").Text);

        // A tag arrives whole and a letter arrives alone, so "a" in colour followed by "b" passes
        // through four states. A half-written tag would show as raw text.
        string[] pieces = ["<color=#ff0000>", "<color=#ff0000>a", "<color=#ff0000>a</color>", "<color=#ff0000>a</color>b"];
        var seen = new System.Collections.Generic.List<string>();
        // Looks at the label after each frame and keeps a text only when it differs from the last
        // one kept. An empty text before typing starts may be recorded too and is filtered out
        // below.
        Host.RunUntil(
            () =>
            {
                if (seen.LastOrDefault() != words.Text)
                    seen.Add(words.Text);
                return ContinueShown;
            },
            2
        );
        Assert.Equal(pieces, seen.Where(s => s.Length > 0));

        Text(Words, "A long line that the player does not wait for");
        Localization.Reload();
        Talk(2, Words);
        // Asked for while the first scene still waits for its click, so it queues; the tap on the
        // next line ends the first and lets it start.
        Windows.PlayStory(2, 2);
        Host.Tap(Root + "Story/Button");
        Assert.True(Host.RunUntil(() => Part("TalkContent").Text.StartsWith("A lo", StringComparison.Ordinal), 2));
        Host.Tap(Root + "Story/FastShow");
        Host.RunUntil(() => ContinueShown, 0.2f);
        Assert.Equal("A long line that the player does not wait for", Part("TalkContent").Text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void AHeadThatShowsHidesOrStepsBackGoesOnByItself(int animate)
    {
        Talk(1, 0, animate: animate);
        Talk(2, Words, side: 2, head: "head_01_calm");
        Windows.PlayStory(1, 2);
        Assert.True(Host.RunUntil(() => Window.CurrentLine?.id == 2, 1));
        Assert.Equal(animate != 2, Window.Node.Child("Story/Left/CharRoot/head_00_calm").Active);
    }

    [Fact]
    public void AHeadFadingOutAfterItsWordsWereClickedOnDoesNotSkipTheNextLine()
    {
        Text(Far, "a");
        Localization.Reload();
        Talk(1, Far, animate: 4);
        Talk(2, Words, side: 2, head: "head_01_calm");
        Talk(3, Words);
        Windows.PlayStory(1, 3);
        Assert.True(Host.RunUntil(() => ContinueShown, 1.5f));
        Host.Tap(Root + "Story/Button");
        Host.RunFor(0.5f);
        Assert.Equal(2, Window.CurrentLine?.id);
    }

    [Fact]
    public void AWholeSceneOfEveryCommandPlaysToItsEndByClicksAndRunsTheCloseCallLast()
    {
        Line(1, StoryType.STORY_BACKGROUND, l => (l.BackGPic, l.PicLayIn, l.PicTime) = ("story_crypt", 1, 1));
        Line(2, StoryType.STORY_TEXTANIMA, l => (l.ScreenTxt, l.TxtLayIn, l.TxtTime) = (Far, 1, 1));
        Line(3, StoryType.STORY_EFFECT, l => l.ScreenEffect = "fx_story_flash");
        // An effect without a picture goes on at once.
        Line(4, StoryType.STORY_EFFECT, l => l.ScreenEffect = "no_such_effect");
        Line(5, StoryType.STORY_SCREEN, l => (l.ScreenPic, l.ScreenPiccLayIn, l.ScreenPicOut) = ("portrait_01", 1, 1));
        Line(6, StoryType.STORY_GETITEM, l => l.GetItem = Candle);
        Talk(7, Words);
        Line(8, StoryType.STORY_END);
        Line(9, StoryType.STORY_TALK, l => l.Dialogue = Words);
        var closed = 0;
        Windows.PlayStory(1, 9);
        // PlayStory has already made the window but no frame has run since, so the call is in
        // place before any line plays.
        Window.closeCall = () => closed++;
        var notes = new System.Collections.Generic.HashSet<string>();
        var effects = 0;
        Assert.True(
            Host.RunUntil(
                () =>
                {
                    notes.Add(Part("ScreenText").Text);
                    effects = Math.Max(effects, Window.Node.Child("Story/ScreenEffect").Children.Count);
                    return Window.CurrentLine?.id == 6 && ContinueShown;
                },
                10
            )
        );
        Assert.Contains("Far below", notes);
        // The most effects seen at once: the flash counts as one, and the unknown name adds no
        // node.
        Assert.Equal(1, effects);
        Assert.Equal("Found <color=#ff0000>Candle</color>", Part("ScreenText").Text);
        Assert.Single(Window.Node.Child("Story/Main_Bg").Children);

        ClickThrough();
        Assert.Equal(1, closed);
        Assert.Empty(Window.Node.Child("Story/ScreenPic").Children);
    }

    [Fact]
    public void WordsThatEndByThemselvesAllocateNothingAsTheyFadeAndCloseTheSceneWhenShownAgain()
    {
        // Fade in, hold and fade out of 1 each last about 3 seconds. The measuring starts at 1.5,
        // in the middle of the hold, and its 1.6 seconds run to about 3.1, just past the close.
        Line(1, StoryType.STORY_TEXTANIMA, l => (l.ScreenTxt, l.TxtLayIn, l.TxtLayOut, l.TxtTime) = (Far, 1, 1, 1));
        // The hub's music, which the close brings back, as the game's sound table has it.
        ConfigPool.Instance.UpdateConfig(
            new SoundConfig
            {
                id = 6,
                SoundType = SoundConfig.WindowMusic,
                Num = (int)TaskOpenWindow.MainWindow,
                SoundResource = "bgm_Hub",
            }
        );
        // This showing is not measured, so that work done just the first time does not count
        // against the later ones.
        Windows.PlayStory(1, 1);
        Assert.True(Host.RunUntil(() => !Playing, 4));

        // From the hold to a few frames past the close: the fade out, the advance and the closing. A frame counts when it
        // allocates in every showing, since the runtime's count of a thread's bytes now and then jumps by itself.
        var least = Enumerable.Repeat(long.MaxValue, (int)(1.6f / Host.FrameSeconds)).ToArray();
        for (var showing = 0; showing < 3; showing++)
        {
            Windows.PlayStory(1, 1);
            Host.RunFor(1.5f);
            Assert.Equal("Far below", Part("ScreenText").Text);
            for (var frame = 0; frame < least.Length; frame++)
                least[frame] = Math.Min(least[frame], AllocatedBy());
            Assert.False(Playing);
        }
        // Comparing joined text instead of a flag makes a failure name the frames and their bytes.
        Assert.Equal(
            "",
            string.Join(" ", least.Select((bytes, frame) => bytes > 0 ? $"frame {frame}: {bytes} B" : "").Where(s => s != ""))
        );
    }

    /// <summary>
    /// Runs one frame and returns the bytes this thread allocated in it; allocations on other
    /// threads are not seen.
    /// </summary>
    long AllocatedBy()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void ALineWaitingForItsClickIsRedrawnInANewLanguage()
    {
        ConfigPool.Instance.UpdateConfig(
            new TextConfig
            {
                id = Words,
                English = "Hello",
                text = "你好",
            }
        );
        Localization.Reload();
        Talk(1, Words);
        Windows.PlayStory(1, 1);
        Assert.True(Host.RunUntil(() => ContinueShown, 2));

        // No frame runs between the change and the assert, so ChangeLanguage has to redraw the
        // waiting words itself.
        Debuger.language = eLanguage.zhCN;
        Window.ChangeLanguage();
        Assert.Equal("你好", Part("TalkContent").Text);
    }

    [Fact]
    public void AScenePlayedWhileTheLastOneEndsFollowsItInsteadOfBeingLost()
    {
        Talk(1, Words);
        Talk(2, Words, side: 2, head: "head_01_calm");
        Windows.PlayStory(1, 1);
        Host.RunUntil(() => ContinueShown, 2);

        // The click that ends the closing scene, and the opening of the next task's scene before the following frame.
        Host.Tap(Root + "Story/Button");
        Host.Step();
        Windows.PlayStory(2, 2);
        Host.Step();
        Assert.True(Playing);
        Assert.Equal(2, Window.CurrentLine?.id);
        ClickThrough();
    }

    [Fact]
    public void TwoScenesAskedForInOneFramePlayOneAfterTheOther()
    {
        Talk(1, Words);
        Talk(2, Words, side: 2, head: "head_01_calm");
        Windows.PlayStory(1, 1);
        Windows.PlayStory(2, 2);
        Assert.Equal([1, 2], Window.Lines.Select(l => l.id));
        Host.RunUntil(() => ContinueShown, 2);
        Host.Tap(Root + "Story/Button");
        Assert.True(Host.RunUntil(() => Window.CurrentLine?.id == 2 && ContinueShown, 2));
        ClickThrough();
    }

    [Fact]
    public void AClosingSceneEndsOnItsEndLineAndTheOpeningQueuedBehindItStillPlays()
    {
        // A task's closing scene and the next task's opening, each ended by its own end line, asked for in one frame.
        Talk(1, Words);
        Line(2, StoryType.STORY_END);
        Talk(3, Far, side: 2, head: "head_01_calm");
        Line(4, StoryType.STORY_END);
        Windows.PlayStory(1, 2);
        Windows.PlayStory(3, 4);
        Host.RunUntil(() => ContinueShown, 2);
        Host.Tap(Root + "Story/Button");

        Assert.True(Host.RunUntil(() => Window.CurrentLine?.id == 3 && ContinueShown, 4));
        Assert.Equal("Far below", Part("TalkContent").Text);
        Assert.False(Window.Node.Child("Story/Left").Active);
        ClickThrough();
    }

    [Fact]
    public void SkipDuringAFadeClearsTheHeadsBackgroundAndBackdropForTheNextScene()
    {
        Talk(1, Words);
        // The fade in takes 2 seconds, so the skip half a second after the click lands in the
        // middle of it.
        Line(2, StoryType.STORY_BACKGROUND, l => (l.BackGPic, l.PicLayIn, l.PicTime) = ("story_forest", 2, 2));
        Windows.PlayStory(1, 2);
        Host.RunUntil(() => ContinueShown, 2);
        Host.Tap(Root + "Story/Button");
        Host.RunFor(0.5f);

        Host.Tap(Root + "Skip/Button/Back");
        Host.Steps(3);
        Assert.False(Playing);
        // The window's nodes can still be read after it closes, so whatever the skipped scene left
        // there would appear under the next one.
        Assert.Empty(Window.Node.Child("Story/Main_Bg").Children);
        Assert.Empty(Window.Node.Child("Story/Left/CharRoot").Children);
        Assert.Equal(0, Window.Node.Get<Image>("Story/Main_defaultBg").Color.A);
    }

    [Fact]
    public void ABackgroundOfTheSameNameIsKeptAnotherReplacesItAndPictureZeroTakesTheScreenPictureAway()
    {
        Line(1, StoryType.STORY_BACKGROUND, l => l.BackGPic = "story_crypt");
        Line(2, StoryType.STORY_BACKGROUND, l => l.BackGPic = "story_crypt");
        Line(3, StoryType.STORY_SCREEN, l => l.ScreenPic = "portrait_02");
        Line(4, StoryType.STORY_BACKGROUND, l => l.BackGPic = "story_forest");
        Line(5, StoryType.STORY_SCREEN, l => l.ScreenPic = StoryWindow.NoScreenPicture);
        Talk(6, Words);
        Windows.PlayStory(1, 6);
        Host.Steps(2);
        // Kept to compare by reference: a second background of the same name must leave this very
        // node, not build an equal one.
        var first = Window.Node.Child("Story/Main_Bg").Children[0];
        Assert.True(Host.RunUntil(() => Window.CurrentLine?.id == 3, 1));
        Assert.Same(first, Window.Node.Child("Story/Main_Bg").Children[0]);
        Assert.True(Host.RunUntil(() => Window.CurrentLine?.id == 5, 1));
        // A replaced background can still be listed among the children, so just the live ones are
        // compared.
        Assert.Equal(["story_forest"], Window.Node.Child("Story/Main_Bg").Children.Where(c => c.IsAlive()).Select(c => c.Name));
        Assert.True(Host.RunUntil(() => Window.CurrentLine?.id == 6, 1));
        // One more frame lets the removal of the screen picture reach the child list, which is
        // read here without a filter for live nodes.
        Host.Step();
        Assert.Empty(Window.Node.Child("Story/ScreenPic").Children);
    }
}

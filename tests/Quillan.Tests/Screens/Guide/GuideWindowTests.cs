/*
 * Drives the guide window through the real window manager and checks what a player would see, tap
 * and get called back for. The constructor seeds four guide steps (1, 2, 5 and 34) with their
 * texts; a test then opens a step by its trigger, or lets the hero's health alarm do so, runs a
 * frame, and reads the window's nodes. Config rows, the done marks of the steps, the current
 * player and the fighting flag live in shared singletons, so their set-up has to come before the
 * call under test.
 */
using System.Numerics;
using Quillan.Engine;
using Quillan.Tests.UI;

namespace Quillan.Tests.Screens.Guide;

public sealed class GuideWindowTests : WindowTest
{
    const string ClosePath = "UIRoot/UIWin/GuideWindow/Guide/btn_close";
    const int TextId = 9000100;

    public GuideWindowTests()
    {
        ConfigPool.Instance.UpdateConfig(
            new PlayerConfig
            {
                id = 1,
                Level = 1,
                BagUnlockStatus = [1, 1, 1],
            }
        );
        ConfigPool.Instance.UpdateConfig(new GlobalConfig { id = 1, BagLimit = 21 });
        ConfigPool.Instance.UpdateConfig(new TextConfig { id = TextId, English = "Click the lit button." });
        ConfigPool.Instance.UpdateConfig(new LanguageConfig { id = 1 });
        Localization.Reload();
        // The spotlight text reads as centre, hole size and margin: centre (0, 120), hole 200 by
        // 80, margin 10. Sign 3 lights the left arrow. The expected numbers in the spotlight test
        // follow from this row.
        Step(1, eGuideStepType.UseCandle, "[0|120]@[200|80]@10", sign: 3);
        Step(2, eGuideStepType.Move, "");
        Step(5, eGuideStepType.EnterFight, "");
        Step(34, eGuideStepType.HpLower, "");
        _ = PlayerManager.Instance;
    }

    /// <summary>
    /// The step's text is stored as the id of a text row, not as the words themselves. Calling this
    /// again with an id already in use replaces that row, which the spotlight test relies on to add
    /// an offset later.
    /// </summary>
    static void Step(int id, eGuideStepType trigger, string spotlight, int sign = 0, int offset = 0) =>
        ConfigPool.Instance.UpdateConfig(
            new GuideStepConfig
            {
                id = id,
                BaseType = trigger,
                args1 = spotlight,
                signIns = sign,
                content = TextId.ToString(System.Globalization.CultureInfo.InvariantCulture),
                contentPos = "[0|-200]",
                Offset = offset,
            }
        );

    GuideWindow? Guide => Windows.GetWindow<GuideWindow>(WindowID.GuideWindow);

    /// <summary>
    /// False both when the window was never created and when it exists but is hidden, so it also
    /// serves tests where no step should appear.
    /// </summary>
    bool Showing => Guide is { Active: true };

    /// <summary>
    /// Only usable once a step has created the window; before that the null-forgiving access
    /// throws.
    /// </summary>
    Node Part(string path) => Guide!.Node.Child("Guide/" + path);

    [Fact]
    public void TheSpotlightLeavesAHoleWithItsFrameAndOnlyTheNamedArrowAndTheNotchOffsetMovesIt()
    {
        Windows.OpenGuideStepWin(eGuideStepType.UseCandle);
        Host.Step();

        var mask = Part("Mask");
        Assert.Equal(new Vector2(0, 120), mask.Position);
        // The frame is the hole plus the margin once per axis: 200 + 10 by 80 + 10.
        Assert.Equal(new Vector2(210, 90), Part("Mask/Light_Frame").Size);
        // Half the hole's width (100), then 32 and the margin of 10, puts the arrow at x = -142,
        // measured from the mask's centre.
        Assert.Equal(new Vector2(-100 - 32 - 10, 0), Part("Mask/sign_left").Position);
        Assert.Equal([false, false, true, false], new[] { "up", "down", "left", "right" }.Select(s => Part("Mask/sign_" + s).Active));
        // The pointer falls through the hole and is taken by the dimming just outside it.
        Assert.Null(Pointer.HitTest(new Vector2(0, 120)));
        // The hole covers y from 80 to 160 and x from -100 to 100, so this point and the next lie
        // 10 units past its top and left edges.
        Assert.NotNull(Pointer.HitTest(new Vector2(0, 170)));
        Assert.NotNull(Pointer.HitTest(new Vector2(-110, 120)));

        Windows.XTopPos = new Vector3(0, 64, 0);
        // With offset 1 the step moves by the window manager's top offset: 120 + 64 = 184. The row
        // is read again by GuideStep, so it must be replaced before that call.
        Step(1, eGuideStepType.UseCandle, "[0|120]@[200|80]@10", sign: 3, offset: 1);
        Guide!.GuideStep(1);
        Assert.Equal(new Vector2(0, 184), mask.Position);
    }

    [Fact]
    public void AStepShowsOnceEvenUnclosedAndItsTextBoxGrowsWithTheTextAndCarriesTheCloseButtonBelow()
    {
        Windows.OpenGuideStepWin(eGuideStepType.EnterFight);
        Host.Step();
        Assert.True(Showing);
        // The step counts as done as soon as it is shown, while the window is still open. That
        // mark is why the second opening further down shows nothing.
        Assert.True(PlayerManager.Instance.IsDoneGuide(5));
        Assert.True(Part("Veil").Active);
        Assert.False(Part("Mask").Active);
        var background = Part("Content/contentBg").Size.Y;
        Assert.Equal(Guide!.Node.Get<Label>("Guide/Content/content").PreferredHeight + 80, background);
        // The text box is centred at y = -200, from the row's content position. The button sits
        // half the box's height plus 70 below that, so it moves down as the text grows.
        Assert.Equal(-200 - (background / 2 + 70), Part("btn_close").Position.Y);
        Assert.Equal("Got it", Guide.Node.Get<Label>("Guide/btn_close/content").Text);
        Assert.Equal("Click the lit button.", Guide.Node.Get<Label>("Guide/Content/content").Text);

        Windows.CloseWindow(WindowID.GuideWindow);
        Windows.OpenGuideStepWin(eGuideStepType.EnterFight);
        Assert.False(Showing);
    }

    [Fact]
    public void ClosingTheFirstStepShowsTheSecondInTheSameWindowAndTheWaitingCallbackRunsOnce()
    {
        var calls = 0;
        Windows.OpenGuideStepWin(eGuideStepType.UseCandle, () => calls++);
        Host.Step();

        Host.Tap(ClosePath);
        // The callback runs at the close of step 1 and does not wait for step 2, which takes over
        // the window at once. The second close must not run it again.
        Assert.Equal(1, calls);
        Assert.True(Showing);
        Assert.Equal(2, Guide!.SetGuideId);
        Assert.True(PlayerManager.Instance.IsDoneGuide(2));
        Host.Step();

        Host.Tap(ClosePath);
        Assert.False(Showing);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AStepReplacedBeforeItClosedKeepsItsCallbackForTheStepShownNow()
    {
        var fights = 0;
        Windows.OpenGuideStepWin(eGuideStepType.EnterFight, () => fights++);
        // This opening passes no callback of its own, so the one given with step 5 stays pending
        // and is run when step 1 is closed.
        Windows.OpenGuideStepWin(eGuideStepType.UseCandle);
        Host.Step();
        Assert.Equal(1, Guide!.SetGuideId);

        Host.Tap(ClosePath);
        Assert.Equal(1, fights);
    }

    /// <summary>
    /// Sets the maximum and the current health to the same 1000, so a later 400 means 40 percent,
    /// and makes the hero the game's current player.
    /// </summary>
    static Player HeroAtFullHealth()
    {
        var hero = new Player(new PlayerConfig { id = 1 });
        hero.attribute.Hp = 1000;
        hero.Hp = 1000;
        GameApp.player = hero;
        return hero;
    }

    [Fact]
    public void TheLowHealthStepShowsAtTheFallAndIsPutAwayOnceTheHealthIsBackButOtherStepsStay()
    {
        var hero = HeroAtFullHealth();
        FightingManager.Instance.fighting = true;

        hero.Hp = 400;
        hero.HpAlarm();
        Host.Step();
        Assert.True(Showing);
        Assert.Equal(34, Guide!.SetGuideId);

        // A level-up refills the health while a story stands over the step.
        hero.Hp = 1000;
        // The same alarm call that opened the step also puts it away, once it finds the health
        // restored.
        hero.HpAlarm();
        Assert.False(Showing);
        Assert.True(PlayerManager.Instance.IsDoneGuide(34));

        Windows.OpenGuideStepWin(eGuideStepType.EnterFight);
        // Health is full here too, but the window now shows step 5, so the alarm must look at
        // which step is open before it closes anything.
        hero.HpAlarm();
        Assert.True(Showing);
        Assert.Equal(5, Guide.SetGuideId);
    }

    [Fact]
    public void TheLowHealthStepWaitsForAFightAndGoesWhenTheFightEnds()
    {
        var hero = HeroAtFullHealth();

        // A trap's blow outside a fight: the potions the step points at would not work yet.
        hero.Hp = 400;
        hero.HpAlarm();
        Host.Step();
        Assert.False(Showing);
        // A step held back is not marked done; otherwise the alarm during the fight below could
        // not show it.
        Assert.False(PlayerManager.Instance.IsDoneGuide(34));

        FightingManager.Instance.fighting = true;
        hero.HpAlarm();
        Host.Step();
        Assert.True(Showing);

        // The foe falls while the health is still low: the step does not outlive the fight.
        FightingManager.Instance.StopFight();
        Assert.False(Showing);
    }

    [Fact]
    public void WithoutTheGuideScreenAWaitingFeatureGoesOnAtOnce()
    {
        // Replaces the window's layout with an empty node, so the step cannot be shown. The
        // callback must then run during the opening call, or the feature waiting on it would hang.
        Assets.Mount(new MemorySource { ["UI/Window/GuideWindow.xml"] = "<Node />" });
        var fights = 0;
        Windows.OpenGuideStepWin(eGuideStepType.EnterFight, () => fights++);
        Assert.Equal(1, fights);
    }
}

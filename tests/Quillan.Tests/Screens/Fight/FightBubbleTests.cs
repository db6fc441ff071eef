/*
 * Checks two timed parts of a fight: the foe's skill warning, whose charge runs a callback when
 * full, and the hero's flight, which ends the fight after three seconds. StartFight brings the
 * window into a running fight; tests then show or hide a warning, or tap the flee button, and run
 * the host's clock past or short of the moment in question. Cancelled timers are run beyond their
 * old end to prove that they do nothing.
 */
using Quillan.Engine;

namespace Quillan.Tests.Screens.Fight;

/// <summary>The foe's skill warning and the hero's flight, as the fight reaches them through the open window.</summary>
public class FightBubbleTests : FightTest
{
    IAIDialogue Dialogue => Fight;

    /// <summary>
    /// The monster is registered and the window is opened by reading Fight before the start event
    /// goes out, so that the window is there to hear it. The step lets one frame pass before a test
    /// acts.
    /// </summary>
    void StartFight()
    {
        Monster();
        _ = Fight;
        FightingManager.Instance.fighting = true;
        EventDispatcher.PostEvent(FightingEvents.OnStartFight, null, [MonsterId]);
        Host.Step();
    }

    [Fact]
    public void The_skill_runs_when_the_charge_fills_while_the_warning_shows()
    {
        StartFight();
        var ran = 0;
        Dialogue.ShowAIDialogue("", 1f, () => ran++);
        Assert.True(Card.Child("AIDialogue").Active);
        Assert.False(Card.Child("AIDialogue/go/AIDialogue").Active);

        Host.RunFor(1.2f);
        Assert.Equal(1, ran);
        // Once the skill has run, the charge picture is back at zero and not left full.
        Assert.Equal(0, Card.Get<Image>("AIDialogue/go/skillPre").FillAmount);
    }

    [Fact]
    public void Hiding_the_warning_before_the_charge_fills_cancels_the_skill()
    {
        StartFight();
        var ran = 0;
        Dialogue.ShowAIDialogue("", 1f, () => ran++);
        Host.RunFor(0.5f);
        Dialogue.HideAIDialogue();
        Host.RunFor(1f);
        Assert.Equal(0, ran);
        Assert.False(Card.Child("AIDialogue").Active);
    }

    [Fact]
    public void Outside_a_fight_no_warning_shows_and_no_skill_runs()
    {
        // StartFight is left out on purpose: the monster exists, but no fight is running.
        Monster();
        var ran = 0;
        Dialogue.ShowAIDialogue("", 0.5f, () => ran++);
        Host.RunFor(1f);
        Assert.Equal(0, ran);
        Assert.False(Card.Active);
    }

    [Fact]
    public void A_second_press_does_not_start_a_second_flight_and_the_first_ends_the_fight()
    {
        StartFight();
        Host.Tap(Card.Child("Flee/Button/Back").Path);
        Assert.True(Panel.IsRuning);
        // The second press comes at 1 second and the check at 3.3. The first flight is over by
        // then, while one restarted by the second press would last until 4.
        Host.RunFor(1f);
        Host.Tap(Card.Child("Flee/Button/Back").Path);
        Host.RunFor(2.3f);
        Assert.False(Panel.IsRuning);
        Assert.False(FightingManager.Instance.fighting);
    }

    [Fact]
    public void A_stun_cancels_the_flight_and_its_fill_then_ends_nothing()
    {
        StartFight();
        Host.Tap(Card.Child("Flee/Button/Back").Path);
        Host.RunFor(1f);
        Fight.StopRunAway();
        // The clock reaches 3.5 seconds after the press, past the point where the flight would
        // have ended the fight.
        Host.RunFor(2.5f);
        Assert.True(Panel.CancleRun);
        Assert.False(Panel.IsRuning);
        Assert.True(FightingManager.Instance.fighting);
        Assert.False(Card.Child("Flee/Button/Flee_Arrow").Active);
    }

    [Fact]
    public void A_stunned_hero_cannot_flee()
    {
        StartFight();
        Hero.EntityStat = EntityStat.Dizzy;
        Host.Tap(Card.Child("Flee/Button/Back").Path);
        Assert.False(Panel.IsRuning);
    }

    [Fact]
    public void A_flight_started_after_a_cancelled_one_lasts_its_own_three_seconds()
    {
        StartFight();
        Host.Tap(Card.Child("Flee/Button/Back").Path);
        Host.RunFor(1f);
        Fight.StopRunAway();
        Host.Tap(Card.Child("Flee/Button/Back").Path);
        // The cancelled flight would have filled 2 seconds into this one, so at 2.5 seconds a
        // leftover timer would already have ended the fight. The new flight ends between 2.5 and
        // 3.2 seconds.
        Host.RunFor(2.5f);
        Assert.True(Panel.IsRuning);
        Assert.True(FightingManager.Instance.fighting);

        Host.RunFor(0.7f);
        Assert.False(Panel.IsRuning);
        Assert.False(FightingManager.Instance.fighting);
    }

    [Fact]
    public void A_hidden_warnings_charge_never_runs_the_skill_of_the_warning_shown_after_it()
    {
        StartFight();
        var (first, second) = (0, 0);
        Dialogue.ShowAIDialogue("", 1f, () => first++);
        Host.RunFor(0.5f);
        Dialogue.HideAIDialogue();
        Dialogue.ShowAIDialogue("", 2f, () => second++);
        // This is 1.2 seconds after the first warning, past its 1 second charge, but 0.7 into the
        // second's 2 seconds, so neither may have run. The next wait takes the second to 2.2.
        Host.RunFor(0.7f);
        Assert.Equal((0, 0), (first, second));

        Host.RunFor(1.5f);
        Assert.Equal((0, 1), (first, second));
    }

    [Fact]
    public void The_developer_test_fight_has_no_flight()
    {
        StartFight();
        new Node("Boot").Add<GameFrame>().IsTruthBattle = false;
        Host.Tap(Card.Child("Flee/Button/Back").Path);
        Assert.False(Panel.IsRuning);
    }
}

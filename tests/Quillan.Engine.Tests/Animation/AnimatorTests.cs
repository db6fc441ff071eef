/*
 * Checks how an Animator plays the states a template declares: timing, loops, triggers, method
 * calls, completion and restarts. Most tests build a Scene, which loads the Effect template live
 * and gathers both the template's calls and the Completed events in one list on CallRecorder, so
 * their order can be compared. The tests then advance the host's clock and read the animator or
 * the icon it moves.
 */
using System.Numerics;
using Quillan.Engine.Tests.Templates;

namespace Quillan.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Idle comes first and is therefore the state that plays on enable. Pop is reached by its
    /// trigger and hands over to Idle, while Once neither loops nor names a next state, so it stays
    /// on its last keys.
    /// </summary>
    const string Effect = """
        <Node name="Effect" with="Animator CallRecorder">
          <Image name="Icon" />
          <State name="Idle" length="1" loop="true">
            <Track path="Icon" property="alpha" keys="0:0 1:1" ease="linear" />
          </State>
          <State name="Pop" length="0.5" trigger="Pressed" next="Idle">
            <Track path="Icon" property="scale" keys="0:0.5 0.5:1" ease="linear" />
            <Track path="Icon" property="active" keys="0:true 0.25:false" />
            <Call time="0.25" method="OnPopped" argument="pop" />
          </State>
          <State name="Once" length="0.5">
            <Track path="Icon" property="pos" keys="0:0,0 0.5:10,20" ease="linear" />
            <Track path="Icon" property="color" keys="0:#FFFFFF 0.5:ember" />
          </State>
        </Node>
        """;

    sealed class Scene : IDisposable
    {
        readonly TemplateFixture content = new TemplateFixture().Screen("Fx/Effect", Effect);

        public Scene()
        {
            Root = content.Live("Fx/Effect");
            Animator = Root.Get<Animator>();
            // Subscribed after the template went live, with Idle already playing; completions land
            // in the same list as the template's calls.
            Animator.Completed += state => Root.Get<CallRecorder>().Heard.Add("Completed " + state);
        }

        public Node Root { get; }
        public Animator Animator { get; }
        public Node Icon => Root.Child("Icon");
        public List<string> Heard => Root.Get<CallRecorder>().Heard;
        public Host Host => content.Host;

        public void Dispose() => content.Dispose();
    }

    [Fact]
    public void TheFirstStatePlaysOnEnableAndLoops()
    {
        using var scene = new Scene();
        Assert.Equal(("Idle", true), (scene.Animator.State, scene.Animator.IsLooping));
        // One and a half passes of the one-second loop: one completion at 1 s, alpha halfway up
        // again at 0.5, and a normalized time that keeps counting to 1.5 instead of wrapping.
        scene.Host.RunFor(1.5f);
        Assert.Equal(0.5f, scene.Icon.Get<Image>().Alpha, 2);
        Assert.Equal(1.5f, scene.Animator.NormalizedTime, 2);
        Assert.Equal(["Completed Idle"], scene.Heard);
    }

    // A loop on screen for a whole evening ends exactly one pass per length, each once, and stays in step with the clock:
    // its time must not drift or stall as the seconds played grow large.
    [Theory]
    [InlineData(1f)]
    [InlineData(0.9f)]
    [InlineData(1.2f)]
    [InlineData(1.6f)]
    public void ALoopThatPlaysForHoursEndsEachPassOnceAndKeepsInStepWithTheClock(float length)
    {
        var effect = $"""
            <Node name="Effect" with="Animator CallRecorder">
              <Image name="Icon" />
              <State name="Idle" length="{length.ToString(System.Globalization.CultureInfo.InvariantCulture)}" loop="true">
                <Track path="Icon" property="alpha" keys="0:0 {length.ToString(
                System.Globalization.CultureInfo.InvariantCulture
            )}:1" ease="linear" />
              </State>
            </Node>
            """;
        using var content = new TemplateFixture().Screen("Fx/Effect", effect);
        var root = content.Live("Fx/Effect");
        var passes = 0;
        root.Get<Animator>().Completed += _ => passes++;
        // Three hours at 60 steps a second plus 30 steps, 10800.5 s in all. The extra half second
        // stops the one-second loop mid-pass, at alpha 0.5, away from the jump between 1 and 0.
        const int Frames = 60 * 3 * 3600 + 30;
        content.Host.Steps(Frames);
        var seconds = Frames / 60.0;
        // One pass either way is allowed, as rounding may put a boundary on the neighbouring step;
        // a length of 1.2 gives 9000 passes, give or take one.
        Assert.InRange(passes, (int)(seconds / length) - 1, (int)(seconds / length) + 1);
        var expected = (float)(seconds % length / length);
        Assert.Equal(expected, root.Child("Icon").Get<Image>().Alpha, 1);
    }

    [Fact]
    public void ATriggerPlaysItsStateWhichCallsAndMovesOnToNext()
    {
        using var scene = new Scene();
        scene.Animator.SetTrigger("Pressed");
        // The trigger takes effect at once: the scale already shows Pop's first key before the
        // clock has moved.
        Assert.Equal(("Pop", 0.5f), (scene.Animator.State, scene.Icon.Scale.X));
        scene.Host.RunFor(0.3f);
        Assert.Equal(["OnPopped pop"], scene.Heard);
        Assert.False(scene.Icon.Active);
        // Now 0.55 s in, past Pop's length of 0.5, so it completes and Idle takes over. The call
        // at 0.25 s must not be heard a second time.
        scene.Host.RunFor(0.25f);
        Assert.Equal(["OnPopped pop", "Completed Pop"], scene.Heard);
        Assert.Equal("Idle", scene.Animator.State);
        Assert.Equal(Vector2.One, scene.Icon.Scale);
    }

    [Fact]
    public void SwitchingStatesByNameAndTriggerFindsTheirNodesWithoutAllocating()
    {
        using var scene = new Scene();
        void Switch()
        {
            scene.Animator.Play("Once");
            scene.Animator.SetTrigger("Pressed");
            scene.Animator.Play("Idle");
        }
        // A first round outside the measurement lets any one-time setup happen before allocations
        // are counted.
        Switch();
        Assert.Equal(0, Allocations.LeastOf(Switch));
        scene.Animator.Play("Once");
        scene.Host.RunFor(0.5f);
        Assert.Equal(new Vector2(10, 20), scene.Icon.Position);
    }

    [Fact]
    public void NormalizedTimeRunsPastOneAndCompletionComesOnce()
    {
        using var scene = new Scene();
        // The second argument is a fraction of the length, not seconds: half of 0.5 s is 0.25 s,
        // which puts the icon halfway to (10, 20).
        scene.Animator.Play("Once", 0.5f);
        Assert.Equal(new Vector2(5, 10), scene.Icon.AnchoredPosition);
        // The state reaches 0.25 + 0.75 = 1 s, twice its length. The time runs on to 2 while the
        // position holds its last key and completion is reported once.
        scene.Host.RunFor(0.75f);
        Assert.Equal(2f, scene.Animator.NormalizedTime, 2);
        Assert.Equal(new Vector2(10, 20), scene.Icon.AnchoredPosition);
        Assert.Equal(["Completed Once"], scene.Heard);
        Assert.Equal(Color.Named("ember"), scene.Icon.Get<Image>().Color);
    }

    /// <summary>
    /// Once lasts 0.5 s and runs for 0.25 s of real time. A game scale of 2 covers the whole state,
    /// 0 freezes it, and an unscaled animator reaches 0.5 under either scale.
    /// </summary>
    [Theory]
    [InlineData(2f, false, 1f)]
    [InlineData(0f, false, 0f)]
    [InlineData(0f, true, 0.5f)]
    [InlineData(2f, true, 0.5f)]
    public void TheGamesTimeScaleMovesTheStateUnlessItRunsOnRealTime(float timeScale, bool unscaled, float normalizedTime)
    {
        using var scene = new Scene();
        scene.Animator.Unscaled = unscaled;
        scene.Animator.Play("Once");
        Time.Scale = timeScale;
        scene.Host.RunFor(0.25f);
        Assert.Equal(normalizedTime, scene.Animator.NormalizedTime, 2);
    }

    [Fact]
    public void SpeedScalesTimeAndAStateAskedForWhileOffSurvivesEnabling()
    {
        using var scene = new Scene();
        scene.Animator.Speed = 2f;
        scene.Animator.Play("Once");
        scene.Host.RunFor(0.25f);
        Assert.Equal(1f, scene.Animator.NormalizedTime, 2);

        scene.Root.Active = false;
        // Asked for while the node is off, Pop must be the state that plays when the node comes
        // back on.
        scene.Animator.Play("Pop");
        scene.Root.Active = true;
        Assert.Equal("Pop", scene.Animator.State);
        // The request was used up by the first enabling, so a second off and on starts again from
        // the first state.
        scene.Root.Active = false;
        scene.Root.Active = true;
        Assert.Equal("Idle", scene.Animator.State);
    }
}

/// <summary>Records what the animator sends it.</summary>
public sealed class CallRecorder : Component
{
    public List<string> Heard { get; } = [];

    /// <summary>
    /// The template's Call element refers to this method by name, so renaming it means changing the
    /// Effect text too.
    /// </summary>
    public void OnPopped(string argument) => Heard.Add("OnPopped " + argument);
}

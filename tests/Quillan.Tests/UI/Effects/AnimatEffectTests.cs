/*
 * Runs the effect components on a small animated node and checks when they hide, destroy
 * themselves or call back. Make builds the node with the component under test beside its Animator,
 * a test plays one of the two states, and the host is then run past the state's length. Once ends
 * after half a second, while Glow repeats, which separates effects that wait for an ending from
 * those that count a single pass.
 */
using Quillan.Engine;

namespace Quillan.Tests.UI.Effects;

public sealed class AnimatEffectTests : HostedTest
{
    const string Effect = """
        <Node name="Fx" with="Animator">
          <Image name="Spark" size="40,40" />
          <State name="Once" length="0.5">
            <Track path="Spark" property="scale" keys="0:0.5 0.5:1.5" />
          </State>
          <State name="Glow" length="0.5" loop="true">
            <Track path="Spark" property="alpha" keys="0:1 0.5:0.2" />
          </State>
        </Node>
        """;

    /// <summary>
    /// Writes the component names into the template's with attribute, next to Animator, then loads
    /// it and clones it under a new World node.
    /// </summary>
    Node Make(string components)
    {
        Assets.Mount(new MemorySource { ["Fx.xml"] = Effect.Replace("with=\"Animator\"", $"with=\"Animator {components}\"") });
        return Assets.Load<Node>("Fx")!.Clone(new Node("World"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void An_effect_waits_hidden_plays_once_then_hides_or_goes(bool delete, bool keptHidden)
    {
        var node = Make("AnimatEffect");
        var effect = node.Get<AnimatEffect>();
        effect.delete = delete;
        Assert.False(node.Active);

        effect.Play("Once");
        Host.Steps(3);
        Assert.True(node.Active);
        // With the three steps before it, this passes the 0.5 second length of Once, so the effect
        // has ended.
        Host.RunFor(0.6f);

        // IsAlive is asked first, so Active is read only on a node that still exists; a deleted
        // effect gives false here and true in the next check.
        Assert.Equal(keptHidden, node.IsAlive() && !node.Active);
        Assert.Equal(delete, !node.IsAlive());
    }

    [Fact]
    public void A_looping_state_never_ends_an_effect_or_a_learned_skill_flourish()
    {
        var effect = Make("FrameEffect");
        var flourish = Make("SkillLearnEffect");
        var reported = 0;
        flourish.Get<SkillLearnEffect>().callback = () => reported++;
        effect.Get<Animator>().Play("Glow");
        flourish.Get<Animator>().Play("Glow");

        // Two seconds cover four passes of the 0.5 second loop, so an effect that took the end of
        // a pass for the end of the state would be caught.
        Host.RunFor(2);

        Assert.True(effect.Active && flourish.Active);
        Assert.Equal(0, reported);
    }

    [Fact]
    public void A_learned_skill_flourish_hides_and_reports_once()
    {
        var node = Make("SkillLearnEffect");
        var reported = 0;
        node.Get<SkillLearnEffect>().callback = () => reported++;
        node.Get<Animator>().Play("Once");
        Host.RunFor(0.7f);
        // The flourish hid itself after the first play, so it is shown again by hand. The second
        // play hides it once more, but the count stays at 1: the callback is not called again.
        node.Active = true;
        node.Get<Animator>().Play("Once");
        Host.RunFor(0.7f);

        Assert.False(node.Active);
        Assert.Equal(1, reported);
    }

    [Fact]
    public void An_art_effect_goes_after_one_pass_even_when_it_loops_and_sorts_its_pictures()
    {
        var node = Make("UIArtEffect");
        var reported = 0;
        node.Get<UIArtEffect>().callback = () => reported++;
        Assert.Equal(UIArtEffect.PicturesOrder, node.Get<Image>("Spark").SortingOrder);
        // Glow loops, yet 0.7 seconds is past its first 0.5 second pass, which is enough for this
        // component to report and destroy its node.
        node.Get<Animator>().Play("Glow");

        Host.RunFor(0.7f);

        Assert.False(node.IsAlive());
        Assert.Equal(1, reported);
    }

    [Fact]
    public void Playing_an_effect_without_an_animator_is_logged_and_shows_nothing()
    {
        var node = new Node("Bare");
        var effect = node.Add<AnimatEffect>();

        effect.Play("Once");

        Assert.False(node.Active);
        // Complaints returns the logged errors and warnings, so the missing Animator is reported
        // through the log and Play does not throw.
        Assert.Contains(AnimatEffect.NoAnimator, Complaints());
    }
}

/*
 * Checks rig playback, posing, drawing and the parsing of rig files against the small arm of
 * RigFixture. The playback tests start an animation, advance the fixture's clock and compare the
 * recorded events or bone positions. The drawing tests render the current pose into a DrawList
 * without moving the clock, and the file tests add text to the fixture's in-memory source before
 * loading it. Expected positions are in world units, a hundredth of the units in the rig text.
 */
using System.Numerics;

namespace Quillan.Engine.Tests.Animation;

public class RigTests
{
    [Fact]
    public void EventsAndCompletionArriveInOrderOnASteppedClock()
    {
        using var rig = new RigFixture();
        rig.Rig.Play("Swing", loop: false);
        // Fifteen steps of 1/60 s make 0.25 s, just short of Hit at 0.26; the sixteenth reaches
        // 0.267 and passes it.
        rig.Host.Steps(15);
        Assert.Empty(rig.Heard);
        rig.Host.Steps(1);
        Assert.Equal(["Hit"], rig.Heard);
        // Well past the end at 1 s, where the End event must come before the completion. The
        // finished animation stays the current one, as nothing was queued.
        rig.Host.Steps(60);
        Assert.Equal(["Hit", "End", "Completed Swing"], rig.Heard);
        Assert.Equal("Swing", rig.Rig.Animation);
    }

    [Fact]
    public void ALoopCompletesEachPassAndAQueuedAnimationFollows()
    {
        using var rig = new RigFixture();
        rig.Rig.Play("Idle", loop: true);
        // Passes of 0.5 s end at 0.5, 1.0 and 1.5 s, so 1.6 s hold exactly three.
        rig.Host.RunFor(1.6f);
        Assert.Equal(3, rig.Heard.Count(h => h == "Completed Idle"));

        rig.Rig.Play("Swing", loop: false);
        rig.Rig.Queue("Idle", loop: true);
        rig.Host.RunFor(1.1f);
        Assert.Equal("Idle", rig.Rig.Animation);
        Assert.Contains("Completed Swing", rig.Heard);
    }

    /// <summary>
    /// Figure and game scale multiply, to 2 in all three cases: 0.45 s cover 0.9 s of Swing, past
    /// Hit but short of End, and 0.1 s more reach 1.1.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(1f, 2f)]
    [InlineData(4f, 0.5f)]
    public void TheFiguresAndTheGamesTimeScalesSpeedTheAnimation(float figureScale, float gameScale)
    {
        using var rig = new RigFixture();
        rig.Rig.TimeScale = figureScale;
        Time.Scale = gameScale;
        rig.Rig.Play("Swing", loop: false);
        rig.Host.RunFor(0.45f);
        Assert.Equal(["Hit"], rig.Heard);
        rig.Host.RunFor(0.1f);
        Assert.Equal(["Hit", "End", "Completed Swing"], rig.Heard);
    }

    [Fact]
    public void AListenerThatPlaysAnotherAnimationEndsTheFirst()
    {
        using var rig = new RigFixture();
        rig.Rig.Event += name =>
        {
            // Switches animation from inside the event callback. Swing's End at 1 s must then stay
            // silent although the clock runs to 1.2 s.
            if (name == "Hit")
                rig.Rig.Play("Idle", loop: true);
        };
        rig.Rig.Play("Swing", loop: false);
        rig.Host.RunFor(1.2f);
        Assert.DoesNotContain("End", rig.Heard);
        Assert.Equal("Idle", rig.Rig.Animation);
    }

    [Fact]
    public void BonesFollowTheKeysAndTheMirror()
    {
        using var rig = new RigFixture();
        rig.Rig.Node.Position = new Vector2(1, 2);
        AssertNear(new Vector2(1.3f, 2f), rig.Bone("hand"));
        rig.Rig.Play("Swing", loop: false);
        rig.Host.RunFor(1.1f);
        // The arm, 0.1 from the root, has turned by 90 degrees, so the hand stands 0.2 above it:
        // (1, 2) + (0.1, 0.2).
        AssertNear(new Vector2(1.1f, 2.2f), rig.Bone("hand"));
        rig.Rig.FlipX = true;
        // The mirror turns the x offset about the node's own position, from 1 + 0.1 to 1 - 0.1.
        AssertNear(new Vector2(0.9f, 2.2f), rig.Bone("hand"));
        // Clearing returns the bones to rest but keeps the mirror, so the hand lies at 1 - 0.3.
        rig.Rig.ClearTracks();
        AssertNear(new Vector2(0.7f, 2f), rig.Bone("hand"));
    }

    [Fact]
    public void ANewAnimationTakesOverFromTheShownPoseOverTheMix()
    {
        using var rig = new RigFixture();
        rig.Rig.Play("Swing", loop: false);
        rig.Host.RunFor(1.1f);
        rig.Rig.Play("Idle", loop: true);
        // No time has passed since the switch, so the hand is still where Swing left it and the
        // figure does not jump.
        AssertNear(new Vector2(0.1f, 0.2f), rig.Bone("hand"));
        rig.Host.Steps(4);
        // Four steps in, about 0.067 s, x is on its way from 0.1 to 0.3. Idle moves the arm along
        // y, so x shows the mix alone.
        var between = rig.Bone("hand");
        Assert.InRange(between.X, 0.11f, 0.29f);
        rig.Host.RunFor(0.1f);
        Assert.Equal(0.3f, rig.Bone("hand").X, 3);

        // Without a mix the new animation's first pose applies at once, before any step.
        rig.Rig.MixSeconds = 0f;
        rig.Rig.Play("Swing", loop: false);
        rig.Host.RunFor(1.1f);
        rig.Rig.Play("Idle", loop: true);
        AssertNear(new Vector2(0.3f, 0f), rig.Bone("hand"));
    }

    [Fact]
    public void TheFirstAnimationPlayedOverAShownPoseMakesNoGarbage()
    {
        RigFixture? rig = null;
        // Builds a fresh fixture as the setup for the measurement, so that the Play measured is
        // the first one over a shown pose and not a repeat on a rig that has already mixed.
        void ShownSwing()
        {
            rig?.Dispose();
            rig = new RigFixture();
            rig.Rig.Play("Swing", loop: false);
            rig.Host.RunFor(1.1f);
        }

        var allocated = Allocations.LeastOf(() => rig!.Rig.Play("Idle", loop: true), ShownSwing);
        rig?.Dispose();

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ABoneFollowerSitsOnItsBoneAfterTheRigPoses()
    {
        using var rig = new RigFixture();
        var torch = new Node("Torch").Add<BoneFollower>();
        torch.Rig = rig.Rig;
        torch.Bone = "hand";
        torch.FollowRotation = true;
        rig.Rig.Play("Swing", loop: false);
        rig.Host.RunFor(1.1f);
        AssertNear(new Vector2(0.1f, 0.2f), torch.Node.WorldPosition);
        Assert.Equal(90f, torch.Node.Rotation, 3);
    }

    [Fact]
    public void SlotsDrawTheirSkinsPicturesAndAFlashAddsLight()
    {
        using var rig = new RigFixture();
        var list = Draw(rig.Rig);
        Assert.Equal(2, list.Count);
        var arm = list.Commands[0];
        // The arm picture is 40 by 20 pixels at scale 2, so 20 by 10 units. Its pivot is the
        // middle of the left edge, giving x from 0.1 to 0.3 and y 0.05 either side of the bone.
        AssertNear(new Vector2(0.1f, 0.05f), arm.P0);
        AssertNear(new Vector2(0.3f, -0.05f), arm.P2);

        rig.Rig.Play("Death", loop: false);
        rig.Host.RunFor(0.3f);
        rig.Rig.Flash();
        list = Draw(rig.Rig);
        // Death took the hand away at 0.2 s, so the two commands are the arm and the additive
        // flash over it. After another 0.3 s the flash is gone and one remains.
        Assert.Equal(2, list.Count);
        Assert.Equal(DrawFlags.Additive, list.Commands[1].Flags);
        rig.Host.RunFor(0.3f);
        Assert.Equal(1, Draw(rig.Rig).Count);
        Assert.Equal(["Dead", "Completed Death"], rig.Heard);
        rig.Rig.SetAttachment("arm", null);
        // An attachment set by hand wins over the animation's "none"; clearing it below gives the
        // slot back to the animation, which still hides the hand.
        rig.Rig.SetAttachment("hand", "Hand");
        Assert.Equal(new RectInt(0, 20, 10, 10), Assert.Single(Draw(rig.Rig).Commands.ToArray()).Source);
        rig.Rig.ClearAttachment("hand");
        Assert.Equal(0, Draw(rig.Rig).Count);
    }

    [Fact]
    public void TheBoxAtAMomentHoldsThePartsThatAnimationShowsThenAndLeavesThePoseOnScreenAlone()
    {
        using var rig = new RigFixture();
        rig.Rig.Play("Idle", loop: true);
        rig.Host.RunFor(0.2f);
        var hand = rig.Bone("hand");

        // Arm and hand along x at the swing's start, raised along y at its end; the hand gone from the death's later frames.
        AssertBox(new Rect(0.1f, -0.05f, 0.245f, 0.1f), rig.Rig.BoundsAt("Swing", 0));
        // The hand picture reaches 0.2 + 0.02 + 0.025 = 0.245 up: the bone, the skin's offset and
        // half of the picture's 5 units.
        AssertBox(new Rect(0.05f, 0f, 0.1f, 0.245f), rig.Rig.BoundsAt("Swing", 1));
        // The moment is in seconds: 0.3 lies after the hand's removal at 0.2.
        AssertBox(new Rect(0.1f, -0.05f, 0.2f, 0.1f), rig.Rig.BoundsAt("Death", 0.3f));
        Assert.Null(rig.Rig.BoundsAt("Fly", 0));
        AssertNear(hand, rig.Bone("hand"));
    }

    static void AssertBox(Rect expected, Rect? actual)
    {
        Assert.NotNull(actual);
        AssertNear(expected.Min, actual.Value.Min);
        AssertNear(expected.Max, actual.Value.Max);
    }

    [Fact]
    public void ATemplateDeclaresARigThatStartsItsAnimationWhenLive()
    {
        using var rig = new RigFixture();
        rig.Files["Fx/Figure.xml"] = """<Rig skeleton="Arm" skin="Plain" startAnimation="Idle" flipX="true" scale="100" />""";
        var figure = Assets.Load<Node>("Fx/Figure")!.Clone().Get<Rig>();
        Assert.Equal(("Arm", "Idle", true), (figure.Skeleton?.Name, figure.Animation, figure.FlipX));
    }

    [Fact]
    public void ASkinFileWearsItsBodyPlansBonesAndAnimations()
    {
        using var rig = new RigFixture();
        // The file has one skin line of its own; the three bones and Swing must come from the Arm
        // plan it names.
        rig.Files["Knight.rig"] = "plan Arm\nskin Knight\n  Arm Test/Hand\n";
        var knight = Assets.Load<RigData>("Knight")!;
        Assert.Equal(("Arm", "Knight"), (knight.Plan, knight.DefaultSkin));
        Assert.NotNull(knight.FindAnimation("Swing"));
        Assert.Equal(3, knight.Bones.Count);
    }

    /// <summary>
    /// Lines count from 1. A bad file loads as null and logs a single error that starts with file
    /// and line, such as "Bad.rig(4): " for the unknown property.
    /// </summary>
    [Theory]
    [InlineData("bone root\nbone arm parent=leg", 2, "unknown bone \"leg\"")]
    [InlineData("bone root\nslot s bone=root\nanimation A\n  bone root spin 0:1", 4, "unknown bone property \"spin\"")]
    [InlineData("bone root\nanimation A\n  bone root x 0:1 0.5", 3, "is not time:value")]
    [InlineData("bone root\nanimation A\n  bone root x 1:1 0:2", 3, "comes before")]
    [InlineData("plan Nowhere", 1, "body plan \"Nowhere\" is missing")]
    [InlineData("bone root\nwobble", 2, "unknown line \"wobble\"")]
    public void ARigFileErrorNamesTheLineAndTheCause(string text, int line, string cause)
    {
        using var rig = new RigFixture();
        rig.Files["Bad.rig"] = text;
        Assert.Null(Assets.Load<RigData>("Bad"));
        var message = Assert.Single(rig.Host.Logged, e => e.Level == LogLevel.Error).Message;
        Assert.StartsWith($"Bad.rig({line}): ", message);
        Assert.Contains(cause, message);
    }

    static DrawList Draw(Graphic graphic)
    {
        var list = new DrawList { ViewWidth = 100, ViewHeight = 100 };
        var painter = new Painter();
        painter.Begin(list);
        graphic.Draw(painter);
        return list;
    }

    /// <summary>
    /// The tolerance of 0.001 world units is a tenth of a rig unit, enough to absorb rounding in
    /// the rotations.
    /// </summary>
    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}

/*
 * Runs tweens on a test host and checks the values they write to images and groups. Time passes
 * only through RunFor, so each assertion sees the state after a known number of seconds.
 */
using System.Numerics;
using static Quillan.Engine.Tests.Graphics.Scene;

namespace Quillan.Engine.Tests.Graphics;

public class GraphicTweenTests
{
    [Fact]
    public void ColourAlphaAndFillTweensReachTheirTargets()
    {
        using var host = TestHost.Create();
        var canvas = Canvas();
        var image = Image(canvas, "Bar", new Vector2(100, 10));
        var group = canvas.Add<Group>();
        image.TweenColor(new Color(1, 0, 0), 0.5f).WithEase(Ease.Linear);
        image.TweenFill(0.25f, 0.5f);
        group.TweenAlpha(0.5f, 0.5f);

        // A quarter second is half of the linear tween, so green has gone from 1 to 0.5 on its way
        // to 0.
        host.RunFor(0.25f);
        Assert.Equal(0.5f, image.Color.G, 2);

        host.RunFor(0.5f);
        Assert.Equal(new Color(1, 0, 0), image.Color);
        Assert.Equal(0.25f, image.FillAmount, 3);
        Assert.Equal(0.5f, group.Alpha, 3);

        // An image whose alpha has reached zero gives no quad at all.
        image.TweenAlpha(0f, 0.2f);
        host.RunFor(0.3f);
        Assert.Empty(Quads(host));
    }

    [Fact]
    public void ATweenStartsFromTheColourItFindsAfterItsDelay()
    {
        using var host = TestHost.Create();
        var image = Image(Canvas(), "Flash", new Vector2(10, 10));
        image.TweenColor(Color.Black, 0.5f).WithDelay(0.2f);
        // The colour changes after the tween is made but during its delay. At 0.3 seconds the
        // tween has run for 0.1 of its 0.5, so blue is still high, and red at exactly 0 shows that
        // it started from this blue.
        image.Color = new Color(0, 0, 1);
        host.RunFor(0.3f);
        Assert.True(image.Color.B > 0.3f && image.Color.R == 0f);
    }
}

/*
 * Checks how the canvas and the window manager's shared layout values are fitted to the screen's
 * shape. Fit sets the view size, builds a root with the four layers and two mask images, and adds
 * the scaler last. The tests read the results with no frame in between, so the fitting must be
 * done by the time the scaler has been added.
 */
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.UI.Layout;

public sealed class GameCanvasScaleTests : HostedTest
{
    (Node Root, Canvas Canvas) Fit(int width, int height)
    {
        Host.SetView(width, height);
        var root = new Node("UIRoot");
        var canvas = root.Add<Canvas>();
        foreach (var layer in new[] { "UIWin", "Loading", "Effect", "Mask" })
            new Node(layer, root);
        new Node("ImageB", root.Child("Mask")).Add<Image>();
        new Node("ImageT", root.Child("Mask")).Add<Image>();
        root.Add<GameCanvasScale>();
        return (root, canvas);
    }

    [Fact]
    public void A_reference_screen_matches_the_height_and_moves_nothing()
    {
        // A leftover offset of 50 is planted first, so that reading 0 afterwards proves the scaler
        // writes the value even when nothing has to move.
        WindowManager.Instance.YOffset = 50;
        var (root, canvas) = Fit(720, 1280);

        Assert.Equal(1, canvas.Match);
        Assert.Equal(new Vector2(720, 1280), canvas.ReferenceResolution);
        Assert.Equal(0, WindowManager.Instance.YOffset);
        Assert.Equal(Vector2.Zero, root.Child("UIWin").Position);
    }

    [Theory]
    [InlineData(1080, 2160, 1440, 1440, 0, 764)]
    [InlineData(1125, 2436, 1559.04, 1409.28, -5, 748.64)]
    public void A_narrow_screen_gets_a_taller_reference_and_the_values_to_fill_it(
        int width,
        int height,
        double reference,
        double fitted,
        float layerY,
        double maskY
    )
    {
        // The reference height is 720 * height / width: 720 * 2160 / 1080 = 1440, and 720 * 2436 /
        // 1125 = 1559.04. In the second case the fitted height is 149.76 less than that.
        var (root, canvas) = Fit(width, height);
        var windows = WindowManager.Instance;

        Assert.Equal(0, canvas.Match);
        Assert.Equal(reference, canvas.ReferenceResolution.Y, 2);
        Assert.Equal(fitted - 1280, windows.YOffset, 2);
        Assert.Equal((fitted - 1280) / 2, windows.XTopPos.Y, 2);
        Assert.Equal(-(fitted - 1280) / 2, windows.XBottomPos.Y, 2);
        Assert.Equal(fitted, windows.XBgSize.Y, 2);
        // The background keeps a width of 9/16 of its height, as 792.72 / 1409.28 = 0.5625; a
        // fitted height of 1440 gives 810.
        Assert.Equal(fitted * 792.72 / 1409.28, windows.XBgSize.X, 2);
        Assert.Equal(layerY, root.Child("Effect").Position.Y);
        // The mask images lie half the fitted height plus 44 from the middle: 1440 / 2 + 44 = 764,
        // and 1409.28 / 2 + 44 = 748.64.
        Assert.Equal(maskY, root.Child("Mask/ImageT").Position.Y, 2);
        Assert.Equal(-maskY, root.Child("Mask/ImageB").Position.Y, 2);
    }
}

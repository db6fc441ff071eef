/*
 * Feeds one pixel at a time through TextureStore.ToGrey, which rewrites the array in place; the
 * expected greys fit weights of 0.299, 0.587 and 0.114, so (100, 50, 0) gives 29.9 + 29.35, or 59.
 */
using Microsoft.Xna.Framework;
using Quillan.Desktop;

namespace Quillan.Desktop.Tests;

public class GreyTests
{
    [Theory]
    [InlineData(255, 255, 255, 255, 255)]
    [InlineData(255, 0, 0, 255, 76)]
    [InlineData(0, 255, 0, 255, 150)]
    [InlineData(0, 0, 255, 255, 29)]
    [InlineData(100, 50, 0, 128, 59)] // premultiplied half-transparent brown: grey and still half transparent
    [InlineData(0, 0, 0, 0, 0)]
    public void GreyIsLuminanceWithTheAlphaKept(byte r, byte g, byte b, byte a, byte grey)
    {
        Color[] pixels = [new Color(r, g, b, a)];
        TextureStore.ToGrey(pixels);
        Assert.Equal(new Color(grey, grey, grey, a), pixels[0]);
    }
}

/*
 * Checks how text becomes a Color and how a Color packs into the four bytes of a Color32. Accepted
 * and refused spellings are both listed, so a change to the parser must keep both sets.
 */
namespace Quillan.Engine.Tests.Graphics;

public class ColorTests
{
    /// <summary>
    /// The part after a colon sets alpha as a fraction: 0.6 * 255 = 153. Without it, alpha comes
    /// from the last two hex digits, 80 being 128, or is 255.
    /// </summary>
    [Theory]
    [InlineData("#E8643C", 232, 100, 60, 255)]
    [InlineData("#14121F80", 20, 18, 31, 128)]
    [InlineData("ember", 232, 100, 60, 255)]
    [InlineData("raisedStone", 58, 56, 86, 255)]
    [InlineData(" night:0.6 ", 20, 18, 31, 153)]
    [InlineData("#FFFFFF:0", 255, 255, 255, 0)]
    public void ParsesHexThemeNamesAndAlpha(string text, int r, int g, int b, int a)
    {
        Assert.True(Color.TryParse(text, out var color));
        Assert.Equal(new Color32((byte)r, (byte)g, (byte)b, (byte)a), color.ToColor32());
    }

    [Theory]
    [InlineData("")]
    [InlineData("#12345")]
    [InlineData("#GG0000")]
    [InlineData("nowhere")]
    [InlineData("ember:x")]
    public void RefusesWhatIsNeitherHexNorAName(string text)
    {
        Assert.False(Color.TryParse(text, out _));
    }

    [Fact]
    public void ChannelsClampWhenPacked()
    {
        // Channels clamp to 0..1 before scaling, and 0.5 * 255 = 127.5 packs as 128.
        Assert.Equal(new Color32(255, 0, 128, 255), new Color(2f, -1f, 0.5f).ToColor32());
    }
}

/*
 * Checks that a FontSprite measures a string and cuts its glyph rectangles from the atlas,
 * dropping characters its mappings lack.
 */
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.UI.Effects;

public sealed class FontSpriteTests : HostedTest
{
    [Fact]
    public void Characters_without_a_glyph_are_left_out_of_the_words()
    {
        var page = new Texture("atlas/Font-0.png", 256, 256);
        var font = new Node("Digits").Add<FontSprite>();
        font.source = new Sprite("Font/digits", page, new RectInt(10, 20, 200, 40), scale: 2);
        font.size = new Vector2(20, 20);
        font.mappings = [new('1', new Vector2(0, 0)), new('2', new Vector2(20, 0))];

        font.Text = "12x";

        Assert.Equal(new Vector2(40, 20), font.PictureSize);
        // Glyph rectangles are in page pixels: '2' sits at 20, times scale 2, plus the sprite's
        // left edge 10, giving 50.
        Assert.Equal([new RectInt(10, 20, 40, 40), new RectInt(50, 20, 40, 40)], font.GetGlyphs("12x"));
        Assert.Empty(font.GetGlyphs(""));
    }
}

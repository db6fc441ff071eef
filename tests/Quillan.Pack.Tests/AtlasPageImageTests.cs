/*
 * Checks the pixels that AtlasPageImage.Place writes around a sprite: its own edge colours
 * repeated one pixel outward, then nothing.
 */
namespace Quillan.Pack.Tests;

public class AtlasPageImageTests
{
    [Fact]
    public void A_placed_sprite_has_its_edges_extruded_by_one_pixel_and_a_clear_gap_beyond()
    {
        uint topLeft = 0xFF0000FF,
            topRight = 0xFF00FF00,
            bottomLeft = 0xFFFF0000,
            bottomRight = 0xFFFFFFFF;
        var sprite = new SpriteImage("Common/Dot", 2, 2, [topLeft, topRight, bottomLeft, bottomRight], SpriteMeta.Default, 1, 1);
        var page = new AtlasPageImage(8, 8);
        page.Place(sprite, 3, 3);
        // Placed at (3, 3), the sprite fills columns and rows 3 to 4, so the repeated edge lies at
        // 2 and 5. Corners spread diagonally too, as at (2, 2).
        Assert.Equal([topLeft, topLeft, topLeft, topRight], new[] { page[2, 2], page[3, 2], page[2, 3], page[4, 2] });
        Assert.Equal([bottomRight, bottomRight, bottomLeft], new[] { page[5, 5], page[5, 4], page[2, 4] });
        Assert.Equal([0u, 0u, 0u], new[] { page[1, 1], page[6, 3], page[3, 6] });
    }
}

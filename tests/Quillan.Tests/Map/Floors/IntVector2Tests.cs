/*
 * Pins how IntVector2 compares, calculates and prints. List searches and removals depend on its
 * value equality, and the operators return new cells, so one held elsewhere does not change.
 */
using System.Collections.Generic;
using System.Numerics;

namespace Quillan.Tests.Map.Floors;

public class IntVector2Tests
{
    [Fact]
    public void Cells_compare_by_value_and_lists_find_them_so()
    {
        IntVector2? none = null;
        var cells = new List<IntVector2> { new(1, 2), new(3, 4) };

        Assert.True(new IntVector2(1, 2) == new IntVector2(1, 2));
        Assert.True(none == null);
        Assert.False(new IntVector2(1, 2) == none);
        Assert.True(new IntVector2(1, 2) != new IntVector2(2, 1));
        Assert.Contains(new IntVector2(3, 4), cells);
        Assert.True(cells.Remove(new IntVector2(1, 2)));
        Assert.Single(cells);
    }

    [Fact]
    public void Arithmetic_truncates_float_parts_and_makes_new_cells()
    {
        var cell = new IntVector2(1, 2);

        // The float parts are truncated toward zero before the sum: -0.9 becomes 0, so y stays 2,
        // where truncating 2 - 0.9 = 1.1 would give 1.
        Assert.Equal(new IntVector2(1, 2), cell + new Vector2(0.9f, -0.9f));
        Assert.Equal(new IntVector2(2, 3), cell - new Vector2(-1.5f, -1.2f));
        Assert.Equal(new IntVector2(-6, -8), new IntVector2(3, 4) * -2);
        Assert.Equal(new IntVector2(4, 6), cell + new IntVector2(3, 4));
        // The operators above must leave their left operand as it was.
        Assert.Equal(new IntVector2(1, 2), cell);
        Assert.Equal(new IntVector2(-1, 2), (IntVector2)new Vector2(-1.7f, 2.9f));
        Assert.Equal(25, new IntVector2(3, 4).sqrMagnitude);
    }

    [Fact]
    public void Hash_and_text_follow_the_stored_form()
    {
        Assert.Equal(0, new IntVector2(5, 5).GetHashCode());
        Assert.Equal("(3, 7)", new IntVector2(3, 7).ToString());
        Assert.Equal("(-3, 7)", new IntVector2(-3, 7).ToString());
    }
}

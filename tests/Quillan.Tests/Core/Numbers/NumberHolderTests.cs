/*
 * Pins down the value semantics of the number holders: equality needs the same holder type as well
 * as the same number, and the array holders keep the length they were built with.
 */
namespace Quillan.Tests.Core.Numbers;

public class NumberHolderTests
{
    [Fact]
    public void HoldersCompareByKindAndNumber()
    {
        Assert.Equal(0, new _Int().Value);
        Assert.True(new _Int(5).Equals(new _Int(5)));
        Assert.False(new _Int(5).Equals(new _Long(5)));
        Assert.False(new _Int(5).Equals(5));
        Assert.Equal(new _Int(5).GetHashCode(), new _Int(5).GetHashCode());
        Assert.Equal("-12", new _Int(-12).ToString());
        // This follows the == operator; float.Equals would call two NaN values equal.
        Assert.False(new _Float(float.NaN).Equals(new _Float(float.NaN)));
        Assert.True(new _Double(0.0).Equals(new _Double(-0.0)));
        Assert.Equal("0.1", new _Float(0.1f).ToString());
    }

    [Fact]
    public void IntArrayValueIsOneReusedArray()
    {
        var holder = new _IntArray(3);
        Assert.Equal([0, 0, 0], holder.Value);
        var kept = holder.Value;
        // Assigning copies into the existing array: two elements go to the front of the three, the
        // last stays 0, and a fourth would run past the end.
        holder.Value = [1, 2];
        Assert.Equal([1, 2, 0], holder.Value);
        Assert.Same(kept, holder.Value);
        Assert.Equal([1, 2, 0], kept);
        Assert.Throws<System.IndexOutOfRangeException>(() => holder.Value = [1, 2, 3, 4]);
        Assert.Equal(0, new _FloatArray().Length);
        Assert.Equal(2, new _DoubleArray(2).Length);
    }
}

/*
 * Checks how cell text becomes a value according to a type name. TryConvert looks the name up and
 * parses the text; an unknown name or a bad scalar gives false and a log entry. Arrays split at ;
 * and nested arrays at & first, and there a bad piece is logged and costs a null while the call
 * still reports success.
 */
using System;
using System.Linq;
using Quillan;

namespace Quillan.Tests.Data.Csv;

public class TypeReflectionTests : HostedTest
{
    public TypeReflectionTests() => Debuger.EnableLog = true;

    /// <summary>
    /// Asserts success before returning, so a null from here means a conversion that succeeded with
    /// no value.
    /// </summary>
    static object? Convert(string type, string text)
    {
        Assert.True(TypeReflection.TryConvert(type, text, out var value));
        return value;
    }

    [Fact]
    public void RegistryHoldsTheThirtyEightNamesInOrder()
    {
        var names = TypeReflection.GetSupported();
        Assert.Equal(38, names.Count);
        Assert.Equal("string", names[0]);
        Assert.Equal("long[][]", names[^1]);
        // The same list instance comes back on every call, not a copy.
        Assert.Same(names, TypeReflection.GetSupported());
    }

    [Fact]
    public void ScalarsHaveTheirOwnKinds()
    {
        Assert.Equal(-7L, Convert("long", "-7"));
        Assert.Equal((short)12, Convert("int16", " 12 "));
        Assert.Equal(1.5f, Convert("single", "1.5"));
        Assert.Equal(2.5e3, Convert("double", "2.5e3"));
        Assert.Equal(true, Convert("bool", "TRUE"));
        Assert.Equal("a b", Convert("string", "a b"));
    }

    /// <summary>
    /// -1 is below the range of uint16 and 99999999999 above that of int; "1" is no bool text, and
    /// a comma is not accepted as decimal point.
    /// </summary>
    [Theory]
    [InlineData("uint16", "-1")]
    [InlineData("bool", "1")]
    [InlineData("int", "12x")]
    [InlineData("int", "99999999999")]
    [InlineData("float", "1,5")]
    public void ScalarThatDoesNotConvertIsLoggedAndFalse(string type, string text)
    {
        Assert.False(TypeReflection.TryConvert(type, text, out var value));
        Assert.Null(value);
        Assert.Contains(Complaints(), m => m.StartsWith($"类型解析失败: [{type}], 输入源 : [{text}]", StringComparison.Ordinal));
    }

    [Fact]
    public void TypeNamesAreMatchedExactly()
    {
        Assert.False(TypeReflection.TryConvert("Int", "1", out _));
        Assert.Contains("找不到指定类型的解析器: [Int]", Complaints());
    }

    [Fact]
    public void ArraysKeepEmptyPiecesAsZeroOrNull()
    {
        Assert.Equal(new[] { 1, 0, 3 }, Convert("int[]", "1;;3"));
        // A trailing separator counts as one more empty piece, so "1;2;" gives three numbers, the
        // last 0.
        Assert.Equal(new[] { 1, 2, 0 }, Convert("int[]", "1;2;"));
        Assert.Equal(new[] { "a", null, "b" }, Convert("string[]", "a;;b"));
    }

    [Fact]
    public void OneBadPieceLosesTheWholeArrayButTheConversionSucceeds()
    {
        Assert.Null(Convert("int[]", "1;x;3"));
        Assert.Single(Complaints(), m => m.StartsWith("数组类型转换失败, 输入源 : [1;x;3]", StringComparison.Ordinal));
    }

    [Fact]
    public void GroupsDropEmptyOnesAndLoseOnlyABadOne()
    {
        // The empty group between the two & is left out, so 3 sits at index 1, not 2.
        var groups = (int[]?[])Convert("int[][]", "1;2&&3")!;
        Assert.Equal(2, groups.Length);
        Assert.Equal(new[] { 3 }, groups[1]);

        // With no filled group left the result is null, not an empty array.
        Assert.Null(Convert("int[][]", "&&&"));

        // Unlike an empty group, a bad one keeps its place as null, so the 5 stays at index 2.
        var partly = (int[]?[])Convert("int[][]", "1;2&x&5")!;
        Assert.Equal(new[] { 1, 2 }, partly[0]);
        Assert.Null(partly[1]);
        Assert.Equal(new[] { 5 }, partly[2]);
        Assert.Single(Complaints(), m => m.StartsWith("数组类型转换失败", StringComparison.Ordinal));
    }
}

using System.Collections.Generic;
using System.Globalization;

namespace Quillan;

/// <summary>Converts cell texts into typed values by a type name such as "int", "float[]" or "string[][]".</summary>
public static partial class TypeReflection
{
    public const char kSeparatorArray = ';';
    public const char kSeparatorArray2D = '&';

    static readonly (string Name, ConvertStringToObject Convert)[] registry = BuildRegistry();
    static readonly Dictionary<string, ConvertStringToObject> elementType = Index(registry);
    static readonly string[] elementSupprtedTypes = System.Array.ConvertAll(registry, entry => entry.Name);

    public static ConvertStringToObject? TryGetConverter(string type) => elementType.GetValueOrDefault(type);

    public static bool TryGetValue(string name, out ConvertStringToObject? cso) => elementType.TryGetValue(name, out cso);

    /// <summary>
    /// Converts the input under the type name. An unknown name or a scalar that does not convert is logged and gives false;
    /// an array whose text does not convert gives true with a null value, its own message logged.
    /// </summary>
    public static bool TryConvert(string name, string input, out object? value)
    {
        value = null;
        if (!elementType.TryGetValue(name, out var convert))
        {
            Debuger.LogErrorFormat("找不到指定类型的解析器: [{0}]", name);
            return false;
        }
        try
        {
            value = convert(input);
            return true;
        }
        catch (System.Exception e) when (e is System.FormatException or System.OverflowException)
        {
            Debuger.LogErrorFormat("类型解析失败: [{0}], 输入源 : [{1}], 原因: [{2}]", name, input, e.Message);
            return false;
        }
    }

    /// <summary>All registered type names in registration order; the same array on every call.</summary>
    public static IReadOnlyList<string> GetSupported() => elementSupprtedTypes;

    static Dictionary<string, ConvertStringToObject> Index((string Name, ConvertStringToObject Convert)[] entries)
    {
        var index = new Dictionary<string, ConvertStringToObject>(64, System.StringComparer.Ordinal);
        foreach (var (name, convert) in entries)
            index.Add(name, convert);
        return index;
    }

    const NumberStyles Whole = NumberStyles.Integer;
    const NumberStyles Decimal = NumberStyles.Float;
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    static object ToText(string s) => s;

    static object ToInt(string s) => int.Parse(s, Whole, Invariant);

    static object ToShort(string s) => short.Parse(s, Whole, Invariant);

    static object ToLong(string s) => long.Parse(s, Whole, Invariant);

    static object ToUShort(string s) => ushort.Parse(s, Whole, Invariant);

    static object ToUInt(string s) => uint.Parse(s, Whole, Invariant);

    static object ToULong(string s) => ulong.Parse(s, Whole, Invariant);

    static object ToFloat(string s) => float.Parse(s, Decimal, Invariant);

    static object ToDouble(string s) => double.Parse(s, Decimal, Invariant);

    static object ToBool(string s) => bool.Parse(s);
}

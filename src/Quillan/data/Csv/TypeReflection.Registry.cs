/*
 * Pairs each type name that a table may use with the converter for its cells: scalars, arrays and
 * arrays of arrays. A static field initialiser runs the builder once, and the lookup index and the
 * list of supported names are both derived from its result.
 */
namespace Quillan;

public static partial class TypeReflection
{
    /// <summary>
    /// Names must differ under ordinal comparison, because the index is filled with Add and a
    /// repeated one would make the type's initialisation fail. Aliases such as "int" and "int32"
    /// share a converter.
    /// </summary>
    static (string, ConvertStringToObject)[] BuildRegistry() =>
        [
            ("string", ToText),
            ("int", ToInt),
            ("int16", ToShort),
            ("int32", ToInt),
            ("int64", ToLong),
            ("uint16", ToUShort),
            ("uint32", ToUInt),
            ("uint64", ToULong),
            ("long", ToLong),
            ("float", ToFloat),
            ("single", ToFloat),
            ("bool", ToBool),
            ("boolean", ToBool),
            ("double", ToDouble),
            ("int[]", Array<int>(ToInt)),
            ("int16[]", Array<short>(ToShort)),
            ("int32[]", Array<int>(ToInt)),
            ("int64[]", Array<long>(ToLong)),
            ("float[]", Array<float>(ToFloat)),
            ("bool[]", Array<bool>(ToBool)),
            ("string[]", Array<string>(ToText)),
            ("uint16[]", Array<ushort>(ToUShort)),
            ("uint32[]", Array<uint>(ToUInt)),
            ("uint64[]", Array<ulong>(ToULong)),
            ("double[]", Array<double>(ToDouble)),
            ("long[]", Array<long>(ToLong)),
            ("int[][]", Array2D<int>(ToInt)),
            ("int16[][]", Array2D<short>(ToShort)),
            ("int32[][]", Array2D<int>(ToInt)),
            ("int64[][]", Array2D<long>(ToLong)),
            ("float[][]", Array2D<float>(ToFloat)),
            ("bool[][]", Array2D<bool>(ToBool)),
            ("string[][]", Array2D<string>(ToText)),
            ("uint16[][]", Array2D<ushort>(ToUShort)),
            ("uint32[][]", Array2D<uint>(ToUInt)),
            ("uint64[][]", Array2D<ulong>(ToULong)),
            ("double[][]", Array2D<double>(ToDouble)),
            ("long[][]", Array2D<long>(ToLong)),
        ];

    /// <summary>
    /// Splitting with None keeps empty pieces in place, so "1;;3" as int[] gives 1, 0, 3. T must be
    /// the type that the element converter boxes, or the array is lost.
    /// </summary>
    static ConvertStringToObject Array<T>(ConvertStringToObject element) =>
        input => Utilities.ConvertToArray<T>(input, element, kSeparatorArray, System.StringSplitOptions.None);

    /// <summary>
    /// The outer separator comes first: "1;2&amp;3" gives the groups 1, 2 and 3.
    /// </summary>
    static ConvertStringToObject Array2D<T>(ConvertStringToObject element) =>
        input => Utilities.ConvertToArray2D<T>(input, element, kSeparatorArray2D, kSeparatorArray);
}

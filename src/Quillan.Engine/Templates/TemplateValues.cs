/*
 * Converts attribute text to a value of a member's type. Convert tests the type case by case and
 * hands the text to a parser or to the asset store; nullable and list types call it again for
 * their inner type. Text that a parser here refuses ends in a FormatException whose message quotes
 * it but carries no file or line. The class holds no state, and numbers are parsed with the
 * invariant culture, so a template reads the same on every machine.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;

namespace Quillan.Engine;

/// <summary>Turns attribute text into member values. Node and component references are resolved by the builder once the tree stands.</summary>
static class TemplateValues
{
    /// <summary>
    /// Looks through arrays and lists, so Node[] and List&lt;Node&gt; count as references as well.
    /// Convert has no case for Node and ends in its final exception for it, so callers need to ask
    /// here first.
    /// </summary>
    public static bool IsReference(Type type) =>
        type == typeof(Node) || type.IsSubclassOf(typeof(Component)) || (ElementType(type) is { } element && IsReference(element));

    /// <summary>The item type of an array or list member, or null.</summary>
    public static Type? ElementType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : null;

    /// <summary>A value of <paramref name="type"/>; a <see cref="FormatException"/> says why the text does not fit.</summary>
    public static object? Convert(string text, Type type, AssetStore store)
    {
        // Empty text means null for a nullable member; anything else converts as the inner type,
        // so "5" for an int? becomes a plain boxed 5.
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return text.Length == 0 ? null : Convert(text, inner, store);
        if (type == typeof(string))
            return text;
        // Accepts any letter case, but not 1 or 0.
        if (type == typeof(bool))
            return bool.TryParse(text, out var flag) ? flag : throw new FormatException($"\"{text}\" is not true or false");
        if (type.IsEnum)
            return Enumeration(text, type);
        if (type == typeof(Vector2))
            return Vector(text);
        // The var pattern matches every time and only names the array; Numbers has already thrown
        // unless there are exactly three values.
        if (type == typeof(Vector3))
            return Numbers(text, 3) is var v ? new Vector3(v[0], v[1], v[2]) : default;
        if (type == typeof(Color))
            return Color.TryParse(text, out var color)
                ? color
                : throw new FormatException($"\"{text}\" is neither a theme colour nor #RRGGBB[AA]");
        // Empty text clears the member to null instead of asking the store for an unnamed asset.
        if (type == typeof(Sprite))
            return text.Length == 0 ? null : store.Sprite(text);
        if (type.IsSubclassOf(typeof(Asset)))
            return text.Length == 0 ? null : store.Load(type, text);
        if (ElementType(type) is { } element)
            return List(text, type, element, store);
        // Decimal is listed by name because the runtime does not count it as a primitive.
        if (type.IsPrimitive || type == typeof(decimal))
            return Number(text, type);
        throw new FormatException($"a member of type {type.Name} cannot be set from a template");
    }

    /// <summary>
    /// One number fills both axes, so "4" gives (4, 4).
    /// </summary>
    public static Vector2 Vector(string text)
    {
        var v = KeyText.FloatList(text);
        return v.Length switch
        {
            1 => new Vector2(v[0]),
            2 => new Vector2(v[0], v[1]),
            _ => throw new FormatException($"\"{text}\" is not x,y"),
        };
    }

    public static float[] Numbers(string text, int count)
    {
        var v = KeyText.FloatList(text);
        return v.Length == count ? v : throw new FormatException($"\"{text}\" needs {count} numbers separated by commas");
    }

    public static float Float(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"\"{text}\" is not a number");

    public static int Int(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"\"{text}\" is not a whole number");

    /// <summary>Names in any case, with or without dashes ("top-left", "TopLeft"); flags may be joined with '|'.</summary>
    public static object Enumeration(string text, Type type)
    {
        // Enum.TryParse separates names with commas, hence the swap for '|'. "top-left" becomes
        // "topleft", which matches TopLeft because case is ignored.
        var cleaned = text.Replace("-", "").Replace("_", "").Replace('|', ',');
        // TryParse also accepts numbers that no name stands for, so IsDefined turns those away.
        // Flags enums skip that check, because a combination such as 1|2 usually has no name of
        // its own.
        if (
            Enum.TryParse(type, cleaned, ignoreCase: true, out var value)
            && (Enum.IsDefined(type, value!) || type.IsDefined(typeof(FlagsAttribute), false))
        )
            return value!;
        throw new FormatException($"\"{text}\" is not one of {string.Join(", ", Enum.GetNames(type))}");
    }

    static object Number(string text, Type type)
    {
        try
        {
            // ChangeType picks the parser for the target type and checks its range: "300" for a
            // byte overflows and is reported as out of range, while "abc" is reported as not a
            // number.
            return System.Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            throw new FormatException($"\"{text}\" is out of range for this member");
        }
        catch (Exception e) when (e is FormatException or InvalidCastException)
        {
            var whole = type != typeof(float) && type != typeof(double) && type != typeof(decimal);
            throw new FormatException($"\"{text}\" is not a {(whole ? "whole " : "")}number");
        }
    }

    static object List(string text, Type type, Type element, AssetStore store)
    {
        // A null separator splits on any whitespace, so an item cannot contain a space, and blank
        // text gives an empty list, not null.
        var parts = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var items = Array.CreateInstance(element, parts.Length);
        for (var i = 0; i < parts.Length; i++)
            items.SetValue(Convert(parts[i], element, store), i);
        if (type.IsArray)
            return items;
        // The array is filled first in both cases; for a List member its items are then copied
        // into a new list of the exact member type.
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in items)
            list.Add(item);
        return list;
    }
}

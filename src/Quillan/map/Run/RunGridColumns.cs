using System;
using System.Globalization;
using System.Text.Json;

namespace Quillan;

/// <summary>
/// A floor grid in the run save: one entry per column, its index, the row numbers and the column's values, each list joined by
/// ','. The lists are made in buffers kept between saves.
/// </summary>
sealed class RunGridColumns
{
    readonly TextBuffer rows = new();
    readonly TextBuffer values = new();

    /// <summary>One of a floor's grids, read cell by cell into a column's list.</summary>
    public interface IGrid
    {
        void Add(TextBuffer values, int x, int y);
    }

    public void Write<TGrid>(Utf8JsonWriter json, string name, int width, int height, string valueKey, TGrid grid)
        where TGrid : IGrid
    {
        rows.Clear();
        for (var y = 0; y < height; y++)
            rows.Separate(y).Add(y);
        json.WriteStartArray(name);
        for (var x = 0; x < width; x++)
        {
            values.Clear();
            for (var y = 0; y < height; y++)
            {
                values.Separate(y);
                grid.Add(values, x, y);
            }
            json.WriteStartObject();
            json.WriteNumber(RunSaveKeys.X, x);
            json.WriteString(RunSaveKeys.Y, rows.Text);
            json.WriteString(valueKey, values.Text);
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    /// <summary>A list of values joined by ',' in a buffer kept for the next list.</summary>
    public sealed class TextBuffer
    {
        const char Separator = ',';

        char[] chars = new char[256];
        int length;

        public ReadOnlySpan<char> Text => chars.AsSpan(0, length);

        public void Clear() => length = 0;

        /// <summary>Puts the separator before every value but the first.</summary>
        public TextBuffer Separate(int index)
        {
            if (index > 0)
            {
                Room(1);
                chars[length++] = Separator;
            }
            return this;
        }

        public void Add(char value)
        {
            Room(1);
            chars[length++] = value;
        }

        public void Add(string value)
        {
            Room(value.Length);
            value.CopyTo(chars.AsSpan(length));
            length += value.Length;
        }

        public void Add(int value)
        {
            int written;
            while (!value.TryFormat(chars.AsSpan(length), out written, default, CultureInfo.InvariantCulture))
                Room(chars.Length);
            length += written;
        }

        void Room(int more)
        {
            if (length + more > chars.Length)
                Array.Resize(ref chars, Math.Max(chars.Length * 2, length + more));
        }
    }
}

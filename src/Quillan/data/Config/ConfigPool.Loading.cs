using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Text;
using Quillan.Engine;

namespace Quillan;

public sealed partial class ConfigPool
{
    const string ConfigFolder = "Config/";
    const int RowsPerFrame = 600;
    const int PlainHeaderLines = 4;
    const int ScrambledHeaderLines = 3;

    /// <summary>The files stored as plain text; every other table file is scrambled.</summary>
    public static readonly IReadOnlyList<string> NoEncryteCSV =
    [
        "StoryConfig",
        "StoryConfig0",
        "StoryConfig1",
        "StoryConfig2",
        "StoryConfig3",
        "StoryConfig4",
        "StoryConfig5",
        "StoryConfig6",
        "ShieldwordConfig",
        "SysZhCNConfig",
        "TextConfig",
    ];

    int rowCounter;

    /// <summary>
    /// Reported after each file of the load list, missing ones included, as (files done) / (files in the list): exactly 1 after
    /// the last. The loading window follows it.
    /// </summary>
    public event Action<float>? LoadProgress;

    /// <summary>
    /// The loading routine: reads the load list's files one after another, a frame before each, while the asynchronous load runs,
    /// after decoding, after splitting and after every 600 rows. A line that does not parse is logged with its file and line and
    /// skipped, so one bad row never stalls the loading bar.
    /// </summary>
    public IEnumerator LoadCSV()
    {
        var list = parsers;
        rowCounter = 0;
        yield return null;
        for (var i = 0; i < list.Count; i++)
        {
            var parser = list[i];
            var load = Assets.LoadAsync<TextAsset>(ConfigFolder + parser.FileName);
            while (!load.IsDone)
                yield return null;
            if (load.Asset is { } asset)
            {
                var plain = NoEncryteCSV.Contains(parser.FileName);
                var text = Decode(asset.Bytes, plain);
                yield return null;
                var lines = text.Split('\n');
                yield return null;
                var table = TableFor(parser);
                var firstLine = plain ? PlainHeaderLines : ScrambledHeaderLines;
                for (var line = firstLine; line < lines.Length; line++)
                {
                    if (lines[line].Length == 0)
                        continue;
                    AddRow(parser, table, lines[line], line);
                    if (++rowCounter % RowsPerFrame == 0)
                        yield return null;
                }
            }
            LoadProgress?.Invoke((float)(i + 1) / list.Count);
            if (i + 1 < list.Count)
                yield return null;
        }
    }

    static string Decode(byte[] packed, bool plain)
    {
        if (plain)
            return new UTF8Encoding(false).GetString(packed);
        var bytes = (byte[])packed.Clone();
        Encrypter.EncodeCSVXor(bytes);
        return new UTF8Encoding(false).GetString(bytes);
    }

    IDictionary TableFor(ConfigParser parser)
    {
        if (!datas.TryGetValue(parser.RowType.Name, out var table))
            datas[parser.RowType.Name] = table = parser.NewTable();
        return table;
    }

    static void AddRow(ConfigParser parser, IDictionary table, string line, int lineIndex)
    {
        Config row;
        try
        {
            row = parser.Create(line.Split(','));
        }
        catch (Exception e) when (e is FormatException or IndexOutOfRangeException or OverflowException or ArgumentException)
        {
            Debuger.LogError($"{ConfigFolder}{parser.FileName} line {lineIndex + 1}: {e.Message}; row skipped");
            return;
        }
        if (table.Contains(row.id))
            Debuger.Log("id=" + row.id + "  " + parser.FileName);
        else
            table.Add(row.id, row);
    }
}

using System;
using System.Collections.Generic;
using System.Globalization;
using Quillan.Wire;

namespace Quillan;

/// <summary>
/// Reads the server's board texts: records joined by '|', fields by '_', names "\u"-escaped. A record the server could not
/// have written (too few fields, a number that does not read, a name that is not escaped) is logged and skipped, so one
/// damaged record never hides the rest of the board.
/// </summary>
public static class RankingText
{
    const char RecordSeparator = '|';
    const char FieldSeparator = '_';
    const int LeastFields = 4;
    const int VipField = 4;
    const string SkippedLog = "board record skipped: ";

    /// <summary>A leaderboard's records, rank_name_value_user id[_VIP growth]; every board but wealth drops its first record.</summary>
    public static List<RankingData> Board(string? text, bool keepFirst) =>
        Read(text, keepFirst ? 0 : 1, (fields, data) => Int(fields[2]) is { } value && Set(data, () => data.Num = value));

    /// <summary>A world-boss board's records, rank_name_seconds_user id[_VIP growth], every one kept.</summary>
    public static List<RankingData> BossBoard(string? text) =>
        Read(text, 0, (fields, data) => Seconds(fields[2]) is { } time && Set(data, () => data.Time = time));

    static bool Set(RankingData data, Action set)
    {
        set();
        return true;
    }

    static List<RankingData> Read(string? text, int skip, Func<string[], RankingData, bool> value)
    {
        var list = new List<RankingData>();
        if (string.IsNullOrEmpty(text))
            return list;
        var records = text.Split(RecordSeparator);
        for (var i = skip; i < records.Length; i++)
        {
            if (Record(records[i], value) is { } data)
                list.Add(data);
            else
                Debuger.LogWarning(SkippedLog + records[i]);
        }
        return list;
    }

    static RankingData? Record(string record, Func<string[], RankingData, bool> value)
    {
        var fields = record.Split(FieldSeparator);
        if (fields.Length < LeastFields || Int(fields[0]) is not { } rank || Int(fields[3]) is not { } user)
            return null;
        if (!UnicodeEscape.TryUnescape(fields[1], out var name))
            return null;
        // The VIP growth came later; a record without it has none.
        if ((fields.Length > VipField ? Int(fields[VipField]) : 0) is not { } vip)
            return null;
        var data = new RankingData
        {
            Rank = rank,
            Name = name,
            userId = user,
            VIPGrowth = vip,
        };
        return value(fields, data) ? data : null;
    }

    public static int? Int(string field) =>
        int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;

    static float? Seconds(string field) =>
        float.TryParse(field, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && float.IsFinite(seconds)
            ? seconds
            : null;
}

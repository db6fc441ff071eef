using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillan;

/// <summary>
/// The server's notices: records separated by '|', each "id_title_content_yyyyMMddHHmmss" with the title and the content written
/// as "\u" escapes. A damaged record is logged and skipped, so the notices after it still arrive.
/// </summary>
public static partial class NoticeText
{
    const char RecordSeparator = '|';
    const char FieldSeparator = '_';
    const int FieldCount = 4;
    const string DamagedRecord = "服务器公告中有一条记录已损坏, 已跳过; 它在列表中的位置: ";

    /// <summary>The notices, latest first; a notice whose id is in <paramref name="read"/> is marked read.</summary>
    public static List<NoticeData> Parse(string text, ICollection<int> read)
    {
        var notices = new List<NoticeData>();
        var records = text.Split(RecordSeparator);
        for (var place = 0; place < records.Length; place++)
        {
            if (Read(records[place], read) is { } notice)
                notices.Add(notice);
            else if (records[place].Length > 0)
                Debuger.LogWarning(DamagedRecord + place.ToString(CultureInfo.InvariantCulture));
        }
        if (notices.Count > 1)
            notices.Sort(SortNotice);
        return notices;
    }

    static NoticeData? Read(string record, ICollection<int> read)
    {
        var fields = record.Split(FieldSeparator);
        if (fields.Length < FieldCount || !int.TryParse(fields[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
            return null;
        if (!IsEscaped(fields[1]) || !IsEscaped(fields[2]))
            return null;
        return new NoticeData
        {
            index = id,
            title = GlobalData.TransUnicodeToChinese(fields[1]),
            content = GlobalData.TransUnicodeToChinese(fields[2]),
            createTime = fields[3],
            isRead = read.Contains(id),
        };
    }

    /// <summary>Latest creation time first; equal times keep no particular order.</summary>
    public static int SortNotice(NoticeData a, NoticeData b) =>
        GlobalData.CompareDateTimeDescending(
            GlobalData.TransStringToDateTimeSecond(a.createTime),
            GlobalData.TransStringToDateTimeSecond(b.createTime)
        );

    /// <summary>Nothing but "\u" groups of up to four hexadecimal digits; an empty group is allowed and skipped.</summary>
    public static bool IsEscaped(string field) => Escapes().IsMatch(field);

    [GeneratedRegex(@"^(\\u[0-9A-Fa-f]{0,4})*$", RegexOptions.CultureInvariant)]
    private static partial Regex Escapes();
}

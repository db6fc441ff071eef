using System;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

public static partial class GlobalData
{
    /// <summary>The time that a time text of "0" or nothing stands for.</summary>
    public static readonly DateTime Never = DateTime.MinValue;

    const int DayTextId = 1990;
    const string DayFormat = "{0}年{1:00}月{2:00}日";

    static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>"yyyyMMddHHmmss", as times are saved and sent.</summary>
    public static string TransDateTimeSecondToString(DateTime time) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{time.Year}{time.Month:00}{time.Day:00}{time.Hour:00}{time.Minute:00}{time.Second:00}"
        );

    /// <summary>
    /// Reads a time text; missing hour, minute or second fields read 0. The text comes from save files and server replies,
    /// so a malformed one is logged and reads as <see cref="Never"/>.
    /// </summary>
    public static DateTime TransStringToDateTimeSecond(string? text)
    {
        if (IsNeverText(text))
            return Never;
        var t = text!;
        if (
            t.Length >= 8
            && TryField(t, 0, 4, out var year)
            && TryField(t, 4, 2, out var month)
            && TryField(t, 6, 2, out var day)
            && TryOptionalField(t, 8, out var hour)
            && TryOptionalField(t, 10, out var minute)
            && TryOptionalField(t, 12, out var second)
        )
        {
            try
            {
                return new DateTime(year, month, day, hour, minute, second, DateTimeKind.Unspecified);
            }
            catch (ArgumentOutOfRangeException) { }
        }
        Debuger.LogError($"时间文本格式错误: [{t}]");
        return Never;
    }

    /// <summary>"h:mm:ss"-style text with two digits per field, or minutes and seconds only; empty below one second.</summary>
    public static string TransSecondToStringTime(long seconds, bool showHour)
    {
        Span<char> text = stackalloc char[SecondTimeLength];
        return new string(text[..WriteSecondTime(seconds, showHour, text)]);
    }

    /// <summary>
    /// Shows a countdown on a label as <see cref="TransSecondToStringTime"/> words it, through the label's own buffer, so
    /// that a clock ticking every second makes no new string.
    /// </summary>
    public static void ShowSecondTime(Label label, long seconds, bool showHour)
    {
        Span<char> text = stackalloc char[SecondTimeLength];
        label.SetText(text[..WriteSecondTime(seconds, showHour, text)]);
    }

    // Room for the longest hour count a long holds and both two-digit fields.
    const int SecondTimeLength = 32;

    static int WriteSecondTime(long seconds, bool showHour, Span<char> into)
    {
        if (seconds < 1)
            return 0;
        var written = 0;
        if (showHour)
        {
            written = WriteTwoDigits(seconds / 3600, into);
            into[written++] = ':';
        }
        written += WriteTwoDigits(seconds % 3600 / 60, into[written..]);
        into[written++] = ':';
        return written + WriteTwoDigits(seconds % 60, into[written..]);
    }

    // At least two digits, digit by digit: a countdown ticking every second formats no number through a format string.
    static int WriteTwoDigits(long value, Span<char> into)
    {
        if (value >= 100)
        {
            value.TryFormat(into, out var written, default, CultureInfo.InvariantCulture);
            return written;
        }
        into[0] = (char)('0' + value / 10);
        into[1] = (char)('0' + value % 10);
        return 2;
    }

    /// <summary>The date of a full time text as year-month-day; empty for a never text or one shorter than 14 characters.</summary>
    public static string TransStringToStringTime(string? text) => DateText(text, 14, '-');

    /// <summary>The date of a time text of at least 8 characters as year.month.day.</summary>
    public static string TransString1ToStringTime(string? text) => DateText(text, 8, '.');

    /// <summary>
    /// The day of a time as the player reads it, worded by the language's interface text; the simplified form stands in
    /// when the text is missing or does not take the year, month and day.
    /// </summary>
    public static string TransDateTimeSecondToDayString(DateTime time)
    {
        var format = Localization.GetUIText(DayTextId);
        if (format.Length > 0)
        {
            try
            {
                return string.Format(CultureInfo.InvariantCulture, format, time.Year, time.Month, time.Day);
            }
            catch (FormatException e)
            {
                Debuger.LogError($"日期文本格式错误: [{format}] {e.Message}");
            }
        }
        return string.Format(CultureInfo.InvariantCulture, DayFormat, time.Year, time.Month, time.Day);
    }

    public static DateTime GetTransZeroTime(string? text) => TransStringToDateTimeSecond(text).Date;

    public static DateTime GetTransZeroTime(DateTime time) => time.Date;

    /// <summary>Whole seconds since 1970-01-01 on the same clock as the given time.</summary>
    public static int TransDateTimeToTimeSpan(DateTime time) => (int)(time - Epoch).TotalSeconds;

    public static int CompareDescending(int a, int b) =>
        b.CompareTo(a) switch
        {
            < 0 => -1,
            > 0 => 1,
            _ => 0,
        };

    public static int CompareAscending(int a, int b) => -CompareDescending(a, b);

    public static int CompareDateTimeDescending(DateTime a, DateTime b) => Math.Sign(b.CompareTo(a));

    static bool IsNeverText(string? text) => string.IsNullOrEmpty(text) || text.Trim() == "0";

    static string DateText(string? text, int minimumLength, char separator)
    {
        if (IsNeverText(text) || text!.Length < minimumLength)
            return "";
        if (TryField(text, 0, 4, out var year) && TryField(text, 4, 2, out var month) && TryField(text, 6, 2, out var day))
            return string.Create(CultureInfo.InvariantCulture, $"{year}{separator}{month:00}{separator}{day:00}");
        Debuger.LogError($"时间文本格式错误: [{text}]");
        return "";
    }

    static bool TryField(string text, int start, int length, out int value) =>
        int.TryParse(text.AsSpan(start, length), NumberStyles.None, CultureInfo.InvariantCulture, out value);

    static bool TryOptionalField(string text, int start, out int value)
    {
        value = 0;
        return text.Length < start + 2 || TryField(text, start, 2, out value);
    }
}

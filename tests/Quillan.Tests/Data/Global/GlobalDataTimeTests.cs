/*
 * Covers the time helpers of GlobalData: the digit text that stores a moment, clock and date
 * wording for display, seconds since 1970, and the sort comparers. Stored text is year, month,
 * day, hour, minute and second without separators, and a shorter text may stop after the day or
 * the minute. Text that cannot be read gives GlobalData.Never, with one logged complaint when it
 * is malformed.
 */
using System;
using Quillan;

namespace Quillan.Tests.Data.Global;

public class GlobalDataTimeTests : HostedTest
{
    public GlobalDataTimeTests() => Debuger.EnableLog = true;

    [Fact]
    public void TimeTextRoundTripsAndShortTextsFillWithZero()
    {
        var time = new DateTime(2031, 4, 5, 3, 4, 5);
        Assert.Equal("20310405030405", GlobalData.TransDateTimeSecondToString(time));
        Assert.Equal(new DateTime(2031, 4, 5, 3, 4, 0), GlobalData.TransStringToDateTimeSecond("203104050304"));
        Assert.Equal(new DateTime(2031, 4, 5), GlobalData.TransStringToDateTimeSecond("20310405"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  0 ")]
    public void NeverTextsReadAsNever(string? text) => Assert.Equal(GlobalData.Never, GlobalData.TransStringToDateTimeSecond(text));

    /// <summary>
    /// The rows fail in turn for being too short, for a letter among the digits, for month 13 and
    /// for hour 25.
    /// </summary>
    [Theory]
    [InlineData("2031")]
    [InlineData("2031x405")]
    [InlineData("20311345")]
    [InlineData("2031040525")]
    public void MalformedTimeIsLoggedAndReadsAsNever(string text)
    {
        Assert.Equal(GlobalData.Never, GlobalData.TransStringToDateTimeSecond(text));
        Assert.Single(Complaints());
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds. Without the hour field the hour is
    /// dropped, not turned into 62 minutes, and zero gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(3725, true, "01:02:05")]
    [InlineData(3725, false, "02:05")]
    [InlineData(0, true, "")]
    [InlineData(360000, true, "100:00:00")]
    public void SecondsAsClockText(long seconds, bool showHour, string text) =>
        Assert.Equal(text, GlobalData.TransSecondToStringTime(seconds, showHour));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACountdownOnALabelReadsAsTheClockTextAndTicksWithoutAllocating(bool showHour)
    {
        var label = new Quillan.Engine.Node("Clock").Add<Quillan.Engine.Label>();
        // The same label is reused on purpose: going from 1 to 0 must clear the text that was
        // shown before.
        foreach (var seconds in new long[] { 3725, 360000, 61, 1, 0 })
        {
            GlobalData.ShowSecondTime(label, seconds, showHour);
            Assert.Equal(GlobalData.TransSecondToStringTime(seconds, showHour), label.Text);
        }
        // A first pass lets one-time costs such as JIT compilation and first-use buffers happen
        // before the measurement, so the second pass must allocate nothing at all.
        CountDown(label, showHour);
        var before = GC.GetAllocatedBytesForCurrentThread();
        CountDown(label, showHour);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Runs from 3725 down to 3601 without reading the label's text or asserting, since either
    /// could allocate and spoil the count.
    /// </summary>
    static void CountDown(Quillan.Engine.Label label, bool showHour)
    {
        for (long seconds = 3725; seconds > 3600; seconds--)
            GlobalData.ShowSecondTime(label, seconds, showHour);
    }

    [Fact]
    public void DateTexts()
    {
        // This form needs the time part as well and answers a bare date with an empty text, while
        // TransString1ToStringTime takes the bare date.
        Assert.Equal("", GlobalData.TransStringToStringTime("20310405"));
        Assert.Equal("2031-04-05", GlobalData.TransStringToStringTime("20310405030405"));
        Assert.Equal("2031.04.05", GlobalData.TransString1ToStringTime("20310405"));
        Assert.Equal(new DateTime(2031, 4, 5), GlobalData.GetTransZeroTime("20310405030405"));
    }

    [Theory]
    [InlineData(eLanguage.zhCN, "{0}年{1:00}月{2:00}日", "2031年04月05日")]
    [InlineData(eLanguage.zhHantCN, "{0}年{1:00}月{2:00}日", "2031年04月05日")]
    [InlineData(eLanguage.English, "{0}-{1:00}-{2:00}", "2031-04-05")]
    [InlineData(eLanguage.English, "", "2031年04月05日")]
    [InlineData(eLanguage.English, "{3}", "2031年04月05日")]
    public void TheDayIsWordedInTheLanguageAndFallsBackToTheSimplifiedForm(eLanguage language, string text, string day)
    {
        Debuger.language = language;
        // The second column is the simplified form, and the next two carry the wording under test.
        // An empty wording, or one with {3} when only year, month and day are supplied, must fall
        // back to that second column.
        ConfigPool.Instance.UpdateConfig(new SysZhCNConfig(["1990", "{0}年{1:00}月{2:00}日", text, text, ""]));
        Assert.Equal(day, GlobalData.TransDateTimeSecondToDayString(new DateTime(2031, 4, 5, 3, 4, 5)));
    }

    [Fact]
    public void SecondsSince1970OnTheSameClock() =>
        Assert.Equal(86400 + 61, GlobalData.TransDateTimeToTimeSpan(new DateTime(1970, 1, 2, 0, 1, 1)));

    [Fact]
    public void SortOrders()
    {
        int[] numbers = [2, 9, 4];
        Array.Sort(numbers, GlobalData.CompareDescending);
        Assert.Equal([9, 4, 2], numbers);
        Array.Sort(numbers, GlobalData.CompareAscending);
        Assert.Equal([2, 4, 9], numbers);
        // Negative puts the first argument first, so the later date leads.
        Assert.Equal(-1, GlobalData.CompareDateTimeDescending(new DateTime(2030, 1, 2), new DateTime(2030, 1, 1)));
    }
}

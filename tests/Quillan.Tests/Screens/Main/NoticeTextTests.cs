/*
 * Feeds NoticeText.Parse hand-built notice strings and checks order, unescaping, the read mark and
 * tolerance of bad records. Records are joined by a bar and their fields by underscores.
 */
using System.Linq;

namespace Quillan.Tests.Screens.Main;

public sealed class NoticeTextTests : HostedTest
{
    static string Escaped(string text) => GlobalData.GetStringUTF8(text);

    /// <summary>
    /// Title and content are escaped, while id and time go in as they are.
    /// </summary>
    static string Record(int id, string title, string content, string time) => $"{id}_{Escaped(title)}_{Escaped(content)}_{time}";

    static readonly string First = Record(1, "Welcome", "The mine is open.", "20200101120000");
    static readonly string Second = Record(2, "秋祭", "Lanterns tonight", "20200102120000");

    [Fact]
    public void NoticesComeNewestFirstUnescapedAndMarkedByTheReadList()
    {
        // The older notice comes first in the input, so the expected order proves sorting; the
        // list holds the ids already read.
        var notices = NoticeText.Parse(First + "|" + Second, [2]);

        Assert.Equal([2, 1], notices.Select(n => n.index));
        Assert.Equal(
            ("秋祭", "Lanterns tonight", "20200102120000", true),
            (notices[0].title, notices[0].content, notices[0].createTime, notices[0].isRead)
        );
        Assert.Equal(("Welcome", false), (notices[1].title, notices[1].isRead));
    }

    // A damaged record costs only itself: the ones after it still arrive and are still sorted.
    [Theory]
    [InlineData("")]
    [InlineData("x_\\u41_\\u42_20200101000000")]
    [InlineData("7_\\u41_20200101000000")]
    [InlineData("7_plain words_\\u42_20200101000000")]
    [InlineData("7_\\u41_\\uzz_20200101000000")]
    public void ADamagedOrEmptyRecordIsSkipped(string damaged)
    {
        // The closing bar adds an empty record at the end in every case, and the empty case adds
        // another in the middle.
        var notices = NoticeText.Parse(First + "|" + damaged + "|" + Second + "|", []);

        Assert.Equal([2, 1], notices.Select(n => n.index));
    }

    [Fact]
    public void FieldsAfterTheFourthAreIgnoredAndEmptyEscapesAllowed()
    {
        // The doubled underscore makes the title an empty field, which is kept, and the two fields
        // after the time are dropped.
        var notice = Assert.Single(NoticeText.Parse("5__\\u48\\u69_20211231235959_extra_more", []));

        Assert.Equal((5, "", "Hi"), (notice.index, notice.title, notice.content));
    }
}

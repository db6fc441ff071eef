/*
 * Checks the services around the game itself: mail, notices, the weekly activity, account luck,
 * invitation codes and the identity check. Requests go through the fixture as plain commands, with
 * Signed adding the account and password where a command is sent with them and Suffix choosing the
 * player's language. Replies pack lists into one text, with '|' between entries and '_' between
 * fields, and written text travels escaped, so Plain decodes it before comparing. Features that
 * depend on the date run on a FixedClock.
 */
using System.Globalization;
using Quillan.Server.Commands;
using Quillan.Wire;

namespace Quillan.Server.Tests;

public sealed class HubTests
{
    const string Password = "secret+/=1";

    static (string, object)[] Signed(params (string, object)[] more) =>
        [(NetCmdKeys.UserAccount, "wanderer"), (NetCmdKeys.UserPassword, Password), .. more];

    /// <summary>
    /// Only the language varies; CommandAsync takes no suffix, so tests that choose a language
    /// build the request with WithSuffix instead.
    /// </summary>
    static string Suffix(string language) => $"appVersion=1.0&Platform=PC&Language={language}&ChannelId=1001&GameID=1";

    /// <summary>
    /// Throws on text that is not properly escaped, so a bad reply fails the test there instead of
    /// being compared half decoded.
    /// </summary>
    static string Plain(string escaped) => UnicodeEscape.TryUnescape(escaped, out var plain) ? plain : throw new FormatException(escaped);

    /// <summary>
    /// One opening per language is enough, because all three mails must start with it.
    /// </summary>
    [Theory]
    [InlineData("English", "Welcome to Quillan!")]
    [InlineData("zhCN", "欢迎来到羽笔之境")]
    [InlineData("zhHantCN", "歡迎來到羽筆之境")]
    public async Task TheWelcomeMailIsWrittenInThePlayersLanguageAndEachMailIsClaimedOnce(string language, string opening)
    {
        await using var fixture = await ServerFixture.StartAsync();
        await fixture.RegisterAsync("wanderer", Password);
        var reply = await fixture.SendAsync(ServerFixture.WithSuffix(NetCmdKeys.ReqGetMail, Suffix(language), Signed()));
        // Field 0 is the id used to claim a mail and field 5 its escaped text.
        var mails = reply[NetCmdKeys.PlayerMail].Split('|').Select(m => m.Split('_')).ToList();
        Assert.Equal(3, mails.Count);
        Assert.All(mails, fields => Assert.Equal(7, fields.Length));
        Assert.All(mails, fields => Assert.StartsWith(opening, Plain(fields[5]), StringComparison.Ordinal));
        // The end of the range is exclusive, so this compares fields 1, 2 and 3.
        Assert.Equal(["2", "1", "2000"], mails[0][1..4]);

        // The cast makes the tuple a (string, object), the element type that Signed takes.
        var first = (NetCmdKeys.PlayerMail, (object)mails[0][0]);
        Assert.Equal("6001", (await fixture.CommandAsync(NetCmdKeys.ReqReceiveMail, Signed(first)))[NetCmdKeys.CmdId]);
        Assert.Equal("9007", (await fixture.CommandAsync(NetCmdKeys.ReqReceiveMail, Signed(first)))[NetCmdKeys.CmdId]);
        // Uses a mail that is still unclaimed, so 9006 can only come from the password; a claimed
        // mail would have given 9007.
        Assert.Equal(
            "9006",
            (
                await fixture.CommandAsync(
                    NetCmdKeys.ReqReceiveMail,
                    (NetCmdKeys.UserAccount, "wanderer"),
                    (NetCmdKeys.UserPassword, "wrong"),
                    (NetCmdKeys.PlayerMail, mails[1][0])
                )
            )[NetCmdKeys.CmdId]
        );

        // The first mail is already claimed, so claiming the rest empties the box.
        foreach (var mail in mails.Skip(1))
            await fixture.CommandAsync(NetCmdKeys.ReqReceiveMail, Signed((NetCmdKeys.PlayerMail, mail[0])));
        var empty = await fixture.CommandAsync(NetCmdKeys.ReqGetMail, Signed());
        Assert.Equal("6001", empty[NetCmdKeys.CmdId]);
        // An empty box is still a success, but the reply leaves the mail key out instead of
        // sending it empty, so a reader has to test for the key.
        Assert.False(empty.ContainsKey(NetCmdKeys.PlayerMail));
    }

    [Fact]
    public async Task AnotherAccountCannotClaimAMail()
    {
        await using var fixture = await ServerFixture.StartAsync();
        await fixture.RegisterAsync("wanderer", Password, "Rook");
        await fixture.RegisterAsync("thief", Password, "Moth2");
        // The id is the very first field of the whole text, so cutting at '_' finds it without
        // separating the mails first.
        var mine = (await fixture.CommandAsync(NetCmdKeys.ReqGetMail, Signed()))[NetCmdKeys.PlayerMail].Split('_')[0];
        var stolen = await fixture.CommandAsync(
            NetCmdKeys.ReqReceiveMail,
            (NetCmdKeys.UserAccount, "thief"),
            (NetCmdKeys.UserPassword, Password),
            (NetCmdKeys.PlayerMail, mine)
        );
        // The code is the same as for a mail already claimed, so the reply does not tell the other
        // account that the mail exists.
        Assert.Equal("9007", stolen[NetCmdKeys.CmdId]);
    }

    [Theory]
    [InlineData("English", "The lanterns are lit")]
    [InlineData("zhCN", "灯火已燃")]
    [InlineData("zhHantCN", "燈火已燃")]
    public async Task NoticesComeNewestFirstInThePlayersLanguage(string language, string oldestTitle)
    {
        await using var fixture = await ServerFixture.StartAsync();
        var text = (await fixture.SendAsync(ServerFixture.WithSuffix(NetCmdKeys.ReqNoticeMsg, Suffix(language))))[NetCmdKeys.NoticeMessage];
        var notices = text.Split('|').Select(n => n.Split('_')).ToList();
        // Field 0 is the notice's number, and the higher one comes first, which makes index 1 the
        // oldest.
        Assert.Equal(["2", "1"], notices.Select(n => n[0]));
        Assert.All(notices, n => Assert.True(ServerTime.TryParse(n[3], out _)));
        // Fields 1 and 2 are the escaped title and body, and field 3 above is the time.
        Assert.Equal(oldestTitle, Plain(notices[1][1]));
        Assert.NotEmpty(Plain(notices[1][2]));
    }

    [Fact]
    public async Task TheDailyActivityRunsMondayToMondayAndChangesIdEachWeek()
    {
        // The offset is the machine's own for that date, so it is 15:00 on Wednesday 30 December
        // by local time in any zone. The week around it runs from Monday 28 December to Monday 4
        // January, across the turn of the year.
        var clock = new FixedClock(new DateTimeOffset(2026, 12, 30, 15, 0, 0, TimeZoneInfo.Local.GetUtcOffset(new DateTime(2026, 12, 30))));
        await using var fixture = await ServerFixture.StartAsync(o => o with { Clock = clock });
        Assert.Equal("6001", (await fixture.CommandAsync(NetCmdKeys.ReqDailyActOpen))[NetCmdKeys.CmdId]);

        var reply = await fixture.CommandAsync(NetCmdKeys.ReqDailyActivity);
        // This reply parts its fields with '+', since the last one is itself a list that uses '|',
        // '_' and '-'.
        var fields = reply[NetCmdKeys.DailyActivity].Split('+');
        Assert.Equal(5, fields.Length);
        Assert.Equal(reply[NetCmdKeys.ActivityId], fields[0]);
        Assert.Equal("Festival of Lanterns", fields[1]);
        Assert.Equal("20261228000000", fields[2]);
        Assert.Equal("20270104000000", fields[3]);
        Assert.Equal(["1-0-100001-2-2-2_50", "2-0-100004-1-1-2_100"], fields[4].Split('|'));

        // Seven days on is 6 January, in the next week. The id must rise by exactly one even
        // though the year has changed.
        clock.Now = clock.Now.AddDays(7);
        var next = await fixture.CommandAsync(NetCmdKeys.ReqDailyActivity);
        Assert.Equal(
            int.Parse(fields[0], CultureInfo.InvariantCulture) + 1,
            int.Parse(next[NetCmdKeys.ActivityId], CultureInfo.InvariantCulture)
        );
    }

    [Fact]
    public async Task LuckGrowsWithTheDaysAnAccountIsSeenUpToItsLimit()
    {
        var clock = new FixedClock(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
        await using var fixture = await ServerFixture.StartAsync(o => o with { Clock = clock });
        await fixture.RegisterAsync("wanderer", Password);
        async Task<string> Luck() =>
            (await fixture.CommandAsync(NetCmdKeys.ReqAccountLuck, (NetCmdKeys.UserAccount, "wanderer")))[NetCmdKeys.AccountLuck];

        Assert.Equal("105", await Luck());
        // A second visit on the day of registration adds nothing, so luck counts days and not
        // logins.
        await fixture.CommandAsync(NetCmdKeys.ReqLogin, Signed());
        Assert.Equal("105", await Luck());
        for (var day = 0; day < 100; day++)
        {
            clock.Now = clock.Now.AddDays(1);
            await fixture.CommandAsync(NetCmdKeys.ReqLogin, Signed());
        }
        // From 105 to 500 is a rise of 395, which a hundred equal whole steps cannot give, so 500
        // is where the growth stops and not a plain sum over the days.
        Assert.Equal("500", await Luck());
    }

    [Fact]
    public async Task InvitationCodesCountOncePerAccountAndDevice()
    {
        await using var fixture = await ServerFixture.StartAsync();
        await fixture.RegisterAsync("host", Password, "Host");
        await fixture.RegisterAsync("guest", Password, "Guest");
        await fixture.RegisterAsync("third", Password, "Third");
        var own = await fixture.CommandAsync(
            NetCmdKeys.ReqInvitationCode,
            (NetCmdKeys.UserAccount, "host"),
            (NetCmdKeys.UserPassword, Password),
            (NetCmdKeys.IOSPhoneIden, "dev-1")
        );
        var code = own[NetCmdKeys.InvitationCode];
        Assert.Equal("0", own[NetCmdKeys.InvitationNum]);

        // Account and device are separate arguments so that each can be reused without the other.
        Task<Dictionary<string, string>> Enter(string account, string device, string with) =>
            fixture.CommandAsync(
                NetCmdKeys.ReqInvitatedCode,
                (NetCmdKeys.IOSPhoneIden, device),
                (NetCmdKeys.InvitationCode, with),
                (NetCmdKeys.UserAccount, account)
            );
        // An account cannot enter its own code, and it gets the same answer as for a code that
        // does not exist.
        Assert.Equal("9021", (await Enter("host", "dev-1", code))[NetCmdKeys.CmdId]);
        Assert.Equal("9021", (await Enter("guest", "dev-2", "NOSUCH"))[NetCmdKeys.CmdId]);
        // Codes are accepted in lower case too.
        Assert.Equal("6001", (await Enter("guest", "dev-2", code.ToLowerInvariant()))[NetCmdKeys.CmdId]);
        // From here the code itself is good, but one half of the pair is used up: first the same
        // account on a new device, then a new account on the same device. Either is enough for
        // 9022.
        Assert.Equal("9022", (await Enter("guest", "dev-3", code))[NetCmdKeys.CmdId]);
        Assert.Equal("9022", (await Enter("third", "dev-2", code))[NetCmdKeys.CmdId]);

        var after = await fixture.CommandAsync(
            NetCmdKeys.ReqInvitationCode,
            (NetCmdKeys.UserAccount, "host"),
            (NetCmdKeys.UserPassword, Password),
            (NetCmdKeys.IOSPhoneIden, "dev-1")
        );
        // Five attempts were made and one was accepted, so the host's count is 1.
        Assert.Equal("1", after[NetCmdKeys.InvitationNum]);
        var guest = await fixture.CommandAsync(
            NetCmdKeys.ReqInvitationCode,
            (NetCmdKeys.UserAccount, "guest"),
            (NetCmdKeys.UserPassword, Password),
            (NetCmdKeys.IOSPhoneIden, "dev-2")
        );
        Assert.Equal("1", guest[NetCmdKeys.InvitatedState]);
    }

    /// <summary>
    /// In the eighteen-character numbers, characters seven to fourteen hold the birth date. On the
    /// clock's day the holder born in 1990 is 36 and gets type 1, and the one born in 2015 is 11
    /// and gets type 2. The third number differs from the first only in its last character, the
    /// check digit, and the fourth is too short; both give 0004. An empty number, an empty name and
    /// a name with a digit each have a code of their own.
    /// </summary>
    [Theory]
    [InlineData("11010119900307803X", "Ann", "0000", "1")]
    [InlineData("110101201501010011", "Ann", "0000", "2")]
    [InlineData("110101199003078031", "Ann", "0004", "")]
    [InlineData("11010119900307", "Ann", "0004", "")]
    [InlineData("", "Ann", "0003", "")]
    [InlineData("11010119900307803X", "", "0001", "")]
    [InlineData("11010119900307803X", "A1", "0002", "")]
    public async Task AnIdentityIsCheckedAndOnlyItsVerdictKept(string number, string name, string result, string type)
    {
        // The type depends on age, so the day is pinned to keep the expected results from changing
        // as years pass.
        var clock = new FixedClock(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));
        await using var fixture = await ServerFixture.StartAsync(o => o with { Clock = clock });
        await fixture.RegisterAsync("wanderer", Password);
        var reply = await fixture.CommandAsync(
            NetCmdKeys.ReqAccRealName,
            (NetCmdKeys.IdentityID, number),
            (NetCmdKeys.RealName, UnicodeEscape.Escape(name)),
            (NetCmdKeys.UserAccount, "wanderer"),
            (NetCmdKeys.UserPassword, Password),
            (NetCmdKeys.IOSPhoneIden, "dev")
        );
        Assert.Equal(result, reply[NetCmdKeys.RealRescode]);
        // A failed check sends no type at all, which the default turns into the empty text of the
        // test data.
        Assert.Equal(type, reply.GetValueOrDefault(NetCmdKeys.RealType, ""));
        // Asked again in a separate command to show that the type was stored, or that a failed
        // check stored none.
        var state = await fixture.CommandAsync(NetCmdKeys.ReqAccRealNameState, Signed());
        Assert.Equal(type, state.GetValueOrDefault(NetCmdKeys.RealType, ""));
        // Must come before the file is read: writes still held outside the main database file
        // would escape the search below.
        fixture.Server.Database.Checkpoint();
        // Every text contains the empty string, so the search would fail for the case without a
        // number. For the others, digits are plain ASCII and survive reading the binary file as
        // UTF-8.
        if (number.Length > 0)
            Assert.DoesNotContain(
                number,
                System.Text.Encoding.UTF8.GetString(await File.ReadAllBytesAsync(fixture.Server.Database.Path)),
                StringComparison.Ordinal
            );
    }
}

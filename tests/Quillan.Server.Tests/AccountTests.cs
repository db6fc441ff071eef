/*
 * Tests registration, login and nicknames by sending commands to a real server started by
 * ServerFixture. Replies are looked up by key, and CmdId carries the outcome: 6001 is success,
 * while the 9000 codes tell the refusals apart. Tests start servers of their own, so accounts do
 * not leak between them; the restart test deliberately runs two servers in turn on one database
 * file. Where time matters, a settable clock replaces waiting.
 */
using System.Text;
using Quillan.Wire;

namespace Quillan.Server.Tests;

public sealed class AccountTests
{
    /// <summary>
    /// Holds '+', '/' and '=', which have a meaning of their own in form-encoded text, so a login
    /// also proves that they survive the trip.
    /// </summary>
    const string Password = "secret+/=1";

    static (string, object)[] Login(string account, string password) =>
        [(NetCmdKeys.UserAccount, account), (NetCmdKeys.UserPassword, password)];

    [Fact]
    public async Task AnAccountKeepsItsIdsAcrossARestartAndOnlyItsPasswordSignsIn()
    {
        // Both servers get this path; the fixture's default database would not show what a restart
        // keeps.
        var folder = Directory.CreateTempSubdirectory("quillan-restart-").FullName;
        var database = Path.Combine(folder, "quillan.db");
        long userId;
        // The block covers just the registration, so the first server is disposed and has let go
        // of the file before the second opens it.
        await using (var first = await ServerFixture.StartAsync(o => o with { DatabasePath = database }))
            userId = await first.RegisterAsync("wanderer", Password, "Rook");
        await using var second = await ServerFixture.StartAsync(o => o with { DatabasePath = database });

        var login = await second.CommandAsync(NetCmdKeys.ReqLogin, Login("wanderer", Password));
        Assert.Equal("6001", login[NetCmdKeys.CmdId]);
        Assert.Equal(userId.ToString(System.Globalization.CultureInfo.InvariantCulture), login[NetCmdKeys.UserId]);
        // The reply gives the same id under two keys, and both must agree.
        Assert.Equal(login[NetCmdKeys.UserId], login[NetCmdKeys.UserDataBaseId]);
        Assert.Equal("1", login[NetCmdKeys.ServerID]);

        // A wrong password answers 9006, an unknown account 9005. The account 'rival-001' with an
        // empty password is also answered as unknown.
        Assert.Equal("9006", (await second.CommandAsync(NetCmdKeys.ReqLogin, Login("wanderer", "secret+/=2")))[NetCmdKeys.CmdId]);
        Assert.Equal("9005", (await second.CommandAsync(NetCmdKeys.ReqLogin, Login("stranger", Password)))[NetCmdKeys.CmdId]);
        Assert.Equal("9005", (await second.CommandAsync(NetCmdKeys.ReqLogin, Login("rival-001", "")))[NetCmdKeys.CmdId]);
    }

    [Fact]
    public async Task TenWrongPasswordsInAMinuteShutTheAccountForTheRestOfIt()
    {
        var clock = new FixedClock(new DateTimeOffset(2026, 2, 2, 8, 0, 0, TimeSpan.Zero));
        await using var fixture = await ServerFixture.StartAsync(o => o with { Clock = clock });
        await fixture.RegisterAsync("wanderer", Password);
        await fixture.RegisterAsync("neighbour", Password, "Neighbour");
        // Uses up the allowed failures exactly; these attempts still get the ordinary answer for a
        // wrong password.
        for (var i = 0; i < Security.CredentialCheck.MaxFailures; i++)
            Assert.Equal("9006", (await fixture.CommandAsync(NetCmdKeys.ReqLogin, Login("wanderer", "guess" + i)))[NetCmdKeys.CmdId]);

        // The right password is now refused with the same code as a wrong one, so the reply does
        // not reveal the lock.
        Assert.Equal("9006", (await fixture.CommandAsync(NetCmdKeys.ReqLogin, Login("wanderer", Password)))[NetCmdKeys.CmdId]);
        // Failures count per account, so the neighbour can still sign in.
        Assert.Equal("6001", (await fixture.CommandAsync(NetCmdKeys.ReqLogin, Login("neighbour", Password)))[NetCmdKeys.CmdId]);
        // The clock had stood still, so this moves it to exactly one window after the failures,
        // where the account must open again.
        clock.Now = clock.Now.Add(Security.CredentialCheck.FailureWindow);
        Assert.Equal("6001", (await fixture.CommandAsync(NetCmdKeys.ReqLogin, Login("wanderer", Password)))[NetCmdKeys.CmdId]);
    }

    [Fact]
    public async Task ThePasswordIsStoredOnlyAsASaltedHash()
    {
        await using var fixture = await ServerFixture.StartAsync();
        await fixture.RegisterAsync("first", "same-password", "One");
        await fixture.RegisterAsync("second", "same-password", "Two");

        // Reads the table directly, since the hash is not something a login reply would show.
        var hashes = fixture.Server.Database.Read(connection =>
            Data.ServerDatabase.Query(
                connection,
                null,
                "SELECT password_hash FROM accounts WHERE account IN ('first', 'second')",
                row => row.GetString(0)
            )
        );
        // Two accounts share one password, so differing hashes show that a salt goes into them.
        Assert.Equal(2, hashes.Distinct().Count());
        Assert.All(hashes, hash => Assert.StartsWith("pbkdf2-sha256$", hash));
        // Recent rows can sit in a separate log beside the main database file. The checkpoint
        // comes first so that the scan below covers them.
        fixture.Server.Database.Checkpoint();
        var bytes = await File.ReadAllBytesAsync(fixture.Server.Database.Path);
        // ASCII text survives decoding even among bytes that are not valid UTF-8, so a plain
        // password would be found.
        Assert.DoesNotContain("same-password", Encoding.UTF8.GetString(bytes), StringComparison.Ordinal);
    }

    /// <summary>
    /// The cases run against an existing account 'wanderer' with nickname 'Rook'. A taken account
    /// with another password gives 9003 and a taken nickname 9004. A space in the account name,
    /// markup in the nickname or an empty password gives 9001.
    /// </summary>
    [Theory]
    [InlineData("wanderer", Password, "Rook", "6001")] // the same registration again, as a retry after a lost reply
    [InlineData("wanderer", "other-password", "Rook", "9003")]
    [InlineData("someone", Password, "Rook", "9004")]
    [InlineData("bad name", Password, "Ann", "9001")]
    [InlineData("someone", Password, "<color=red>", "9001")]
    [InlineData("someone", "", "Ann", "9001")]
    public async Task ARegistrationIsRefusedForATakenNameOrNickname(string account, string password, string nickname, string code)
    {
        await using var fixture = await ServerFixture.StartAsync();
        var userId = await fixture.RegisterAsync("wanderer", Password, "Rook");
        var reply = await fixture.CommandAsync(
            NetCmdKeys.ReqCreateAccount,
            (NetCmdKeys.UserAccount, account),
            (NetCmdKeys.UserPassword, password),
            (NetCmdKeys.UserName, UnicodeEscape.Escape(nickname))
        );
        Assert.Equal(code, reply[NetCmdKeys.CmdId]);
        // A repeated registration must return the existing id, not make a second account.
        if (code == "6001")
            Assert.Equal(userId.ToString(System.Globalization.CultureInfo.InvariantCulture), reply[NetCmdKeys.UserId]);
    }

    /// <summary>
    /// Unlike a plain login, one that carries the channel fields creates an unknown account,
    /// without a registration before it.
    /// </summary>
    [Fact]
    public async Task AChannelLoginMakesItsAccountOnceAndAsksForANicknameUntilItHasOne()
    {
        await using var fixture = await ServerFixture.StartAsync();
        const string store = "appVersion=1.0&Platform=Android&Language=English&ChannelId=7&GameID=1";
        var first = await fixture.SendAsync(ServerFixture.WithSuffix(NetCmdKeys.ReqLogin, store, Login("ch-42", "token-a")));
        Assert.Equal("6001", first[NetCmdKeys.CmdId]);
        // The flag reads against its name: '0' is sent while the account has no nickname and '1'
        // once it has one.
        Assert.Equal("0", first[NetCmdKeys.IsNewAccount]);
        Assert.EndsWith(WireRoutes.ServerPath, first[NetCmdKeys.ServerUrl]);

        var named = await fixture.CommandAsync(
            NetCmdKeys.ReqCreateName,
            (NetCmdKeys.UserAccount, "ch-42"),
            (NetCmdKeys.UserName, UnicodeEscape.Escape("Fen")),
            (NetCmdKeys.UserId, first[NetCmdKeys.UserId])
        );
        Assert.Equal("6001", named[NetCmdKeys.CmdId]);

        var again = await fixture.SendAsync(ServerFixture.WithSuffix(NetCmdKeys.ReqLogin, store, Login("ch-42", "token-a")));
        Assert.Equal(first[NetCmdKeys.UserId], again[NetCmdKeys.UserId]);
        Assert.Equal("1", again[NetCmdKeys.IsNewAccount]);
        // The nickname travels escaped; if it cannot be unescaped, the empty string makes the
        // comparison fail.
        Assert.Equal("Fen", UnicodeEscape.TryUnescape(again[NetCmdKeys.UserName], out var name) ? name : "");
        // The token of the first login acts as the account's password from then on, so another
        // token is refused.
        Assert.Equal(
            "9006",
            (await fixture.SendAsync(ServerFixture.WithSuffix(NetCmdKeys.ReqLogin, store, Login("ch-42", "token-b"))))[NetCmdKeys.CmdId]
        );
    }

    [Fact]
    public async Task ANicknameChangeNeedsTheAccountsOwnUserId()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var userId = await fixture.RegisterAsync("wanderer", Password, "Rook");
        (string, object)[] Rename(long id, string name) =>
            [(NetCmdKeys.UserId, id), (NetCmdKeys.UserName, UnicodeEscape.Escape(name)), (NetCmdKeys.UserAccount, "wanderer")];

        // The id must belong to the named account: one higher is refused with 9001 before any name
        // changes.
        Assert.Equal("9001", (await fixture.CommandAsync(NetCmdKeys.ReqCreateName, Rename(userId + 1, "Wren")))[NetCmdKeys.CmdId]);
        // 'Wick Ash' counts as taken although this test registers nobody under it.
        Assert.Equal("9004", (await fixture.CommandAsync(NetCmdKeys.ReqCreateName, Rename(userId, "Wick Ash")))[NetCmdKeys.CmdId]);
        Assert.Equal("6001", (await fixture.CommandAsync(NetCmdKeys.ReqCreateName, Rename(userId, "Wren")))[NetCmdKeys.CmdId]);
        // Registration checks the same nicknames, so a name gained through a rename is closed to
        // new accounts.
        Assert.Equal(
            "9004",
            (
                await fixture.CommandAsync(
                    NetCmdKeys.ReqCreateAccount,
                    (NetCmdKeys.UserAccount, "other"),
                    (NetCmdKeys.UserPassword, Password),
                    (NetCmdKeys.UserName, UnicodeEscape.Escape("Wren"))
                )
            )[NetCmdKeys.CmdId]
        );
    }
}

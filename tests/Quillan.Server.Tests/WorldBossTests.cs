/*
 * Checks the world boss commands end to end: each test starts a server of its own through
 * ServerFixture, registers the account "wanderer" and compares the text pairs of the replies. The
 * first test pins the server's clock to a local hour, because the opening hours decide the answer.
 * The other two report kills and follow the tier and the rank that come back.
 */
using System.Globalization;
using Quillan.Server.Commands;
using Quillan.Wire;

namespace Quillan.Server.Tests;

public sealed class WorldBossTests
{
    const string Password = "secret+/=1";

    /// <summary>
    /// Takes the offset the machine's own zone has at that moment, so the given hour is the local
    /// hour wherever the tests run.
    /// </summary>
    static DateTimeOffset Local(int hour, int minute) =>
        new(new DateTime(2026, 4, 1, hour, minute, 0), TimeZoneInfo.Local.GetUtcOffset(new DateTime(2026, 4, 1, hour, minute, 0)));

    /// <summary>
    /// The end of an opening is exclusive: at 12:59 there are 60 seconds left, at 13:00 it is
    /// closed. At 21:30 the 1800 seconds left run to 22:00.
    /// </summary>
    [Theory]
    [InlineData(12, 0, true, 3600)]
    [InlineData(12, 59, true, 60)]
    [InlineData(13, 0, false, 0)]
    [InlineData(21, 30, true, 1800)]
    [InlineData(3, 0, false, 0)]
    public async Task TheBossIsOpenInItsHoursOfTheLocalDay(int hour, int minute, bool open, int left)
    {
        await using var fixture = await ServerFixture.StartAsync(o => o with { Clock = new FixedClock(Local(hour, minute)) });
        await fixture.RegisterAsync("wanderer", Password);
        var reply = await fixture.CommandAsync(NetCmdKeys.ReqWorldBoss, (NetCmdKeys.UserAccount, "wanderer"));
        Assert.Equal(open ? "6001" : "9023", reply[NetCmdKeys.CmdId]);
        // The server's time comes with the closed reply 9023 too, so it is checked before the
        // early return.
        Assert.Equal(ServerTime.Format(Local(hour, minute).DateTime), reply[NetCmdKeys.ServerNowTime]);
        if (!open)
            return;
        var info = reply[NetCmdKeys.WorldBossInfo].Split('|');
        Assert.Equal(4, info.Length);
        // Three boss fields come first, each split by '_': part 2 is the id compared here, part 1
        // the number that TierOf must map to 1, 2 and 3.
        Assert.Equal(["1200001", "1200002", "1200003"], info[..3].Select(b => b.Split('_')[2]));
        Assert.Equal([1, 2, 3], info[..3].Select(b => CommandTable.TierOf(int.Parse(b.Split('_')[1], CultureInfo.InvariantCulture))));
        Assert.Equal("12_19_21", info[3]);
        Assert.Equal(left.ToString(CultureInfo.InvariantCulture), reply[NetCmdKeys.LeftOpenTime]);
    }

    [Fact]
    public async Task TheFastestKillOfATierRanksAndASlowerOneKeepsIt()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var userId = await fixture.RegisterAsync("wanderer", Password);
        // The time travels as text, so the test can also send "-1" and "NaN".
        Task<Dictionary<string, string>> Kill(string seconds) =>
            fixture.CommandAsync(
                NetCmdKeys.ReqKillBoss,
                (NetCmdKeys.UserAccount, "wanderer"),
                (NetCmdKeys.KillBossTime, seconds),
                (NetCmdKeys.KillBossDiff, 60),
                (NetCmdKeys.KillBossHurt, 9000),
                (NetCmdKeys.UserId, userId),
                (NetCmdKeys.PlayerLevel, 55)
            );
        var own = await fixture.CommandAsync(NetCmdKeys.ReqPlayerBossRank, (NetCmdKeys.UserAccount, "wanderer"));
        // Before the first kill the reply leaves the rank key out instead of sending a zero.
        Assert.False(own.ContainsKey(NetCmdKeys.UserBossRank));

        var first = await Kill("12.5");
        Assert.Equal(("1", "1"), (first[NetCmdKeys.UserBossRank], first[NetCmdKeys.DreamBossType]));
        // Neither 30 nor -1 may replace 12.5, although -1 would sort first if it were stored.
        await Kill("30");
        await Kill("-1");
        var board = await fixture.CommandAsync(
            NetCmdKeys.ReqWorldBossRank,
            (NetCmdKeys.UserAccount, "wanderer"),
            (NetCmdKeys.UserPassword, Password),
            (NetCmdKeys.DreamBossType, 1)
        );
        var rows = board[NetCmdKeys.DreamBossRank].Split('|').Select(r => r.Split('_')).ToList();
        Assert.Equal(["1", UnicodeEscape.Escape("Rook"), "12.5", userId.ToString(CultureInfo.InvariantCulture), "0"], rows[0]);
        // The board must equal its own sorted copy, so times ascend and equal times may stand side
        // by side.
        Assert.Equal(
            rows.Select(r => float.Parse(r[2], CultureInfo.InvariantCulture)).Order(),
            rows.Select(r => float.Parse(r[2], CultureInfo.InvariantCulture))
        );
        Assert.Equal(
            "1",
            (await fixture.CommandAsync(NetCmdKeys.ReqPlayerBossRank, (NetCmdKeys.UserAccount, "wanderer")))[NetCmdKeys.UserBossRank]
        );
        // NaN compares false with any number, so a plain range check can let it through; the reply
        // must be 9001.
        Assert.Equal("9001", (await Kill("NaN"))[NetCmdKeys.CmdId]);
    }

    /// <summary>
    /// 1, 2 and 3 are taken as tiers themselves, 120 becomes tier 2, and 0 ends in tier 3 for this
    /// level 160 player.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(120, 2)]
    [InlineData(0, 3)]
    public async Task AKillCountsForTheTierTheGameReports(int reported, int tier)
    {
        await using var fixture = await ServerFixture.StartAsync();
        var userId = await fixture.RegisterAsync("wanderer", Password);
        var reply = await fixture.CommandAsync(
            NetCmdKeys.ReqKillBoss,
            (NetCmdKeys.UserAccount, "wanderer"),
            (NetCmdKeys.KillBossTime, "20.5"),
            (NetCmdKeys.KillBossDiff, reported),
            (NetCmdKeys.KillBossHurt, 9000),
            (NetCmdKeys.UserId, userId),
            (NetCmdKeys.PlayerLevel, 160)
        );
        Assert.Equal(tier.ToString(CultureInfo.InvariantCulture), reply[NetCmdKeys.DreamBossType]);
    }
}

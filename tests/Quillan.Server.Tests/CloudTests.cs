/*
 * Checks how a player's packed save is stored, returned and refused, and how its contents reach
 * the rank boards. The tests register "wanderer", build a save with Payloads.Hero and
 * Payloads.Pack, and send it with the account name and password that Signed puts in front. Replies
 * are judged by their command id: 6001 is success, 9006 a wrong password, 9008 no save present,
 * 9012 a load asked for too early and 9001 a payload that cannot be accepted. Tests that depend on
 * waiting replace the server's clock and move it by hand.
 */
using System.Globalization;
using Quillan.Wire;

namespace Quillan.Server.Tests;

public sealed class CloudTests
{
    const string Password = "secret+/=1";

    /// <summary>
    /// The password is a parameter so that a test can send a wrong one while the rest of the
    /// request stays valid.
    /// </summary>
    static (string, object)[] Signed(string password, params (string, object)[] more) =>
        [(NetCmdKeys.UserAccount, "wanderer"), (NetCmdKeys.UserPassword, password), .. more];

    [Fact]
    public async Task ASaveComesBackWholeAndAWrongPasswordReadsAndOverwritesNothing()
    {
        // With the clock standing still no second passes between calls, so the cool-down reported
        // at the end is exactly 60.
        var clock = new FixedClock(new DateTimeOffset(2026, 5, 6, 10, 0, 0, TimeSpan.Zero));
        await using var fixture = await ServerFixture.StartAsync(o => o with { Clock = clock });
        await fixture.RegisterAsync("wanderer", Password);
        // An account that has never saved has no save time to report.
        Assert.Equal("9008", (await fixture.CommandAsync(NetCmdKeys.ReqSaveDataTime, Signed(Password)))[NetCmdKeys.CmdId]);

        // Base64 travels unescaped, so a payload with '+' and '/' must come back as it went.
        var payload = Enumerable
            .Range(1, 200)
            .Select(gold => Payloads.Pack(Payloads.Hero(gold: gold)))
            .First(p => p.Contains('+') && p.Contains('/'));
        var saved = await fixture.CommandAsync(NetCmdKeys.ReqSaveData, Signed(Password, (NetCmdKeys.PlayerAllData, payload)));
        Assert.Equal("6001", saved[NetCmdKeys.CmdId]);

        // This payload is well formed and differs from the stored one, so only the password can be
        // the reason for the refusal, and an overwrite would show in the load below.
        var other = Payloads.Pack(Payloads.Hero(level: 1));
        Assert.Equal(
            "9006",
            (await fixture.CommandAsync(NetCmdKeys.ReqSaveData, Signed("wrong", (NetCmdKeys.PlayerAllData, other))))[NetCmdKeys.CmdId]
        );
        // The refused load must not start the cool-down either, or the correct load below would be
        // turned away with 9012.
        var refused = await fixture.CommandAsync(NetCmdKeys.ReqLoadData, Signed("wrong"));
        Assert.Equal("9006", refused[NetCmdKeys.CmdId]);
        Assert.False(refused.ContainsKey(NetCmdKeys.PlayerAllData));

        // The clock has not moved, so equal times alone would not reveal an overwrite; the payload
        // comparison further down does.
        var time = await fixture.CommandAsync(NetCmdKeys.ReqSaveDataTime, Signed(Password));
        Assert.Equal(saved[NetCmdKeys.SaveDataTime], time[NetCmdKeys.SaveDataTime]);
        var loaded = await fixture.CommandAsync(NetCmdKeys.ReqLoadData, Signed(Password));
        Assert.Equal("6001", loaded[NetCmdKeys.CmdId]);
        Assert.Equal(payload, loaded[NetCmdKeys.PlayerAllData]);
        Assert.Equal("60", loaded[NetCmdKeys.LoadDataCoolTime]);
    }

    [Fact]
    public async Task ALoadWaitsForItsCoolDown()
    {
        var clock = new FixedClock(new DateTimeOffset(2026, 5, 6, 10, 0, 0, TimeSpan.Zero));
        await using var fixture = await ServerFixture.StartAsync(o => o with { Clock = clock });
        await fixture.RegisterAsync("wanderer", Password);
        await fixture.CommandAsync(NetCmdKeys.ReqSaveData, Signed(Password, (NetCmdKeys.PlayerAllData, Payloads.Pack(Payloads.Hero()))));
        Assert.Equal("6001", (await fixture.CommandAsync(NetCmdKeys.ReqLoadData, Signed(Password)))[NetCmdKeys.CmdId]);

        // 20 of the 60 seconds have passed, so the refusal reports 40 left.
        clock.Now = clock.Now.AddSeconds(20);
        var early = await fixture.CommandAsync(NetCmdKeys.ReqLoadData, Signed(Password));
        Assert.Equal("9012", early[NetCmdKeys.CmdId]);
        Assert.Equal("40", early[NetCmdKeys.LoadDataCoolTime]);
        // This brings the total to 60 seconds after the first load, and a load at exactly that
        // moment is allowed. It also shows that the early attempt did not restart the wait, which
        // would have left 20 seconds to go.
        clock.Now = clock.Now.AddSeconds(40);
        Assert.Equal("6001", (await fixture.CommandAsync(NetCmdKeys.ReqLoadData, Signed(Password)))[NetCmdKeys.CmdId]);
    }

    /// <summary>
    /// The first text is not Base64. The second is well-formed Base64 but no packed save, so it
    /// gets past the decoding and must fail at the unpacking.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all")]
    [InlineData("AAAA")]
    public async Task APayloadThatDoesNotUnpackIsRefusedAndTheSaveStays(string payload)
    {
        await using var fixture = await ServerFixture.StartAsync();
        await fixture.RegisterAsync("wanderer", Password);
        var good = Payloads.Pack(Payloads.Hero());
        await fixture.CommandAsync(NetCmdKeys.ReqSaveData, Signed(Password, (NetCmdKeys.PlayerAllData, good)));

        Assert.Equal(
            "9001",
            (await fixture.CommandAsync(NetCmdKeys.ReqSaveData, Signed(Password, (NetCmdKeys.PlayerAllData, payload))))[NetCmdKeys.CmdId]
        );
        // The good save is loaded back to prove that the refused one did not replace or clear it.
        Assert.Equal(good, (await fixture.CommandAsync(NetCmdKeys.ReqLoadData, Signed(Password)))[NetCmdKeys.PlayerAllData]);
    }

    [Fact]
    public async Task APayloadThatUnpacksPastTheLimitIsRefused()
    {
        // The limit is lowered to 64 KB, so the text of just over 1 MB below goes past it about
        // sixteen times over.
        await using var fixture = await ServerFixture.StartAsync(o => o with { MaxUnpackedBytes = 64 * 1024 });
        await fixture.RegisterAsync("wanderer", Password);
        // A few kilobytes that would unpack to a megabyte.
        var bomb = Payloads.Pack(NetCmdKeys.PlayerRole + "=" + new string('x', 1024 * 1024));
        // Keeps the case honest: the packed text is itself far smaller than the limit, so the
        // refusal must come from its unpacked size.
        Assert.True(bomb.Length < 8 * 1024);
        Assert.Equal(
            "9001",
            (await fixture.CommandAsync(NetCmdKeys.ReqSaveData, Signed(Password, (NetCmdKeys.PlayerAllData, bomb))))[NetCmdKeys.CmdId]
        );
        // Nothing was stored on the way to the refusal, so the account still counts as having no
        // save.
        Assert.Equal("9008", (await fixture.CommandAsync(NetCmdKeys.ReqLoadData, Signed(Password)))[NetCmdKeys.CmdId]);
    }

    [Fact]
    public async Task ASaveFeedsTheBoardsAndTheDetailsWindow()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var userId = await fixture.RegisterAsync("wanderer", Password, "Rook");
        await fixture.CommandAsync(
            NetCmdKeys.ReqSaveData,
            Signed(Password, (NetCmdKeys.PlayerAllData, Payloads.Pack(Payloads.Hero(level: 120))))
        );

        // The details are asked for by user id alone, with no account or password.
        var details = await fixture.CommandAsync(NetCmdKeys.ReqRankRole, (NetCmdKeys.UserId, userId));
        Assert.Equal("120", details[NetCmdKeys.PlayerLevel]);
        Assert.Equal(Payloads.Hero()[NetCmdKeys.PlayerEquip], details[NetCmdKeys.PlayerEquip]);
        Assert.Equal("880", details[NetCmdKeys.TotalValue]);
        Assert.Equal("0", details[NetCmdKeys.UseArtifactID]);

        var board = (await fixture.CommandAsync(NetCmdKeys.ReqLevelRank, Signed(Password)))[NetCmdKeys.LevelRank].Split('|');
        // A board row reads place, escaped name, level and user id, followed by one more field.
        var own = $"1_{UnicodeEscape.Escape("Rook")}_120_{userId.ToString(CultureInfo.InvariantCulture)}_300";
        // The reply puts the asking player's own row in front of the ranking itself. At level 120
        // this player also leads the ranking, so the same row appears twice and place 2 follows at
        // index 2.
        Assert.Equal(own, board[0]);
        Assert.Equal(own, board[1]);
        Assert.Equal("2", board[2].Split('_')[0]);
        var tower = await fixture.CommandAsync(NetCmdKeys.ReqPlayerTowerRank, Signed(Password));
        Assert.Equal("6001", tower[NetCmdKeys.CmdId]);
        // The same save does not lead this board: a place above 1 means others rank ahead.
        Assert.True(int.Parse(tower[NetCmdKeys.UserTowerRank], CultureInfo.InvariantCulture) > 1);

        // The spire and the underworld rank the best the hero ever reached, which outlasts the week's resets.
        async Task<string> OwnValue(uint command, string key) =>
            (await fixture.CommandAsync(command, Signed(Password)))[key].Split('|')[0].Split('_')[2];
        // The value comes from the third field of the first row, which is the asker's own.
        Assert.Equal("30", await OwnValue(NetCmdKeys.ReqTowerRank, NetCmdKeys.TowerRank));
        Assert.Equal("23", await OwnValue(NetCmdKeys.ReqHadesRank, NetCmdKeys.HadesRank));
    }
}

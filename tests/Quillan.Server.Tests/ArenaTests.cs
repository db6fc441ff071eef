/*
 * Plays the arena ladder over the wire as one registered account, against the computer rivals that
 * a new database holds. A test reads the ladder with List, takes a rival's id from the fifth field
 * of a row, opens a challenge with ReqMonsterFightBegin and settles it with ReqMonsterFightEnd.
 * That order matters, because a report with no open fight behind it is refused. Places are worked
 * out from Rivals, so a newly registered player stands at Rivals + 1 whatever the seed content
 * holds. Each test starts its own fixture, so ranks, counters and claims do not carry over.
 */
using System.Globalization;
using System.Text.Json;
using Quillan.Server.Commands;
using Quillan.Server.Content;
using Quillan.Server.Data;
using Quillan.Wire;

namespace Quillan.Server.Tests;

public sealed class ArenaTests
{
    const string Password = "secret+/=1";

    /// <summary>The computer rivals a new database holds, all ahead of a new player.</summary>
    static readonly int Rivals = ServerContent.Load(DatabaseSeed.DefaultPath).Rivals.Count;

    /// <summary>
    /// Ranks are compared as the text the wire carries, so the invariant culture keeps the expected
    /// value the same on any machine.
    /// </summary>
    static string Place(int rank) => rank.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Sent as the winner's line-up and later expected back character for character, so the
    /// spelling of its keys and their order are part of the check.
    /// </summary>
    const string LineUp =
        """{"UserAccount":"wanderer","Level":40,"NickName":"Rook","Power":700,"weaponId":1001,"artifactID":-1,"parterTeam":"1;2;0","monsterTeam":"1;0","PartnerData":[],"MonsterData":[]}""";

    /// <summary>
    /// Own is the asking player's place as the reply states it. In a row, field 0 is the place and
    /// field 4 the id that a challenge names as its opponent.
    /// </summary>
    sealed record Ladder(int Own, List<string[]> Rows);

    /// <summary>
    /// Type 1 asks for the top rows and type 2 for a list that reaches the player's own
    /// surroundings. The reply separates rows with '|' and fields with '_', which works because
    /// names travel escaped.
    /// </summary>
    static async Task<Ladder> List(ServerFixture fixture, long userId, int type)
    {
        var reply = await fixture.CommandAsync(
            NetCmdKeys.ReqMonsterFightRank,
            (NetCmdKeys.UserId, userId),
            (NetCmdKeys.UserAccount, "wanderer"),
            (NetCmdKeys.MFRankType, type)
        );
        Assert.True(ServerTime_Parses(reply[NetCmdKeys.ServerNowTime]));
        return new(
            int.Parse(reply[NetCmdKeys.UserMFRank], CultureInfo.InvariantCulture),
            [.. reply[NetCmdKeys.MonsterFRank].Split('|').Select(r => r.Split('_'))]
        );
    }

    static bool ServerTime_Parses(string text) => Commands.ServerTime.TryParse(text, out _);

    /// <summary>
    /// The account name is fixed to "wanderer", so a challenge by another account has to call
    /// CommandAsync itself.
    /// </summary>
    static Task<Dictionary<string, string>> Fight(
        ServerFixture fixture,
        uint command,
        long userId,
        string opponent,
        params (string, object)[] more
    ) =>
        fixture.CommandAsync(
            command,
            [(NetCmdKeys.UserId, userId), (NetCmdKeys.UserAccount, "wanderer"), (NetCmdKeys.OpponentUserId, opponent), .. more]
        );

    /// <summary>
    /// Result 1 reports a win and 2 a loss. A null lineUp leaves the key out of the request
    /// altogether instead of sending it empty. The power 700, the growth 10 and the escaped name
    /// are the values the ladder row must show after a win.
    /// </summary>
    static (string, object)[] Report(int result, string? lineUp) =>
        [
            (NetCmdKeys.MFResult, result),
            (NetCmdKeys.MonsterPower, 700),
            (NetCmdKeys.TeamPower, 2500),
            (NetCmdKeys.VipGrowth, 10),
            ("NickName", UnicodeEscape.Escape("Rook")),
            (NetCmdKeys.PartnerTeam, "1;2;0"),
            (NetCmdKeys.MonsterNum, 1),
            .. lineUp is null ? Array.Empty<(string, object)>() : [(NetCmdKeys.MonsterTeamData, lineUp)],
        ];

    [Fact]
    public async Task ARivalsLineUpIsOneTheGameReadsAndAWinTakesItsPlace()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var userId = await fixture.RegisterAsync("wanderer", Password);

        var top = await List(fixture, userId, 1);
        // The top list gives 0 as the own place of a newcomer, although the type 2 list gives
        // Rivals + 1 for the same player.
        Assert.Equal(0, top.Own);
        Assert.Equal(Enumerable.Range(1, CommandTable.ArenaTopRows).Select(Place), top.Rows.Select(r => r[0]));
        var before = await List(fixture, userId, 2);
        // Three places above the newcomer: with 100 rivals the player stands at 101 and the target
        // at 98. First throws if the list does not reach that far up.
        var target = before.Rows.First(r => r[0] == Place(Rivals - 2));
        var rival = target[4];

        var summary = await Fight(fixture, NetCmdKeys.ReqOpponentPVPData, userId, rival);
        Assert.Equal(3, summary[NetCmdKeys.PartnerTeam].Split(';').Length);
        var begun = await Fight(fixture, NetCmdKeys.ReqMonsterFightBegin, userId, rival);
        // The elements read from a JsonDocument are valid only until it is disposed, so the checks
        // on them stay inside this block.
        using (var lineUp = JsonDocument.Parse(begun[NetCmdKeys.MonsterTeamData]))
        {
            var root = lineUp.RootElement;
            Assert.Equal(30, root.GetProperty("monsterTeam").GetString()!.Split(';').Length);
            // The summary and the opened fight come from two separate commands and must agree on
            // how many monsters the rival brings.
            Assert.Equal(
                int.Parse(summary[NetCmdKeys.MonsterNum], CultureInfo.InvariantCulture),
                root.GetProperty("MonsterData").GetArrayLength()
            );
            Assert.All(
                root.GetProperty("MonsterData").EnumerateArray(),
                m => Assert.Contains(m.GetProperty("Id").GetInt32(), new[] { 1, 51, 101 })
            );
        }
        // Opening a fight moves nobody; only the report does.
        Assert.Equal(Rivals + 1, (await List(fixture, userId, 2)).Own);

        Assert.Equal("6001", (await Fight(fixture, NetCmdKeys.ReqMonsterFightEnd, userId, rival, Report(1, LineUp)))[NetCmdKeys.CmdId]);
        var after = await List(fixture, userId, 2);
        Assert.Equal(Rivals - 2, after.Own);
        // The row is built from the report: place, escaped name, power, growth, and then the
        // player's id where a rival's id stood.
        Assert.Equal(
            [Place(Rivals - 2), UnicodeEscape.Escape("Rook"), "700", "10", userId.ToString(CultureInfo.InvariantCulture)],
            after.Rows.First(r => r[0] == Place(Rivals - 2))
        );
        // Winner and loser swap places. The beaten rival drops to Rivals + 1, the winner's old
        // place, and not just one place down.
        Assert.Equal(rival, after.Rows.First(r => r[0] == Place(Rivals + 1))[4]);
        // The same report again has no fight behind it.
        Assert.Equal("9001", (await Fight(fixture, NetCmdKeys.ReqMonsterFightEnd, userId, rival, Report(1, LineUp)))[NetCmdKeys.CmdId]);
    }

    [Fact]
    public async Task ALossKeepsThePlaceAndAPlayersWinningLineUpIsWhatOthersFight()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var userId = await fixture.RegisterAsync("wanderer", Password);
        var rival = (await List(fixture, userId, 2)).Rows.First(r => r[0] == Place(Rivals))[4];
        // The loss settles this fight, so the win below needs a second begin before it can be
        // reported.
        await Fight(fixture, NetCmdKeys.ReqMonsterFightBegin, userId, rival);
        await Fight(fixture, NetCmdKeys.ReqMonsterFightEnd, userId, rival, Report(2, null));
        Assert.Equal(Rivals + 1, (await List(fixture, userId, 2)).Own);
        await Fight(fixture, NetCmdKeys.ReqMonsterFightBegin, userId, rival);
        await Fight(fixture, NetCmdKeys.ReqMonsterFightEnd, userId, rival, Report(1, LineUp));

        // Registered after the win, so the line-up it meets can only come from what the server
        // kept of that report.
        var other = await fixture.RegisterAsync("other", Password, "Other");
        var challenge = await fixture.CommandAsync(
            NetCmdKeys.ReqMonsterFightBegin,
            (NetCmdKeys.UserId, other),
            (NetCmdKeys.UserAccount, "other"),
            (NetCmdKeys.OpponentUserId, userId)
        );
        Assert.Equal(LineUp, challenge[NetCmdKeys.MonsterTeamData]);
    }

    [Fact]
    public async Task ChallengesAreCountedPerDayAndTheRewardIsClaimedOncePerDay()
    {
        // The pinned clock keeps the challenges and claims on one day until the test moves it.
        var clock = new FixedClock(new DateTimeOffset(2026, 3, 3, 10, 0, 0, TimeSpan.Zero));
        await using var fixture = await ServerFixture.StartAsync(o => o with { Clock = clock });
        var userId = await fixture.RegisterAsync("wanderer", Password);
        var rival = (await List(fixture, userId, 2)).Rows[0][4];
        Task<Dictionary<string, string>> Own(uint command) =>
            fixture.CommandAsync(command, (NetCmdKeys.UserId, userId), (NetCmdKeys.UserAccount, "wanderer"));

        // State 0 means nothing to claim yet, 1 ready and 2 already claimed. A claim is refused
        // with 9039 in state 0 and with 9038 in state 2.
        Assert.Equal("0", (await Own(NetCmdKeys.ReqMFRewardState))[NetCmdKeys.MFRewardState]);
        Assert.Equal("9039", (await Own(NetCmdKeys.ReqMonsterFightReward))[NetCmdKeys.CmdId]);
        // No fight is reported here, so it is the begins that use up the day's ten challenges; the
        // eleventh gets 9036. A begin is also accepted while an earlier one is still unsettled.
        for (var i = 0; i < 10; i++)
            Assert.Equal("6001", (await Fight(fixture, NetCmdKeys.ReqMonsterFightBegin, userId, rival))[NetCmdKeys.CmdId]);
        Assert.Equal("9036", (await Fight(fixture, NetCmdKeys.ReqMonsterFightBegin, userId, rival))[NetCmdKeys.CmdId]);

        Assert.Equal("1", (await Own(NetCmdKeys.ReqMFRewardState))[NetCmdKeys.MFRewardState]);
        var reward = (await Own(NetCmdKeys.ReqMonsterFightReward))[NetCmdKeys.MFReward];
        Assert.All(reward.Split('|'), r => Assert.Equal(3, r.Split('_').Length));
        Assert.Equal("2", (await Own(NetCmdKeys.ReqMFRewardState))[NetCmdKeys.MFRewardState]);
        Assert.Equal("9038", (await Own(NetCmdKeys.ReqMonsterFightReward))[NetCmdKeys.CmdId]);

        clock.Now = clock.Now.AddDays(1);
        // Checked before the new day's first challenge: the reward is ready again without another
        // fight, and the begin that follows shows the challenge count has started over.
        Assert.Equal("1", (await Own(NetCmdKeys.ReqMFRewardState))[NetCmdKeys.MFRewardState]);
        Assert.Equal("6001", (await Fight(fixture, NetCmdKeys.ReqMonsterFightBegin, userId, rival))[NetCmdKeys.CmdId]);
    }

    [Fact]
    public async Task AnotherAccountsUserIdSpeaksForNobody()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var userId = await fixture.RegisterAsync("wanderer", Password);
        // The id is one past the only registered one, so it does not match the account named
        // beside it, and the ladder is refused instead of shown.
        var reply = await fixture.CommandAsync(
            NetCmdKeys.ReqMonsterFightRank,
            (NetCmdKeys.UserId, userId + 1),
            (NetCmdKeys.UserAccount, "wanderer"),
            (NetCmdKeys.MFRankType, 1)
        );
        Assert.Equal("9001", reply[NetCmdKeys.CmdId]);
    }
}

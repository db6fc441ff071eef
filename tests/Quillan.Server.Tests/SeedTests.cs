/*
 * Checks the server's seed content against the game's CSV tables, which are found by walking up
 * from the test binaries to the solution folder. Most tests only read one shared ServerContent and
 * compare its ids, ranges, ordering and texts. The last one starts two servers in turn on the same
 * database file, the first with one rival fewer, to check how added content joins existing data.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quillan.Server.Commands;
using Quillan.Server.Content;
using Quillan.Server.Data;

namespace Quillan.Server.Tests;

/// <summary>The server's data file names only rows the game's tables have, and every text in all three languages.</summary>
public sealed class SeedTests
{
    /// <summary>
    /// Loaded once and shared by the tests, so none may change it; a variant is made with a "with"
    /// copy.
    /// </summary>
    static readonly ServerContent Content = ServerContent.Load(DatabaseSeed.DefaultPath);

    static string TablesFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Stops at the first folder upwards that holds the solution file. Past the drive root
        // Parent is null, and the method then throws instead of returning a wrong path.
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Quillan.slnx")))
            folder = folder.Parent;
        return Path.Combine(folder?.FullName ?? throw new DirectoryNotFoundException("Quillan.slnx"), "content", "tables");
    }

    /// <summary>The rows of a table: id to its cells by column name.</summary>
    static Dictionary<int, Dictionary<string, string>> Table(string file)
    {
        // The second line holds the column names and data starts at the fifth. Blank lines and
        // those starting with "//" are skipped, and cells are cut at plain commas. A repeated or
        // non-numeric id throws.
        var lines = File.ReadAllLines(Path.Combine(TablesFolder(), file));
        var columns = lines[1].Split(',');
        return lines
            .Skip(4)
            .Where(line => line.Length > 0 && !line.StartsWith("//", StringComparison.Ordinal))
            .Select(line => line.Split(','))
            .ToDictionary(
                cells => int.Parse(cells[0], CultureInfo.InvariantCulture),
                cells => columns.Zip(cells).ToDictionary(pair => pair.First, pair => pair.Second)
            );
    }

    [Fact]
    public void RivalsAreBuiltFromCollectedMonstersAndPartnersTheTablesHave()
    {
        var monsters = Table("arena/DominateConfig.csv");
        var partners = Table("partners/FriendattributeConfig.csv");
        // Assert.Subset takes the larger set first: each monster id in the recipe must be a row id
        // of the table.
        Assert.Subset(monsters.Keys.ToHashSet(), Content.Rivals.Monsters.ToHashSet());
        Assert.Subset(partners.Keys.ToHashSet(), Content.Rivals.Partners.ToHashSet());
        // The worn gear comes from the gear recipe's rows, which the game's details window checks on its built tables.
        var rivals = Content.Rivals.Entries;
        Assert.Equal(100, rivals.Count);
        Assert.Equal(rivals.Count, rivals.Select(e => e.Name).Distinct().Count());
        Assert.All(rivals, e => Assert.True(Security.Names.IsNickname(e.Name), e.Name));
        // From the end game down to a beginner, never rising.
        Assert.Equal((100, 1), (rivals[0].Level, rivals[^1].Level));
        // Pairs each rival with the next one, 99 pairs for 100 rivals. Equal levels pass; a rise
        // fails.
        Assert.All(rivals.Zip(rivals.Skip(1)), pair => Assert.True(pair.First.Level >= pair.Second.Level));
    }

    [Fact]
    public void ARecipeWithFewerNamesThanRivalsIsRefused()
    {
        // One rival more than there are names. The copy itself must succeed, because only reading
        // Entries is expected to throw.
        var tooMany = Content.Rivals with { Count = Content.Rivals.NameCount + 1 };
        Assert.Throws<InvalidDataException>(() => tooMany.Entries);
    }

    [Fact]
    public void MailAndArenaRewardsAndProductsNameRowsOfTheirTables()
    {
        var items = Table("items/ItemConfig.csv");
        var charges = Table("recharge/ChargeConfig.csv");
        var rewards = Content.WelcomeMail.Rewards.Concat(Content.Arena.Rewards.SelectMany(r => r.Items)).ToList();
        // Kind is pinned to 2 because the next check looks the ids up in the item table alone.
        Assert.All(rewards, r => Assert.Equal(2, r.Kind));
        Assert.All(rewards, r => Assert.True(items.ContainsKey(r.ConfigId), $"item {r.ConfigId}"));
        Assert.All(Content.Recharge.Products, id => Assert.True(charges.ContainsKey(id), $"charge {id}"));
        Assert.All(Content.Recharge.Activity!.Entries, id => Assert.True(charges.ContainsKey(id), $"activity charge {id}"));
        // Compares the ranks with their sorted selves, so the reward brackets must be listed from
        // the lowest UpToRank upwards.
        Assert.Equal(Content.Arena.Rewards.Select(r => r.UpToRank).Order(), Content.Arena.Rewards.Select(r => r.UpToRank));
    }

    [Fact]
    public void TheBossesAndTheDailyActivityUseTheirOwnMapRanges()
    {
        Assert.Equal([1, 2, 3], Content.WorldBoss.Bosses.Select(b => b.Tier));
        // This range and the daily activity's below do not overlap, so a map id can belong to only
        // one of them.
        Assert.All(Content.WorldBoss.Bosses, b => Assert.InRange(b.MapId, 1_200_001, 1_299_999));
        // The tier is written in the data and also derived from the level by the server; the two
        // must agree.
        Assert.All(Content.WorldBoss.Bosses, b => Assert.Equal(b.Tier, CommandTable.TierOf(b.Level)));
        Assert.All(Content.WorldBoss.OpenHours, h => Assert.InRange(h, 0, 23));
        Assert.All(Content.DailyActivity.Entries, e => Assert.InRange(e.FirstMapId, 100_001, 199_997));
        // Indexes must run 1, 2, 3 and so on in file order, with no gap or repeat.
        Assert.Equal(Enumerable.Range(1, Content.DailyActivity.Entries.Count), Content.DailyActivity.Entries.Select(e => e.Index));
    }

    [Fact]
    public void EveryTextIsWrittenInAllThreeLanguages()
    {
        var texts = new List<LocalText> { Content.WelcomeMail.Text, Content.DailyActivity.Title };
        texts.AddRange(Content.Notices.SelectMany(n => new[] { n.Title, n.Content }));
        Assert.All(texts, t => Assert.All(new[] { t.En, t.ZhCN, t.ZhHant }, s => Assert.False(string.IsNullOrWhiteSpace(s))));
        // Catches an English text copied into the Chinese field, which the blank check above would
        // let through.
        Assert.All(texts, t => Assert.NotEqual(t.ZhCN, t.En));
        Assert.DoesNotContain(
            Content.DailyActivity.Title.En + Content.DailyActivity.Title.ZhCN + Content.DailyActivity.Title.ZhHant,
            c => c is '+' or '&'
        );
    }

    [Fact]
    public async Task ARivalAddedToTheDataFileJoinsADatabaseInUseBelowEveryone()
    {
        var folder = Directory.CreateTempSubdirectory("quillan-seed-").FullName;
        var database = Path.Combine(folder, "quillan.db");
        var full = JsonNode.Parse(await File.ReadAllTextAsync(DatabaseSeed.DefaultPath))!;
        var fewer = full.DeepClone();
        var rivals = Content.Rivals.Count - 1;
        // Lowering the count leaves out the last rival, the one that the second start should add.
        fewer["rivals"]!["count"] = rivals;
        var fewerPath = Path.Combine(folder, "fewer.json");
        await File.WriteAllTextAsync(fewerPath, fewer.ToJsonString());

        long player;
        // The block disposes the first server before the second opens the same database file.
        await using (var first = await ServerFixture.StartAsync(o => o with { DatabasePath = database, SeedPath = fewerPath }))
        {
            player = await first.RegisterAsync("wanderer");
            // Ranks 1 to 1, so the opponent is whoever leads the ladder.
            var opponent = first.Server.Database.Read(c => Arena.Range(c, 1, 1))[0].UserId;
            await first.CommandAsync(
                Wire.NetCmdKeys.ReqMonsterFightBegin,
                (Wire.NetCmdKeys.UserId, player),
                (Wire.NetCmdKeys.UserAccount, "wanderer"),
                (Wire.NetCmdKeys.OpponentUserId, opponent)
            );
        }
        // No SeedPath is given this time, so the fixture's own seed is used on the database the
        // first run left behind.
        await using var second = await ServerFixture.StartAsync(o => o with { DatabasePath = database });
        var ladder = second.Server.Database.Read(c => Arena.Range(c, 1, 1000));

        // With 100 rivals in the full file, rivals is 99 and the ladder holds 101: the 99 from the
        // first run, the player at index 99 (rank 100) and the added rival at index 100 (rank
        // 101).
        Assert.Equal(rivals + 2, ladder.Count);
        Assert.Equal(player, ladder[rivals].UserId);
        Assert.Equal(Content.Rivals.Entries[rivals].Name, ladder[rivals + 1].Nickname);
        Assert.Equal(Enumerable.Range(1, rivals + 2), ladder.Select(e => e.Rank));
        // Two notices after two starts on one database: seeding again must not store them twice.
        Assert.Equal(2, second.Server.Database.Read(Notices.All).Count);
    }
}

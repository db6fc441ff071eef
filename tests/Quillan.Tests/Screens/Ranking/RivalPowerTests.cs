using System.Collections.Generic;
using System.Linq;
using System.Text.Json.Nodes;
using Quillan.Server.Content;
using Quillan.Server.Data;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Screens.Ranking;

/// <summary>The seeded rivals' powers measured against what the game itself works out for a matching hero and monsters.</summary>
public sealed class RivalPowerTests : NetTest
{
    public RivalPowerTests() => LoadTables();

    static RivalProfile[] Rivals()
    {
        var seed = ServerContent.Load(DatabaseSeed.DefaultPath).Rivals;
        return [.. seed.Entries.Select((entry, i) => RivalBuilder.Build(seed, entry, i))];
    }

    /// <summary>The game's arena power of the line-up's monsters at their levels, the way a player's board power is summed.</summary>
    static int GamesMonsterPower(RivalProfile rival)
    {
        var monsters = JsonNode.Parse(rival.LineUp)!["MonsterData"]!.AsArray();
        var none = new Dictionary<int, int>();
        return monsters.Sum(m =>
            PVPDataManager.PowerOf(
                PVPDataManager.Instance.CalOppMonsterAttribute(
                    new MonsterEquipData { Id = (int)m!["Id"]!, Level = (int)m["Level"]! },
                    none,
                    none
                )
            )
        );
    }

    /// <summary>The game's power rating of a hero of the rival's level wearing the rival's own equipment document.</summary>
    static int GamesHeroRating(int level, string equipment)
    {
        LocalArchive.WriteJson(GlobalData.PlayerEquipFile, JsonNode.Parse(equipment)!);
        EquipmentManager.Instance.ReloadDataWhenNeed(false);
        var hero = Player.Create()!;
        hero.OnInitPlayerConfig();
        hero.cachePlayerData!.Level = level;
        GameApp.player = hero;
        hero.ReBuildAttribute(true);
        return PlayerManager.HeroRating(hero.attribute);
    }

    static void InBand(string what, RivalProfile rival, int stated, int game) =>
        Assert.True(
            stated >= game / 2 && stated <= game * 2,
            $"{rival.Nickname} (level {rival.Level}) states {what} {stated} where the game works out {game}"
        );

    [Fact]
    public void Every_rivals_stated_powers_lie_near_what_the_game_works_out_for_its_level_monsters_and_gear()
    {
        foreach (var rival in Rivals())
        {
            var monsters = GamesMonsterPower(rival);
            InBand("monster power", rival, rival.MonsterPower, monsters);
            InBand("board power", rival, rival.Power, monsters);
            InBand("line-up power", rival, (int)JsonNode.Parse(rival.LineUp)!["Power"]!, monsters);
            InBand("team power", rival, rival.TeamPower, GamesHeroRating(rival.Level, rival.Equipment));
        }
    }

    [Theory]
    [InlineData(20)]
    [InlineData(45)]
    [InlineData(70)]
    [InlineData(95)]
    public void A_player_with_a_rivals_monsters_at_its_level_ranks_among_rivals_of_that_level_on_the_power_board(int level)
    {
        var rivals = Rivals();
        var like = rivals.First(r => r.Level == level || r.Level == level + 1);
        // A player's board power is the arena power of its line-up, which the game sums over the monsters it sets out.
        var player = GamesMonsterPower(like);
        var ranked = rivals.OrderByDescending(r => r.Power).ToList();
        var place = ranked.Count(r => r.Power > player);
        var neighbours = ranked.Skip(Math.Max(0, place - 2)).Take(4).ToList();
        Assert.All(neighbours, r => Assert.InRange(r.Level, like.Level - 10, like.Level + 10));
    }
}

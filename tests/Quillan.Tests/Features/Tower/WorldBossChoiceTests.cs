namespace Quillan.Tests.Features.Tower;

public class WorldBossChoiceTests : HostedTest
{
    public WorldBossChoiceTests()
    {
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(new MonsterConfig { id = 430001 });
        Map(pool, 1200001, difficulty2: 50, boss: 430001);
        Map(pool, 1200002, difficulty2: 100, boss: 430001);
        Map(pool, 1200003, difficulty2: 150, boss: 430001);
        Map(pool, 1200009, difficulty2: 150, boss: 0);
        Map(pool, 1200010, difficulty2: 30, boss: 430001);
    }

    static void Map(ConfigPool pool, int id, int difficulty2, int boss) =>
        pool.UpdateConfig(
            new MapConfig
            {
                id = id,
                difficulty2 = difficulty2,
                SuperMonsterID = [boss],
            }
        );

    [Fact]
    public void A_sound_schedule_gives_the_three_bosses_in_tab_order_with_their_glory()
    {
        var choices = WorldBossChoice.Read(["1_50_1200001_100", "2_100_1200002_200", "3_150_1200003_300"])!;
        Assert.Equal(
            [(1, 1200001, 100, 50), (2, 1200002, 200, 100), (3, 1200003, 300, 150)],
            choices.Select(c => (c.Tab, c.MapId, c.Glory, c.Level))
        );
        Assert.All(choices, c => Assert.Equal(430001, c.Boss.id));
    }

    // Any record the page cannot show closes the boss: a short record, a map id or glory that is no number, a map without a
    // row or without a boss, or a map whose tier is not its tab.
    [Theory]
    [InlineData("1_50_1200001")]
    [InlineData("1_50_x_100")]
    [InlineData("1_50_1200001_lots")]
    [InlineData("1_50_1299999_100")]
    [InlineData("1_50_1200009_100")]
    [InlineData("1_50_1200010_100")]
    [InlineData("1_50_1200002_100")]
    public void A_record_the_page_cannot_show_closes_the_boss(string first) =>
        Assert.Null(WorldBossChoice.Read([first, "2_100_1200002_200", "3_150_1200003_300"]));

    [Fact]
    public void Fewer_than_three_records_close_the_boss() => Assert.Null(WorldBossChoice.Read(["1_50_1200001_100"]));
}

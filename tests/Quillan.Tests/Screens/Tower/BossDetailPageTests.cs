/*
 * Checks the boss overlay of the tower window: the Low, Middle and High ratings, the match between
 * monster values and element lines, and the cleared state. Each test opens the tower first, then
 * fills the overlay through ShowMonsterDetail or the page's own Open and reads the labels back by
 * node path. Most monsters come from the Monster helper, so a test controls exactly which values
 * are high. The element labels are a shared list whose order one test relies on.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Profiles;

namespace Quillan.Tests.Screens.Tower;

public sealed class BossDetailPageTests : TowerTest
{
    const string Elements = "BossDetail/3/AttributeAttack/";

    /// <summary>
    /// Order matters: entry i is the line expected to show entry i of the values array in the
    /// element test, so WoodAtk (index 2) belongs to the WaterAttack line. Reordering one list
    /// without the other breaks that test. The paths must match the screen's node names exactly.
    /// </summary>
    static readonly string[] elementLabels =
    [
        "FireAttack/FireAttack_Text",
        "FireDefense/FireDefense_Text",
        "WaterAttack/FireAttack_Text",
        "WaterDefense/WaterDefense_Text",
        "WoodAttack/WoodAttack_Text",
        "WoodDefense/WoodDefense_Text",
        "LightAttack/LightAttack_Text",
        "LightDefense/LightDefense_Text",
        "DarkAttack/DarkAttack_Text",
        "DarkDefense/DarkDefense_Text",
    ];

    // Hit points rate at 20000 and 50000, every other value at 200 and 1000; a bound belongs to the grade above it.
    public static TheoryData<int, int, string, string> Bounds() =>
        new()
        {
            { 19999, 199, "Low", "Low" },
            { 20000, 200, "Middle", "Middle" },
            { 49999, 999, "Middle", "Middle" },
            { 50000, 1000, "High", "High" },
        };

    [Theory]
    [MemberData(nameof(Bounds))]
    public void Each_value_is_rated_by_its_own_bounds(int hp, int value, string hpRating, string valueRating)
    {
        OpenTowerOn(GameProfile.Early);
        Tower.ShowMonsterDetail(Monster(hp, value));
        Assert.Equal(hpRating, TowerText("BossDetail/2/Text01"));
        Assert.Equal([valueRating, valueRating], new[] { "2/Text02", "2/Text03" }.Select(p => TowerText("BossDetail/" + p)).ToArray());
        // All ten element values are equal here, so this checks the bounds but not which property
        // feeds which line; the next test does that.
        Assert.All(elementLabels, label => Assert.Equal(valueRating, TowerText(Elements + label)));
    }

    [Fact]
    public void Each_element_line_shows_its_own_value_and_a_second_monster_replaces_the_first()
    {
        OpenTowerOn(GameProfile.Early);
        // A real boss row with a name, so the title and picture have something to show before the
        // made-up monsters replace them.
        var row = ConfigPool.Instance.GetListConfig<MonsterConfig>().First(m => m.IfBoss == 1 && m.nameID > 0);
        Tower.ShowMonsterDetail(row);
        Assert.Equal(Localization.GetText(row.nameID), TowerText("BossDetail/Text"));
        Assert.NotNull(TowerNode("BossDetail/1/0").Get<Image>().Sprite);

        // One high value at a time: only the line the binding names for it rises.
        var values = new[]
        {
            "GoldAtk",
            "GoldDef",
            "WoodAtk",
            "WoodDef",
            "SoilAtk",
            "SoilDef",
            "WaterAtk",
            "WaterDef",
            "FireAtk",
            "FireDef",
        };
        for (var i = 0; i < values.Length; i++)
        {
            var monster = Monster(0, 0);
            // Everything else stays at 0, which rates Low, and 1000 is the lowest value that rates
            // High. For i = 2, WoodAtk is raised and only the third label may read High.
            typeof(MonsterConfig).GetProperty(values[i])!.SetValue(monster, 1000);
            Tower.ShowMonsterDetail(monster);
            var shown = elementLabels.Select(label => TowerText(Elements + label)).ToArray();
            Assert.Equal(elementLabels.Select((_, n) => n == i ? "High" : "Low").ToArray(), shown);
            // Monster sets no nameID, so the name of the boss shown first must be gone.
            Assert.Equal("", TowerText("BossDetail/Text"));
        }
    }

    [Fact]
    public void Without_a_monster_the_overlay_stays_empty_and_its_shade_closes_it()
    {
        OpenTowerOn(GameProfile.Early);
        Tower.ShowMonsterDetail(Monster(60000, 2000));
        // The overlay is filled with High values beforehand, so the empty labels below prove that
        // an argument of another type clears old text, not merely that nothing was ever written.
        Tower.Bossdetailpage!.Open("not a monster");
        Assert.Equal(BossDetailPage.NoDescription, TowerText("BossDetail/Instructions"));
        Assert.All(elementLabels, label => Assert.Equal("", TowerText(Elements + label)));
        Assert.Equal("", TowerText("BossDetail/2/Text01"));

        TapTower("BossDetail/Shadow");
        Assert.False(TowerNode("BossDetail").Active);
    }

    /// <summary>
    /// One number feeds attack, defence and all ten element values, while hit points stay separate
    /// because they have bounds of their own.
    /// </summary>
    static MonsterConfig Monster(int hp, int value) =>
        new()
        {
            Hp = hp,
            Atk = value,
            Def = value,
            GoldAtk = value,
            GoldDef = value,
            WoodAtk = value,
            WoodDef = value,
            SoilAtk = value,
            SoilDef = value,
            WaterAtk = value,
            WaterDef = value,
            FireAtk = value,
            FireDef = value,
        };
}

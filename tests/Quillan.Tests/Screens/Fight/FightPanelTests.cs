/*
 * Checks the foe's card in the fight window: the element rows and their board, the weakness icon,
 * the map's additions to the foe's values, and the life count during a fight. Tests register a
 * monster, open the panel by its id and read the card's nodes. Additions is also called directly
 * with a table of cases. The life tests post hurt events, which the card follows from Open until
 * Close.
 */
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Fight;

public class FightPanelTests : FightTest
{
    /// <summary>
    /// The one sprite ends in 03, which matches the weakness of 3 used in the single element test.
    /// </summary>
    const string Atlas = """
        { "pages": [ { "file": "atlas/Common-0.png", "width": 16, "height": 16 } ],
          "sprites": { "Common/ui_common_icon_attribute_03": { "page": 0, "x": 0, "y": 0, "w": 8, "h": 8 } } }
        """;

    /// <summary>
    /// Node names in the card's fixed order, so the spelling has to match the nodes and the order
    /// has to match the expected flags.
    /// </summary>
    static readonly string[] Rows = ["Glod", "Wood", "Soil", "Water", "Fire"];

    public FightPanelTests() => Assets.Mount(new MemorySource { ["atlas/index.json"] = Atlas });

    Node Row(string name) => Card.Child("Info/Attack/" + name);

    [Fact]
    public void A_monster_without_elements_shows_no_row_and_no_board_and_a_weakness_of_dashes()
    {
        Monster();
        Panel.Open(MonsterId);

        Assert.All(Rows, row => Assert.False(Row(row).Active));
        // With no rows the board's width is 0, not the 30 that the widths for one and three rows
        // would lead to.
        Assert.Equal(new Vector2(0, FightPanel.ElementBackHeight), Card.Child("Info/Info_Bg2").Size);
        Assert.False(Card.Child("Info/Weakness/Weakness_Icon").Active);
        Assert.Equal("Weak:--", Text("Info/Weakness/Weakness_Text"));
    }

    [Fact]
    public void One_element_sits_at_25_on_a_board_120_wide_with_a_dash_for_the_missing_value()
    {
        Monster(weakness: 3, goldAtk: 12);
        Panel.Open(MonsterId);

        Assert.Equal([true, false, false, false, false], Rows.Select(row => Row(row).Active));
        Assert.Equal(new Vector2(25, 0), Row("Glod").AnchoredPosition);
        Assert.Equal("12", Text("Info/Attack/Glod/FireAttack/FireAttack_Text"));
        Assert.Equal("-", Text("Info/Attack/Glod/FireDefense/FireDefense_Text"));
        Assert.Equal(120, Card.Child("Info/Info_Bg2").Size.X);
        var icon = Card.Get<Image>("Info/Weakness/Weakness_Icon");
        Assert.True(icon.Node.Active);
        Assert.Equal("ui_common_icon_attribute_03", icon.Sprite?.Name);
    }

    [Fact]
    public void Three_elements_spread_from_the_left_in_their_fixed_order()
    {
        Monster(goldAtk: 5, woodDef: 4, fireAtk: 9);
        Panel.Open(MonsterId);

        // Rows stand 90 apart around 25, so three start at 25 - 90 = -65. The board is 30 plus 90
        // for each row: 120 for one and 300 for three. A defence value alone, as for Wood, is
        // enough to show a row.
        Assert.Equal([-65f, 25f, 115f], new[] { "Glod", "Wood", "Fire" }.Select(row => Row(row).AnchoredPosition.X));
        Assert.Equal(300, Card.Child("Info/Info_Bg2").Size.X);
        Assert.Equal("4", Text("Info/Attack/Wood/WaterDefense/FireDefense_Text"));
    }

    /// <summary>
    /// In the first case 3 + 1 = 4 and its square is 16: life gains 160, attack 16 / 5 = 3 and
    /// defence 16 / 7 = 2, fractions dropped. In the last case 80 + 10 is held at 85, whose square
    /// 7225 gives 72250, 1445 and 1032.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 3, 1, 160, 3, 2)]
    [InlineData(9, 0, 3, 1, 16, 1, 0)]
    [InlineData(9, 0, 0, 0, 0, 0, 0)]
    // A world boss grows by its own difficulty up to 85, and no further.
    [InlineData(1200001, 1, 50, 0, 25000, 500, 357)]
    [InlineData(1200003, 1, 150, 0, 72250, 1445, 1032)]
    [InlineData(1200002, 1, 80, 10, 72250, 1445, 1032)]
    public void The_map_adds_life_attack_and_defence_by_the_square_of_its_difficulty(
        int mapId,
        int boss,
        int difficulty2,
        int extra,
        long hp,
        long atk,
        long def
    )
    {
        var map = new MapConfig { id = mapId, difficulty2 = difficulty2 };
        Assert.Equal((hp, atk, def), FightPanel.Additions(new MonsterConfig { IfBoss = boss }, map, extra));
        // Without a map nothing is added, whatever the monster or the extra difficulty.
        Assert.Equal((0L, 0L, 0L), FightPanel.Additions(new MonsterConfig { IfBoss = boss }, null, extra));
    }

    [Fact]
    public void The_card_counts_the_foe_down_from_its_life_with_the_map_addition()
    {
        ConfigPool.Instance.UpdateConfig(
            new MapConfig
            {
                id = MapId,
                level = 10,
                difficulty = 7,
                difficulty2 = 3,
            }
        );
        Monster(boss: 1);
        Panel.Open(MonsterId);
        // The square of difficulty2 is 9, which gives a boss 90 life and 1 attack; 290 and 31
        // include these. The level shown is the map's difficulty 7, not its level 10.
        Assert.Equal("290/290", Text("Info/Attribute/Attribute_LifeNumber"));
        Assert.Equal("31", Text("Info/Attribute/Attribute_AttackNumber"));
        Assert.Equal("Lv.7", Text("Info/Attribute/Attribute_Lv"));

        // Each blow shows the foe's new life without making a string.
        var life = 290L;
        Assert.Equal(
            0,
            Quillan.Engine.Tests.Allocations.LeastOf(() => EventDispatcher.PostEvent(FightingEvents.OnMonsterHurt, null, life -= 70))
        );
        // 290 - 3 * 70 = 80, so this text also depends on LeastOf running the blow three times.
        Assert.Equal("80/290", Text("Info/Attribute/Attribute_LifeNumber"));
        // The lowest long has no positive counterpart, so writing its digits by first negating it
        // would overflow.
        EventDispatcher.PostEvent(FightingEvents.OnMonsterHurt, null, long.MinValue);
        Assert.Equal("-9223372036854775808/290", Text("Info/Attribute/Attribute_LifeNumber"));

        EventDispatcher.PostEvent(FightingEvents.OnMonsterHurt, null, [0L]);
        Assert.Equal("0/290", Text("Info/Attribute/Attribute_LifeNumber"));
        Assert.Equal(0, Card.Get<Slider>("Info/Progress").Value);

        Panel.Close();
        // The card is closed, so this blow must leave the old text standing.
        EventDispatcher.PostEvent(FightingEvents.OnMonsterHurt, null, [100L]);
        Assert.Equal("0/290", Text("Info/Attribute/Attribute_LifeNumber"));
    }

    [Fact]
    public void A_detail_card_shows_the_mask_that_closes_it_and_hides_the_flee_button()
    {
        Monster();
        Panel.Open(MonsterId, (int)eFightPanel.Detail);
        Assert.True(Card.Child("Mask").Active);
        Assert.False(Card.Child("Flee").Active);
        Assert.False(Card.Child("Skill").Active);

        Host.Step();
        Host.TapAt(new Vector2(0, -200));
        Assert.False(Card.Active);
    }

    [Fact]
    public void An_unknown_monster_leaves_the_card_as_it_was()
    {
        // No monster has this id, so Open must return without showing the card or setting config.
        Panel.Open(4242);
        Assert.False(Card.Active);
        Assert.Null(Panel.config);
    }
}

/*
 * Calls the static SettingsRules functions on literal numbers and hand-built config rows and
 * compares what comes back. No window is opened and no table is loaded, so the tests share
 * nothing. The grouping tests pass their rows out of order and mixed with rows that must be
 * dropped, so one result pins both the ordering and the filtering.
 */
using System.Linq;

namespace Quillan.Tests.Screens.Settings;

public sealed class SettingsRulesTests
{
    [Theory]
    [InlineData(-0.3f, 0)]
    [InlineData(0.049f, 0)]
    [InlineData(0.05f, 1)]
    [InlineData(0.149f, 1)]
    [InlineData(0.35f, 4)]
    [InlineData(0.65f, 7)]
    [InlineData(0.949f, 9)]
    [InlineData(0.95f, 10)]
    [InlineData(1.7f, 10)]
    public void A_volume_snaps_to_tenths_and_shows_its_tenths_again(float raw, int tenths)
    {
        // Input is clamped to 0..1 and rounded to the nearest tenth with halves going up: 0.05
        // gives 1 and 0.65 gives 7, where rounding halves to even would give 0 and 6.
        Assert.Equal(tenths, SettingsRules.VolumeTenths(raw));
        Assert.Equal(tenths, SettingsRules.ShownVolume(SettingsRules.SnapVolume(raw)));
    }

    [Fact]
    public void Every_stored_percent_reads_back_unchanged_from_its_slider_and_a_drag_is_cut_down()
    {
        // A percent divided by 100f is often inexact, so cutting off the product could lose one on
        // the way back.
        foreach (var percent in Enumerable.Range(0, 101))
            Assert.Equal(percent, SettingsRules.SliderPercent(percent / 100f));
        // Rounding to nearest would turn 0.299 into 30, so the conversion has to absorb float
        // error and still cut a real fraction down.
        Assert.Equal(29, SettingsRules.SliderPercent(0.299f));
    }

    [Theory]
    [InlineData(80, 0, SettingsRules.HighRatingText)]
    [InlineData(79, 0, SettingsRules.MiddleRatingText)]
    [InlineData(50, 0, SettingsRules.MiddleRatingText)]
    [InlineData(49, 0, SettingsRules.LowRatingText)]
    [InlineData(1999, 1, SettingsRules.MiddleRatingText)]
    [InlineData(2000, 2, SettingsRules.HighRatingText)]
    public void Hit_points_are_rated_against_the_bounds_of_their_kind(int hp, int boss, int rating)
    {
        // The lower bounds are inclusive: 80 is high and 50 is middle for an ordinary monster.
        // Boss kinds 1 and 2 share a higher scale, where 1999 is still middle and 2000 is high.
        var bounds = SettingsRules.RatingsOf(new MonsterConfig { IfBoss = boss }).Hp;
        Assert.Equal(rating, SettingsRules.Rating(hp, bounds.Item1, bounds.Item2));
    }

    [Fact]
    public void Monsters_are_grouped_by_weakness_with_the_bosses_apart_and_high_ids_left_out()
    {
        MonsterConfig M(int id, int weakness, int boss = 0) =>
            new()
            {
                id = id,
                Weakness = weakness,
                IfBoss = boss,
            };
        var fireBoss = M(5, 5, 1);
        var fireBossTwo = M(6, 5, 2);
        var groups = SettingsRules.BestiaryGroups([
            M(1, 5),
            M(2, 1),
            M(1000, 5),
            fireBoss,
            fireBossTwo,
            M(7, 0),
            M(8, 6),
            M(3, 5),
            M(9, 4),
        ]);
        // Weakness 5 maps to group 0 and keeps input order, hence 1, 6, 3 rather than sorted ids;
        // id 1000 is dropped. Boss kind 2 stays with its weakness, while kind 1 moves to group 6.
        Assert.Equal([1, 6, 3], groups[0].Select(m => m.id));
        Assert.Equal([2], groups[1].Select(m => m.id));
        Assert.Empty(groups[2]);
        Assert.Equal([9], groups[4].Select(m => m.id));
        Assert.Equal([7], groups[5].Select(m => m.id));
        Assert.Equal([fireBoss], groups[6]);
        Assert.Same(MonsterRatings.Boss, SettingsRules.RatingsOf(fireBossTwo));
    }

    [Fact]
    public void The_codex_lists_known_suits_in_ascending_order_without_their_first_level_pieces()
    {
        EquipmentConfig P(int id, int suit, int level) =>
            new()
            {
                id = id,
                Suit = suit,
                Level = level,
            };
        var suits = SettingsRules.CodexSuits([
            P(1, 23, 5),
            P(2, 11, 1),
            P(3, 11, 10),
            P(4, 12, 5),
            P(5, 10051, 40),
            P(6, 21, 3),
            P(7, 202, 9),
            P(8, 11, 20),
            P(9, 22, 2),
        ]);
        // Suit 12 is dropped, and the rest sort by number, not by input position.
        Assert.Equal([11, 21, 22, 23, 202, 10051], suits.Select(s => s.Suit));
        Assert.Equal([3, 8], suits[0].Pieces.Select(p => p.id));
        Assert.Equal([6, 1], SettingsRules.Rows(Enumerable.Range(1, 7).ToList(), 6).Select(row => row.Count));
    }

    [Fact]
    public void Chapters_run_from_one_without_gaps_titled_by_their_first_row_in_table_order()
    {
        ScenarioreviewConfig S(int id, int chapter, string name) =>
            new()
            {
                id = id,
                Chapter = chapter,
                ChapterName = name,
            };
        // Chapter 5 falls away because 3 and 4 are missing. Chapter 2 takes its title, 802, from
        // id 5, which comes first in the input, although its scenes are then sorted to 3, 5.
        var chapters = SettingsRules.StoryChapters([S(5, 2, "802"), S(2, 1, "701"), S(1, 1, "700"), S(3, 2, "801"), S(9, 5, "900")]);
        Assert.Equal([1, 2], chapters.Select(c => c.Chapter));
        Assert.Equal([701, 802], chapters.Select(c => c.TitleId));
        Assert.Equal([1, 2], chapters[0].Scenes.Select(s => s.id));
        Assert.Equal([3, 5], chapters[1].Scenes.Select(s => s.id));
        Assert.Equal((100, 120), SettingsRules.TalkRange("100;120"));
        // Without a second number the end of the range reads as 0.
        Assert.Equal((100, 0), SettingsRules.TalkRange("100"));
    }
}

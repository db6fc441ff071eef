/*
 * Checks how the fight window answers changes during a run: the floor line, the drop bonus icons
 * and the direction pad. Tests change MapManager or FightingManager, or call the window, and then
 * read its nodes. The Fight property opens the window on first read, so a bare read of it fixes
 * the moment of opening: early where a later change must be noticed, and after the state is set
 * where the opening itself is tested.
 */
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Fight;

public class FightRunReactionTests : FightTest
{
    /// <summary>
    /// Mounts one sprite per icon slot, numbered from 1, so that the tests can tell the icons apart
    /// by sprite name.
    /// </summary>
    public FightRunReactionTests() =>
        MountSprites(Enumerable.Range(1, FightWindow.MapBuffSlots).Select(n => "Fight/ui_skill_doublebuff_0" + n).ToArray());

    [Fact]
    public void A_floor_change_writes_the_floor_line_with_the_interface_suffix()
    {
        MapManager.Instance.currLevel = 1;
        // Opening on floor 1 first means that "2/10" can come from OnMapUpdate alone. The 10 is
        // the level of the base class's map row.
        _ = Fight;
        MapManager.Instance.currLevel = 2;
        Fight.OnMapUpdate();
        Assert.Equal("2/10" + UiText(FightWindow.FloorSuffix), Fight.Node.Get<Label>("Top/Map/Map_Text1").Text);
    }

    [Theory]
    [InlineData(eDungonBuffType.none, new string[0])]
    [InlineData(eDungonBuffType.golddrop, new[] { "ui_skill_doublebuff_03" })]
    [InlineData(eDungonBuffType.expdrop, new[] { "ui_skill_doublebuff_05" })]
    [InlineData(
        eDungonBuffType.alldrop,
        new[]
        {
            "ui_skill_doublebuff_01",
            "ui_skill_doublebuff_02",
            "ui_skill_doublebuff_03",
            "ui_skill_doublebuff_04",
            "ui_skill_doublebuff_05",
        }
    )]
    public void The_drop_bonus_shows_one_shield_or_all_five(eDungonBuffType type, string[] shown)
    {
        // Lighting all five slots first makes the second call prove that it also clears icons left
        // from an earlier bonus.
        Fight.ShowMapBuffIcon((int)eDungonBuffType.alldrop);
        Fight.ShowMapBuffIcon((int)type);
        var slots = Fight.Node.Child("Top/MapBuff").Children;
        Assert.Equal(FightWindow.MapBuffSlots, slots.Count);
        var icons = slots.Where(slot => slot.Active).Select(slot => slot.Get<Image>("Icon").Sprite?.Name).ToArray();
        Assert.Equal(shown, icons);
    }

    [Fact]
    public void The_run_opens_with_its_drop_bonus_shown()
    {
        // Set before the window is first read, as the bonus has to be picked up on opening,
        // without a ShowMapBuffIcon call.
        MapManager.Instance.GoldDrop = 2000;
        var slots = Fight.Node.Child("Top/MapBuff").Children;
        Assert.Equal([true, false, false, false, false], slots.Select(slot => slot.Active));
    }

    /// <summary>
    /// The position is clamped: (400, -500) becomes (250, -390) and (-300, 400) becomes (-250,
    /// 300), while a point inside the limits is kept.
    /// </summary>
    [Theory]
    [InlineData(400, -500, 250, -390)]
    [InlineData(-300, 400, -250, 300)]
    [InlineData(10, -20, 10, -20)]
    public void The_pad_stands_where_it_is_asked_within_the_screen_and_is_remembered(float x, float y, float atX, float atY)
    {
        _ = Fight;
        FightingManager.Instance.SetVirtualKey(true, new Vector2(x, y));
        Assert.True(Fight.PadShown);
        Assert.Equal(new Vector2(atX, atY), Fight.PadAt);

        // Hiding the pad also stores the position passed, so bringing it back at its old place
        // puts it at zero.
        FightingManager.Instance.SetVirtualKey(false, Vector2.Zero);
        FightingManager.Instance.SetVirtualKeyOldPos(true);
        Assert.True(Fight.PadShown);
        Assert.Equal(Vector2.Zero, Fight.PadAt);
    }

    [Theory]
    [InlineData(GlobalData.TapToWalk, false)]
    [InlineData(GlobalData.DirectionPad, true)]
    public void The_pad_goes_while_a_fight_runs_and_comes_back_after_it_only_in_the_pad_mode(int mode, bool shown)
    {
        Monster();
        _ = Fight;
        GlobalData.SetMoveType(mode);
        FightingManager.Instance.SetVirtualKey(true, new Vector2(40, -120));

        // The fight hides the pad in both modes; the walking mode decides whether EndFight brings
        // it back, at its earlier place.
        EventDispatcher.PostEvent(FightingEvents.OnStartFight, null, [MonsterId]);
        Assert.False(Fight.PadShown);
        FightingManager.Instance.EndFight();

        Assert.Equal(shown, Fight.PadShown);
        if (shown)
            Assert.Equal(new Vector2(40, -120), Fight.PadAt);
    }

    [Fact]
    public void The_pad_stands_centred_where_asked_and_a_click_on_a_key_steps_the_hero_that_way()
    {
        // Row 1 of the sketch is open from column 1 to 5, so the cell to the right of the hero at
        // (2, 1) is free.
        var floor = Quillan.Tests.Map.Floors.Sketch.Carved("#######", "#.....#", "#.....#", "#######");
        floor.OnChangeRegions();
        MapManager.Instance.dungeonList.Add(floor);
        MapManager.Instance.currLevel = 1;
        (Hero.X, Hero.Y) = (2, 1);
        new Node("PlayerControl").Add<PlayerControl>().Init(Hero);
        _ = Fight;
        FightingManager.Instance.SetVirtualKey(true, new Vector2(0, -200));
        // The pad stands centred on the point it was asked for, as where a press on the floor put it.
        Assert.Equal(new Vector2(0, -200), Fight.Node.Child("Bottom/VirtualKey").WorldRect.Center - Fight.Node.WorldPosition);

        Host.Tap(Fight.Node.Child("Bottom/VirtualKey/Right"));
        // Half a second lets the step finish; one click must move the hero a single cell, to (3,
        // 1).
        Host.RunFor(0.5f);

        Assert.Equal((3, 1), (Hero.X, Hero.Y));
    }
}

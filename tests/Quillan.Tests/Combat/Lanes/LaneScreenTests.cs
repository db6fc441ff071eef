/*
 * Plays lane battles through their window and checks what the player sees and can press: pace,
 * giving up, MP, result panels, hit effects and numbers, and header texts. Start enters the arena,
 * opens the window with two sides and returns once the battle runs; tests then tap buttons, step
 * frames or call the window directly. The battle manager, the time scale and the stored speed are
 * shared state, so a test that depends on the speed stores it before Start.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Http;
using static Quillan.Tests.Combat.Lanes.LaneSides;

namespace Quillan.Tests.Combat.Lanes;

public sealed class LaneScreenTests : NetTest
{
    /// <summary>
    /// Prefix of the node paths given to Host.Tap, which finds its buttons from the root of the UI.
    /// </summary>
    const string Screen = "UIRoot/UIWin/MonsterFightWindow/";

    public LaneScreenTests()
    {
        LoadTables();
        Tables();
    }

    static MonsterFightingManager Battle => MonsterFightingManager.Instance;

    /// <summary>
    /// The arena must be entered before the window opens: without its floor the window shows both
    /// sides but starts no battle, and the wait below would fail.
    /// </summary>
    MonsterFightWindow Start(MonsterFightData mine, MonsterFightData theirs)
    {
        EnterArena();
        var window = (MonsterFightWindow)Windows.OpenWindow(WindowID.MonsterFightWindow, mine, theirs)!;
        Assert.True(Host.RunUntil(() => Battle.InFighting, 2));
        return window;
    }

    /// <summary>
    /// Looks the window up on each read, so it gives the label's present text and needs the window
    /// to be open.
    /// </summary>
    string SpeedText => Windows.GetWindow(WindowID.MonsterFightWindow)!.Node.Get<Label>("Bottom/Bar/btnfast/Button/Text").Text;

    [Theory]
    [InlineData(2, 2f, "X2")]
    [InlineData(3, 1f, "X1")]
    [InlineData(1, 1f, "X1")]
    public void The_stored_speed_opens_the_battle_only_when_it_is_two(int stored, float scale, string shown)
    {
        // Stored before the window opens, because opening is when it is read. A value of 3 is no
        // pace of its own and falls back to the normal one.
        GlobalData.SetMonsterFightSpeed(stored);
        Start(Side(eMFighterCamp.MyFighter, 0, 1), Side(eMFighterCamp.EnemyFighter, 0, 1));
        Assert.Equal((scale, shown), (Time.Scale, SpeedText));
    }

    [Fact]
    public void The_speed_button_switches_the_pace_at_once_and_is_remembered()
    {
        GlobalData.SetMonsterFightSpeed(1);
        Start(Side(eMFighterCamp.MyFighter, 0, 1), Side(eMFighterCamp.EnemyFighter, 0, 1));
        Host.Tap(Screen + "Bottom/Bar/btnfast");
        Host.Step();
        // The running pace, the label and the stored value must change together; a lag in one
        // would show the player a speed he does not have.
        Assert.Equal((2f, "X2", 2), (Time.Scale, SpeedText, GlobalData.GetMonsterFightSpeed()));
    }

    [Fact]
    public void Giving_up_reports_a_loss_and_leaves_at_the_normal_pace()
    {
        // Starting at double pace makes the return to 1 at the end a real change.
        GlobalData.SetMonsterFightSpeed(2);
        var window = Start(Side(eMFighterCamp.MyFighter, 0, 1, 2), Side(eMFighterCamp.EnemyFighter, 0, 1, 2));
        Host.Tap(Screen + "Bottom/Bar/btngiveup");
        Host.Step();
        const string Question = "UIRoot/UIWin/SetWindow/Mission/Content01/";
        Assert.Equal(
            Localization.GetUIText(MonsterFightWindow.GiveUpQuestion),
            Windows.GetWindow(WindowID.SetWindow)!.Node.Get<Label>("Mission/Content01/Text").Text
        );
        // The button on the lane screen only asks; the battle ends once the question is confirmed
        // here.
        Host.Tap(Question + "GreenButton/Button");
        Host.Step();

        Assert.False(Battle.InFighting);
        Assert.False(window.Active);
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(eLoadType.LoadMonsterFLoss, LevelManager.Instance.LoadType);
        // The report travels to the server apart from the frames, so it has to arrive before the
        // sent texts are searched.
        Settle();
        Assert.Contains(
            Sent(),
            text => text.Contains("1051", System.StringComparison.Ordinal) && text.Contains("MFResult=2", System.StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_break_through_takes_level_times_fifteen_and_five_hundred_MP_and_more_than_is_left_stops_at_zero()
    {
        var mine = Side(eMFighterCamp.MyFighter, 0);
        // A lone fighter of level 10 with no rival to stop him walks the whole lane and breaks
        // through, which costs the other side 10 x 15 + 500 = 650 MP.
        mine.dicTeam[1] = Fighter(eMFighterCamp.MyFighter, 1, LaneSides.Monsters[0], level: 10);
        var theirs = Side(eMFighterCamp.EnemyFighter, 0);
        var window = Start(mine, theirs);
        var mp = window.Node.Get<Label>("Top/Bar/otherRight/Life/Life_Number");

        Assert.True(Host.RunUntil(() => theirs.curMp < theirs.FullMp, 60));
        Assert.Equal(theirs.FullMp - 650, theirs.curMp);
        Assert.True(Host.RunUntil(() => !Battle.InFighting, 60));
        // The last fighter left the board: the player kept all of his MP and the rival did not, so the player wins.
        Assert.True(window.Node.Child("WinAnima").Active);

        // Twice the full MP is more than can be left, so the label would go negative without a
        // floor at zero.
        window.ChangeOtherMpVal(theirs.FullMp * 2);
        Assert.Equal("0/" + theirs.FullMp, mp.Text);
    }

    [Fact]
    public void Equal_shares_of_MP_after_the_last_break_through_are_the_player_s_loss()
    {
        var window = Start(Side(eMFighterCamp.MyFighter, 0), Side(eMFighterCamp.EnemyFighter, 0));
        // Called directly while both sides still hold all their MP, which makes the shares equal.
        // The player wins only with the larger share, so a tie goes to the rival.
        window.CompareMpGetReasult();
        Host.Steps(30);
        Assert.True(window.Node.Child("LossAnima").Active);
        Assert.False(window.Node.Child("WinAnima").Active);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_result_panels_cover_the_give_up_and_speed_buttons_and_leave_the_normal_pace(int speed)
    {
        GlobalData.SetMonsterFightSpeed(speed);
        var window = Start(Side(eMFighterCamp.MyFighter, 0, 1, 2, 11), Side(eMFighterCamp.EnemyFighter, 0, 1, 12));
        Assert.True(Host.RunUntil(() => !Battle.InFighting, 120));
        Host.Steps(30);
        // The result's report goes out at once; its waiting veil would take the taps until the answer is in.
        Assert.True(Pump(() => NetManager.InFlight == 0 && !OverlayOpen));
        Host.Step();
        // Kept from before the taps, to show below that they did not switch the speed.
        var shown = SpeedText;

        var panel = window.Node.Child("WinAnima").Active ? "WinAnima" : "LossAnima";

        // A pointer on either button lands on the result panel instead.
        foreach (var button in new[] { "Bottom/Bar/btnfast", "Bottom/Bar/btngiveup" })
        {
            // Host.Tap refuses a covered target and names the node on top, so the message tells
            // which panel took the pointer.
            var refused = Assert.Throws<System.InvalidOperationException>(() => Host.Tap(window.Node.Child(button)));
            Assert.Contains($"MonsterFightWindow/{panel}\" is on top", refused.Message, System.StringComparison.Ordinal);
        }
        // Gives a tap that slipped through a frame in which to act, so that the checks below would
        // see it.
        Host.Step();

        Assert.True(window.Node.Child("WinAnima").Active ^ window.Node.Child("LossAnima").Active);
        // At a stored speed of 2 the pace is back to 1 while the label and the stored value keep
        // the player's choice for the next battle.
        Assert.Equal((1f, shown, speed), (Time.Scale, SpeedText, GlobalData.GetMonsterFightSpeed()));
        // The pattern is false both for a window never opened and for one that is closed, and
        // either will do.
        Assert.False(Windows.GetWindow(WindowID.SetWindow) is { Active: true });
    }

    [Fact]
    public void A_hit_effect_on_a_fighter_facing_east_is_mirrored_and_stays_upright()
    {
        var mine = Side(eMFighterCamp.MyFighter, 0, 1);
        var theirs = Side(eMFighterCamp.EnemyFighter, 0, 1);
        Start(mine, theirs);
        foreach (var (fighter, mirrored) in new[] { (mine.dicTeam[1], true), (theirs.dicTeam[1], false) })
        {
            fighter.Hurt(HurtType.General, 1, "", "", false);
            // The newest effect is the last child that carries one, so an earlier one is not
            // picked up by mistake.
            var effect = fighter.EntityObj!.Children.Last(child => child.Find<UIArtEffect>() is not null);
            // Mirroring has to come from a negative X scale; half a turn would also face the
            // effect the other way but leave it upside down.
            Assert.Equal((mirrored, 0f), (effect.Scale.X < 0, effect.Rotation));
        }
    }

    [Fact]
    public void A_hit_number_starts_on_the_field_so_that_its_flight_stays_below_the_header_and_inside_the_view()
    {
        // The arena's camera, as the scene places it over the board.
        var lens = new Node("Monster") { Position = new System.Numerics.Vector2(11.25f, 13.5f) };
        var lensCamera = lens.Add<Camera>();
        (lensCamera.Size, lensCamera.Depth) = (7, -1);
        var window = Start(Side(eMFighterCamp.MyFighter, 0, 1), Side(eMFighterCamp.EnemyFighter, 0, 1));
        var camera = Camera.Main!;
        var field = window.Node.Child("Center").WorldRect;
        var middle = camera.ScreenToWorld(new System.Numerics.Vector2(field.X + field.Width / 2, field.Y + field.Height / 2));
        // The rival's partners stand past the view's right edge, level with the top lane under the header.
        var partner = new System.Numerics.Vector2(LaneBoard.OtherPartnerColumn, LaneBoard.FrontRow + 2) * LaneBoard.CellSize;
        // Makes sure the partner really stands outside the field, or the check of the moved number
        // would prove nothing.
        Assert.False(field.Contains(camera.WorldToScreen(partner)));

        // A place already well inside the field comes back unchanged; only those too near or past
        // its edge are moved.
        Assert.Equal(middle, MonsterFightWindow.NumberPlace(middle));
        var start = MonsterFightWindow.NumberPlace(partner);
        // The number's far corner at the end of its flight: half its width and its flight across, half its height and its rise.
        foreach (var corner in new[] { start + new System.Numerics.Vector2(2.2f, 1.7f), start - new System.Numerics.Vector2(2.2f, 0.4f) })
            Assert.True(field.Contains(camera.WorldToScreen(corner)), $"{corner} leaves the field {field}");
    }

    [Fact]
    public void Hit_points_fall_only_at_the_opponents_hit_event()
    {
        var mine = Side(eMFighterCamp.MyFighter, 0, 1);
        var theirs = Side(eMFighterCamp.EnemyFighter, 0, 1);
        Start(mine, theirs);
        var (me, rival) = (mine.dicTeam[1], theirs.dicTeam[1]);
        // Holds the animation events of a single frame, each with the fighter who raised it, so a
        // loss can be matched to the opponent's blow.
        var fired = new System.Collections.Generic.List<(MonsterFighter From, string Event)>();
        me.GetAnimation()!.Event += e => fired.Add((me, e));
        rival.GetAnimation()!.Event += e => fired.Add((rival, e));
        var hits = 0;

        // The cap of 7200 frames, two minutes at 60 a second, keeps a battle that never ends from
        // hanging the test.
        for (var frame = 0; frame < 60 * 120 && Battle.InFighting; frame++)
        {
            // Emptied before each step, or a hit from an earlier frame could account for a later
            // loss.
            fired.Clear();
            var (myHp, rivalHp) = (me.attribute.Hp, rival.attribute.Hp);
            Host.Step();
            if (me.attribute.Hp < myHp)
                Assert.Contains((rival, "Hit"), fired);
            if (rival.attribute.Hp < rivalHp)
                Assert.Contains((me, "Hit"), fired);
            hits += fired.Count(f => f.Event == "Hit");
        }
        // Tells a battle that ended by itself from a loop that ran into its cap.
        Assert.False(Battle.InFighting);
        Assert.True(hits > 1);
        // One of the two fell to hits; the other, left standing, may then have broken through and left the board.
        Assert.True(me.attribute.Hp < 1 ^ rival.attribute.Hp < 1);
    }

    [Theory]
    [InlineData("Oda Brightwater")]
    [InlineData("Bartholomew Quillfeather")]
    [InlineData("龍骨法杖龍骨法杖龍骨法杖")]
    public void The_header_texts_fit_their_place_and_keep_clear_of_both_figures(string name)
    {
        var (mine, theirs) = (Side(eMFighterCamp.MyFighter, 0, 1), Side(eMFighterCamp.EnemyFighter, 0, 1));
        mine.NickName = theirs.NickName = name;
        var window = Start(mine, theirs);
        foreach (var side in new[] { "selfLeft", "otherRight" })
        {
            var panel = window.Node.Child("Top/Bar/" + side);
            var figure = FigureBox(panel.Find("role/player")!.Find<Rig>()!);
            foreach (var text in new[] { "Name/Name_Hp", "Name/Name_Number", "Life/Life_Hp", "Life/Life_Number" })
            {
                var label = panel.Get<Label>(text);
                Assert.True(label.CurrentLayout.Width <= label.Node.Size.X, $"{side}/{text} \"{label.Text}\" runs past its place");
                Assert.False(label.Node.WorldRect.Overlaps(figure), $"{side}/{text} reaches the figure");
            }
            // A name that does not fit is cut behind an ellipsis, never dropped.
            var shown = panel.Get<Label>("Name/Name_Number").Text;
            // For a cut name the last character is taken off before the comparison, so
            // "Bartholomew…" passes because "Bartholomew" begins the full name.
            Assert.True(shown == name || (shown.EndsWith('…') && name.StartsWith(shown[..^1], System.StringComparison.Ordinal)), shown);
        }
    }

    /// <summary>The box round what the figure's current animation shows, in the world.</summary>
    static Rect FigureBox(Rig figure)
    {
        // Measured at the animation's first moment; a figure that plays nothing yet is measured in
        // its start animation.
        var box = figure.BoundsAt(figure.Animation ?? figure.StartAnimation!, 0)!.Value;
        var (a, b) = (figure.Node.ToWorld(box.Min), figure.Node.ToWorld(box.Max));
        // A mirrored figure swaps left and right on the way to the world, so the smaller and
        // larger coordinates are sorted out again; otherwise the box could have a negative width.
        return Rect.FromMinMax(System.Numerics.Vector2.Min(a, b), System.Numerics.Vector2.Max(a, b));
    }
}

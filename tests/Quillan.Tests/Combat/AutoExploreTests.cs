/*
 * Checks which cell AutoExploreNext picks for the hero. Targets are put straight into the floor's
 * lists, and the manager is then asked for its next goal; nothing walks.
 */
namespace Quillan.Tests;

public sealed class AutoExploreTests : RunTest
{
    /// <summary>
    /// The flag has to be on, since AutoExploreNext answers null without it.
    /// </summary>
    DungeonGenerator Floor()
    {
        var floor = EnterOpenFloor();
        Hero(3, 3);
        Run.AutoExplore = true;
        return floor;
    }

    static BoxItem Box(DungeonGenerator floor, int x, int y)
    {
        var box = new BoxItem(new BoxConfig { id = 1 }, x, y);
        floor.BoxList.Add(box);
        return box;
    }

    [Fact]
    public void The_nearest_target_wins_and_an_earlier_kind_keeps_a_tie()
    {
        // From (3, 3) the mechanism is 4 steps away, the boxes 9 and 24.
        var floor = Floor();
        Box(floor, 12, 3);
        floor.MechanismList.Add(new MechanismLadder(default, 3, 7));
        Box(floor, 3, 7 + 20);
        Assert.Equal(new IntVector2(3, 7), FightingManager.Instance.AutoExploreNext());

        // This box is 4 steps away too and was added later, yet it wins, so the tie goes by kind
        // and not by age.
        Box(floor, 7, 3);
        Assert.Equal(new IntVector2(7, 3), FightingManager.Instance.AutoExploreNext());
    }

    // Two walls make the floor an S: a box beyond both is more than fifty steps away.
    static string[] Winding()
    {
        var rows = new string[21];
        for (var row = 0; row < rows.Length; row++)
        {
            var cells = (row is 0 or 20 ? new string('#', 31) : "#" + new string('.', 29) + "#").ToCharArray();
            // The first wall is open only in row 19, the second only in row 1.
            if (row is > 0 and < 19)
                cells[10] = '#';
            if (row is > 1 and < 20)
                cells[20] = '#';
            rows[row] = new string(cells);
        }
        return rows;
    }

    [Fact]
    public void Opened_and_far_targets_give_way_to_the_last_down_ladder()
    {
        var floor = Enter(Winding());
        Hero(5, 19);
        Run.AutoExplore = true;
        Box(floor, 6, 19).isOpen = true;
        Box(floor, 25, 1);
        // The last Down entry of the list wins; the Up ladder between them is passed over.
        floor.LaddersList.Add(new Ladder(LadderType.Down, 20, 10));
        floor.LaddersList.Add(new Ladder(LadderType.Up, 4, 4));
        floor.LaddersList.Add(new Ladder(LadderType.Down, 25, 15));
        Assert.Equal(new IntVector2(25, 15), FightingManager.Instance.AutoExploreNext());

        Run.AutoExplore = false;
        Assert.Null(FightingManager.Instance.AutoExploreNext());
    }
}

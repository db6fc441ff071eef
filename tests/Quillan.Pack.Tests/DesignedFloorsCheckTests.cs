/*
 * Runs the content check over drawn floors and tests its exit code and fault lines. Check packs
 * the folder first, then hands both the source and the packed output to CheckVerb and splits what
 * it printed into lines. The tests draw floors as text, so a fault's line and column can be
 * counted straight from the drawing. Arena builds the larger boards, with chosen cells turned to
 * rock.
 */
using Quillan.Tools.Check;

namespace Quillan.Pack.Tests;

public class DesignedFloorsCheckTests
{
    /// <summary>
    /// Packing must succeed before the check runs; a PackException would end the test here. Empty
    /// lines are dropped from the output.
    /// </summary>
    static (int Code, string[] Lines) Check(ContentFolder content)
    {
        content.Pack();
        var output = new StringWriter();
        var code = CheckVerb.Check(content.Source, content.Output, output);
        return (code, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_floor_whose_ladders_meet_passes()
    {
        using var content = new ContentFolder();
        content.Write("floors/7.floor", "id: 7\ngrid:\n#######\n#<...##\n###.###\n#>....#\n#######\n");

        var (code, lines) = Check(content);

        // The printed lines serve as the failure message, so a broken test shows which faults were
        // found.
        Assert.True(code == 0, string.Join('\n', lines));
    }

    [Fact]
    public void A_sealed_ladder_a_monster_without_a_row_and_a_map_naming_a_missing_floor_are_faults()
    {
        using var content = new ContentFolder();
        content.Write("floors/7.floor", "id: 7\nM: monster 99\ngrid:\n#######\n#<.M.##\n#######\n##..>.#\n#######\n");
        content.Write("tables/maps.csv", "#table MapConfig\nid,Name,tomb\nint,string,int[]\nprimary,,\n1,first,7;8\n");

        var (code, lines) = Check(content);
        var floor = Path.Combine(content.Source, "floors/7.floor");

        Assert.Equal(1, code);
        Assert.Contains($"{floor}(7,5): error: the DownLadder cannot be reached from the up ladder", lines);
        Assert.Contains($"{floor}(5,4): error: MonsterConfig has no row 99", lines);
        Assert.Contains(lines, line => line.EndsWith("maps.csv(5,1): error: map 1 names designed floor 8, which does not exist"));
    }

    [Theory]
    [InlineData("box", true)]
    [InlineData("coffin", true)]
    [InlineData("monster", false)]
    public void A_box_or_coffin_in_the_only_way_seals_the_ladder_for_good_but_a_monster_is_beaten(string kind, bool sealedOff)
    {
        using var content = new ContentFolder();
        content.Write("floors/7.floor", $"id: 7\nx: {kind} 1\ngrid:\n#######\n#<.xx>#\n#######\n");

        var (_, lines) = Check(content);

        var fault = $"{Path.Combine(content.Source, "floors/7.floor")}(5,6): error: the DownLadder cannot be reached from the up ladder";
        // Compares presence of this one fault with the expected flag. Other faults and the exit
        // code are left out, since the row ids used here may bring faults of their own.
        Assert.True(sealedOff == lines.Contains(fault), string.Join('\n', lines));
    }

    // An arena board of that width: ladders in the top corner, everything else open but the ring and any blocked cell.
    static string Arena(int width, params (int X, int Y)[] rock)
    {
        var rows = new List<string>();
        // Rows are drawn from the top, y = 18, down to 0, because the file's first grid line is
        // the highest row while coordinates count from the foot.
        for (var y = 18; y >= 0; y--)
        {
            var row = new char[width];
            for (var x = 0; x < width; x++)
                row[x] = x == 0 || y == 0 || x == width - 1 || y == 18 || rock.Contains((x, y)) ? '#' : '.';
            if (y == 17)
                (row[1], row[2]) = ('<', '>');
            rows.Add(new string(row));
        }
        return "id: 10000002\ngrid:\n" + string.Join('\n', rows) + "\n";
    }

    [Fact]
    public void An_arena_board_may_be_even_but_must_be_the_lane_battle_s_width_with_its_lanes_open()
    {
        using var sound = new ContentFolder();
        sound.Write("floors/10000002.floor", Arena(26));
        var (code, lines) = Check(sound);
        Assert.True(code == 0, string.Join('\n', lines));

        using var blocked = new ContentFolder();
        // Column 24 in the expected fault is x = 23 counted from one.
        blocked.Write("floors/10000002.floor", Arena(26, (23, 14)));
        (code, lines) = Check(blocked);
        Assert.Equal(1, code);
        // Row 14 from the foot is line 7 of the grid, below the two header lines.
        Assert.Contains(
            $"{Path.Combine(blocked.Source, "floors/10000002.floor")}(7,24): error: the arena's lanes must be open floor, but hold IndependentWall",
            lines
        );

        using var narrow = new ContentFolder();
        narrow.Write("floors/10000002.floor", Arena(25));
        (code, lines) = Check(narrow);
        Assert.Equal(1, code);
        // The height is already right at 19 rows, so one missing column is enough for the refusal.
        Assert.Contains(lines, line => line.EndsWith("error: an arena board is 26 columns wide and above row 16, not 25 x 19"));
    }
}

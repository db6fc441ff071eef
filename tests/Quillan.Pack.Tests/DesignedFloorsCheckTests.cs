using Quillan.Tools.Check;

namespace Quillan.Pack.Tests;

public class DesignedFloorsCheckTests
{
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
}

/*
 * Tests the parsing of one table file: its header lines, the check of cells against the type line,
 * and the position given in errors. Tables are parsed from text in memory without packing. The
 * last test compares the packer's type names with those the game supports, so a type added on one
 * side alone makes it fail.
 */
namespace Quillan.Pack.Tests;

public class TableFileTests
{
    const string Header = "#table MonsterConfig\nid,Name,Hp,Skills,Groups\nint,string,int,int[],float[][]\nprimary,,,,\n";

    /// <summary>
    /// The column is where the cell starts, even if a later element is at fault: 'x' in '1;x' is
    /// reported at 12. List cells may be empty or have gaps, but an int cell may not. A wrong cell
    /// count is reported at column 1.
    /// </summary>
    [Theory]
    [InlineData("1,Slime,40,1;2,0.5&1", 0, "")]
    [InlineData("1,Slime,40,,", 0, "")]
    [InlineData("1,Slime,40,1;;3,1;2&&3", 0, "")]
    [InlineData("1,Slime,forty,1,1", 9, "cell 3 (Hp): 'forty' is not a int")]
    [InlineData("1,Slime,,1,1", 9, "cell 3 (Hp): empty int cell (write 0 for none)")]
    [InlineData("1,Slime,40,1;x,1", 12, "cell 4 (Skills): 'x' in '1;x' is not a int")]
    [InlineData("1,Slime,40,1,1&y", 14, "cell 5 (Groups): 'y' in '1&y' is not a float")]
    [InlineData("1,Slime,40,1", 1, "4 cells where the header has 5")]
    [InlineData("1,Slime,40,1,2,3", 1, "6 cells where the header has 5 (a cell cannot hold a comma: texts write '，')")]
    public void A_row_is_checked_against_the_type_line(string row, int column, string problem)
    {
        var parse = () => TableFile.Parse(Header + "// a comment\n\n" + row + "\n", "monsters.csv");
        if (problem.Length == 0)
        {
            Assert.Single(parse().Rows);
            return;
        }
        var error = Assert.Single(Assert.Throws<PackException>(parse).Errors);
        Assert.Equal($"monsters.csv(7,{column}): error QP001: {problem}", error.ToString());
    }

    [Theory]
    [InlineData("id,Name\nint,string\n", "(1,1): error QP001: the first line must name the table")]
    [InlineData("#table ../Evil\nid\nint\nprimary\n", "(1,1): error QP001: the first line must name the table")]
    [InlineData("#table X\nid,Name\nint,strin\nprimary,\n", "(3,5): error QP001: unknown type 'strin'")]
    [InlineData("#table X\nName,id\nstring,int\nprimary,\n", "(3,1): error QP001: the first column is the row id")]
    [InlineData("#table TextConfig\nid,en\nint,string\nprimary,\n", "(5,1): error QP001: table TextConfig needs 4 header lines")]
    public void A_bad_header_names_its_line(string text, string expected)
    {
        var error = Assert.Throws<PackException>(() => TableFile.Parse(text, "t.csv")).Errors[0];
        Assert.StartsWith("t.csv" + expected, error.ToString());
    }

    [Fact]
    public void Carriage_returns_do_not_reach_the_last_cell()
    {
        var file = TableFile.Parse(Header.Replace("\n", "\r\n") + "1,Slime,40,1,1\r\n", "m.csv");
        // A carriage return left on the line would end up in this last cell and make it differ
        // from '1'.
        Assert.Equal("1", file.Rows[0].Cells[^1]);
    }

    [Fact]
    public void The_packer_knows_exactly_the_type_names_of_the_game()
    {
        // Tries an element name plain, as a list and as a list of lists.
        var candidates = CellType.ElementNames.SelectMany(name => new[] { name, name + "[]", name + "[][]" });
        var accepted = candidates.Where(name => CellType.Parse(name) is not null).ToHashSet();
        // Set equality works both ways: a type the packer lacks fails as surely as one the game
        // does not know.
        Assert.Equal(TypeReflection.GetSupported().ToHashSet(), accepted);
    }
}

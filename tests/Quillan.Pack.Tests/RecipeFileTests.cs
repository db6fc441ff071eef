/*
 * Tests recipes, which generate table rows from a numbered range and expressions. Most tests call
 * RecipeFile.Parse on text in memory and compare the rows, or the exact place and wording of the
 * error. The last test packs a folder, where recipe rows meet the CSV rows of the same table and
 * share its rule on unique ids.
 */
using Quillan.Pack.Tables.Recipes;

namespace Quillan.Pack.Tests;

public class RecipeFileTests
{
    const string Header = "#table MonsterConfig\nid,Name,Level,Hp,Speed,Skills\nint,string,int,int,float,int[]\nprimary,,,,,\n";

    static TableFile Parse(string statements) => RecipeFile.Parse(Header + statements, "m.recipe");

    [Fact]
    public void A_recipe_makes_one_row_per_number_of_its_range()
    {
        var file = Parse(
            """
            // Three wolves, stronger by tier.
            list names = "Grey", "Red"
            list hp = 40, 100, 150
            rows n = 1..3
            let tier = n - 1
            id = 1000 + n
            Name = names[tier % len(names)] + " Wolf " + n
            Level = max(1, floor(n * 2.5))
            Hp = round(hp[tier] * 1.2)
            Speed = 1.5 - tier / 3
            Skills = "100" + n + ";2001"
            """
        );
        Assert.Equal("MonsterConfig", file.Table);
        // For n = 2, tier is 1, so the name is names[1 % 2] = Red, the level floor(5) = 5, the hit
        // points round(100 * 1.2) = 120 and the speed 1.5 - 1/3, written with six decimals. For n
        // = 3, 2 % 2 returns to Grey.
        Assert.Equal(
            [
                "1001,Grey Wolf 1,2,48,1.5,1001;2001",
                "1002,Red Wolf 2,5,120,1.166667,1002;2001",
                "1003,Grey Wolf 3,7,180,0.833333,1003;2001",
            ],
            file.Rows.Select(row => row.Text)
        );
        Assert.All(file.Rows, row => Assert.Equal(8, row.Line));
    }

    /// <summary>
    /// Powers group from the right, 2 ^ (3 ^ 2) = 512, and bind tighter than a leading minus, so -2
    /// ^ 2 is -4. The remainder takes the sign of the divisor: -7 % 3 is 2.
    /// </summary>
    [Theory]
    [InlineData("2 ^ 3 ^ 2", "512")]
    [InlineData("-2 ^ 2", "-4")]
    [InlineData("2 ^ -1", "0.5")]
    [InlineData("(1 + 2) * 3 - 8 / 4", "7")]
    [InlineData("-7 % 3", "2")]
    [InlineData("round(2.5) + round(-2.5)", "0")]
    [InlineData("round(1.23456, 2)", "1.23")]
    [InlineData("ceil(1.1) + floor(1.9) + abs(-3)", "6")]
    [InlineData("clamp(n * 100, 10, 50)", "50")]
    [InlineData("min(4, 2, 8) + max(1, 3)", "5")]
    [InlineData("same(n, 1) * 10 + same(n, 2)", "10")]
    public void Arithmetic_follows_the_usual_order(string expression, string cell)
    {
        // Value is a text column, so a fraction such as 0.5 passes the cell check. The range 1..1
        // makes one row with n = 1, which the clamp and same cases rely on.
        var file = RecipeFile.Parse(
            "#table X\nid,Value\nint,string\nprimary,\nrows n = 1..1\nid = n\nValue = " + expression + "\n",
            "x.recipe"
        );
        Assert.Equal(cell, Assert.Single(file.Rows).Cells[1]);
    }

    /// <summary>
    /// When an expression ends too soon, the column is one past its last character: 'let x = n +'
    /// has 11 characters and is reported at 12.
    /// </summary>
    [Theory]
    [InlineData(
        "rows n = 1..2\nid = n\nName = \"a\"\nLevel = 1\nHp = 1\nSpeed = 1\nSkills = \"\"\nExtra = 2",
        12,
        1,
        "table MonsterConfig has no column 'Extra' (columns: id, Name, Level, Hp, Speed, Skills)"
    )]
    [InlineData("rows n = 1..2\nid = n\nName = \"a\"\nLevel = 1\nHp = 1", 5, 1, "no expression for the column(s) Speed, Skills")]
    [InlineData("rows n = 1..2\nid = n\nid = 2", 7, 1, "column id is already given on line 6")]
    [InlineData("id = 1", 5, 1, "the 'rows NAME = FIRST..LAST' line comes before the values of a row")]
    [InlineData("list a = 1\nlist b = 2", 1, 1, "a recipe needs a 'rows NAME = FIRST..LAST' line")]
    [InlineData("rows n = 3..1", 5, 10, "the range 3..1 must hold 1 to 100000 numbers")]
    [InlineData("rows n = 1 to 3", 5, 10, "a range is written FIRST..LAST, as in 1..200")]
    [InlineData("rows n = 1..2.5", 5, 13, "an end of the range is a whole number, not 2.5")]
    [InlineData("rows n = 1..2\nrows m = 1..2", 6, 6, "a recipe has one 'rows' line; the first is on line 5")]
    [InlineData("rows n = 1..2\nlet n = 1", 6, 5, "the name 'n' is already used")]
    [InlineData("Hp is 5", 5, 1, RecipeLine.Usage)]
    [InlineData("rows n = 1..2\nlet x = n +", 6, 12, "the expression ends too soon")]
    [InlineData("rows n = 1..2\nlet x = (n + 1", 6, 15, "expected ')' at the end")]
    [InlineData("rows n = 1..2\nlet x = n $ 2", 6, 11, "unexpected '$'")]
    [InlineData("rows n = 1..2\nlet x = \"open", 6, 9, "a text is not closed with '\"'")]
    [InlineData("rows n = 1..2\nlet x = hp + 1", 6, 9, "unknown name 'hp' (a value is declared with 'let' above its use)")]
    [InlineData("rows n = 1..2\nlet x = hp[1]", 6, 9, "'hp' is not a list declared above")]
    [InlineData(
        "rows n = 1..2\nlet x = sqrt(n)",
        6,
        9,
        "unknown function 'sqrt' (known: round, floor, ceil, abs, min, max, clamp, same, len)"
    )]
    [InlineData("rows n = 1..2\nlet x = round(n, 1, 2)", 6, 9, "round takes 1 to 2 arguments, not 3")]
    [InlineData("rows n = 1..2\nlet x = 1, 2", 6, 9, "one expression is expected here; a list is declared with 'list'")]
    public void A_bad_statement_names_its_line_and_column(string statements, int line, int column, string message)
    {
        // Compares the first error alone, since one bad statement can leave further errors behind
        // it.
        var error = Assert.Throws<PackException>(() => Parse(statements)).Errors[0];
        Assert.Equal($"m.recipe({line},{column}): error QP001: {message}", error.ToString());
    }

    [Theory]
    [InlineData("Hp = hp[n]", 11, 6, "for n = 3: position 3 is outside the list hp (positions 0 to 2)")]
    [InlineData("Hp = 10 / (n - 2)", 11, 9, "for n = 2: division by zero")]
    [InlineData("Hp = names[0] * 2", 11, 15, "for n = 1: '*' needs a number, not the text \"Grey\"")]
    [InlineData("Hp = n / 2", 11, 6, "for n = 1: cell 4 (Hp): '0.5' is not a int")]
    [InlineData("Hp = names[0] + \",\"", 11, 6, "for n = 1: cell 4 (Hp): 'Grey,' holds a comma or a line break, which no cell can hold")]
    public void A_fault_while_making_rows_names_the_row_once(string hp, int line, int column, string message)
    {
        var statements =
            $"list names = \"Grey\"\nlist hp = 1, 2, 3\nrows n = 1..5\nid = n\nName = \"a\"\nLevel = 1\n{hp}\nSpeed = 1\nSkills = \"\"\n";
        // A fault can recur along the range, as hp[n] does for n = 3, 4 and 5, but it is reported
        // once, for the first number that meets it.
        var error = Assert.Single(Assert.Throws<PackException>(() => Parse(statements)).Errors);
        Assert.Equal($"m.recipe({line},{column}): error QP001: {message}", error.ToString());
    }

    [Fact]
    public void Recipe_rows_join_the_csv_rows_of_their_table_when_packed()
    {
        using var content = new ContentFolder();
        var tips = "#table TipsConfig\nid,Text\nint,string\nprimary,\n";
        content.Write("tables/tips/Tips.csv", tips + "1,hello\n");
        content.Write("tables/tips/Tips.recipe", tips + "rows n = 2..3\nid = n\nText = \"tip \" + n\n");
        content.Pack();
        // Reads the sources again to see the merged rows, because the packed table is scrambled.
        var table = Assert.Single(TableReader.ReadAll(new ContentSource(content.Source)));
        Assert.Equal(["1,hello", "2,tip 2", "3,tip 3"], table.Rows.Select(row => row.Text));
        Assert.True(File.Exists(content.Packed("Config/TipsConfig.txt")));

        content.Write("tables/tips/More.recipe", tips + "rows n = 3..3\nid = n\nText = \"again\"\n");
        var error = Assert.Single(Assert.Throws<PackException>(content.Pack).Errors);
        Assert.EndsWith(
            "Tips.recipe(5,1): error QP001: id 3 of table TipsConfig is already used at " + content.Source + "/tables/tips/More.recipe(5)",
            error.ToString()
        );
    }
}

/*
 * Tests how files that name the same table become one. The File helper parses text into a
 * TableFile, and TableMerger.Merge joins the list in the order given. Clashing ids and differing
 * headers must raise one error that names both files.
 */
namespace Quillan.Pack.Tests;

public class TableMergerTests
{
    const string Header = "#table TipsConfig\nid,Text\nint,string\nprimary,\n";

    /// <summary>
    /// Inside this class, File means this helper and not System.IO.File.
    /// </summary>
    static TableFile File(string name, string rows, string header = Header) => TableFile.Parse(header + rows, name);

    [Fact]
    public void Files_of_one_table_merge_in_the_order_given()
    {
        var tables = TableMerger.Merge([File("a.csv", "1,one\n3,three\n"), File("b.csv", "2,two\n")]);
        var table = Assert.Single(tables);
        // Rows keep file order and are not sorted by id, hence 3 before 2.
        Assert.Equal(["1", "3", "2"], table.Rows.Select(row => row.Id));
        Assert.Equal("id,Text\nint,string\nprimary,\n1,one\n3,three\n2,two\n", table.Text());
    }

    [Fact]
    public void A_repeated_id_names_both_files_and_lines()
    {
        var merge = () => TableMerger.Merge([File("a.csv", "1,one\n2,two\n"), File("b.csv", "5,five\n2,again\n")]);
        var error = Assert.Single(Assert.Throws<PackException>(merge).Errors);
        Assert.Equal("b.csv(6,1): error QP001: id 2 of table TipsConfig is already used at a.csv(6)", error.ToString());
    }

    [Fact]
    public void Headers_of_one_table_must_agree()
    {
        var other = "#table TipsConfig\nid,Words\nint,string\nprimary,\n";
        var merge = () => TableMerger.Merge([File("a.csv", "1,one\n"), File("b.csv", "2,two\n", other)]);
        var error = Assert.Single(Assert.Throws<PackException>(merge).Errors);
        Assert.StartsWith("b.csv(2,1): error QP001: header line 1 of table TipsConfig differs from a.csv", error.ToString());
    }
}

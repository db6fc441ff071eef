/*
 * Checks CSVReader from raw lines to typed rows and back to text. A table is built from lines in a
 * fixed order: field names, column types, key markers, then data. Rows are then looked up by key,
 * by field or by position, and their cells read or set. The tests that write create DataFolder
 * first and compare the file's text or read it back. Errors are expected as log entries, read
 * through Complaints(), beside a null or false result.
 */
using System;
using System.IO;
using System.Numerics;
using System.Text;
using Quillan;
using Quillan.Engine;

namespace Quillan.Tests.Data.Csv;

public class CSVReaderTests : HostedTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so logging is on before every one, including those
    /// asserting that nothing was logged.
    /// </summary>
    public CSVReaderTests() => Debuger.EnableLog = true;

    /// <summary>
    /// The null-forgiving mark means only lines with a valid header belong here; tests for rejected
    /// headers call CSVReader.Parse themselves. The name "test.csv" reappears in the expected
    /// messages.
    /// </summary>
    static CSVReader Table(params string[] lines) => CSVReader.Parse(lines, "test.csv")!;

    [Fact]
    public void SingleKeyRowsAreFoundByAValueOfTheColumnsKind()
    {
        var table = Table("id,name", "int,string", "primary,", "1,Ash", "2,Birch");
        Assert.Equal(PrimaryKeyType.SinglePrimaryKey, table.PrimaryType);
        Assert.Equal("Ash", table.GetValueByField<string>("name", table.GetRowByPrimaryKey(1)!));
        // Keys compare with their type: the int column stores a boxed int, and a boxed long 1 does
        // not equal it.
        Assert.Null(table.GetRowByPrimaryKey(1L));
        Assert.Same(table.GetRowByPrimaryKey(2), table.GetRowByField("id", 2));
    }

    [Fact]
    public void DoubleKeyNeedsBothValuesInColumnOrder()
    {
        var table = Table("map,floor,name", "int,int,string", "primary,primary,", "1,2,Cellar", "2,1,Attic");
        Assert.Equal(2, table.PrimaryCount);
        Assert.Equal("Cellar", table.GetValueByField<string>("name", table.GetRowByPrimaryKey(1, 2)!));
        Assert.Equal("Attic", table.GetValueByField<string>("name", table.GetRowByPrimaryKey(2, 1)!));
        // One value of a two-column key finds nothing, even though a row has map 1.
        Assert.Null(table.GetRowByPrimaryKey(1));
    }

    [Fact]
    public void WithoutMarkerRowsStayInFileOrder()
    {
        // The marker line "," holds two empty cells, so no column is a key. The rows b, a are
        // deliberately unsorted: "ba" can only come from file order.
        var table = Table("name,n", "string,int", ",", "b,2", "a,1");
        Assert.Equal(PrimaryKeyType.NoPrimaryKey, table.PrimaryType);
        Assert.Null(table.GetRowByPrimaryKey("b"));
        var seen = new StringBuilder();
        table.ForEachRows(row => seen.Append(row[0]));
        Assert.Equal("ba", seen.ToString());
    }

    [Fact]
    public void LinesThatDoNotFitAreSkippedSilently()
    {
        // Three columns are declared. "1,x" has two cells and "2,x,y,z" four, so both go, as do
        // the // line and the blank one. "4,," has three cells, two of them empty, and "5,\,q,y"
        // also has three because its first inner comma is escaped. That leaves two rows.
        var table = Table("id,a,b", "int,string,string", "primary,,", "1,x", "2,x,y,z", "// 3,x,y", "", "4,,", "5,\\,q,y");
        Assert.Equal(2, table.Count);
        Assert.Empty(Complaints());
        Assert.Equal(new object?[] { 4, null, null }, table.GetRowByPrimaryKey(4));
    }

    [Fact]
    public void EscapedCommaStaysInItsCell()
    {
        var table = Table("id,a,b", "int,string,string", "primary,,", "5,p\\,q,y");
        // The backslash stays in the value, so code using the cell sees p\,q and not p,q.
        Assert.Equal("p\\,q", table.GetValueByField<string>("a", table.GetRowByPrimaryKey(5)!));
    }

    [Fact]
    public void CellThatDoesNotConvertIsLoggedWithFileLineAndColumnAndTheRowKept()
    {
        var table = Table("id,n", "int,int", "primary,", "1,abc");
        Assert.Equal(1, table.Count);
        Assert.Null(table.GetRowByPrimaryKey(1)![1]);
        var complaints = Complaints();
        Assert.Equal(2, complaints.Length);
        // The converter logs first and the reader second, adding the place. The bad row is the
        // fourth line but is reported as 3, so lines count from zero here, while columns count
        // from one: n is column 2.
        Assert.Equal("test.csv : 第3行 - 第2列发生错误. int abc", complaints[1]);
    }

    [Fact]
    public void RepeatedKeyKeepsTheLastRowInTheFirstPlace()
    {
        var table = Table("id,n", "int,string", "primary,", "1,first", "2,other", "1,last");
        var order = new StringBuilder();
        table.ForEachRows(row => order.Append(row[1]).Append(' '));
        // The second row with key 1 replaces the content but keeps the earlier position, hence
        // "last" before "other".
        Assert.Equal("last other ", order.ToString());
    }

    [Fact]
    public void RowWithEmptyKeyIsDropped()
    {
        var table = Table("id,n", "int,string", "primary,", ",orphan", "1,kept");
        Assert.Equal(1, table.Count);
    }

    /// <summary>
    /// The three headers fail for different reasons: an empty second field name, two names against
    /// one type, and three key columns where two is the limit.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a,,b", "int,int,int", "" }, "请使用记事本查看导出配置, 配置字段名第2 个是无效分割符.")]
    [InlineData(new[] { "a,b", "int", "" }, "检查文件类型定义: test.csv. 类型列数与文件头不匹配.")]
    [InlineData(new[] { "a,b,c", "int,int,int", "primary,primary,primary" }, "检查文件主键定义: test.csv. 主键最多两列.")]
    public void BadHeaderGivesNoReaderAndSaysWhy(string[] lines, string message)
    {
        Assert.Null(CSVReader.Parse(lines, "test.csv"));
        Assert.Contains(message, Complaints());
    }

    /// <summary>
    /// The marker line is required even when no column is a key, so names and types alone give
    /// null.
    /// </summary>
    [Fact]
    public void TooFewLinesGiveNoReader() => Assert.Null(CSVReader.Parse(["a", "int"], "test.csv"));

    [Fact]
    public void TextSourceDropsEmptyLinesSoAnEmptyMarkerLineTakesTheFirstRow()
    {
        // SplitText removes the blank third line, so "1,2" is taken as the markers and only "3,4"
        // remains as data. A keyless table in text form needs a marker line that is not empty,
        // such as ",".
        var table = CSVReader.Parse(CSVReader.SplitText("id,n\nint,int\n\n1,2\n3,4\n"), "t")!;
        Assert.Equal(PrimaryKeyType.NoPrimaryKey, table.PrimaryType);
        Assert.Equal(1, table.Count);
    }

    [Fact]
    public void RowsByFieldSkipEmptyCells()
    {
        var table = Table("id,kind", "int,int", "primary,", "1,7", "2,", "3,7", "4,8");
        // Row 2 has an empty kind cell and is passed over, leaving rows 1 and 3. An unknown field
        // gives null, not an empty list.
        Assert.Equal(2, table.GetRowsByField("kind", 7)!.Count);
        Assert.Null(table.GetRowsByField("missing", 7));
        Assert.Single(table.GetRowsByField("id", 4)!);
    }

    [Fact]
    public void ValuesAreSetThroughTheStoredRow()
    {
        var table = Table("id,n", "int,int", "primary,", "1,5");
        // True needs both an existing row and an existing field: "none" is no column and 3 is no
        // key, and neither call adds anything.
        Assert.True(table.SetValueByField((object)1, "n", 9));
        Assert.False(table.SetValueByField((object)1, "none", 9));
        Assert.False(table.SetValueByField((object)3, "n", 9));
        Assert.Equal(9, table.GetValueByField<int>("n", table.GetRowByPrimaryKey(1)!));
        // CreateOrGetRow adds a row with empty cells under key 2, so reading n yields the given
        // default -1 and the count rises to 2.
        Assert.Equal(-1, table.GetValueByField("n", table.CreateOrGetRow(2), -1));
        Assert.Equal(2, table.Count);
    }

    [Fact]
    public void RowsWithoutKeyAreSetByPosition()
    {
        var table = Table("name,n", "string,int", "", "a,1", "b,2");
        // Positions count from zero over the data rows: 1 is the row "b", while 2 and -1 lie
        // outside and are refused without an exception.
        Assert.True(table.SetValueByRow(1, "n", 5));
        Assert.False(table.SetValueByRow(2, "n", 5));
        Assert.False(table.SetValueByRow(-1, "n", 5));
        Assert.Equal(5, table.GetRowByField("name", "b")![1]);
    }

    [Fact]
    public void VectorsComeFromFloatArraysOfTheirLength()
    {
        // The length of the float array decides the result: p has two numbers, so it makes a
        // Vector2 but falls back to the default for a Vector3 or Color. The list splits at & into
        // groups of 2, 1, 3 and 2 numbers, and only the pairs become vectors.
        var table = Table("p,q,list", "float[],float[],float[][]", ",,", "1;2,0.5;0.25;1;1,1;2&3&4;5;6&7;8");
        var row = FirstRow(table);
        Assert.Equal(new Vector2(1, 2), table.GetVectorByField("p", row, Vector2.Zero));
        Assert.Equal(Vector3.One, table.GetVectorByField("p", row, Vector3.One));
        Assert.Equal(new Color(0.5f, 0.25f, 1f, 1f), table.GetColorByField("q", row, Color.White));
        Assert.Equal(new Rect(0.5f, 0.25f, 1f, 1f), table.GetRectByField("q", row, default));
        Assert.Equal(Color.White, table.GetColorByField("p", row, Color.White));
        Assert.Equal([new Vector2(1, 2), new Vector2(7, 8)], table.GetVec2ListByField("list", row));
    }

    [Fact]
    public void WrittenTableReadsBackAsItWas()
    {
        // The source is already in the form the writer produces, such as "True" with a capital and
        // empty cells for missing values; other spellings would read well but fail the text
        // comparison.
        var source = new[]
        {
            "id,names,groups,rate,on",
            "int,string[],int[][],float,bool",
            "primary,,,,",
            "1,a;;b,1;2&3,0.1,True",
            "2,,,,False",
        };
        var table = Table(source);
        var text = new StringBuilder();
        table.WriteHeader(text);
        table.WriteContent(text);
        Assert.Equal(string.Join("\n", source) + "\n", text.ToString());
    }

    [Fact]
    public void WriteStoresTheTextAndReportsFailure()
    {
        var table = Table("id,n", "int,string", "", "1,x");
        var path = Path.Combine(DataFolder, "out.csv");
        Directory.CreateDirectory(DataFolder);
        Assert.True(table.Write(path));
        Assert.Equal("id,n\nint,string\n\n1,x\n", File.ReadAllText(path));
        // The one row survives only because reading from a file keeps the empty marker line; were
        // it dropped, "1,x" would become the markers.
        Assert.Equal(1, CSVReader.Read(path)!.Count);

        // The target lies beneath out.csv, which is a file and not a folder, so the write must
        // fail whatever the permissions.
        Assert.False(table.Write(Path.Combine(path, "not-a-folder", "out.csv")));
        Assert.Contains(Complaints(), m => m.StartsWith("表格写入失败", StringComparison.Ordinal));
    }

    /// <summary>
    /// Written as they are, these names would break the row on reading: the bare comma adds a cell,
    /// // turns the line into a comment, and the line break cuts it in two.
    /// </summary>
    [Theory]
    [InlineData("a,b")]
    [InlineData("//a")]
    [InlineData("a\nb")]
    public void TableThatWouldLoseARowIsNotWrittenAndTheOldFileStays(string name)
    {
        var table = Table("name,n", "string,int", ",", "x,1");
        var path = Path.Combine(DataFolder, "out.csv");
        Directory.CreateDirectory(DataFolder);
        Assert.True(table.Write(path));
        var before = File.ReadAllText(path);

        table.AddRow([name, 2]);
        Assert.False(table.Write(path));
        Assert.Equal(before, File.ReadAllText(path));
        Assert.Contains(Complaints(), m => m.StartsWith("表格写入失败", StringComparison.Ordinal));
    }

    [Fact]
    public void RowMadeUnderAKeyWithoutItsKeyCellIsNotWritten()
    {
        var table = Table("id,n", "int,int", "primary,", "1,2");
        // The row is stored under key 5, but its id cell is still empty, and a row with an empty
        // key cell is dropped on reading. Write therefore refuses until the cell is filled.
        table.CreateOrGetRow(5)[1] = 3;
        Directory.CreateDirectory(DataFolder);
        Assert.False(table.Write(Path.Combine(DataFolder, "keys.csv")));

        table.SetValueByField(5, "id", 5);
        Assert.True(table.Write(Path.Combine(DataFolder, "keys.csv")));
        Assert.Equal(3, CSVReader.Read(Path.Combine(DataFolder, "keys.csv"))!.GetRowByPrimaryKey(5)![1]);
    }

    [Fact]
    public void EncryptedTableIsReadUnderTheTypedTableKey()
    {
        // The text is encrypted with the same key that ReadContent uses for decryption; input that
        // is no valid ciphertext gives null.
        var cipher = LocalArchive.Encrypt("id,n\nint,int\nprimary,\n1,2\n", GlobalData.CsvDataEncryptKey)!;
        Assert.Equal(2, CSVReader.ReadContent(cipher, "sealed")!.GetRowByPrimaryKey(1)![1]);
        Assert.Null(CSVReader.ReadContent("garbage", "sealed"));
    }

    /// <summary>
    /// Reaches a row of a table without keys. The ??= keeps the first row visited; a table without
    /// rows would still return null despite the non-null mark.
    /// </summary>
    static object?[] FirstRow(CSVReader table)
    {
        object?[]? first = null;
        table.ForEachRows(row => first ??= row);
        return first!;
    }
}

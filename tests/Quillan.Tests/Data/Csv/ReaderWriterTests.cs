/*
 * Checks the ways text reaches the CSV code, from mounted resources and from files on disk; a
 * missing source gives null.
 */
using System.IO;
using Quillan;
using Quillan.Engine;

namespace Quillan.Tests.Data.Csv;

public class ReaderWriterTests : HostedTest
{
    public ReaderWriterTests() => Debuger.EnableLog = true;

    [Fact]
    public void TableIsReadFromATextResource()
    {
        // The resource is mounted with its .txt extension but requested without it.
        Assets.Mount(new MemorySource { ["Config/Typed.txt"] = "id,n\nint,int\nprimary,\n1,2\n" });
        Assert.Equal(2, CSVReader.ReadResources("Config/Typed")!.GetRowByPrimaryKey(1)![1]);
        Assert.Null(CSVReader.ReadContent((TextAsset?)null, "none"));
    }

    [Fact]
    public void MissingSourcesSayWhichAndGiveNothing()
    {
        Assert.Null(ReaderWriter.ReadTextFromResources("Config/Nowhere"));
        Assert.Null(ReaderWriter.ReadAllLines(Path.Combine(DataFolder, "nowhere.csv")));
        Assert.Contains("Can't find this file : Config/Nowhere", Complaints());
    }

    [Fact]
    public void FileLinesKeepEmptyOnesAndEndAtAnyLineBreak()
    {
        Directory.CreateDirectory(DataFolder);
        var path = Path.Combine(DataFolder, "t.csv");
        // \r\n, \n and \r each end a line, and the last line needs no break. The blank line must
        // survive because a table's marker line may be empty.
        File.WriteAllText(path, "a\r\n\nb\rc");
        Assert.Equal(["a", "", "b", "c"], ReaderWriter.ReadAllLines(path)!);
    }
}

/*
 * Lets the game's own configuration loader read tables written by the packer, so both sides must
 * agree on format and key. The content folder is packed first, a Host is then opened on its
 * output, and ConfigPool loads the tables while the host is stepped.
 */
using Quillan.Engine;

namespace Quillan.Pack.Tests;

public class GameReadsPackedTablesTests
{
    const string Global =
        "#table GlobalConfig\n"
        + "id,CandleMax,CandleStage,BagLimit,BagUnlock,AcitiveSkill,PassiveSkill,ExploreSkill,UpdataReward,DaySign\n"
        + "int,int,int,int,int[][],int[],int[],int[],string,int[][]\n"
        + "primary,,,,,,,,,\n"
        + "1,300,5,36,6;12&18,1;2,3,4,0,1;2\n";
    /// <summary>
    /// Both word files repeat this header, which lets their rows merge into one ShieldwordConfig
    /// table.
    /// </summary>
    const string Words = "#table ShieldwordConfig\nid,Word\nint,string\nprimary,\nforbidden words,\n";

    [Fact]
    public void The_game_loads_what_the_packer_writes_from_several_files()
    {
        using var content = new ContentFolder(gameSettings: true);
        content.Write("tables/global.csv", Global);
        content.Write("texts/names/a.csv", Words + "1,grue\n");
        content.Write("texts/names/b.csv", Words + "2,wight\n");
        content.Pack();
        var options = HostOptions.ForTests();
        using var host = new Host(
            new HostOptions
            {
                DataFolder = options.DataFolder,
                IsTest = true,
                ContentFolder = content.Output,
            }
        );
        var pool = ConfigPool.Instance;
        var loading = pool.LoadCSV();
        // Loading is an iterator: it advances by one MoveNext at a time, with a host step between,
        // and rows are read after it has finished.
        while (loading.MoveNext())
            host.Step();
        var global = pool.GetConfig<GlobalConfig>(1)!;
        Assert.Equal((300, 5, 36), (global.CandleMax, global.CandleStage, global.BagLimit));
        // The words come from two files and keep file order, a.csv before b.csv.
        Assert.Equal(["grue", "wight"], pool.GetListConfig<ShieldwordConfig>().Select(row => row.Word));
    }
}

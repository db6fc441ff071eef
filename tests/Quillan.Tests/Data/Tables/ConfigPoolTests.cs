/*
 * Feeds small in-memory config tables through the pool's loading coroutine and checks the rows,
 * progress values and log lines that come out. Most tests build a MemorySource and hand it to
 * Load, which mounts it, records progress and runs the host until the routine ends. The paging
 * test drives the frames itself, and the missing-table test loads nothing. Rows are read back
 * through the shared ConfigPool.Instance.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text;
using Quillan.Engine;

namespace Quillan.Tests.Data.Tables;

public class ConfigPoolTests : HostedTest
{
    /// <summary>
    /// StartRoutine is called on a component, so this empty one exists only to carry the loading
    /// coroutine.
    /// </summary>
    sealed class Runner : Component { }

    readonly List<float> progress = new();

    public ConfigPoolTests() => Debuger.EnableLog = true;

    /// <summary>
    /// EncodeCSVXor changes the array in place, so the returned bytes are the encoded ones.
    /// </summary>
    static byte[] Scrambled(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        Encrypter.EncodeCSVXor(bytes);
        return bytes;
    }

    /// <summary>
    /// Mounting and subscribing both come before the routine starts, so the first table is found
    /// and no progress report is missed.
    /// </summary>
    void Load(MemorySource source)
    {
        Assets.Mount(source);
        var pool = ConfigPool.Instance;
        pool.LoadProgress += progress.Add;
        var routine = new Node("Loader").Add<Runner>().StartRoutine(pool.LoadCSV());
        Assert.True(Host.RunUntil(() => !routine.IsRunning));
    }

    [Fact]
    public void LoadsScrambledAndPlainFilesAndEndsAtExactlyOneDespiteMissingFiles()
    {
        var source = new MemorySource();
        source.Add("Config/LanguageConfig.txt", Scrambled("h\nh\nh\n1,简体,zh\n3,English,en\n"));
        // The full-width commas and the $ must stay inside their cells; only the ASCII comma parts
        // them.
        source["Config/TextConfig.txt"] = "h\nh\nh\nh\n7,甲，乙$丙,甲，乙$丙,A，B$C\n";
        Load(source);

        var pool = ConfigPool.Instance;
        Assert.Equal([1, 3], pool.GetListConfig<LanguageConfig>().Select(r => r.id));
        Assert.Equal("A，B$C", pool.GetConfig<TextConfig>(7)!.English);
        // One report comes per parser, so tables without a file still count towards the final 1.
        Assert.Equal(ConfigPool.parsers.Count, progress.Count);
        Assert.Equal(1f, progress[^1]);
        Assert.True(progress.SequenceEqual(progress.Order()));
    }

    [Fact]
    public void ABadLineIsLoggedWithFileAndLineAndTheRestLoads()
    {
        var source = new MemorySource();
        source.Add("Config/GlobalConfig.txt", Scrambled("h\nh\nh\n1,x,2,21,0,0,0,0,,0\n2,100,4,21,1;2&3,0,0,0,,0\n"));
        Load(source);

        Assert.Null(ConfigPool.Instance.GetConfig<GlobalConfig>(1));
        var row = ConfigPool.Instance.GetConfig<GlobalConfig>(2)!;
        Assert.Equal(21, row.BagLimit);
        Assert.Equal([3], row.BagUnlock[1]!);
        Assert.Contains(Complaints(), c => c.Contains("Config/GlobalConfig line 4") && c.Contains("cell 1"));
    }

    [Fact]
    public void TheFirstRowOfAnIdWinsAndARowWithACarriageReturnKeepsIt()
    {
        var source = new MemorySource();
        // Rows end at the line feed alone, so \r stays in the word; the blank line adds no row.
        source["Config/ShieldwordConfig.txt"] = "h\nh\nh\nh\n1,first\r\n1,second\n\n2,two\n";
        Load(source);

        var pool = ConfigPool.Instance;
        Assert.Equal("first\r", pool.GetConfig<ShieldwordConfig>(1)!.Word);
        Assert.Equal(2, pool.GetPool<ShieldwordConfig>().Count);
        Assert.Contains(Host.Logged, e => e.Message.Contains("id=1  ShieldwordConfig"));
    }

    [Fact]
    public void TheLoaderPausesAFrameAfterEverySixHundredRows()
    {
        var text = new StringBuilder("h\nh\nh\nh\n");
        for (var id = 1; id <= 601; id++)
            text.Append(id).Append(",w\n");
        var source = new MemorySource();
        source["Config/ShieldwordConfig.txt"] = text.ToString();
        Assets.Mount(source);
        var pool = ConfigPool.Instance;
        new Node("Loader").Add<Runner>().StartRoutine(pool.LoadCSV());

        // Row 600 is in while 601 waits, and a single further step brings it.
        Assert.True(Host.RunUntil(() => Loaded(600), 10));
        Assert.False(Loaded(601));
        Host.Step();
        Assert.True(Loaded(601));

        // Before the file is read its table is missing, which the pool logs; that is no fault here.
        bool Loaded(int id) => pool.Contains<ShieldwordConfig>(id);
    }

    [Fact]
    public void AMissingTableAnswersEmptyAndLogsWhileAnAbsentRowIsQuiet()
    {
        var pool = ConfigPool.Instance;
        // The pool handed out for a missing table is not kept, so this row is lost.
        pool.GetPool<GlobalConfig>().Add(1, new GlobalConfig());
        Assert.Empty(pool.GetPool<GlobalConfig>());
        Assert.Null(pool.GetConfig<GlobalConfig>(1));
        Assert.Contains(Complaints(), c => c.Contains("GlobalConfig"));

        // AddConfig creates the table, so the lookup of row 6 now misses without a complaint.
        pool.AddConfig<GlobalConfig>(5).BagLimit = 21;
        var before = Complaints().Length;
        Assert.Null(pool.GetConfig<GlobalConfig>(6));
        Assert.Equal(before, Complaints().Length);
        Assert.Equal(21, pool.GetConfig<GlobalConfig>(5)!.BagLimit);
    }
}

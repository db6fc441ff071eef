/*
 * Checks where Debuger sends its messages: the log file in the data folder, the host's console, or
 * nowhere while logging is off. Each test sets EnableLog, logs something and then compares the
 * file with Host.Logged. The flags are shared static state, and the last test shows that
 * restarting the host puts them back.
 */
using System.IO;
using System.Linq;
using Quillan;
using Quillan.Engine;

namespace Quillan.Tests.Core;

public class DebugerTests : HostedTest
{
    string LogPath => Path.Combine(DataFolder, Debuger.kFileName);

    /// <summary>
    /// Some tests write or block the log file before Debuger has run, so the folder must exist
    /// already.
    /// </summary>
    public DebugerTests() => Directory.CreateDirectory(DataFolder);

    [Fact]
    public void WhileOffAPlainMessageDeletesTheLogAndOtherCallsLeaveIt()
    {
        File.WriteAllText(LogPath, "stale");
        Debuger.LogError("x");
        Debuger.LogWarningFormat("{0}", 1);
        Assert.True(File.Exists(LogPath));

        // Only the plain Log call removes the stale file; the error and the formatted warning
        // above left it alone. The second call must cope with the file being gone.
        Debuger.Log("x");
        Assert.False(File.Exists(LogPath));
        Debuger.Log("x");
        Assert.Empty(Host.Logged);
    }

    [Fact]
    public void TurnedOffAgainTheLogItWroteIsDeletedAndLaterMessagesCostNothing()
    {
        Debuger.EnableLog = true;
        Debuger.Log("on");
        Assert.True(File.Exists(LogPath));

        Debuger.EnableLog = false;
        Debuger.Log("off");
        Assert.False(File.Exists(LogPath));
        // Counting starts after the first message while off, since that one still has a file to
        // delete; the hundred that follow must not allocate a single byte.
        var before = System.GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Debuger.Log("off");
        Assert.Equal(0, System.GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void WhileOnPlainMessagesAreAppendedAsTimeStampedLinesAfterABlankOne()
    {
        Debuger.EnableLog = true;
        Debuger.Log("开始");
        // Moving on 61 seconds changes both minute and second, so the two lines must carry
        // different stamps: 10:00:00 would be followed by 10:01:01.
        Host.Clock.Advance(System.TimeSpan.FromSeconds(61));
        Debuger.Log(42);

        // The byte order mark is checked on the raw bytes because ReadAllText strips it.
        var bytes = File.ReadAllBytes(LogPath);
        Assert.Equal(new byte[] { 0xEF, 0xBB, 0xBF }, bytes[..3]);
        var text = File.ReadAllText(LogPath);
        // The clock has already moved, so the first line's time is found by going back 61 seconds.
        var start = Time.Now.AddSeconds(-61);
        Assert.Equal($" \n{start:HH:mm:ss}:  开始\n \n{Time.Now:HH:mm:ss}:  42\n", text);
        Assert.Equal(["开始", "42"], Host.Logged.Select(e => e.Message));
    }

    [Fact]
    public void AppendingToAnExistingLogAddsNoByteOrderMark()
    {
        File.WriteAllText(LogPath, "old\n");
        Debuger.EnableLog = true;
        Debuger.Log("new");
        Assert.StartsWith("old\n \n", File.ReadAllText(LogPath));
        // A mark placed at the front would make the first byte 0xEF instead of the letter o.
        Assert.Equal((byte)'o', File.ReadAllBytes(LogPath)[0]);
    }

    [Fact]
    public void ContextAndFormattedMessagesReachOnlyTheConsole()
    {
        Debuger.EnableLog = true;
        Debuger.Log("with context", "Bag");
        Debuger.LogFormat("{0} + {1}", 1.5, 2);
        // A null message must neither throw nor create the file.
        Debuger.WriteLog(null);
        Assert.False(File.Exists(LogPath));
        Assert.Equal(["with context", "1.5 + 2"], Host.Logged.Select(e => e.Message));
    }

    [Fact]
    public void FirstLineOfAFreshInstallationMakesTheDataFolder()
    {
        // Undoes the constructor's work, so that Debuger has to create the folder itself.
        Directory.Delete(DataFolder, true);
        Debuger.EnableLog = true;
        Debuger.Log("GameStart");
        Assert.EndsWith("GameStart\n", File.ReadAllText(LogPath));
    }

    [Fact]
    public void UnwritableLogIsIgnoredAndTheCallerGoesOn()
    {
        // A directory under the log's own name makes the write fail; the failure must surface as a
        // warning in the console and not as an exception.
        Directory.CreateDirectory(LogPath);
        Debuger.EnableLog = true;
        Debuger.Log("still here");
        Assert.Contains(Host.Logged, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void FlagsStartAsBeforeBootAndEndWithTheHost()
    {
        Assert.False(Debuger.EnableLog);
        Assert.True(Debuger.StoryLock);
        Assert.True(Debuger.EggShell);
        Assert.Equal(1, Debuger.serverid);
        Assert.Equal(eLanguage.zhCN, Debuger.language);
        // Changed from its starting value so that the 1 after Restart proves a reset.
        Debuger.serverid = 14;
        Restart();
        Assert.Equal(1, Debuger.serverid);
    }
}

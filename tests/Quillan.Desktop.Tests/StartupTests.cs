/*
 * Checks the steps of start-up inside the test process, without opening a window: parsing options,
 * choosing and claiming the data folder, finding the packed content, and hosting or naming the
 * server. Expected failures arrive as StartupFailure, whose exit code tells the causes apart. A
 * claim on a folder lasts until it is disposed or abandoned, so the tests scope their claims with
 * care.
 */
using Quillan.Desktop;

namespace Quillan.Desktop.Tests;

public class StartupTests
{
    [Fact]
    public void OptionsAreRead()
    {
        var options = DesktopOptions.Parse(["--data-dir", "/tmp/q", "--screenshot", "shot.png", "--frames", "90", "--seed", "-7"]);
        Assert.Equal(
            new DesktopOptions
            {
                DataDir = "/tmp/q",
                ScreenshotPath = "shot.png",
                Frames = 90,
                Seed = -7,
            },
            options
        );
    }

    [Fact]
    public void TheGamesServerRunsByDefaultAndCanBeLeftOut()
    {
        Assert.True(DesktopOptions.Parse([]).HostServer);
        Assert.False(DesktopOptions.Parse(["--no-server"]).HostServer);
    }

    [Theory]
    [InlineData("192.168.1.20:9000", "http://192.168.1.20:9000/")]
    [InlineData("quillan.lan", "http://quillan.lan:8080/")]
    [InlineData("box:80", "http://box/")]
    [InlineData("[::1]:8081", "http://[::1]:8081/")]
    public void AServerElsewhereIsNamedByHostAndPortAndReplacesTheHostedOne(string named, string root)
    {
        // Without a port, 8080 is filled in, while port 80 vanishes from the address because Uri
        // drops the default port of http. The brackets keep an IPv6 address's colons apart from
        // the port.
        var options = DesktopOptions.Parse(["--server", named]);
        Assert.False(options.HostServer);
        Assert.Equal(new Uri(root), options.Server);
        using var server = new LocalServer(TempFolder.Make(), options.HostServer, options.Server);
        // With hosting off, Start derives the addresses from the named root, so the host need not
        // exist, and a second call is allowed.
        Assert.Equal(NetServers.At(new Uri(root)), server.Start());
        Assert.StartsWith(root.TrimEnd('/'), server.Start().TimeService, StringComparison.Ordinal);
    }

    [Fact]
    public async System.Threading.Tasks.Task TheHostedServerListensOnAFreeLoopbackPortWithItsDatabaseInTheDataFolder()
    {
        var folder = TempFolder.Make();
        using (var server = new LocalServer(folder, wanted: true))
        {
            // Constructing the object must not create the database; its presence is checked after
            // the server has run and been disposed.
            Assert.False(File.Exists(LocalServer.DatabasePath(folder)));
            var starting = server.StartInBackground();
            // Repeated requests share one task, and the blocking Start yields the same addresses
            // as that task, not those of a second server.
            Assert.Same(starting, server.StartInBackground());
            var servers = server.Start();
            Assert.Equal(servers, await starting);
            var address = new Uri(servers.Account);
            Assert.Equal("127.0.0.1", address.Host);
            Assert.NotEqual(NetServers.DefaultPort, address.Port);
            using var http = new System.Net.Http.HttpClient();
            var time = await http.GetStringAsync(servers.TimeService);
            Assert.StartsWith("0=", time);
        }
        Assert.True(File.Exists(LocalServer.DatabasePath(folder)));
        using var none = new LocalServer(folder, wanted: false);
        Assert.Equal(NetServers.Loopback(), none.Start());
    }

    /// <summary>
    /// An option name is not taken as another option's value, so "--screenshot" followed by
    /// "--frames" counts as lacking its path. A server is given as host and port only: a scheme, a
    /// path or a port that is not a number is refused.
    /// </summary>
    [Theory]
    [InlineData("--fast")]
    [InlineData("--data-dir")]
    [InlineData("--frames", "0")]
    [InlineData("--seed", "ten")]
    [InlineData("--screenshot", "--frames", "3")]
    [InlineData("--server", "http://box:8080")]
    [InlineData("--server", "box:port")]
    [InlineData("--server", "box:8080/path")]
    public void BadOptionsFailInOneSentence(params string[] args)
    {
        var failure = Assert.Throws<StartupFailure>(() => DesktopOptions.Parse(args));
        Assert.Equal(StartupFailure.BadArguments, failure.ExitCode);
        Assert.EndsWith(".", failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

    /// <summary>
    /// An empty or relative XDG path counts as unset and falls back to .local/share under the home
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("linux", "/home/ann/.data", "/home/ann/.data/quillan")]
    [InlineData("linux", "", "/home/ann/.local/share/quillan")]
    [InlineData("linux", "relative/data", "/home/ann/.local/share/quillan")]
    [InlineData("macos", null, "/home/ann/Library/Application Support/Quillan")]
    [InlineData("windows", null, "/roaming/Quillan")]
    public void TheDefaultDataFolderIsTheSystemsOwn(string system, string? xdg, string expected) =>
        Assert.Equal(expected, DataFolder.Default(system, xdg, "/home/ann", "/roaming"));

    [Fact]
    public void ASecondClaimOnOneFolderFailsAndTouchesNothing()
    {
        var folder = TempFolder.Make();
        using (var first = DataFolderLock.Acquire(folder))
        {
            // Taken while the first claim is held, so whatever that claim created is part of the
            // listing. The folder's time is compared too, since creating and deleting a file would
            // leave the same listing.
            var before = Directory.GetFiles(folder);
            var modified = Directory.GetLastWriteTimeUtc(folder);
            var failure = Assert.Throws<StartupFailure>(() => DataFolderLock.Acquire(folder));
            Assert.Equal(StartupFailure.AlreadyRunning, failure.ExitCode);
            Assert.Equal(before, Directory.GetFiles(folder));
            Assert.Equal(modified, Directory.GetLastWriteTimeUtc(folder));
        }
        // Disposing the first claim freed the folder; otherwise this would throw.
        using var again = DataFolderLock.Acquire(folder);
    }

    [Fact]
    public void AnUnwritableFolderFailsAndLeavesNothingBehind()
    {
        var parent = TempFolder.Make();
        var blocker = Path.Combine(parent, "file");
        File.WriteAllText(blocker, "not a folder");
        var failure = Assert.Throws<StartupFailure>(() => DataFolderLock.Acquire(Path.Combine(blocker, "saves")));
        Assert.Equal(StartupFailure.DataFolderNotWritable, failure.ExitCode);
        Assert.Equal([blocker], Directory.GetFileSystemEntries(parent));
    }

    [Fact]
    public void AnAbandonedClaimRemovesTheFoldersItMade()
    {
        var parent = TempFolder.Make();
        var claim = DataFolderLock.Acquire(Path.Combine(parent, "a", "b"));
        // Both levels, a and b, were made by the claim, so both must go.
        claim.Abandon();
        Assert.Empty(Directory.GetFileSystemEntries(parent));

        // A folder that was there before stays with its saves; only what the claim added is
        // removed.
        var kept = Path.Combine(parent, "kept");
        Directory.CreateDirectory(kept);
        File.WriteAllText(Path.Combine(kept, "save.txt"), "progress");
        DataFolderLock.Acquire(kept).Abandon();
        Assert.Equal([Path.Combine(kept, "save.txt")], Directory.GetFileSystemEntries(kept));
    }

    [Fact]
    public void ThePackedContentMustBeThere()
    {
        var folder = TempFolder.Make();
        var failure = Assert.Throws<StartupFailure>(() => PackedContent.Require(folder));
        Assert.Equal(StartupFailure.ContentMissing, failure.ExitCode);
        Assert.Contains(folder, failure.Message);
        // The theme file alone satisfies the check, so the second call returns without throwing.
        File.WriteAllText(Path.Combine(folder, PackedContent.ThemeFile), "<theme />");
        PackedContent.Require(folder);
    }
}

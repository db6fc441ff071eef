/*
 * Checks what the engine keeps on disk: preferences, secrets and the atomic file writes. A restart
 * is played by making a second host from the same options, which share a data folder. The damage
 * tests spoil or remove files between or before hosts and expect an empty but working store, with
 * an error in the log.
 */
namespace Quillan.Engine.Tests;

public class StoreTests
{
    [Fact]
    public void PreferencesSurviveARestartWithTheirKinds()
    {
        var options = HostOptions.ForTests();
        using (new Host(options))
        {
            Prefs.SetInt("MoveMode", 2);
            Prefs.SetFloat("MusicVolume", 0.35f);
            Prefs.SetString("Language", "zh-CN");
            Prefs.SetString("Gone", "soon");
            // Nothing calls Save in this block, so the values reach the next host through the
            // disposal.
            Prefs.DeleteKey("Gone");
        }
        using (new Host(options))
        {
            Assert.Equal(2, Prefs.GetInt("MoveMode"));
            Assert.Equal(0.35f, Prefs.GetFloat("MusicVolume"));
            Assert.Equal("zh-CN", Prefs.GetString("Language"));
            Assert.False(Prefs.HasKey("Gone"));
            // The key holds a float, and asking for another kind gives the fallback instead of a
            // converted number.
            Assert.Equal(-1, Prefs.GetInt("MusicVolume", -1));
            Assert.Equal("none", Prefs.GetString("Missing", "none"));
            Prefs.DeleteAll();
            Prefs.Save();
        }
        var later = HostOptions.TestStartTime.AddDays(3);
        // Only the start time differs; the data folder stays the same, so the missing key shows
        // that the deletion was written.
        using (new Host(options.With(startTime: later)))
        {
            Assert.False(Prefs.HasKey("MoveMode"));
            Assert.Equal(later.UtcDateTime, Time.UtcNow);
        }
    }

    [Fact]
    public void DamagedPreferencesAreKeptAsideAndStartEmpty()
    {
        var options = HostOptions.ForTests();
        Directory.CreateDirectory(options.DataFolder);
        // Must be in place before the host is made, so that the host finds the broken text.
        File.WriteAllText(Path.Combine(options.DataFolder, "prefs.json"), "{ not json");
        using var host = new Host(options);
        Assert.Equal(7, Prefs.GetInt("Anything", 7));
        Assert.Contains(host.Logged, e => e.Level == LogLevel.Error && e.Message.Contains("damaged"));
        // Exactly one copy is set aside, with its text unchanged, so a player's data could still
        // be looked into by hand.
        var kept = Assert.Single(Directory.GetFiles(options.DataFolder, "prefs.json.damaged-*"));
        Assert.Equal("{ not json", File.ReadAllText(kept));
    }

    [Fact]
    public void SecretsSurviveARestartAndNeverLieInTheOpen()
    {
        var options = HostOptions.ForTests();
        using (new Host(options))
        {
            Secrets.Set("account", "hunter2-very-secret");
            Secrets.Set("token", "t0k3n");
            Secrets.Delete("token");
        }
        var stored = File.ReadAllBytes(Path.Combine(options.DataFolder, "secrets.bin"));
        Assert.DoesNotContain("hunter2", System.Text.Encoding.UTF8.GetString(stored));
        // Unix file modes do not exist on Windows, where the call would throw. Elsewhere only the
        // owner may read or write the key.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(options.DataFolder, "secrets.key"))
            );
        using (new Host(options))
        {
            Assert.Equal("hunter2-very-secret", Secrets.Get("account"));
            Assert.Null(Secrets.Get("token"));
        }
    }

    [Fact]
    public void ASecretStoreWithoutItsKeyStartsEmptyAndSaysNothingOfItsValues()
    {
        var options = HostOptions.ForTests();
        using (new Host(options))
            Secrets.Set("account", "hunter2-very-secret");
        // The stored secrets stay but can no longer be read without the key file.
        File.Delete(Path.Combine(options.DataFolder, "secrets.key"));
        using var host = new Host(options);
        Assert.Null(Secrets.Get("account"));
        Assert.Contains(host.Logged, e => e.Level == LogLevel.Error);
        Assert.DoesNotContain(host.Logged, e => e.Message.Contains("hunter2"));
        // The store must be usable again at once, not just empty.
        Secrets.Set("account", "again");
        Assert.Equal("again", Secrets.Get("account"));
    }

    [Fact]
    public void AnAtomicWriteReplacesTheFileOrLeavesTheOldOneAndThrows()
    {
        var folder = HostOptions.ForTests().DataFolder;
        var path = Path.Combine(folder, "save", "Player.txt");
        // The save folder does not exist yet, so the write has to create it.
        AtomicFile.WriteAllText(path, "first");
        AtomicFile.WriteAllText(path, "second");
        Assert.Equal("second", File.ReadAllText(path));

        // A folder where the temporary file must go makes the write fail before the rename.
        Directory.CreateDirectory(path + ".tmp");
        Assert.Throws<IOException>(() => AtomicFile.WriteAllText(path, "third"));
        Assert.Equal("second", File.ReadAllText(path));
        // Lists files only, so the blocking folder does not show; a leftover file would.
        Assert.Equal(["Player.txt"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
    }

    [Fact]
    public void AnAtomicCopyReplacesTheCopyOrLeavesTheOldOneAndThrows()
    {
        var folder = HostOptions.ForTests().DataFolder;
        var source = Path.Combine(folder, "Player.txt");
        var copy = Path.Combine(folder, "kept", "Player.txt");
        AtomicFile.WriteAllText(source, "first");
        AtomicFile.Copy(source, copy);
        AtomicFile.WriteAllText(source, "second");
        AtomicFile.Copy(source, copy);
        Assert.Equal("second", File.ReadAllText(copy));

        AtomicFile.WriteAllText(source, "third");
        Directory.CreateDirectory(copy + ".tmp");
        Assert.Throws<IOException>(() => AtomicFile.Copy(source, copy));
        // ThrowsAny also accepts derived types such as FileNotFoundException, the usual one for a
        // missing source, while Throws demands exactly IOException.
        Assert.ThrowsAny<IOException>(() => AtomicFile.Copy(Path.Combine(folder, "gone.txt"), copy));
        // Neither failure touched the copy, which still has the text of the last copy that
        // succeeded.
        Assert.Equal("second", File.ReadAllText(copy));
    }
}

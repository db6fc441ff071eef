using System;
using System.Buffers;
using System.IO;
using Quillan.Engine;
using Quillan.Engine.Tests;

namespace Quillan.Tests.Data.Archive;

/// <summary>
/// Saves as the game makes them, by the background writer after each frame: the files hold what a save made at once would
/// hold, byte for byte; each frame's last word on a file is what lands, in the order the frames ran; a read always sees what
/// was written; and a save the disk refuses keeps the old file and is reported.
/// </summary>
public sealed class BackgroundSaveTests : HostedTest
{
    public BackgroundSaveTests()
        : base(SavingInBackground())
    {
        Debuger.EnableLog = true;
        Directory.CreateDirectory(DataFolder);
    }

    static string FileOf(string logicalName) => GlobalData.FileNameOf(logicalName);

    byte[]? OnDisk(string file)
    {
        Host.Saves.Flush();
        var path = LocalArchive.PathOf(file);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    [Fact]
    public void ASaveReachesTheDiskAfterItsFrameAsTheSameBytesAsASaveMadeAtOnce()
    {
        var file = GlobalData.PlayerItemFile;
        const string Text = "{\"石\":1,\"Level\":40}";
        Assert.True(LocalArchive.Write(file, Text));
        // Until the frame ends the save is only handed over, yet the game already reads it back.
        Assert.False(File.Exists(LocalArchive.PathOf(file)));
        Assert.Equal(Text, LocalArchive.Read(file));
        Host.Step();

        var written = OnDisk(file);
        using var atOnce = new Host(HostOptions.ForTests());
        Assert.False(atOnce.Saves.InBackground);
        Assert.True(LocalArchive.Write(file, Text));
        Assert.Equal(File.ReadAllBytes(LocalArchive.PathOf(file)), written);
    }

    [Fact]
    public void EachFrameLandsItsLastWordOnAFileInTheOrderTheFramesRan()
    {
        var (profile, items) = (FileOf("PlayerManager"), FileOf("ItemManager"));
        LocalArchive.Write(profile, "1");
        LocalArchive.Write(profile, "2");
        LocalArchive.Write(items, "bag");
        LocalArchive.DeleteFile(items);
        Assert.Equal("", LocalArchive.Read(items));
        Host.Step();
        Assert.Null(OnDisk(items));
        for (var frame = 3; frame <= 40; frame++)
        {
            LocalArchive.Write(profile, frame.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Host.Step();
        }
        LocalArchive.Write(items, "last");

        // A restart makes what is still handed over before the new host reads the folder.
        Restart();
        Assert.Equal("40", LocalArchive.Read(profile));
        Assert.Equal("last", LocalArchive.Read(items));
        Assert.False(File.Exists(Path.Combine(DataFolder, SaveJournal.FolderName, "open")));
    }

    [Fact]
    public void AFrameThatSavesHandsItsChangesToTheWorkerWithoutMakingGarbage()
    {
        var path = LocalArchive.PathOf(FileOf("PlayerManager"));
        var text = "{\"Level\":40}"u8.ToArray();
        SaveEncoding plain = static (bytes, output) =>
        {
            output.Write(bytes);
            return true;
        };
        Action<Exception> failed = static _ => { };
        void SavingFrame()
        {
            Host.Saves.Replace(path, text, plain, failed);
            Host.Saves.Replace(path, text, plain, failed);
            Host.Step();
            Host.Saves.Flush();
        }
        SavingFrame();

        Assert.Equal(0, Allocations.LeastOf(SavingFrame));
        Assert.Equal(text, File.ReadAllBytes(path));
    }

    // A kill saves the same few files each time: handing one over again, with its path, cipher and notice kept, makes nothing.
    [Fact]
    public void AFileSavedAgainIsHandedOverWithoutMakingGarbage()
    {
        var file = FileOf("PlayerManager");
        var text = "{\"Level\":40}"u8.ToArray();
        void SavingFrame()
        {
            LocalArchive.WriteUtf8(file, text);
            Host.Step();
            Host.Saves.Flush();
        }
        SavingFrame();

        Assert.Equal(0, Allocations.LeastOf(SavingFrame));
        Assert.Equal("{\"Level\":40}", LocalArchive.Read(file));
    }

    // /dev/full fails every write with "no space left on device", as a full disk does.
    [Fact]
    public void ASaveTheDiskRefusesKeepsTheOldFileIsReportedAndLetsTheFramesOtherSavesThrough()
    {
        var (profile, items) = (FileOf("PlayerManager"), FileOf("ItemManager"));
        LocalArchive.Write(profile, "{\"Level\":40}");
        Host.Step();
        Assert.NotNull(OnDisk(profile));
        File.CreateSymbolicLink(LocalArchive.PathOf(profile) + ".tmp", "/dev/full");

        LocalArchive.Write(profile, "{\"Level\":41," + new string(' ', 100_000) + "}");
        LocalArchive.Write(items, "{\"石\":2}");
        Host.Step();
        Host.Saves.Flush();
        // The worker's failure is told on the main thread, in the next frame.
        Host.Step();

        Assert.Contains(Complaints(), m => m.StartsWith(LocalArchive.WriteFailed, StringComparison.Ordinal));
        Assert.Equal("{\"Level\":40}", LocalArchive.Read(profile));
        Assert.Equal("{\"石\":2}", LocalArchive.Read(items));
    }
}

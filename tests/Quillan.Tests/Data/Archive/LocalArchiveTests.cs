/*
 * Exercises LocalArchive against real files in the test's data folder: round trips, missing files,
 * damage and refused writes. A document is written under a name made by GlobalData, read back, and
 * the folder and the logged complaints are then inspected. Text that cannot be decrypted or parsed
 * reads as nothing and its file is moved aside under a ".damaged-" name, so later defaults cannot
 * overwrite it. A failed write returns false and leaves the former save in place.
 */
using System;
using System.IO;
using System.Linq;
using System.Text.Json.Nodes;
using Quillan;

namespace Quillan.Tests.Data.Archive;

public class LocalArchiveTests : HostedTest
{
    public LocalArchiveTests()
    {
        Debuger.EnableLog = true;
        // Some tests put files here directly, before any archive write could have made the folder.
        Directory.CreateDirectory(DataFolder);
    }

    static string FileOf(string logicalName) => GlobalData.FileNameOf(logicalName);

    // The preferences hold the data key and lie beside the saves; they are not a save.
    string[] FilesOnDisk() => Directory.GetFiles(DataFolder).Select(Path.GetFileName).Where(n => n != "prefs.json").Order().ToArray()!;

    [Fact]
    public void DocumentRoundTripsThroughItsEncryptedFile()
    {
        var file = GlobalData.PlayerItemFile;
        Assert.True(LocalArchive.Write(file, "{\"石\":1}"));
        Assert.Equal("{\"石\":1}", LocalArchive.Read(file));
        Assert.DoesNotContain("石", File.ReadAllText(LocalArchive.PathOf(file)));

        // The new host has to get the document from the disk, with a file name worked out afresh.
        Restart();
        Assert.Equal("{\"石\":1}", LocalArchive.Read(GlobalData.PlayerItemFile));
    }

    [Fact]
    public void AFilesNameFollowsTheDataKeyItIsMadeWith()
    {
        var before = GlobalData.PlayerItemFile;
        Quillan.Engine.Prefs.SetString("HVGameDataKey", "QL20261230");
        // The name follows the stored key at once, and it must be the same after the restart, so
        // the changed key has to be stored too.
        var changed = GlobalData.PlayerItemFile;

        Restart();

        Assert.NotEqual(before, changed);
        Assert.Equal(changed, GlobalData.PlayerItemFile);
    }

    [Fact]
    public void EmptyTextIsOneBlockAndReadsAsNothing()
    {
        var file = FileOf("HomeManager");
        LocalArchive.Write(file, null);
        // Twelve base64 characters hold 8 bytes, a single cipher block. Null is written like empty
        // text, so the file exists but reads as nothing, without counting as damage.
        Assert.Equal(12, File.ReadAllText(LocalArchive.PathOf(file)).Length);
        Assert.Equal("", LocalArchive.Read(file));
        Assert.Null(LocalArchive.ReadJson(file));
        Assert.Empty(Complaints());
    }

    [Fact]
    public void ShorterTextReplacesTheWholeFile()
    {
        var file = FileOf("TaskManager");
        LocalArchive.Write(file, new string('x', 500));
        // If the new text were written over the old without cutting the file, the end of the 500
        // characters would remain behind it.
        LocalArchive.Write(file, "y");
        Assert.Equal("y", LocalArchive.Read(file));
    }

    [Fact]
    public void MissingFileReadsAsNeverSavedAndDeletingItDoesNothing()
    {
        Assert.Equal("", LocalArchive.Read(FileOf("SkillManager")));
        LocalArchive.DeleteFile(FileOf("SkillManager"));
        Assert.Empty(FilesOnDisk());
        Assert.Empty(Complaints());
    }

    [Fact]
    public void JsonDocumentsKeepTheirKey()
    {
        var file = GlobalData.PlayerTowerFile;
        LocalArchive.WriteValidateJson(file, new JsonObject { ["Floor"] = 12 });
        Assert.Equal(12, (int)LocalArchive.ReadValidateJson(file)!["Floor"]!);
    }

    /// <summary>
    /// The first content is not base64 at all. The second is, so it gets past that stage and must
    /// be refused by a later one.
    /// </summary>
    [Theory]
    [InlineData("not base64 ###")]
    [InlineData("AAAAAAAAAAA=")]
    public void UnreadableFileIsLoggedAndKeptAsideBeforeDefaultsReplaceIt(string content)
    {
        var file = FileOf("PlayerManager");
        File.WriteAllText(LocalArchive.PathOf(file), content);

        Assert.Equal("", LocalArchive.Read(file));
        LocalArchive.Write(file, "{\"Level\":1}");

        // Exactly one other file may exist: the damaged content under its new name, beside the
        // fresh save under the old one.
        var aside = FilesOnDisk().Single(name => name != file);
        Assert.StartsWith(file + ".damaged-", aside);
        Assert.Equal(content, File.ReadAllText(Path.Combine(DataFolder, aside)));
        Assert.Contains(Complaints(), m => m.Contains(file, StringComparison.Ordinal) && m.Contains(aside, StringComparison.Ordinal));
    }

    [Fact]
    public void DamageIsReportedEvenWhileTheGamesLoggingIsOff()
    {
        Debuger.EnableLog = false;
        var file = FileOf("PlayerManager");
        File.WriteAllText(LocalArchive.PathOf(file), "not base64 ###");
        Assert.Equal("", LocalArchive.Read(file));
        Assert.Contains(Complaints(), m => m.StartsWith("存档损坏", StringComparison.Ordinal));
    }

    [Fact]
    public void FileWrittenWithTheOtherKeyIsDamagedForThisOne()
    {
        var file = GlobalData.PlayerPVPFile;
        LocalArchive.Write(file, "{\"Team\":[1,2,3,4,5,6,7,8]}");
        // Write and ReadValidateJson use different keys, so a sound file looks damaged when read
        // through the wrong pair.
        Assert.Null(LocalArchive.ReadValidateJson(file));
        Assert.StartsWith(file + ".damaged-", Assert.Single(FilesOnDisk()));
    }

    [Fact]
    public void DocumentThatIsNotJsonIsKeptAside()
    {
        var file = FileOf("EquipmentManager");
        // The text breaks off inside the array. It decrypts well, so only the JSON parser can find
        // the damage.
        LocalArchive.Write(file, "{\"Worn\": [1, 2");
        Assert.Null(LocalArchive.ReadJson(file));
        Assert.Single(FilesOnDisk(), name => name.StartsWith(file + ".damaged-", StringComparison.Ordinal));
        // The file has been moved by now, so this read finds none and gives null again.
        Assert.Null(LocalArchive.ReadJson(file));
    }

    [Fact]
    public void KeepingAsideTwiceInOneSecondKeepsBoth()
    {
        var file = FileOf("ItemManager");
        File.WriteAllText(LocalArchive.PathOf(file), "first");
        LocalArchive.KeepAside(file, "test");
        File.WriteAllText(LocalArchive.PathOf(file), "second");
        // Both calls fall close together, so a name built from the time alone could repeat and the
        // second file would replace the first.
        LocalArchive.KeepAside(file, "test");
        Assert.Equal(2, FilesOnDisk().Length);
    }

    // /dev/full accepts the open and fails every write with "no space left on device", as a full disk does. Pointing the
    // write's temporary file there puts the real write path on a full disk without needing one.
    [Fact]
    public void WriteOnAFullDiskLeavesTheOldSaveWhole()
    {
        var file = FileOf("PlayerManager");
        LocalArchive.Write(file, "{\"Level\":40}");
        var path = LocalArchive.PathOf(file);
        File.CreateSymbolicLink(path + ".tmp", "/dev/full");

        Assert.False(LocalArchive.Write(file, "{\"Level\":41," + new string(' ', 100_000) + "}"));

        Assert.Equal("{\"Level\":40}", LocalArchive.Read(file));
        Assert.Contains(Complaints(), m => m.StartsWith("存档写入失败", StringComparison.Ordinal));
        // The temporary file must be gone as well, leaving only the old save.
        Assert.Equal([file], FilesOnDisk());
    }

    [Fact]
    public void WriteThatTheFileSystemRefusesFailsWithoutThrowing()
    {
        // "blocker" is a file, so no path can lead through it as a folder.
        File.WriteAllText(Path.Combine(DataFolder, "blocker"), "");
        Assert.False(LocalArchive.Write(Path.Combine("blocker", "inner.txt"), "x"));
    }
}

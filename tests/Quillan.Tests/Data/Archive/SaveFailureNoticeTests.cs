using System.IO;
using Quillan.Engine;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Data.Archive;

/// <summary>A save that cannot be written is told to the player, not only to the log; a save that goes through is not.</summary>
public sealed class SaveFailureNoticeTests : HubTest
{
    static string FileOf(string logicalName) => GlobalData.FileNameOf(logicalName);

    string? Toast() => Windows.GetWindow(WindowID.TipWindow) is { Active: true } toast ? toast.Node.Get<Label>("Normal/Text").Text : null;

    [Fact]
    public void A_write_on_a_full_disk_shows_that_the_progress_was_not_saved_and_the_last_save_is_kept()
    {
        var file = FileOf("PlayerManager");
        Assert.True(LocalArchive.Write(file, "{\"Level\":40}"));
        Host.Step();
        Assert.Null(Toast());

        // /dev/full fails every write with "no space left on device", as a full disk does.
        File.CreateSymbolicLink(LocalArchive.PathOf(file) + ".tmp", "/dev/full");
        Assert.False(LocalArchive.Write(file, "{\"Level\":41," + new string(' ', 100_000) + "}"));
        Host.Step();

        Assert.Equal(Localization.GetUIText(SaveFailureNotice.NotSavedText), Toast());
        Assert.Contains("could not be saved", Toast());
        Assert.Equal("{\"Level\":40}", LocalArchive.Read(file));
    }
}

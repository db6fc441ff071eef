/*
 * Checks the save journal, which makes all file changes of one frame stand or fall together.
 * Before a file changes, the journal notes its old state; Commit closes the frame, and Recover on
 * a new journal over the same folder undoes whatever was left open. The tests play a killed
 * process by simply leaving a journal uncommitted. The last one shows the host doing both by
 * itself, committing with its frames and recovering when it starts.
 */
namespace Quillan.Engine.Tests;

public class SaveJournalTests
{
    /// <summary>
    /// A new folder for each call keeps tests that run side by side out of each other's files.
    /// </summary>
    static string NewFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "quillan-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>Replaces or deletes the files the way a save does: journal first, then the atomic change.</summary>
    static void Change(SaveJournal journal, string path, string? text)
    {
        // The journal gets only the path, so it must see the file before the change, while the old
        // content is still there.
        journal.BeforeChange(path);
        if (text is null)
            File.Delete(path);
        else
            AtomicFile.WriteAllText(path, text);
    }

    [Fact]
    public void A_frame_stopped_between_its_writes_is_put_back_whole_and_a_finished_one_stands()
    {
        var folder = NewFolder();
        string Gold() => File.ReadAllText(Path.Combine(folder, "gold"));
        var gold = Path.Combine(folder, "gold");
        var bag = Path.Combine(folder, "bag");
        var quest = Path.Combine(folder, "quest");
        var medal = Path.Combine(folder, "medal");
        File.WriteAllText(gold, "100");
        File.WriteAllText(bag, "sword");
        File.WriteAllText(quest, "open");

        // A purchase: gold down, the goods in the bag, a quest closed and a new file; the process dies before the frame ends.
        var killed = new SaveJournal(folder);
        Change(killed, gold, "40");
        // A second change in the same frame must not overwrite the noted state: gold goes back to
        // 100, not to 40.
        Change(killed, gold, "30");
        Change(killed, bag, "sword,shield");
        Change(killed, quest, null);
        Change(killed, medal, "first");

        // Counts files, not changes: five changes to gold, bag, quest and medal give 4. The medal
        // was new, so putting it back means deleting it.
        Assert.Equal(4, new SaveJournal(folder).Recover());
        Assert.Equal("100", Gold());
        Assert.Equal("sword", File.ReadAllText(bag));
        Assert.Equal("open", File.ReadAllText(quest));
        Assert.False(File.Exists(medal));

        var finished = new SaveJournal(folder);
        Change(finished, gold, "30");
        Change(finished, medal, "first");
        finished.Commit();
        Assert.Equal(0, new SaveJournal(folder).Recover());
        Assert.Equal("30", Gold());
        Assert.Equal("first", File.ReadAllText(medal));
    }

    [Fact]
    public void Copies_left_by_a_commit_cut_short_belong_to_no_frame()
    {
        var folder = NewFolder();
        var gold = Path.Combine(folder, "gold");
        File.WriteAllText(gold, "100");
        var journal = new SaveJournal(folder);
        Change(journal, gold, "30");
        // The mark went but the clean-up did not: the stale copy of "100" must neither come back nor survive the next frame.
        File.Delete(Path.Combine(folder, SaveJournal.FolderName, "open"));
        Assert.Equal(0, new SaveJournal(folder).Recover());

        var next = new SaveJournal(folder);
        Change(next, Path.Combine(folder, "bag"), "shield");
        // Only the bag counts. If the stale copy were taken for part of this frame, the result
        // would be 2 and gold would be 100 again.
        Assert.Equal(1, new SaveJournal(folder).Recover());
        Assert.Equal("30", File.ReadAllText(gold));
        Assert.False(File.Exists(Path.Combine(folder, "bag")));
    }

    [Fact]
    public void The_host_closes_each_frame_s_change_and_a_new_host_puts_back_an_unfinished_one()
    {
        var options = HostOptions.ForTests();
        var gold = Path.Combine(options.DataFolder, "gold");
        var stepped = new Host(options);
        Change(stepped.Journal, gold, "100");
        // The step closes the first change, so 100 becomes the state that the open change to 30
        // falls back to.
        stepped.Step();
        Change(stepped.Journal, gold, "30");

        using var restarted = new Host(options);
        Assert.Equal("100", File.ReadAllText(gold));
        Assert.Contains(restarted.Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("put back"));

        Change(restarted.Journal, gold, "70");
        // No step follows the change, so it is the disposal that closes it. The using variable
        // disposes the host a second time at the end, which must do no harm.
        restarted.Dispose();
        using (new Host(options))
            Assert.Equal("70", File.ReadAllText(gold));
    }
}

/*
 * Opens the toast window with different kinds and arguments, moves time on through Host, and reads
 * the texts and the active state from the window's nodes. An ordinary toast uses the single label
 * under "Normal"; the offline kind tells a timed sequence of lines under "Offline". The waits lie
 * just before and just after a moment of change, so they pin the timing to about a tenth of a
 * second. Tests that show the level line set the static TipWindow.HeroLevel first. The last test
 * leaves the window aside and checks how a loading tip is picked.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.UI;

public class TipWindowTests : WindowTest
{
    const int FramesBetweenCollections = 20;

    // A frame counts as allocating when it does in every telling: the game does the same work in each, while the runtime's
    // count of a thread's bytes now and then jumps, with nothing allocated, when a collection that another thread set off
    // takes back the room it had set aside for this one.
    const int Tellings = 3;

    /// <summary>
    /// Looked up at each use, and only valid once the window has been opened; a closed window is
    /// still found, which lets tests read Active afterwards.
    /// </summary>
    TipWindow Toast => Windows.GetWindow<TipWindow>(WindowID.TipWindow)!;

    string Line => Toast.Node.Get<Label>("Normal/Text").Text;

    /// <summary>
    /// Line nodes stay as children after their time and are only switched off, so inactive ones are
    /// filtered out. The order is that of the children.
    /// </summary>
    string[] OfflineLines =>
        Toast.Node.Child("Offline").Children.Where(line => line.Active).Select(line => line.Get<Label>("Animation/Text").Text).ToArray();

    [Fact]
    public void A_toast_shows_its_kind_and_closes_a_second_later()
    {
        Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.Tip_Bag);
        Assert.Equal(UiText(103), Line);
        Host.RunFor(0.95f);
        Assert.True(Toast.Active);
        Host.RunFor(0.1f);
        Assert.False(Toast.Active);
    }

    /// <summary>
    /// The close comes 0.4 + 0.65 = 1.05 seconds after the first toast but only 0.65 after the
    /// second, so it is the first timer that ends it. The third toast must then get a full second
    /// of its own.
    /// </summary>
    [Fact]
    public void A_second_toast_replaces_the_line_at_once_and_the_first_timer_still_closes_it()
    {
        Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, "Saved");
        Host.RunFor(0.4f);
        Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.Tip_Warehouse, "ignored");
        Assert.Equal(UiText(108), Line);
        Host.RunFor(0.65f);
        Assert.False(Toast.Active);

        // With no text given the line becomes empty and does not keep the earlier words.
        Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine);
        Assert.Equal("", Line);
        Host.RunFor(0.95f);
        Assert.True(Toast.Active);
    }

    [Fact]
    public void A_long_line_grows_the_toast_to_hold_it_and_a_short_one_keeps_its_height()
    {
        Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, "Saved");
        var back = Toast.Node.Child("Normal");
        var label = back.Get<Label>("Text");
        var restHeight = back.Size.Y;

        // Twelve pieces of 14 characters with two spaces between them make 190 characters, too
        // long for the resting height.
        Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, string.Join("  ", Enumerable.Repeat("Satchel Key x6", 12)));
        Host.Steps(1);
        Assert.True(back.Size.Y > restHeight);
        Assert.False(label.Overflows);

        Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, "Saved");
        // Read without a frame in between, so opening the window must itself restore the height.
        Assert.Equal(restHeight, back.Size.Y);
    }

    [Fact]
    public void An_unknown_kind_keeps_the_last_line_and_still_closes()
    {
        Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, "The door creaks");
        // C# lets an enum hold a number it has no name for, so this reaches the window as a kind
        // it does not know.
        Windows.OpenWindow(WindowID.TipWindow, (TipWindwoType)40);
        Assert.Equal("The door creaks", Line);
        Host.RunFor(1.05f);
        Assert.False(Toast.Active);
    }

    /// <summary>
    /// A zero amount takes up no time: 500 is the third amount but comes second, at one second. The
    /// window is still up at 2.45 seconds and gone at 2.55, about a second and a half after its
    /// last line began.
    /// </summary>
    [Fact]
    public void The_offline_lines_come_a_second_apart_skipping_what_was_not_earned()
    {
        Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.Offline, 30, 0, 500, 0);
        Assert.Equal([UiText(614) + "30" + UiText(617)], OfflineLines);
        Host.RunFor(1.05f);
        Assert.Equal(UiText(616) + "500" + UiText(618), OfflineLines.Last());
        Host.RunFor(1.4f);
        Assert.True(Toast.Active);
        Host.RunFor(0.1f);
        Assert.False(Toast.Active);
    }

    [Fact]
    public void The_level_line_shows_the_heros_level_and_nothing_to_tell_closes_at_once()
    {
        TipWindow.HeroLevel = () => 12;
        // The lines for 5 and 10 are both up at 1.05 seconds, because a line stays longer than the
        // one-second gap. Closing here stops the sequence before the level line is due.
        Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.Offline, 5, 10, 0, 1);
        Host.RunFor(1.05f);
        Assert.Equal(2, OfflineLines.Length);
        Windows.CloseWindow(WindowID.TipWindow);

        Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.Offline, 5, 0, 7, 1);
        Host.RunFor(2.05f);
        Assert.Equal("<color=#ebda8c>" + UiText(613) + "12</color>", OfflineLines.Last());

        // A single zero, with the other amounts left out, leaves no lines, and the window must
        // close within the opening call since no frame runs before the check.
        Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.Offline, 0);
        Assert.False(Toast.Active);
    }

    [Fact]
    public void The_offline_lines_are_made_once_and_a_toast_closed_mid_line_leaves_none_up()
    {
        TipWindow.HeroLevel = () => 12;
        Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.Offline, 30, 10, 500, 1);
        Host.RunFor(2.05f);
        // Three lines have begun by now, at 0, 1 and 2 seconds, and the first has already gone.
        Assert.Equal(2, OfflineLines.Length);
        Windows.CloseWindow(WindowID.TipWindow);

        Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.Offline, 30, 10, 0, 0);
        Assert.Equal([UiText(614) + "30" + UiText(617)], OfflineLines);
        Host.RunFor(1.05f);
        Assert.Equal(UiText(615) + "10" + UiText(618), OfflineLines.Last());
        // Five lines were told over the two openings on just two nodes, which is enough because no
        // more than two are up at once.
        Assert.Equal(2, Toast.Node.Child("Offline").Children.Count);
    }

    [Fact]
    public void Each_offline_line_goes_after_its_time_and_a_later_toast_tells_its_lines_without_allocating()
    {
        TipWindow.HeroLevel = () => 12;
        // This first telling makes the line nodes, so the measured ones below start with them in
        // place.
        Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.Offline, 30, 10, 500, 1);
        Host.RunFor(1.35f);
        Assert.Equal(2, OfflineLines.Length);
        Host.RunFor(0.1f);
        Assert.Equal([UiText(615) + "10" + UiText(618)], OfflineLines);
        Host.RunFor(3.5f);
        Assert.False(Toast.Active);

        // One slot per frame holds the lowest count seen, starting at the maximum so that the
        // first telling replaces it. The 4.2 seconds take in the start of all four lines, the last
        // at three seconds, and stop short of the close.
        var least = Enumerable.Repeat(long.MaxValue, (int)(4.2f / Host.FrameSeconds)).ToArray();
        for (var telling = 0; telling < Tellings; telling++)
        {
            // The opening call lies outside the measured frames, so what it allocates is not
            // counted.
            Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.Offline, 45, 1200, 800, 1);
            for (var frame = 0; frame < least.Length; frame++)
                least[frame] = System.Math.Min(least[frame], AllocatedBy(frame));
            Assert.Equal("<color=#ebda8c>" + UiText(613) + "12</color>", OfflineLines.Last());
            Host.RunFor(0.5f);
            Assert.False(Toast.Active);
        }
        // Comparing text instead of a flag makes a failure list the frames that allocated and how
        // many bytes.
        Assert.Equal(
            "",
            string.Join(" ", least.Select((bytes, frame) => bytes > 0 ? $"frame {frame}: {bytes} B" : "").Where(s => s != ""))
        );
    }

    // The bytes one frame allocates on this thread. A collection every third of a second, as a busy game has them: the runtime
    // then forgets what it knew of a type, and a line must not lean on that being there.
    long AllocatedBy(int frame)
    {
        // Runs before the first reading, so the collection itself stays out of the count; frame 0
        // collects too.
        if (frame % FramesBetweenCollections == 0)
            System.GC.Collect();
        var before = System.GC.GetAllocatedBytesForCurrentThread();
        Host.Step();
        return System.GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void Offline_lines_told_again_mid_sequence_start_over_and_close_once_they_are_told()
    {
        TipWindow.HeroLevel = () => 12;
        Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.Offline, 30, 10, 500, 1);
        Host.RunFor(0.5f);
        Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.Offline, 20, 10, 500, 1);
        // This is 1.05 seconds after the first telling but 0.55 after the second, so a line for 10
        // here would come from the old sequence still running.
        Host.RunFor(0.55f);
        Assert.DoesNotContain(UiText(615) + "10" + UiText(618), OfflineLines);
        Host.RunFor(0.5f);
        Assert.Equal(UiText(615) + "10" + UiText(618), OfflineLines.Last());
        Host.RunFor(2f);
        Assert.Equal("<color=#ebda8c>" + UiText(613) + "12</color>", OfflineLines.Last());
        // Now 4.45 seconds into the second telling, whose fourth and last line began at three; the
        // close falls within the next 0.2 seconds.
        Host.RunFor(1.4f);
        Assert.True(Toast.Active);
        Host.RunFor(0.2f);
        Assert.False(Toast.Active);
    }

    [Fact]
    public void A_loading_tip_is_picked_only_among_rows_that_have_one()
    {
        var pool = ConfigPool.Instance;
        pool.AddConfig<TipsConfig>(1).Tip = "";
        pool.AddConfig<TipsConfig>(2).Tip = "7001";
        pool.AddConfig<TipsConfig>(3).Tip = "";
        pool.AddConfig<TextConfig>(7001).English = "Dig through the walls";
        pool.AddConfig<LanguageConfig>((int)eLanguage.English);
        Assert.True(Localization.SetLanguage((int)eLanguage.English, true));
        // The caller's list is scratch space: the old entry must be gone, and after eight draws it
        // holds one id, so each draw refills it and does not append.
        var tips = new System.Collections.Generic.List<string> { "stale" };
        for (var draw = 0; draw < 8; draw++)
            Assert.Equal("Dig through the walls", TipsConfig.PickTip(tips));
        Assert.Equal(["7001"], tips);

        // With every tip blank there is nothing to pick, and the answer is an empty string.
        pool.GetConfig<TipsConfig>(2)!.Tip = "";
        Assert.Equal("", TipsConfig.PickTip(tips));
    }
}

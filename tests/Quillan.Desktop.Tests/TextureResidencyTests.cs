/*
 * Simulates frames to test which pages TextureResidency lets go when their total size passes a
 * byte budget. Step is the frame loop: it touches the drawn names, then EndFrame adds released
 * names to a list the caller owns. Run wraps it for whole check periods with a new list, so each
 * call returns only its own releases.
 */
using Quillan.Desktop;

namespace Quillan.Desktop.Tests;

public class TextureResidencyTests
{
    const int Idle = 4;
    const int Check = TextureResidency<string>.CheckEvery;

    /// <summary>Runs whole check periods, drawing <paramref name="drawn"/> every frame, and returns what was let go.</summary>
    static List<string> Run(TextureResidency<string> residency, int periods, params string[] drawn)
    {
        var released = new List<string>();
        Step(residency, released, periods * Check, drawn);
        return released;
    }

    static void Step(TextureResidency<string> residency, List<string> released, int frames, string[] drawn)
    {
        for (var i = 0; i < frames; i++)
        {
            // Touching comes before EndFrame so that the frame being closed counts these names as
            // in use.
            foreach (var name in drawn)
                residency.Touch(name);
            residency.EndFrame(released);
        }
    }

    [Fact]
    public void PagesStayWhileTheyFitTheBudget()
    {
        var residency = new TextureResidency<string>(100, Idle);
        residency.Add("kit", 40);
        residency.Add("hub", 40);
        Assert.Empty(Run(residency, 3));
        Assert.Equal(80, residency.ResidentBytes);
    }

    [Fact]
    public void OverTheBudgetTheLongestIdleGoFirstUntilTheRestFits()
    {
        var residency = new TextureResidency<string>(60, Idle);
        residency.Add("hub", 40);
        Run(residency, 1, "hub");
        residency.Add("bag", 40);
        Run(residency, 1, "bag");
        residency.Add("dungeon", 40);
        residency.Add("kit", 10);
        // The total is 40 + 40 + 40 + 10 = 130 against 60: without hub it is 90, still too much,
        // and without bag 50, so nothing more goes.
        var released = Run(residency, 2, "dungeon", "kit");
        Assert.Equal(["hub", "bag"], released);
        Assert.Equal(50, residency.ResidentBytes);
    }

    [Fact]
    public void WhatWasDrawnLatelyStaysEvenOverTheBudget()
    {
        var residency = new TextureResidency<string>(50, Idle);
        residency.Add("monster", 40);
        residency.Add("prop", 40);
        Assert.Empty(Run(residency, 2, "monster", "prop"));
        // The total of 80 was over 50 all along, but prop goes only once it is no longer drawn.
        Assert.Equal(["prop"], Run(residency, 2, "monster"));
        residency.Add("prop", 40); // read again when drawn again
        Assert.Equal(80, residency.ResidentBytes);
        Assert.Equal(2, residency.Count);
    }

    [Fact]
    public void AKeptPageStaysHoweverLongItIdlesUntilAnotherSetIsKept()
    {
        var residency = new TextureResidency<string>(50, Idle);
        residency.Add("equipment", 40);
        residency.Add("story", 40);
        residency.Add("mud", 40);
        residency.Keep(["equipment", "story"]);
        // The kept pair makes 80, still over 50, yet only mud goes. The next Keep replaces the
        // set, which frees equipment.
        Assert.Equal(["mud"], Run(residency, 2));
        Assert.Empty(Run(residency, 2));
        residency.Keep(["story"]);
        Assert.Equal(["equipment"], Run(residency, 1));
        Assert.Equal(40, residency.ResidentBytes);
    }

    [Fact]
    public void AFullBudgetOfPagesInUseIsLookedAtWithoutAllocating()
    {
        var residency = new TextureResidency<string>(50, Idle);
        residency.Add("monster", 40);
        residency.Add("prop", 40);
        string[] drawn = ["monster", "prop"];
        var released = new List<string>();
        // These warm-up periods let internal storage reach its size before counting starts. Step
        // is called directly because Run would allocate a list of its own.
        Step(residency, released, 2 * Check, drawn);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(residency, released, 4 * Check, drawn);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(released);
    }
}

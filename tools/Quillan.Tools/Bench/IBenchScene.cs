using Quillan.Engine;

namespace Quillan.Tools.Bench;

/// <summary>
/// A scene that <c>./dev bench</c> measures. Every implementation in this program is found and run, in order of
/// <see cref="Order"/>, so a new scene needs no wiring; the empty window comes first as the measure of the rest.
/// </summary>
public interface IBenchScene
{
    /// <summary>The name in the report.</summary>
    string Name { get; }

    /// <summary>Scenes run from the lowest order up; ties by name.</summary>
    int Order { get; }

    /// <summary>What the scene must stay within, or null for a scene that is only reported.</summary>
    BenchBudget? Budget { get; }

    /// <summary>Frames run before the measuring starts, for first draws, glyphs and caches.</summary>
    int WarmUpFrames => BenchRunner.WarmUpFrames;

    /// <summary>Frames measured.</summary>
    int MeasuredFrames => BenchRunner.MeasuredFrames;

    /// <summary>Puts the scene up under the host; it runs for the warm-up and the measured frames, then every root is removed.</summary>
    void Build(Host host);

    /// <summary>A line about the scene beyond its frame costs, once it has run (how long the game took to start, say); null for none.</summary>
    string? Note => null;

    /// <summary>What went wrong beyond the frame budget (a figure under its target, say), once it has run; none by default.</summary>
    IEnumerable<string> Faults => [];

    /// <summary>Feeds the frame's input before the host steps it (a drag, a wheel turn); most scenes need none.</summary>
    void Drive(Host host, int frame) { }
}

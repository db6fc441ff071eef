namespace Quillan.Engine;

/// <summary>How a <see cref="Host"/> starts: where it keeps its files, how its chance is seeded and which clock it reads.</summary>
public sealed class HostOptions
{
    /// <summary>The folder for preferences, secrets, saves and the log. Created when something is first written.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The packed content folder that assets load from, when there is one.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>Seed of <see cref="Rng"/>.</summary>
    public int Seed { get; init; }

    /// <summary>Under test a fault or <see cref="Log.Exception"/> fails the test: <see cref="Host.Step"/> throws the frame's faults.</summary>
    public bool IsTest { get; init; }

    /// <summary>
    /// Starts the device clock at this moment and moves it with the frames, so that runs repeat. Without it the clock is the
    /// machine's own, except under test, where it starts at <see cref="TestStartTime"/>.
    /// </summary>
    public DateTimeOffset? StartTime { get; init; }

    /// <summary>Saves are written by a worker after each frame, as the game does; without it each is written as it is made.</summary>
    public bool SavesInBackground { get; init; }

    /// <summary>The moment that test clocks start at unless told otherwise: a Monday morning.</summary>
    public static readonly DateTimeOffset TestStartTime = new(2026, 1, 5, 9, 0, 0, TimeSpan.Zero);

    /// <summary>Options for a test: a fresh data folder below the temporary folder, a fixed seed and a stepped clock.</summary>
    public static HostOptions ForTests(int seed = 1, DateTimeOffset? startTime = null) =>
        new()
        {
            DataFolder = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "quillan-tests", Guid.NewGuid().ToString("N")),
            Seed = seed,
            IsTest = true,
            StartTime = startTime ?? TestStartTime,
        };

    /// <summary>The same folder and switches with another start time or seed: a restart after the device clock moved on.</summary>
    public HostOptions With(DateTimeOffset? startTime = null, int? seed = null) =>
        new()
        {
            DataFolder = DataFolder,
            ContentFolder = ContentFolder,
            Seed = seed ?? Seed,
            IsTest = IsTest,
            StartTime = startTime ?? StartTime,
            SavesInBackground = SavesInBackground,
        };
}

using Quillan.Engine;
using Quillan.Profiles;

namespace Quillan.Tools.Profiles;

/// <summary>
/// <c>./dev profile STAGE DIR</c>: plays a new game forward to a ready-made stage through the game's own operations and leaves
/// it in DIR, a data folder that <c>./play --data-dir DIR</c> opens at that stage.
/// </summary>
public sealed class ProfileVerb : IVerb
{
    /// <summary>The random source of every profile's making, so that a stage comes out the same each time.</summary>
    const int ProfileSeed = 1;

    public string Name => "profile";

    public string Usage => "early|middle|reborn|late DIR   writes a data folder holding a game at that stage, for ./play --data-dir DIR";

    public int Run(IReadOnlyList<string> arguments)
    {
        if (arguments.Count != 2 || !Enum.TryParse<GameProfile>(arguments[0], ignoreCase: true, out var stage) || !Enum.IsDefined(stage))
        {
            Console.Error.WriteLine($"usage: ./dev profile {Usage}");
            return 2;
        }
        var folder = Path.GetFullPath(arguments[1]);
        if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
        {
            Console.Error.WriteLine($"profile: {folder} is not empty; a profile is written only to a new or empty folder");
            return 2;
        }
        if (Write(stage, folder) is not { } written)
        {
            Console.Error.WriteLine("profile: the tables did not load");
            return 1;
        }
        Console.WriteLine($"profile: {stage.ToString().ToLowerInvariant()} written to {folder}: {written}");
        return 0;
    }

    /// <summary>
    /// Plays a new game forward to the stage in a host of its own on <paramref name="folder"/> and commits it there; the
    /// hero's level, main line and purse in words, or null when the tables did not load. A <paramref name="startTime"/>
    /// steps the device clock from that moment, as a game that is then started with the same clock expects.
    /// </summary>
    public static string? Write(GameProfile stage, string folder, DateTimeOffset? startTime = null) =>
        Write(() => ProfileBuilder.Build(stage), folder, startTime);

    /// <summary>
    /// Like <see cref="Write(GameProfile, string, DateTimeOffset?)"/>, for the game at the first line's end, level 100 and
    /// not yet reborn: where a measurement of the reborn line starts without playing the first line again.
    /// </summary>
    public static string? WriteReadyForRebirth(string folder, DateTimeOffset? startTime = null) =>
        Write(ProfileBuilder.BuildReadyForRebirth, folder, startTime);

    static string? Write(Func<Player> build, string folder, DateTimeOffset? startTime)
    {
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        using var host = new Host(
            new HostOptions
            {
                DataFolder = folder,
                ContentFolder = content,
                StartTime = startTime,
                Seed = ProfileSeed,
            }
        );
        if (!HostTables.Load(host))
            return null;
        var hero = build();
        host.Step();
        return $"level {hero.Level}, main line past task {TaskManager.Instance.FinishMainLineTask}, {hero.Gold} gold, {hero.CP} diamonds";
    }
}

using Quillan.Profiles;

namespace Quillan.Tests;

/// <summary>
/// The workbench's ready-made game stages for tests: each is played forward in the test's own host, on its own data folder,
/// through the game's operations, and committed there; the shipped tables must be loaded first.
/// </summary>
static class TestProfiles
{
    /// <summary>Plays a new game forward to the stage and returns its hero.</summary>
    public static Player Make(GameProfile stage)
    {
        var hero = ProfileBuilder.Build(stage);
        Stories.SkipPlaying();
        return hero;
    }

    /// <summary>Plays the held main line on through that task, its kills, floors and levels reported as the game reports them.</summary>
    public static void PlayThrough(Player hero, int task)
    {
        ProfileBuilder.PlayMainLineThrough(hero, task);
        Stories.SkipPlaying();
    }

    /// <summary>Level 100 with the first line finished and no rebirth yet; the caller brings the account the rebirth asks for.</summary>
    public static Player MakeReadyForRebirth() => ProfileBuilder.BuildReadyForRebirth();
}

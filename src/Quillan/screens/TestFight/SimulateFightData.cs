using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The developer test fight's switch and records: the switch is the boot object's (on for the real game), the records are
/// what <see cref="GameApp.LoadTestData"/> read from the two test files.
/// </summary>
public static class SimulateFightData
{
    static readonly HostLocal<FightPlayerData?> player = new(() => null);
    static readonly HostLocal<FightMonsterData?> foe = new(() => null);
    static readonly HostLocal<bool> sandboxed = new(() => false);

    /// <summary>
    /// On while the test fight's scene runs: it plays on the developer's own data folder, whose saved game must stay as it
    /// was, so nothing but the two test files is written there meanwhile.
    /// </summary>
    public static bool Sandboxed
    {
        get => sandboxed.Value;
        set => sandboxed.Value = value;
    }

    /// <summary>True in the real game with its hero; false in the developer test fight.</summary>
    public static bool IsTruthBattle => GameFrame.game is not { IsTruthBattle: false };

    /// <summary>The test hero's record, or null before one was read.</summary>
    public static FightPlayerData? playerData
    {
        get => player.Value;
        set => player.Value = value;
    }

    /// <summary>The test monster's record, or null before one was read.</summary>
    public static FightMonsterData? monsterData
    {
        get => foe.Value;
        set => foe.Value = value;
    }
}

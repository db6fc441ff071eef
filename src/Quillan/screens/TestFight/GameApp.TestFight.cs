using Quillan.Engine;

namespace Quillan;

public sealed partial class GameApp
{
    /// <summary>The developer test fight's scene, which the desktop program starts with when the real-game switch is off.</summary>
    public const string TestFightScene = "TestFight";

    static readonly HostLocal<FightPlayer?> testHero = new(() => null);

    /// <summary>The developer test fight's hero, made from the test record.</summary>
    public static FightPlayer? fightPlayer
    {
        get => testHero.Value;
        set => testHero.Value = value;
    }

    /// <summary>The hero that fights: the real hero, or the test hero while the real-game switch is off.</summary>
    public static Hero? FightHero => SimulateFightData.IsTruthBattle ? player : fightPlayer;

    /// <summary>Reads the two test files into <see cref="SimulateFightData"/>.</summary>
    public static void LoadTestData() => TestFightFiles.Load();
}

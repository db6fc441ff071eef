using Quillan.Engine;

namespace Quillan;

public sealed partial class GameApp
{
    /// <summary>The developer test fight's scene, which the desktop program starts with when the real-game switch is off.</summary>
    public const string TestFightScene = "TestFight";

    static readonly HostLocal<Player?> testHero = new(() => null);

    /// <summary>The developer test fight's hero, made from the test record.</summary>
    public static Player? fightPlayer
    {
        get => testHero.Value;
        set => testHero.Value = value;
    }

    /// <summary>Reads the two test files into <see cref="SimulateFightData"/>.</summary>
    public static void LoadTestData() => TestFightFiles.Load();
}

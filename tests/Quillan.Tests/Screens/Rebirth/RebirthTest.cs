using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Support.Profiles;

namespace Quillan.Tests.Screens.Rebirth;

/// <summary>The rebirth window on the shipped tables and screens, reached from the world map's gate in the hub.</summary>
public abstract class RebirthTest : StageTest
{
    protected const string RebirthPath = "UIRoot/UIWin/ReincarnationWindow/";
    protected const string ActionButton = RebirthPath + "Bottom/GreenButton/Button";
    protected const string RewardButton = RebirthPath + "Bottom/FirstReward/Button";
    protected const string TakeButton = RebirthPath + "Window/btnGet/Button";
    const string UploadCommand = "cmdId=1003";

    protected ReincarnationWindow Rebirth => Windows.GetWindow<ReincarnationWindow>(WindowID.ReincarnationWindow)!;

    protected static PlayerData Profile => PlayerManager.Instance.curPlayerData!;

    protected int Uploads() => Sent().Count(text => text.Contains(UploadCommand, System.StringComparison.Ordinal));

    /// <summary>The stage's game with the diamonds given, started from the title into the hub and logged in to an account.</summary>
    protected Player Start(System.Func<Player> stage, int diamonds)
    {
        var hero = stage();
        if (diamonds > hero.CP)
            hero.ChangeCP(diamonds - hero.CP, eChannelType.Recharge);
        else
            hero.UseCP(hero.CP - diamonds, eChannelType.Recharge);
        PlayerManager.Instance.WriteData(false);
        Restart(HostOptions.TestStartTime);
        StartFromTheTitle();
        LogIn("Wren");
        return GameApp.player!;
    }

    /// <summary>From the hub to the world map, and its rebirth gate tapped.</summary>
    protected void OpenGate()
    {
        Tap("Bottom/Search");
        Assert.True(Windows.GetWindow(WindowID.MapWorldWindow) is { Active: true });
        Host.Tap("UIRoot/UIWin/MapWorldWindow/Bottom/Gate");
        Host.Step();
        Assert.True(
            Windows.GetWindow(WindowID.ReincarnationWindow) is { Active: true },
            $"level {GameApp.player?.Level}, account {PlayerManager.Instance.curPlayerAccount?.UserAccount}: {Dialog()}"
        );
    }

    /// <summary>Game seconds that the hub may take to load again after a line change.</summary>
    const float BackInTheHubSeconds = 30;

    /// <summary>Waits for the hub to load again after a line change, counted in game time.</summary>
    protected void BackInTheHub()
    {
        Host.RunFor(1);
        Assert.True(Await(InTheHub, BackInTheHubSeconds), string.Join(" | ", Complaints()));
        Assert.False(Windows.GetWindow(WindowID.ReincarnationWindow) is { Active: true });
    }
}

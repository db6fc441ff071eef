using System;
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.UI;

namespace Quillan.Tests.Net.Http;

/// <summary>A hosted game whose servers are a loopback server of its own, stepped until replies arrive.</summary>
public abstract class NetTest : WindowTest, IDisposable
{
    protected readonly LoopbackServer Server = new();

    protected NetTest()
    {
        NetManager.Servers = Server.Servers;
        _ = NetManager.Instance;
    }

    sealed class Runner : Component { }

    /// <summary>Signs the test account in on the Android server, as a finished login leaves it.</summary>
    protected static PlayerAccount SignInTestAccount(string? databaseId = null)
    {
        Debuger.serverid = (int)eServerId.Android1;
        var account = new PlayerAccount
        {
            UserAccount = "hero",
            UserPassword = "pw",
            UserId = "7",
            UserDataBaseId = databaseId,
        };
        PlayerManager.Instance.curPlayerAccount = account;
        return account;
    }

    /// <summary>Loads the shipped tables, which a profile needs to be read back whole.</summary>
    protected void LoadTables()
    {
        Assets.Mount(Quillan.Tests.Data.Tables.PackedTables.Source());
        var routine = new Node("Loader").Add<Runner>().StartRoutine(ConfigPool.Instance.LoadCSV());
        Assert.True(Host.RunUntil(() => !routine.IsRunning));
    }

    /// <summary>Steps frames until the condition holds (see <see cref="ServerFrames.StepUntil"/>).</summary>
    protected bool Pump(Func<bool> done, double wallSeconds = 10, bool pause = true) =>
        ServerFrames.StepUntil(Host, done, wallSeconds, pause);

    /// <summary>Steps at most so much game time until the condition holds (see <see cref="ServerFrames.StepFor"/>).</summary>
    protected bool Await(Func<bool> done, float gameSeconds) => ServerFrames.StepFor(Host, done, gameSeconds);

    /// <summary>Steps until no request is pending or being decoded.</summary>
    protected void Settle()
    {
        Assert.True(Pump(() => NetManager.InFlight == 0 && Server.Received.Count > 0));
        Host.Step();
    }

    protected string Dialog() =>
        Windows.GetWindow<SetWindow>(WindowID.SetWindow) is { Active: true } dialog
            ? dialog.Node.Get<Label>("Mission/Content02/Text").Text
            : "";

    protected void PressDialog() => Host.Tap("UIRoot/UIWin/SetWindow/Mission/Content02/YellowButton/Button");

    protected bool OverlayOpen => Windows.GetWindow(WindowID.NetConnetWindow) is { Active: true };

    protected string[] Sent() => Server.Received.ToArray();

    protected string LastSent() => Server.Received.Last();

    public new void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }
}

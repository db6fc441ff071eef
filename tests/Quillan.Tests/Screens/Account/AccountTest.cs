/*
 * Gives the account window tests their common ground: the constructor loads the tables and sets
 * the server id before a derived constructor runs, and xUnit repeats this for each test. The
 * helpers type and press by paths inside an open window and read back what was sent.
 */
using Quillan.Engine;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Screens.Account;

/// <summary>The shipped tables, a loopback server and the account windows' real templates.</summary>
public abstract class AccountTest : NetTest
{
    protected AccountTest()
    {
        LoadTables();
        Debuger.serverid = (int)eServerId.Android1;
    }

    protected static void SignedIn(string? name = "Ashgrim") =>
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount
        {
            UserAccount = "wanderer",
            UserPassword = "secret99",
            UserId = "42",
            UserName = name,
        };

    /// <summary>Types into a field of an open window.</summary>
    protected void Type(WindowID window, string path, string text) => Windows.GetWindow(window)!.Node.Get<InputField>(path).Text = text;

    protected void Press(WindowID window, string path) => Host.Tap(Windows.GetWindow(window)!.Node.Child(path));

    /// <summary>
    /// Keeps the part before the first ampersand, so "cmdId=1001&amp;userId=42" becomes
    /// "cmdId=1001", and the order of sending is kept.
    /// </summary>
    protected string[] SentIds() => System.Array.ConvertAll(Sent(), text => text.Split('&')[0]);

    protected bool IsOpen(WindowID id) => Windows.GetWindow(id) is { Active: true };
}

using System.Globalization;
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Main;

/// <summary>
/// The settings reached from the hub, its cloud save with a new account or an existing one, and the player's own row on a
/// leaderboard that the save feeds, all by pointer.
/// </summary>
public abstract partial class HubTest
{
    protected const string SettingsPath = "UIRoot/UIWin/SettingsWindow/";
    const string LandingPath = "UIRoot/UIWin/LandingWindow/";
    const string GuideClose = "UIRoot/UIWin/GuideWindow/Guide/btn_close";
    const string SettingsButton = "Top/Scroll View/Viewport/Content/Set";
    const string CloudSave = SettingsPath + "01/Exit04";
    const string SettingsExit = SettingsPath + "Bottom/TitleDown/Title/Title_Exit";
    const string UploadYes = "UIRoot/UIWin/SetWindow/Mission/Content013/YellowButton/Button";
    const double ServerSeconds = 60;

    /// <summary>A guide step, when one is up, is closed as a player closes it.</summary>
    protected void CloseAnyGuide()
    {
        if (Windows.GetWindow(WindowID.GuideWindow) is not { Active: true })
            return;
        Host.Tap(GuideClose);
        Host.RunFor(0.3f);
    }

    /// <summary>The hub's settings button, with the guide step that may come up on the way read and closed.</summary>
    protected void OpenSettings()
    {
        Tap(SettingsButton);
        Host.Step();
        CloseAnyGuide();
        Assert.True(Windows.GetWindow(WindowID.SettingsWindow) is { Active: true });
    }

    protected void TypeInto(string field, string text)
    {
        Host.Tap(field);
        Host.TypeText(text);
        Host.Step();
    }

    /// <summary>
    /// The settings' cloud save without an account: it asks for one, registers it with the server and uploads the game's
    /// files; the message that it is saved is pressed and the settings closed.
    /// </summary>
    protected void SaveToTheCloudWithANewAccount(string account, string password, string nickname)
    {
        OpenSettings();
        Host.Tap(CloudSave);
        Host.Step();
        TypeInto(LandingPath + "Panel/AccountInputField", account);
        TypeInto(LandingPath + "Panel/PasswordInputField", password);
        TypeInto(LandingPath + "Panel/InputName/NameInputField", nickname);
        Host.Tap(LandingPath + "FileButton");
        AwaitTheServer(() => GlobalData.GetSaveDataTime().Length > 0 && NetManager.InFlight == 0 && Dialog() != "");
        PressDialog();
        Host.Tap(SettingsExit);
        Host.Step();
    }

    /// <summary>The settings' cloud save with the account held: the upload is confirmed, and its message pressed.</summary>
    protected void SaveToTheCloudAgain()
    {
        OpenSettings();
        Host.Tap(CloudSave);
        AwaitTheServer(() => NetManager.InFlight == 0 && Windows.GetWindow(WindowID.SetWindow) is { Active: true });
        Host.Tap(UploadYes);
        AwaitTheServer(() => NetManager.InFlight == 0 && Dialog() == UiText(NetAPI.SavedText));
        PressDialog();
        Host.Tap(SettingsExit);
        Host.Step();
    }

    protected void AwaitTheServer(System.Func<bool> done) => Assert.True(Pump(done, ServerSeconds), string.Join("\n", Complaints()));

    /// <summary>
    /// The player's own row on the board shown: found by nickname with the board's value, with the own-place panel below the
    /// list showing its place, the value and the glory tokens held. The list is wheeled until the row is drawn where a finger
    /// can reach it; it is lit as the player's own, and no other row is.
    /// </summary>
    protected RankingItem OwnRow(RankingWindow boards, string nickname, string value)
    {
        var own = boards.Shown.Single(r => r.Name == nickname);
        Assert.True(boards.ShowsOwnPlace);
        var tokens = Place(ItemManager.Instance.GetConfigItemCount(RankingWindow.GloryToken));
        Assert.Equal((Place(own.Rank), value, tokens), (boards.OwnRank, boards.OwnValue, boards.GloryCount));
        for (var notch = 0; notch < 200 && !Drawn(boards, own); notch++)
        {
            Host.ScrollAt(PointerPlay.CenterOf(boards.List.Node), -1);
            Host.RunFor(0.2f);
        }
        var rows = boards.List.Node.FindAllInChildren<RankingItem>().Where(r => r.Node.Active && r.curData is not null).ToList();
        var row = rows.Single(r => r.curData == own);
        Assert.True(row.ShowsSelf);
        Assert.Equal(value, row.ValueText);
        Assert.All(rows.Where(r => r != row), r => Assert.False(r.ShowsSelf));
        return row;
    }

    static bool Drawn(RankingWindow boards, RankingData own) =>
        boards.List.Node.FindAllInChildren<RankingItem>().Any(r => r.Node.Active && r.curData == own && CanTap(r.Node));

    /// <summary>A tap at the node's centre reaches it or something inside it.</summary>
    protected static bool CanTap(Node node)
    {
        for (var at = Pointer.HitTest(PointerPlay.CenterOf(node)); at is not null; at = at.Parent)
        {
            if (at == node)
                return true;
        }
        return false;
    }

    protected static string Place(int number) => number.ToString(CultureInfo.InvariantCulture);
}

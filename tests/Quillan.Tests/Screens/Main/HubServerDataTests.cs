/*
 * Checks the hub's requests at each opening against a scripted server. The constructor's answer
 * function picks a reply by cmdId, and the tests steer it through the two string fields. They then
 * open the hub, pump until nothing is in flight, and look at the sent requests and at the window
 * manager's state.
 */
using System.Linq;

namespace Quillan.Tests.Screens.Main;

/// <summary>What the hub asks the server after each opening, and what it makes of the answers.</summary>
public sealed class HubServerDataTests : HubTest
{
    const string ActivityButton = "Top/Recharge/RechargeActivities";
    const string Notices = "1_\\u4e00_\\u4e8c_20200101000000";

    string notices = "";
    string activity = "cmdId=6001&ActivityId=3";

    /// <summary>
    /// The fields are read when a request is answered, so a test can change a reply between two
    /// openings.
    /// </summary>
    public HubServerDataTests() =>
        Server.Answer = request =>
            request["cmdId"] switch
            {
                "2017" => activity,
                "5050" => "cmdId=6001&NoticeMessage=" + notices,
                _ => "cmdId=6001",
            };

    int OnlineReports() => Sent().Count(text => text.StartsWith("cmdId=5054", System.StringComparison.Ordinal));

    void Reopen()
    {
        Windows.CloseWindow(WindowID.MainWindow);
        OpenHub();
        Assert.True(
            Pump(() => NetManager.InFlight == 0 && Sent().Any(text => text.StartsWith("cmdId=5050", System.StringComparison.Ordinal)))
        );
        Host.Step();
    }

    [Fact]
    public void TheAccountIsReportedOnlineAtEveryOpeningUntilTheNoticesHaveCome()
    {
        ReturningHero();
        LogIn("Wren");
        OpenHub();
        Assert.True(Pump(() => NetManager.InFlight == 0 && OnlineReports() == 1));

        Reopen();
        Assert.Equal(2, OnlineReports());

        notices = Notices;
        Reopen();
        Assert.True(Windows.isGetNotice);
        // The baseline is taken after the opening that brought the notices, because that opening
        // may still have reported; only the next one must add nothing.
        var reports = OnlineReports();

        Reopen();
        Assert.Equal(reports, OnlineReports());
    }

    /// <summary>
    /// An answer without an ActivityId, whatever its cmdId, must leave the id at 0 and the button
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData("cmdId=6001&ActivityId=3", 3, true)]
    [InlineData("cmdId=6001", 0, false)]
    [InlineData("cmdId=9024", 0, false)]
    public void TheActivityAnswerKeepsItsIdAndShowsTheButtonOnlyForARealActivity(string answer, int id, bool shown)
    {
        ReturningHero();
        activity = answer;
        OpenHub();
        Assert.True(
            Pump(() => NetManager.InFlight == 0 && Sent().Any(text => text.StartsWith("cmdId=2017", System.StringComparison.Ordinal)))
        );
        Host.Step();

        Assert.Equal(id, Windows.PayActID);
        Assert.Equal(shown, Shown(ActivityButton));
    }
}

/*
 * Checks the user agreement window: how its text is laid out, and how an answer reaches the title
 * screen and the stored agreement state. The answer takes effect through the open title window, so
 * most of the outcome depends on whether that window is open. The last test stands apart and
 * checks that the save after registration is sent one frame late.
 */
using Quillan.Engine;

namespace Quillan.Tests.Screens.Login;

public sealed class AgreementWindowTests : LoginTest
{
    const string AgreementPath = "UIRoot/UIWin/AgreementWindow/";

    AgreementWindow OpenAgreement() => (AgreementWindow)Windows.OpenWindow(WindowID.AgreementWindow)!;

    string Shown() => Windows.GetWindow(WindowID.AgreementWindow)!.Node.Get<Label>("Scroll View/Viewport/Text01").Text;

    /// <summary>
    /// The same text fills all three columns after the id, so the result does not depend on the
    /// language in use.
    /// </summary>
    void UseAgreementText(string text) => ConfigPool.Instance.UpdateConfig(new TextConfig(["9600001", text, text, text]));

    [Fact]
    public void EachDollarSignBecomesALineBreakBetweenAnEmptyLineBeforeAndAfter()
    {
        UseAgreementText("candle$wax");
        OpenAgreement();
        Assert.Equal("\ncandle\nwax\n", Shown());
        Assert.Equal("User Agreement", Windows.GetWindow(WindowID.AgreementWindow)!.Node.Get<Label>("Title_Text").Text);
    }

    [Fact]
    public void AnEmptyTextKeepsThePreviousOneAndAMissingRowShowsNothing()
    {
        OpenAgreement();
        var shipped = Shown();
        Assert.Contains("single-player", shipped);
        Windows.CloseWindow(WindowID.AgreementWindow);
        // An empty text leaves the label as it was, so the shipped words survive the reopening;
        // removing the row, further down, clears the label instead.
        UseAgreementText("");
        OpenAgreement();
        Assert.Equal(shipped, Shown());
        Windows.CloseWindow(WindowID.AgreementWindow);
        ConfigPool.Instance.GetPool<AgreementConfig>().Remove(AgreementWindow.AgreementRow);
        OpenAgreement();
        Assert.Equal("", Shown());
    }

    /// <summary>
    /// Each case starts from the opposite state, so an answer that did nothing would fail.
    /// </summary>
    [Theory]
    [InlineData(true, "RedButton/Button", false)]
    [InlineData(false, "GreenButton/Button", true)]
    public void TheAnswerSetsTheTitlesAgreementBoxAndIsStored(bool before, string button, bool after)
    {
        GlobalData.SetAgreeState(before ? 1 : 0);
        var login = OpenLogin();
        Assert.Equal(before, login.IsAgreed);
        OpenAgreement();
        Host.Tap(AgreementPath + button);
        Host.Step();
        Assert.False(IsOpen(WindowID.AgreementWindow));
        Assert.Equal(after, login.IsAgreed);
        Assert.Equal(after ? 1 : 0, GlobalData.GetAgreeState());
    }

    [Fact]
    public void AnsweringWhileTheTitleIsClosedOnlyClosesTheAgreement()
    {
        var login = OpenLogin();
        Windows.CloseWindow(WindowID.LoginWindow);
        OpenAgreement();
        Host.Tap(AgreementPath + "GreenButton/Button");
        Host.Step();
        Assert.False(IsOpen(WindowID.AgreementWindow));
        // With the title closed, the green button changes neither its box nor the stored state; it
        // only closes the window.
        Assert.False(login.IsAgreed);
        Assert.Equal(0, GlobalData.GetAgreeState());
    }

    [Fact]
    public void TheSaveAfterRegistrationLeavesInTheNextFrameWithTheAccountOfThatMoment()
    {
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount { UserAccount = "old", UserPassword = "pw1" };
        Windows.AfterRegSaveData();
        // The account is swapped after the save was requested but before a frame has run. The
        // request must carry the second account, which proves it is built when it is sent, not
        // when it is asked for.
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount { UserAccount = "wren", UserPassword = "pw2" };
        Assert.Equal(0, NetManager.InFlight);
        Settle();
        var sent = Assert.Single(Sent());
        Assert.StartsWith("cmdId=1003&UserAccount=wren&UserPassword=pw2&PlayerAllData=", sent);
    }
}

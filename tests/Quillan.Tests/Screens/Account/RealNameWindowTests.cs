/*
 * Covers the real-name window, a single window whose type decides whether it is the entry form or
 * one of several notices. Tests open it with a type, press its confirm or cancel button and read
 * which type it shows next, null meaning that it closed. What a notice leads to depends on shared
 * state set beforehand: the signed-in account, the profile's real-name state and online seconds,
 * and the host clock. The remaining tests check the input rules, the sent verification and its
 * result codes.
 */
using System;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Account;

public sealed class RealNameWindowTests : AccountTest
{
    const WindowID Real = WindowID.RealNameWindow;

    RealNameWindow Open(int type) => (RealNameWindow)Windows.OpenWindow(Real, type)!;

    static PlayerData Profile(int state, int seconds) =>
        PlayerManager.Instance.curPlayerData = new PlayerData { RealNameState = state, lastOnlineTime = seconds };

    /// <summary>
    /// Only the time of day varies between tests; the date is fixed and the offset is zero, so the
    /// hour is in universal time.
    /// </summary>
    void At(int hour, int minute = 0) => Host.Clock.Set(new DateTimeOffset(2026, 12, 28, hour, minute, 0, TimeSpan.Zero));

    /// <summary>
    /// A window that exists but is inactive also gives null, so null stands for closed.
    /// </summary>
    int? Shown() => Windows.GetWindow<RealNameWindow>(Real) is { Active: true } window ? window.winType : null;

    string Notice() => Windows.GetWindow(Real)!.Node.Get<Label>("Tips/TipsText").Text;

    /// <summary>
    /// Numbers of 15 and 18 characters pass; 14 and 19 do not, and an ampersand within 18 gets the
    /// same length text. A name of one or eleven ideographs is refused, one of three accepted.
    /// </summary>
    [Theory]
    [InlineData("11010519491231", "王小明", RealNameWindow.IdLengthText)]
    [InlineData("1101051949123100021", "王小明", RealNameWindow.IdLengthText)]
    [InlineData("11010519491231002&", "王小明", RealNameWindow.IdLengthText)]
    [InlineData("110105194912310", "王", RealNameWindow.NameLengthText)]
    [InlineData("110105194912310002", "王小明王小明王小明王小", RealNameWindow.NameLengthText)]
    [InlineData("110105194912310", "王小明", null)]
    [InlineData("110105194912310002", "王小明", null)]
    public void TheIdentityNumberAndNameAreCheckedBeforeSending(string idNo, string name, int? refusal) =>
        Assert.Equal(refusal, RealNameWindow.InputRefusal(idNo, name));

    [Fact]
    public void TheFormSendsTheVerificationAndAVerifiedAnswerShowsTheSuccessNotice()
    {
        SignedIn();
        Server.Answer = _ => "cmdId=6001&RealType=1&RealAge=30&RealRescode=0000";
        Open(RealNameWindow.FormType);
        Type(Real, "Real/Panel/AccountInputField", "110105194912310002");
        Type(Real, "Real/Panel/PasswordInputField", "王小明");

        Press(Real, "Real/FileButton");
        Settle();

        // Only the start is compared: the command and the number, which travels as typed.
        Assert.StartsWith("cmdId=2022&IdentityID=110105194912310002", LastSent());
        Assert.Equal(RealNameWindow.VerifiedType, Shown());
        Assert.Equal(UiText(9119), Notice());
    }

    [Theory]
    [InlineData("0001", 9126)]
    [InlineData("0010", 9132)]
    [InlineData("0005", RealNameWindow.UnknownResultText)]
    public void ARefusedVerificationIsShownOverTheForm(string result, int text)
    {
        var form = Open(RealNameWindow.FormType);

        // Hands the result code straight to the form without a server; "0005" has no text of its
        // own here and falls back to the unknown-result text.
        form.OnVerified(result);

        Assert.Equal(UiText(text), Dialog());
        Assert.Equal(RealNameWindow.FormType, Shown());
    }

    /// <summary>
    /// The three verifying notices can be skipped, the others only acknowledged. Type 12 still
    /// opens with its button, but has no notice text.
    /// </summary>
    [Theory]
    [InlineData(RealNameWindow.UnverifiedType, true, "Verify")]
    [InlineData(RealNameWindow.HourReachedType, true, "Verify")]
    [InlineData(RealNameWindow.HourPassedType, true, "Verify")]
    [InlineData(RealNameWindow.MinorHoursType, false, "I understand")]
    [InlineData(RealNameWindow.VerifiedType, false, "I understand")]
    [InlineData(12, false, "I understand")]
    public void EachNoticeHasItsButtons(int type, bool skippable, string caption)
    {
        var window = Open(type);

        Assert.Equal(skippable, window.Node.Child("Tips/Grid/cancelButton").Active);
        Assert.Equal(caption, window.Node.Get<Label>("Tips/Grid/FileButton/btnsure").Text);
        Assert.Equal(type == 12, Notice().Length == 0);
    }

    [Theory]
    [InlineData(false, WindowID.LandingWindow)]
    [InlineData(true, WindowID.RealNameWindow)]
    public void AVerifyingNoticeLeadsToRegistrationOrToTheForm(bool account, WindowID opened)
    {
        if (account)
            SignedIn();
        Open(RealNameWindow.HourReachedType);

        Press(Real, "Tips/Grid/FileButton");

        Assert.True(IsOpen(opened));
        // Without an account this window closes in favour of registration; with one, the same
        // window turns from the notice into the form.
        Assert.Equal(account ? RealNameWindow.FormType : null, Shown());
    }

    /// <summary>
    /// 5400 seconds, 90 minutes, use up the day's time even at noon. With 5000 seconds the time is
    /// not used up, but at 22 and at 7 the window closes and the game is still not entered.
    /// </summary>
    [Theory]
    [InlineData(5400, 12, RealNameWindow.TodayUsedUpType)]
    [InlineData(5000, 22, null)]
    [InlineData(5000, 7, null)]
    public void AMinorsHoursNoticeChecksTheLimitsAgain(int seconds, int hour, int? next)
    {
        Profile(2, seconds);
        At(hour);
        Open(RealNameWindow.MinorHoursType);

        Press(Real, "Tips/Grid/FileButton");

        Assert.Equal(next, Shown());
        Assert.False(TimeManager.Instance.IsEnterGame);
    }

    [Fact]
    public void AFailedVerificationConfirmedFromTheHubReturnsToTheTitle()
    {
        Open(RealNameWindow.FailedType);

        Press(Real, "Tips/Grid/FileButton");

        Assert.True(Windows.isLoginAndroid);
        Assert.Equal(eLoadType.LoadMain, LevelManager.Instance.LoadType);
        Assert.True(IsOpen(WindowID.LoadingWindow));
    }

    /// <summary>
    /// Skipping HourPassedType just closes the notice, while skipping HourReachedType also opens
    /// the loading window on the way to the title.
    /// </summary>
    [Theory]
    [InlineData(RealNameWindow.HourPassedType, false)]
    [InlineData(RealNameWindow.HourReachedType, true)]
    public void SkippingOnlyClosesOrReturnsToTheTitle(int type, bool title)
    {
        Open(type);

        Press(Real, "Tips/Grid/cancelButton");

        Assert.Null(Shown());
        Assert.Equal(title, IsOpen(WindowID.LoadingWindow));
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, RealNameWindow.TodayUsedUpType)]
    public void ConfirmingTheVerifiedNoticeAppliesTheAgreementAndThenTheNewLimits(bool agreed, int? next)
    {
        var login = (LoginWindow)Windows.OpenWindow(WindowID.LoginWindow)!;
        // The agreement is kept in two places, the stored state and the toggle of the open login
        // window, and both are set alike so that they cannot contradict each other.
        GlobalData.SetAgreeState(agreed ? 1 : 0);
        login.Node.Get<Toggle>("agreeXieyi").IsOn = agreed;
        SignedIn();
        Profile(2, 5400);
        At(12);
        Open(RealNameWindow.VerifiedType);

        Press(Real, "Tips/Grid/FileButton");

        // The profile has used its 5400 seconds in both rows, but without the agreement the tip
        // window comes first and the limit notice is not reached.
        Assert.Equal(next, Shown());
        Assert.False(TimeManager.Instance.IsEnterGame);
        if (!agreed)
            Assert.True(IsOpen(WindowID.TipWindow));
    }
}

/*
 * Drives the one account form through its modes, registering, uploading, downloading and replacing
 * the account, and then the choice of a social login. A test opens the form in a mode, fills the
 * fields, presses "FileButton" and checks either the refusal in the dialog or the ids of the
 * commands sent. Where a step sends several commands, their order matters, since logging in comes
 * before the download and naming before the save.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Wire;

namespace Quillan.Tests.Screens.Account;

public sealed class LandingWindowTests : AccountTest
{
    const WindowID Form = WindowID.LandingWindow;

    LandingWindow Open(FileType mode) => (LandingWindow)Windows.OpenWindow(Form, mode)!;

    /// <summary>
    /// Sets the nickname field in every mode, even where its panel is hidden, so a mode that
    /// ignores it can be tested with the same call.
    /// </summary>
    void Fill(string account, string password, string name = "")
    {
        Type(Form, "Panel/AccountInputField", account);
        Type(Form, "Panel/PasswordInputField", password);
        Type(Form, "Panel/InputName/NameInputField", name);
    }

    [Theory]
    [InlineData(FileType.ZhuceAccount, "abcde", "secret99", "暮光行者", 421)]
    [InlineData(FileType.ZhuceAccount, "wanderer", "sec ret99", "暮光行者", 421)]
    [InlineData(FileType.ZhuceAccount, "wander&er", "secret99", "暮光行者", 421)]
    [InlineData(FileType.ZhuceAccount, "wanderer", "secret99", "", 640)]
    [InlineData(FileType.ZhuceAccount, "wanderer", "secret99", "abcde", 607)]
    [InlineData(FileType.ZhuceAccount, "wanderer", "secret99", "ash grim", 693)]
    [InlineData(FileType.ZhuceAccount, "wanderer", "secret99", "暮光\u3000行者", 693)]
    [InlineData(FileType.ZhuceAccount, "wanderer", "secret99", "theadmin", 693)]
    [InlineData(FileType.UploadFile, "wanderer", "secret99", "", 640)]
    [InlineData(FileType.DownloadFile, "abcde", "secret99", "", 421)]
    public void TypedInputIsRefusedBeforeAnythingIsSent(FileType mode, string account, string password, string name, int text)
    {
        Open(mode);
        Fill(account, password, name);

        Press(Form, "FileButton");

        Assert.Equal(UiText(text), Dialog());
        Assert.Empty(Sent());
        Assert.True(IsOpen(Form));
    }

    /// <summary>
    /// Three ideographs pass although the five Latin letters of "abcde" are refused as too light,
    /// so the nickname is not measured by its number of characters.
    /// </summary>
    [Fact]
    public void ANicknameOfThreeIdeographsWeighsEnough()
    {
        Open(FileType.ZhuceAccount);
        Fill("wanderer", "secret99", "林间风");

        Press(Form, "FileButton");
        Settle();

        Assert.StartsWith("cmdId=101&", Sent()[0]);
    }

    [Theory]
    [InlineData(FileType.DownloadFile, false)]
    [InlineData(FileType.ReplacementAccount, false)]
    [InlineData(FileType.ZhuceAccount, true)]
    [InlineData(FileType.UploadFile, true)]
    public void OnlyTheRegisteringModesAskForANickname(FileType mode, bool asked)
    {
        var form = Open(mode);

        Assert.Equal(asked, form.Node.Child("Panel/InputName").Active);
        Assert.Equal("", form.Node.Get<InputField>("Panel/InputName/NameInputField").Text);
    }

    /// <summary>
    /// Without stored credentials the form logs in with 102; with them it switches accounts with
    /// 1009. Both paths must go on to the download, 1004.
    /// </summary>
    [Theory]
    [InlineData(false, "cmdId=102")]
    [InlineData(true, "cmdId=1009")]
    public void ReplacingTheAccountLogsInOrSwitchesThenDownloadsTheCloudSave(bool stored, string first)
    {
        if (stored)
        {
            GlobalData.SetAccount("wanderer");
            GlobalData.SetPassword("secret99");
        }
        // Accepts every command but the download, which gets 9008: the test only follows the chain
        // up to the point where the download is sent.
        Server.Answer = pairs =>
            pairs["cmdId"] == "1004" ? "cmdId=9008" : $"cmdId=6001&{NetCmdKeys.UserId}=43&{NetCmdKeys.UserDataBaseId}=43";
        Open(FileType.ReplacementAccount);
        Fill("traveller", "another1");

        Press(Form, "FileButton");

        // The download is sent only after the first answer has arrived, so the test pumps until it
        // appears.
        Assert.True(Pump(() => SentIds().Contains("cmdId=1004")));
        Assert.Equal(first, SentIds()[0]);
        Assert.False(IsOpen(Form));
    }

    [Fact]
    public void AnAccountWithANicknameSendsNothingFromTheUploadForm()
    {
        SignedIn();
        Open(FileType.UploadFile);
        Type(Form, "Panel/InputName/NameInputField", "林间风");

        Press(Form, "FileButton");
        // One more step gives a request that was only queued the chance to go out before the list
        // is found empty.
        Host.Step();

        Assert.Empty(Sent());
    }

    [Fact]
    public void AnAccountWithoutANicknameShowsItsAccountAndAMaskedPasswordAndIsNamedThenSaved()
    {
        SignedIn(null);
        var form = Open(FileType.UploadFile);
        Assert.Equal("wanderer", form.Node.Get<Label>("Panel/AccountVal").Text);
        // "secret99" has eight characters, and the mask shows one sign for each.
        Assert.Equal(new string(LandingWindow.MaskCharacter, 8), form.Node.Get<Label>("Panel/PasswordVal").Text);
        Assert.False(form.Node.Child("Panel/AccountInputField").Active);
        // SignedIn fills only the account object in memory; the stored account, password and user
        // id are set separately.
        GlobalData.SetAccount("wanderer");
        GlobalData.SetPassword("secret99");
        GlobalData.SetUserId("42");
        Type(Form, "Panel/InputName/NameInputField", "林间风");

        Press(Form, "FileButton");

        Assert.True(Pump(() => SentIds().Contains("cmdId=1003")));
        // Naming, 1001, has to go out before the save, 1003, and the accepted name then stands in
        // the account object too.
        Assert.Equal("cmdId=1001", SentIds()[0]);
        Assert.Equal("林间风", PlayerManager.Instance.curPlayerAccount!.UserName);
    }

    [Theory]
    [InlineData("btn_qq", "QQ")]
    [InlineData("btn_weixin", "WeiXin")]
    public void TheSocialChoiceIsStoredAndTheTitleOpens(string button, string stored)
    {
        Windows.OpenWindow(WindowID.LandingTypeWindow);

        Press(WindowID.LandingTypeWindow, "Bottom/type_btns/" + button);

        Assert.Equal(stored, GlobalData.GetWeiXinOrQQLogin());
        Assert.True(IsOpen(WindowID.LoginWindow));
    }
}

/*
 * Checks how NetAPI handles the server's replies: whether the callback runs, which text the dialog
 * shows and what is stored. The constructor signs in a known account; a test then typically sets a
 * reply, sends a command and calls Settle, or Pump where a dialog has to be answered in between.
 * Stored state is often compared with its earlier value, because a refused or incomplete reply
 * must not leave half a change behind. The sending side is covered as well: what is not sent, how
 * a save is packed and where a password may end up.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.Json.Nodes;
using Quillan.Tests.Net.Http;
using Quillan.Wire;

namespace Quillan.Tests.Net.Commands;

public sealed class NetApiReplyTests : NetTest
{
    int called;

    public NetApiReplyTests()
    {
        // The tests below rely on this database id to see whether a reply replaced it.
        SignInTestAccount("db7");
    }

    void Answer(string reply) => Server.Answer = _ => reply;

    [Theory]
    [InlineData("Msg=no code")]
    [InlineData("cmdId=abc")]
    [InlineData("cmdId=6001")]
    public void A_reply_without_a_code_or_a_needed_key_runs_no_callback_and_shows_the_general_text(string reply)
    {
        Answer(reply);

        // RechargeActivity needs more than the success code, so even a bare 6001 counts as a
        // failure here.
        NetAPI.RechargeActivity(_ => called++, 3);
        Settle();

        Assert.Equal(0, called);
        Assert.Equal(UiText(ResultTexts.Default), Dialog());
    }

    [Fact]
    public void A_garbage_speaking_server_loses_nothing_and_shows_the_general_text()
    {
        Server.Behaviour = LoopbackServer.Mode.Garbage;

        NetAPI.GetMail(_ => called++, "hero", "pw");
        Settle();

        Assert.Equal(0, called);
        Assert.Equal(UiText(ResultTexts.Default), Dialog());
    }

    [Theory]
    [InlineData(9001, "bad", 561, "\nbad")]
    [InlineData(9001, "", 561, "")]
    [InlineData(9036, "", 1121, "")]
    [InlineData(9037, "", 1120, "")]
    [InlineData(9034, "", 562, "")]
    [InlineData(9027, "", 562, "")]
    [InlineData(7000, "", 562, "")]
    public void A_failing_code_shows_its_text(int code, string info, int text, string tail)
    {
        // The server's info goes on a line of its own below the text, and empty info adds no line;
        // 9034, 9027 and 7000 share the text 562.
        NetAPI.CheckRet(code, null, info);
        Host.Step();

        Assert.Equal(UiText(text) + tail, Dialog());
    }

    [Fact]
    public void Success_shows_nothing() => Assert.Equal("", ShowAndRead(NetCmdKeys.ResReturnDefaultInfo));

    string ShowAndRead(int code)
    {
        NetAPI.CheckRet(code, () => called++, "");
        Host.Step();
        return Dialog();
    }

    [Fact]
    public void No_cloud_save_shows_its_text_and_keeps_every_local_file()
    {
        LoadTables();
        PlayerManager.Instance.LoadData(false);
        PlayerManager.Instance.curPlayerData!.NickName = "Rook";
        PlayerManager.Instance.WriteData(false);
        // Read after WriteData, so it holds the name that the refused download must not wipe.
        var before = LocalArchive.Read(GlobalData.PlayerManagerFile);
        Answer("cmdId=9008");

        NetAPI.LoadData(() => called++, "hero", "pw");
        Settle();

        Assert.Equal(UiText(581), Dialog());
        Assert.Equal(before, LocalArchive.Read(GlobalData.PlayerManagerFile));
        Assert.Contains("Rook", before);
        Assert.Equal(0, called);
    }

    [Fact]
    public void A_download_without_the_tower_or_the_arena_clears_both_and_keeps_a_store_it_does_not_carry()
    {
        LoadTables();
        PlayerManager.Instance.LoadData(false);
        // The first write adds the default skin for the next one.
        ItemManager.Instance.WriteData(false);
        ItemManager.Instance.WriteData(false);
        HomeManager.Instance.towerData.lastResetTime = "20260101000000";
        HomeManager.Instance.WriteTowerData();
        // Leaves an arena document behind, so that its clearing can be told from a file that was
        // never there.
        LocalArchive.WriteValidate(GlobalData.PlayerPVPFile, "{\"Kept\":\"old line-up\"}");
        var items = LocalArchive.Read(GlobalData.PlayerItemFile);
        // The payload carries PlayerRole alone. Tower and arena are missing from it and are
        // cleared, while the equally missing item store keeps its file.
        var payload = ZipHelper.GZipCompressString(NetCmdKeys.PlayerRole + "=" + LocalArchive.Read(GlobalData.PlayerManagerFile));
        Answer("cmdId=6001&PlayerAllData=" + payload);

        NetAPI.LoadData(() => called++, "hero", "pw");
        Settle();

        Assert.Equal(1, called);
        Assert.Equal("", HomeManager.Instance.towerData.lastResetTime);
        Assert.DoesNotContain("20260101000000", LocalArchive.ReadValidate(GlobalData.PlayerTowerFile));
        Assert.DoesNotContain("old line-up", LocalArchive.ReadValidate(GlobalData.PlayerPVPFile));
        Assert.Equal(items, LocalArchive.Read(GlobalData.PlayerItemFile));
    }

    [Theory]
    [InlineData("cmdId=9001&UserDataBaseId=x", "db7")]
    [InlineData("cmdId=6001&UserDataBaseId=db9", "db9")]
    [InlineData("cmdId=6001", "")]
    public void The_connection_check_changes_the_database_id_only_on_success(string reply, string expected)
    {
        // A refusal's id x is ignored, db9 replaces db7, and a success without an id empties the
        // field, so there a missing key is not the same as no change.
        Answer(reply);

        NetAPI.ConnectServerCheck(null, "hero", 1);
        Settle();

        Assert.Equal(expected, PlayerManager.Instance.curPlayerAccount!.UserDataBaseId);
    }

    [Theory]
    [InlineData("A|B", false)]
    [InlineData("A|B|C|D", true)]
    public void A_world_boss_schedule_of_fewer_than_four_fields_is_closed_and_stores_nothing(string info, bool open)
    {
        Answer($"cmdId=6001&WorldBossInfo={info}&LeftOpenTime=60&ServerNowTime=20260101120000");
        List<string>? shown = null;
        var closed = false;

        NetAPI.WorldBoss(list => shown = list, () => closed = true, "hero");
        Settle();

        Assert.Equal(!open, closed);
        Assert.Equal(open ? "D" : "", HomeManager.Instance.curBoss.OpenHour);
        // The first three fields go to the list, followed by the left time and the server time;
        // the fourth is kept as OpenHour.
        Assert.Equal(open ? ["A", "B", "C", "60", "20260101120000"] : null, shown);
    }

    [Fact]
    public void A_failed_login_on_a_desktop_build_offers_no_channel_login()
    {
        Answer("cmdId=9006&Errinfo=nope");

        NetAPI.UserLogin(() => called++, "hero", "wrong", "", "", "");
        Settle();
        Assert.Equal(UiText(574), Dialog());
        // Closing the dialog is the moment at which a login choice could open or a new request
        // could start; neither may happen.
        PressDialog();
        Host.Step();

        Assert.Equal(0, called);
        Assert.Null(Windows.GetWindow(WindowID.LandingTypeWindow));
        Assert.Null(NetManager.mFrontRequest);
    }

    [Fact]
    public void A_login_reply_without_a_user_id_leaves_the_recorded_account_whole()
    {
        Answer("cmdId=6001&UserDataBaseId=db9");

        NetAPI.UserLogin(() => called++, "other", "pw2", "", "", "");
        Settle();

        var account = PlayerManager.Instance.curPlayerAccount!;
        // The reply did carry db9, yet even that is not taken over when the user id is missing, so
        // the record does not mix two accounts.
        Assert.Equal(("hero", "pw", "7", "db7"), (account.UserAccount, account.UserPassword, account.UserId, account.UserDataBaseId));
        Assert.Equal(0, called);
        Assert.Equal(UiText(ResultTexts.Default), Dialog());
    }

    [Fact]
    public void A_refused_version_check_is_offered_again_until_four_checks_were_sent()
    {
        Answer("cmdId=9001");

        NetAPI.AndroidGetVersion(() => called++);
        for (var check = 1; check <= 4; check++)
        {
            // The dialog must be open before it is pressed, and each press sends the next check;
            // after the fourth, the press just closes it.
            Assert.True(Pump(() => Server.Received.Count == check && Dialog().Length > 0));
            Assert.Equal(UiText(561), Dialog());
            PressDialog();
            Host.Step();
        }
        Host.Step();

        // A fifth check would be pending at once, from the button's press.
        Assert.Null(NetManager.mFrontRequest);
        Assert.Equal(4, Server.Received.Count);
        Assert.Equal(4, NetAPI.GetVersionTimes);
        Assert.Equal("", Dialog());
        Assert.Equal(0, called);
    }

    [Fact]
    public void A_version_the_server_no_longer_takes_ends_the_game_through_its_dialog()
    {
        Answer("cmdId=9019");

        NetAPI.AndroidGetVersion(() => called++);
        Settle();
        Assert.Equal(UiText(NetAPI.UpdateRequiredText), Dialog());
        PressDialog();
        Host.Step();

        // The quit follows the press, and the single request below shows that this code, unlike
        // 9001, is not offered another check.
        Assert.True(Host.QuitRequested);
        Assert.Equal(0, called);
        Assert.Single(Server.Received);
    }

    [Fact]
    public void A_rename_without_an_account_record_makes_one_from_the_stored_account_and_keeps_the_plain_name()
    {
        LoadTables();
        PlayerManager.Instance.LoadData(false);
        // With the record gone, the new one has to be filled from the account, password and user
        // id stored below.
        PlayerManager.Instance.curPlayerAccount = null;
        GlobalData.SetAccount("stored");
        GlobalData.SetPassword("stored-pw");
        GlobalData.SetUserId("12");
        Answer("cmdId=6001");

        NetAPI.UserName(() => called++, "12", "AB", "stored");
        Settle();

        Assert.Contains("UserName=\\u41\\u42&", LastSent());
        var account = PlayerManager.Instance.curPlayerAccount!;
        Assert.Equal(("stored", "stored-pw", "12", "AB"), (account.UserAccount, account.UserPassword, account.UserId, account.UserName));
        Assert.Equal("AB", PlayerManager.Instance.curPlayerData!.NickName);
        Assert.Equal(UiText(NetAPI.RenamedText), Dialog());
        Assert.Equal(1, called);
    }

    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("2", 2, 0)]
    [InlineData("1", 1, 1)]
    public void The_invited_state_is_passed_on_and_only_a_one_is_stored(string state, int passed, int stored)
    {
        // An empty state is passed on as 0, and 2 is passed on but stored as 0.
        Answer($"cmdId=6001&InvitatedState={state}&InvitationCode=QX7&InvitationNum=3");
        (string, int, int)? got = null;

        NetAPI.UserInvitationCode((code, count, s) => got = (code, count, s), "hero", "pw", "device-1");
        Settle();

        Assert.Equal(("QX7", 3, passed), got);
        Assert.Equal(stored, GlobalData.GetInvitatedState());
    }

    [Theory]
    [InlineData("cmdId=6001", true, "0010")]
    [InlineData("cmdId=6001&RealRescode=0001", true, "0001")]
    [InlineData("cmdId=9001", false, null)]
    public void An_identity_check_passes_its_result_or_reopens_the_form_without_a_dialog(string reply, bool passed, string? result)
    {
        // A success without RealRescode passes 0010; a refusal passes nothing and shows the form
        // in its failed type instead of a dialog.
        Answer(reply);
        string? got = null;

        NetAPI.AccRealName(r => got = r, "11010119900307803X", "Ann");
        Settle();

        Assert.Equal(result, got);
        Assert.Equal("", Dialog());
        var form = Windows.GetWindow<RealNameWindow>(WindowID.RealNameWindow);
        Assert.Equal(!passed, form is { Active: true, winType: RealNameWindow.FailedType });
    }

    [Fact]
    public void A_device_that_entered_a_code_already_is_told_so_and_offered_no_code_input()
    {
        LoadTables();
        // The answer depends on the command: opening the window gets a state of 0, which shows the
        // code input, and the later 1019 is refused.
        Server.Answer = pairs =>
            pairs[NetCmdKeys.CmdId] == "1019" ? "cmdId=9022" : "cmdId=6001&InvitatedState=0&InvitationCode=QX7AB12&InvitationNum=0";
        var invitation = (InvitationCodeWindow)Windows.OpenWindow(WindowID.InvitationCodeWindow)!;
        Settle();
        Assert.True(invitation.CodeInputShown);

        NetAPI.UserInvitatedCode(() => called++, "device-1", "ZZ9ZZ99", "hero");
        Assert.True(Pump(() => Dialog().Length > 0));

        Assert.Equal(UiText(587), Dialog());
        Assert.False(invitation.CodeInputShown);
        // The refusal hides the input but does not store the state as 1.
        Assert.Equal(0, GlobalData.GetInvitatedState());
        Assert.Equal(0, called);
    }

    [Theory]
    [InlineData("a&b", "pw")]
    [InlineData("hero", "p&w")]
    public void Typed_credentials_with_an_ampersand_are_not_sent(string account, string password)
    {
        // An ampersand separates the pairs of a form text, so a raw one would split the value;
        // each of these five commands drops the request instead, with or without a callback.
        NetAPI.UserLogin(null, account, password, "", "", "");
        NetAPI.UserRegiste(null, account, password, "AB");
        NetAPI.SaveData(null, account, password);
        NetAPI.SaveDataTime(_ => { }, account, password);
        NetAPI.LoadData(null, account, password);
        Host.Step();

        Assert.Null(NetManager.mFrontRequest);
        Assert.Empty(Server.Received);
    }

    [Fact]
    public void A_save_document_with_an_ampersand_reaches_the_server_whole()
    {
        var document = new JsonObject { ["NickName"] = "Salt&Pepper" };
        // Unlike typed credentials, a document may hold an ampersand, because it is packed into
        // the payload before it becomes a form value.
        LocalArchive.Write(GlobalData.PlayerItemFile, document.ToJsonString());

        NetAPI.SaveData(null, "hero", "pw");
        Settle();

        var packed = FormText.Parse(LastSent())[NetCmdKeys.PlayerAllData];
        Assert.True(CloudPayload.TryUnpack(packed, out var documents));
        Assert.Equal(11, documents.Count);
        Assert.Equal("Salt&Pepper", JsonNode.Parse(documents[NetCmdKeys.PlayerItem])!["NickName"]!.GetValue<string>());
        // No arena file was written here, and the missing document is sent as empty text rather
        // than left out of the eleven.
        Assert.Equal("", documents[NetCmdKeys.PlayerPVPData]);
    }

    [Fact]
    public void A_registration_keeps_the_password_out_of_every_saved_document_and_preference()
    {
        Answer("cmdId=6001&userId=42");

        NetAPI.UserRegiste(() => called++, "newhero", "s3cret-pass", "AB");
        Settle();
        // Saves the preferences first, so that the file scan below covers them.
        Host.Prefs.Save();

        Assert.Equal(1, called);
        Assert.Equal("s3cret-pass", GlobalData.GetPassword());
        // The reply has a userId and no UserDataBaseId, so the user id 42 serves as the database
        // id too.
        Assert.Equal("42", PlayerManager.Instance.curPlayerAccount!.UserDataBaseId);
        foreach (var file in Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories))
            Assert.DoesNotContain("s3cret-pass", File.ReadAllText(file));
        // Reads each document through LocalArchive as well, so the check holds for the contents it
        // returns and not just for the raw file text.
        foreach (var (_, file, validated) in CloudPayload.Documents)
            Assert.DoesNotContain("s3cret-pass", validated ? LocalArchive.ReadValidate(file()) : LocalArchive.Read(file()));
        Assert.DoesNotContain("s3cret-pass", string.Join("\n", Host.Logged.Select(e => e.Message)));
    }
}

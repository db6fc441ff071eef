using System;
using System.Collections.Generic;
using System.Linq;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Net.Commands;

/// <summary>Every command through real HTTP: its id, its pairs in order and the server role it reaches.</summary>
public sealed class NetApiRequestTests : NetTest
{
    const string Acc = "&UserAccount=hero&UserPassword=pw";

    public NetApiRequestTests()
    {
        Debuger.serverid = (int)eServerId.Android1;
        NetManager.Servers = Server.Roles;
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount
        {
            UserAccount = "hero",
            UserPassword = "pw",
            UserId = "7",
            UserDataBaseId = "db7",
            ServerID = 2,
        };
        PlayerManager.Instance.curPlayerData = new PlayerData { RealNameState = 1, RealNameAge = 30 };
    }

    static readonly SDKPay Pay = new() { orderId = "o1", cpOrderId = "cp1" };

    public static readonly TheoryData<string, string, string> Commands = new()
    {
        { nameof(NetAPI.UserRegisteFirst), "cmdId=101" + Acc + "&UserName=\\u41\\u42&appVersion=", "/account" },
        { nameof(NetAPI.RegisteAndroidLogin), "cmdId=1001&UserAccount=hero&UserName=\\u41\\u42&userId=7&", "/account" },
        { nameof(NetAPI.UserRegiste), "cmdId=101" + Acc + "&UserName=\\u41\\u42&appVersion=", "/game" },
        { nameof(NetAPI.UserLoginFirst), "cmdId=102" + Acc + "&appVersion=", "/account" },
        { nameof(NetAPI.UserLogin), "cmdId=102" + Acc + "&UserDataBaseId=db&AndAccount=nick&cpSign=sig&appVersion=", "/game" },
        { nameof(NetAPI.UserChangeAccLogin), "cmdId=1009" + Acc + "&NewUserAccount=new&NewUserPassword=pw2&", "/game" },
        { nameof(NetAPI.ServerAccountRegState), "cmdId=1053&appVersion=", "/game" },
        { nameof(NetAPI.SendNewAccount), "cmdId=5053" + Acc + "&UserName=\\u41&IOSPhoneIden=", "/game" },
        { nameof(NetAPI.SendAccountOnLine), "cmdId=5054&UserAccount=hero&GameServerId=", "/game" },
        { nameof(NetAPI.GetNewPlayer), "cmdId=1025&IOSPhoneIden=A-1&", "/game" },
        { nameof(NetAPI.SaveUserDataLogin), "cmdId=1031" + Acc + "&userId=7&UserDataBaseId=db7&ServerID=2&", "/account" },
        { nameof(NetAPI.SaveData), "cmdId=1003" + Acc + "&PlayerAllData=", "/game" },
        { nameof(NetAPI.SaveAndroidLogin), "cmdId=1003&UserAccount=hero&appVersion=", "/account" },
        { nameof(NetAPI.SaveDataTime), "cmdId=1008" + Acc + "&UserDataBaseId=db7&", "/game" },
        { nameof(NetAPI.LoadData), "cmdId=1004" + Acc + "&UserDataBaseId=db7&", "/game" },
        { nameof(NetAPI.LoadAndroidLogin), "cmdId=1004&UserAccount=hero&appVersion=", "/account" },
        { nameof(NetAPI.LoadDataSuccess), "cmdId=1038&UserAccount=hero&UserDataBaseId=db7&UserPassword=pw&", "/game" },
        { nameof(NetAPI.LoadDataCoolDown), "cmdId=1026&UserAccount=hero&appVersion=", "/game" },
        { nameof(NetAPI.GetServerTime), "cmdId=1028&appVersion=", "/game" },
        { nameof(NetAPI.AndroidGetVersion), "cmdId=1028&appVersion=", "/account" },
        { nameof(NetAPI.ConnectServerCheck), "cmdId=5051&UserAccount=hero&appVersion=", "/game" },
        { nameof(NetAPI.UserName), "cmdId=1001&userId=7&UserName=\\u41\\u42&UserAccount=hero&", "/game" },
        { nameof(NetAPI.UserInvitationCode), "cmdId=1018" + Acc + "&IOSPhoneIden=A-1&", "/game" },
        { nameof(NetAPI.UserInvitatedCode), "cmdId=1019&IOSPhoneIden=A-1&InvitationCode=K9&UserAccount=hero&", "/game" },
        { nameof(NetAPI.AccRealName), "cmdId=2022&IdentityID=110101199001011234&RealName=\\u41" + Acc + "&IOSPhoneIden=", "/game" },
        { nameof(NetAPI.AccRealNameState), "cmdId=2021" + Acc + "&appVersion=", "/game" },
        { nameof(NetAPI.AndroidSendShield), "cmdId=2018&ShieldWord=\\u61;\\u62&", "/account" },
        { nameof(NetAPI.RequestPay), "cmdId=1006&UserAccount=hero&ProductId=p1&ActivityId=3&RechargeIndex=2&ServerID=1&", "/pay" },
        {
            nameof(NetAPI.IOSIAPBegin),
            "cmdId=1015&IOSIAPRechargeID=r1&IOSPhoneIden=A-1&UserAccount=hero&ActivityId=3&RechargeIndex=2&",
            "/pay"
        },
        {
            nameof(NetAPI.GoogleIAPBegin),
            "cmdId=2030&GooglePurchaseId=r1&IOSPhoneIden=A-1&UserAccount=hero&ActivityId=3&RechargeIndex=2&",
            "/pay"
        },
        {
            nameof(NetAPI.IOSIAPCheck),
            "cmdId=1016&IOSIAPSelfOrder=s1&IOSIAPAppOrder=ap&IOSPhoneIden=A-1&IOSIAPServerID=2&UserAccount=hero&",
            "/pay"
        },
        {
            nameof(NetAPI.GoogleIAPCheck),
            "cmdId=2031&GoogleIAPSelfOrder=s1&purchaseToken=tok&IOSPhoneIden=A-1&GoogleIAPServerId=2&GooglePurchaseId=r1&UserAccount=hero&",
            "/pay"
        },
        {
            nameof(NetAPI.IOSIAPGet),
            "cmdId=1017&IOSIAPSelfOrder=s1&IOSIAPAppOrder=ap&IOSPhoneIden=A-1&IOSIAPServerID=2&UserAccount=hero&",
            "/pay"
        },
        {
            nameof(NetAPI.GoogleIAPGet),
            "cmdId=2032&GoogleIAPSelfOrder=s1&purchaseToken=tok&IOSPhoneIden=A-1&GoogleIAPServerId=2&UserAccount=hero&",
            "/pay"
        },
        { nameof(NetAPI.IOSIAPSuccess), "cmdId=1027&IOSIAPSelfOrder=s1&IOSIAPServerID=2&IOSPhoneIden=A-1&UserAccount=hero&", "/pay" },
        {
            nameof(NetAPI.GoogleIAPSuccess),
            "cmdId=2033&GoogleIAPSelfOrder=s1&GoogleIAPServerId=2&IOSPhoneIden=A-1&UserAccount=hero&",
            "/pay"
        },
        {
            nameof(NetAPI.GetWXPrePayOrder),
            "cmdId=2034&UserAccount=hero&ProductId=r1&ActivityId=3&RechargeIndex=2&ServerID=1&PhoneIP=10.0.0.2&",
            "/pay"
        },
        { nameof(NetAPI.GetZFBPrePayOrder), "cmdId=2036&UserAccount=hero&ProductId=r1&ActivityId=3&RechargeIndex=2&ServerID=1&", "/pay" },
        { nameof(NetAPI.InquiryOrder), "cmdId=1007" + Acc + "&OrderId=o1&CpOrderId=cp1&", "/pay" },
        { nameof(NetAPI.InquiryOrderBack), "cmdId=1007" + Acc + "&OrderId=o1&CpOrderId=cp1&", "/pay" },
        { nameof(NetAPI.InquiryOrderEnter), "cmdId=1037&CpOrderId=cp1&", "/pay" },
        { nameof(NetAPI.GetLineActivity), "cmdId=2017&UserAccount=hero&appVersion=", "/pay" },
        { nameof(NetAPI.RechargeActivity), "cmdId=1023&ActivityId=3&", "/pay" },
        { nameof(NetAPI.GetRechargePackage), "cmdId=1024&appVersion=", "/game" },
        { nameof(NetAPI.PowerRank), "cmdId=1010" + Acc + "&appVersion=", "/game" },
        { nameof(NetAPI.LevelRank), "cmdId=1011" + Acc + "&appVersion=", "/game" },
        { nameof(NetAPI.PrestigeRank), "cmdId=1012" + Acc + "&appVersion=", "/game" },
        { nameof(NetAPI.ActivityRank), "cmdId=1013" + Acc + "&appVersion=", "/game" },
        { nameof(NetAPI.TowerRank), "cmdId=1021" + Acc + "&appVersion=", "/game" },
        { nameof(NetAPI.RicherRank), "cmdId=1032" + Acc + "&appVersion=", "/game" },
        { nameof(NetAPI.HadesRank), "cmdId=1035" + Acc + "&appVersion=", "/game" },
        { nameof(NetAPI.WorldBossRank), "cmdId=1045" + Acc + "&DreamBossType=2&", "/game" },
        { nameof(NetAPI.RankRole), "cmdId=1014&userId=9&appVersion=", "/game" },
        { nameof(NetAPI.UserTowerRank), "cmdId=1020" + Acc + "&UserDataBaseId=db7&", "/game" },
        { nameof(NetAPI.UserHadesRank), "cmdId=1036&UserAccount=hero&UserDataBaseId=db7&", "/game" },
        { nameof(NetAPI.UserBossRank), "cmdId=1046&UserAccount=hero&UserDataBaseId=db7&", "/game" },
        { nameof(NetAPI.WorldBoss), "cmdId=1043&UserAccount=hero&appVersion=", "/game" },
        {
            nameof(NetAPI.KillBoss),
            "cmdId=1044&UserAccount=hero&KillBossTime=12.5&KillBossDiff=2&KillBossHurt=900&userId=7&PlayerLevel=0&UserDataBaseId=db7&",
            "/game"
        },
        { nameof(NetAPI.MonsterFightRank), "cmdId=1047&userId=7&UserAccount=hero&MFRankType=1&", "/game" },
        { nameof(NetAPI.MonsterFightOpponent), "cmdId=1048&userId=7&UserAccount=hero&OpponentUserId=9&", "/game" },
        { nameof(NetAPI.MonsterFightRewardState), "cmdId=1049&userId=7&UserAccount=hero&appVersion=", "/game" },
        { nameof(NetAPI.BackGetMFRewardState), "cmdId=1049&userId=7&UserAccount=hero&appVersion=", "/game" },
        { nameof(NetAPI.MonsterFightBegin), "cmdId=1050&userId=7&UserAccount=hero&OpponentUserId=9&", "/game" },
        { nameof(NetAPI.MonsterFightEnd), "cmdId=1051&userId=7&UserAccount=hero&OpponentUserId=9&MFResult=2&MonsterPower=", "/game" },
        { nameof(NetAPI.MonsterFightReward), "cmdId=1052&userId=7&UserAccount=hero&appVersion=", "/game" },
        { nameof(NetAPI.GetMail), "cmdId=1002" + Acc + "&appVersion=", "/game" },
        { nameof(NetAPI.GetMailBackstage), "cmdId=1002" + Acc + "&appVersion=", "/game" },
        { nameof(NetAPI.ReceiveMail), "cmdId=1005" + Acc + "&PlayerMail=m1&", "/game" },
        { nameof(NetAPI.GetNoticeMsg), "cmdId=5050&appVersion=", "/game" },
        { nameof(NetAPI.GetDailyActivity), "cmdId=1030&appVersion=", "/game" },
        { nameof(NetAPI.DailyActivity), "cmdId=1029&appVersion=", "/game" },
        { nameof(NetAPI.SendChallenge), "cmdId=1034&UserAccount=hero&Type=1&AppTime=", "/game" },
        { nameof(NetAPI.GetLuck), "cmdId=5052&UserAccount=hero&appVersion=", "/game" },
        { nameof(NetAPI.SendSomeDataBack), "cmdId=1033&UserAccount=hero&UserName=&Level=0&CP=0&Gold=0&AppTime=", "/game" },
    };

    static readonly Dictionary<string, Action> Calls = new()
    {
        [nameof(NetAPI.UserRegisteFirst)] = () => NetAPI.UserRegisteFirst(null, "hero", "pw", "AB"),
        [nameof(NetAPI.RegisteAndroidLogin)] = () => NetAPI.RegisteAndroidLogin(null, "hero", "pw", "AB"),
        [nameof(NetAPI.UserRegiste)] = () => NetAPI.UserRegiste(null, "hero", "pw", "AB"),
        [nameof(NetAPI.UserLoginFirst)] = () => NetAPI.UserLoginFirst(null, "hero", "pw"),
        [nameof(NetAPI.UserLogin)] = () => NetAPI.UserLogin(null, "hero", "pw", "db", "nick", "sig"),
        [nameof(NetAPI.UserChangeAccLogin)] = () => NetAPI.UserChangeAccLogin(null, "hero", "pw", "new", "pw2"),
        [nameof(NetAPI.ServerAccountRegState)] = () => NetAPI.ServerAccountRegState(null, null, 5),
        [nameof(NetAPI.SendNewAccount)] = () => NetAPI.SendNewAccount("hero", "pw", "\\u41"),
        [nameof(NetAPI.SendAccountOnLine)] = () => NetAPI.SendAccountOnLine("hero"),
        [nameof(NetAPI.GetNewPlayer)] = () => NetAPI.GetNewPlayer(null, "A-1"),
        [nameof(NetAPI.SaveUserDataLogin)] = () => NetAPI.SaveUserDataLogin("hero", "pw", "7", "db7", 2),
        [nameof(NetAPI.SaveData)] = () => NetAPI.SaveData(null, "hero", "pw"),
        [nameof(NetAPI.SaveAndroidLogin)] = () => NetAPI.SaveAndroidLogin("hero"),
        [nameof(NetAPI.SaveDataTime)] = () => NetAPI.SaveDataTime(_ => { }, "hero", "pw"),
        [nameof(NetAPI.LoadData)] = () => NetAPI.LoadData(null, "hero", "pw"),
        [nameof(NetAPI.LoadAndroidLogin)] = () => NetAPI.LoadAndroidLogin("hero"),
        [nameof(NetAPI.LoadDataSuccess)] = () => NetAPI.LoadDataSuccess("hero", "pw", "db7"),
        [nameof(NetAPI.LoadDataCoolDown)] = () => NetAPI.LoadDataCoolDown("hero"),
        [nameof(NetAPI.GetServerTime)] = () => NetAPI.GetServerTime(null),
        [nameof(NetAPI.AndroidGetVersion)] = () => NetAPI.AndroidGetVersion(null),
        [nameof(NetAPI.ConnectServerCheck)] = () => NetAPI.ConnectServerCheck(null, "hero", 2),
        [nameof(NetAPI.UserName)] = () => NetAPI.UserName(() => { }, "7", "AB", "hero"),
        [nameof(NetAPI.UserInvitationCode)] = () => NetAPI.UserInvitationCode(null, "hero", "pw", "A-1"),
        [nameof(NetAPI.UserInvitatedCode)] = () => NetAPI.UserInvitatedCode(null, "A-1", "K9", "hero"),
        [nameof(NetAPI.AccRealName)] = () => NetAPI.AccRealName(null, "110101199001011234", "A"),
        [nameof(NetAPI.AccRealNameState)] = () => NetAPI.AccRealNameState(null),
        [nameof(NetAPI.AndroidSendShield)] = () => NetAPI.AndroidSendShield("\\u61;\\u62"),
        [nameof(NetAPI.RequestPay)] = () => NetAPI.RequestPay(_ => { }, "hero", "p1", 3, 2),
        [nameof(NetAPI.IOSIAPBegin)] = () => NetAPI.IOSIAPBegin(null, "r1", "A-1", "hero", 3, 2),
        [nameof(NetAPI.GoogleIAPBegin)] = () => NetAPI.GoogleIAPBegin(null, "r1", "A-1", "hero", 3, 2),
        [nameof(NetAPI.IOSIAPCheck)] = () => NetAPI.IOSIAPCheck(null, "s1", "ap", "A-1", "hero", "2"),
        [nameof(NetAPI.GoogleIAPCheck)] = () => NetAPI.GoogleIAPCheck(null, "s1", "tok", "A-1", "hero", "2", "r1"),
        [nameof(NetAPI.IOSIAPGet)] = () => NetAPI.IOSIAPGet(null, null, "s1", "ap", "A-1", "hero", "2"),
        [nameof(NetAPI.GoogleIAPGet)] = () => NetAPI.GoogleIAPGet(null, null, "s1", "tok", "A-1", "hero", "2"),
        [nameof(NetAPI.IOSIAPSuccess)] = () => NetAPI.IOSIAPSuccess("s1", "2", "A-1", "hero"),
        [nameof(NetAPI.GoogleIAPSuccess)] = () => NetAPI.GoogleIAPSuccess("s1", "2", "A-1", "hero"),
        [nameof(NetAPI.GetWXPrePayOrder)] = () => NetAPI.GetWXPrePayOrder(_ => { }, "10.0.0.2", "r1", "A-1", "hero", 3, 2),
        [nameof(NetAPI.GetZFBPrePayOrder)] = () => NetAPI.GetZFBPrePayOrder(_ => { }, "r1", "A-1", "hero", 3, 2),
        [nameof(NetAPI.InquiryOrder)] = () => NetAPI.InquiryOrder(_ => { }, "hero", "pw", Pay),
        [nameof(NetAPI.InquiryOrderBack)] = () => NetAPI.InquiryOrderBack(_ => { }, "hero", "pw", Pay),
        [nameof(NetAPI.InquiryOrderEnter)] = () => NetAPI.InquiryOrderEnter("cp1"),
        [nameof(NetAPI.GetLineActivity)] = () => NetAPI.GetLineActivity(_ => { }, null),
        [nameof(NetAPI.RechargeActivity)] = () => NetAPI.RechargeActivity(_ => { }, 3),
        [nameof(NetAPI.GetRechargePackage)] = () => NetAPI.GetRechargePackage(_ => { }),
        [nameof(NetAPI.PowerRank)] = () => NetAPI.PowerRank(null, "hero", "pw"),
        [nameof(NetAPI.LevelRank)] = () => NetAPI.LevelRank(null, "hero", "pw"),
        [nameof(NetAPI.PrestigeRank)] = () => NetAPI.PrestigeRank(null, "hero", "pw"),
        [nameof(NetAPI.ActivityRank)] = () => NetAPI.ActivityRank(null, "hero", "pw"),
        [nameof(NetAPI.TowerRank)] = () => NetAPI.TowerRank(null, "hero", "pw"),
        [nameof(NetAPI.RicherRank)] = () => NetAPI.RicherRank(null, "hero", "pw"),
        [nameof(NetAPI.HadesRank)] = () => NetAPI.HadesRank(null, "hero", "pw"),
        [nameof(NetAPI.WorldBossRank)] = () => NetAPI.WorldBossRank(null, "hero", "pw", 2),
        [nameof(NetAPI.RankRole)] = () => NetAPI.RankRole(null, 9),
        [nameof(NetAPI.UserTowerRank)] = () => NetAPI.UserTowerRank(null, "hero", "pw"),
        [nameof(NetAPI.UserHadesRank)] = () => NetAPI.UserHadesRank(null, "hero"),
        [nameof(NetAPI.UserBossRank)] = () => NetAPI.UserBossRank(null, "hero"),
        [nameof(NetAPI.WorldBoss)] = () => NetAPI.WorldBoss(null, null, "hero"),
        [nameof(NetAPI.KillBoss)] = () => NetAPI.KillBoss(null, "hero", 12.5f, 2, 900),
        [nameof(NetAPI.MonsterFightRank)] = () => NetAPI.MonsterFightRank((_, _) => { }, 1),
        [nameof(NetAPI.MonsterFightOpponent)] = () => NetAPI.MonsterFightOpponent(_ => { }, 9),
        [nameof(NetAPI.MonsterFightRewardState)] = () => NetAPI.MonsterFightRewardState(_ => { }),
        [nameof(NetAPI.BackGetMFRewardState)] = () => NetAPI.BackGetMFRewardState(_ => { }),
        [nameof(NetAPI.MonsterFightBegin)] = () => NetAPI.MonsterFightBegin(_ => { }, 9),
        [nameof(NetAPI.MonsterFightEnd)] = () => NetAPI.MonsterFightEnd(9, 2),
        [nameof(NetAPI.MonsterFightReward)] = () => NetAPI.MonsterFightReward(_ => { }),
        [nameof(NetAPI.GetMail)] = () => NetAPI.GetMail(_ => { }, "hero", "pw"),
        [nameof(NetAPI.GetMailBackstage)] = () => NetAPI.GetMailBackstage(_ => { }, "hero", "pw"),
        [nameof(NetAPI.ReceiveMail)] = () => NetAPI.ReceiveMail(() => { }, "hero", "pw", "m1"),
        [nameof(NetAPI.GetNoticeMsg)] = () => NetAPI.GetNoticeMsg(null),
        [nameof(NetAPI.GetDailyActivity)] = () => NetAPI.GetDailyActivity(null),
        [nameof(NetAPI.DailyActivity)] = () => NetAPI.DailyActivity(null),
        [nameof(NetAPI.SendChallenge)] = () => NetAPI.SendChallenge(null, 1),
        [nameof(NetAPI.GetLuck)] = NetAPI.GetLuck,
        [nameof(NetAPI.SendSomeDataBack)] = NetAPI.SendSomeDataBack,
    };

    [Theory]
    [MemberData(nameof(Commands))]
    public void Each_command_reaches_its_server_with_its_pairs_in_order(string command, string expected, string path)
    {
        Calls[command]();
        Assert.True(Pump(() => Server.Received.Count > 0), command + " sent nothing");

        Assert.StartsWith(expected, Server.Received.First());
        Assert.Equal(path, Server.Paths.First());
    }

    [Fact]
    public void The_table_covers_every_command_operation()
    {
        var operations = typeof(NetAPI)
            .GetMethods(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .Where(m =>
                m.ReturnType == typeof(void) && char.IsUpper(m.Name[0]) && m.Name is not (nameof(NetAPI.CheckRet) or nameof(NetAPI.Reset))
            )
            .Where(m => !m.IsSpecialName && m.Name != nameof(NetAPI.GetNetTime))
            .Select(m => m.Name)
            .ToHashSet();

        Assert.Empty(operations.Except(Calls.Keys));
    }
}

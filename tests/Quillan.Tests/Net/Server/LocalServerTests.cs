/*
 * Sends each operation of NetAPI to the real server that LocalServerFixture runs, and checks the
 * result codes of the replies and the dialog the player is left with. The table Cases holds, under
 * the name of each operation, how to call it and what to expect. The theory looks up a name, makes
 * the call and steps frames until the expected commands are answered and nothing is in flight. A
 * last test uses reflection to make sure that no operation lacks a row. The constructor prepares
 * the game anew for each test, while the server and its database are shared by the whole class.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Http;
using Quillan.Tests.UI;
using Quillan.Wire;

namespace Quillan.Tests.Net.Server;

/// <summary>Every operation of the command layer, sent by the game to its own server over real HTTP and answered.</summary>
public sealed class LocalServerTests : WindowTest, IClassFixture<LocalServerFixture>
{
    const string Acc = LocalServerFixture.Account;
    const string Pwd = LocalServerFixture.Password;
    const int Ok = NetCmdKeys.ResReturnDefaultInfo;
    /// <summary>
    /// Marks a row that expects no dialog; the check at the end of the theory turns it into an
    /// empty text instead of looking it up.
    /// </summary>
    const int NoDialog = 0;

    /// <summary>
    /// Shared by the tests of the class, so what one operation changes on the server is still there
    /// for the next. Each row must therefore hold whatever ran before it: the three order
    /// inquiries, for instance, all name the same order.
    /// </summary>
    readonly LocalServerFixture server;

    /// <summary>
    /// A routine has to run on a component of some node; this empty one serves to load the tables.
    /// </summary>
    sealed class Runner : Component { }

    /// <summary>
    /// Runs before each test. The tables are loaded to the end before an operation is called, since
    /// routines only advance while the host is stepped.
    /// </summary>
    public LocalServerTests(LocalServerFixture server)
    {
        this.server = server;
        Assets.Mount(Quillan.Tests.Data.Tables.PackedTables.Source());
        var routine = new Node("Loader").Add<Runner>().StartRoutine(ConfigPool.Instance.LoadCSV());
        Assert.True(Host.RunUntil(() => !routine.IsRunning));
        // Points the game at the fixture's server, whose port is only known at run time, before
        // the manager is first touched here.
        NetManager.Servers = server.Servers;
        _ = NetManager.Instance;
        // The signed-in player must be the account the fixture registered, because operations
        // without account arguments have only this state to go by.
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount
        {
            UserAccount = Acc,
            UserPassword = Pwd,
            UserId = server.UserId,
            UserDataBaseId = server.UserId,
            ServerID = 1,
        };
        PlayerManager.Instance.curPlayerData = new PlayerData { RealNameState = 1, RealNameAge = 30 };
        // Drops replies that came in after the previous test had stopped looking, which would
        // otherwise be checked against this operation's codes.
        server.TakeAnswers();
    }

    /// <summary>An operation, what the server must answer each command it sends, and the interface text the player then sees.</summary>
    sealed record Case(Action<LocalServerFixture> Call, int Code = Ok, int Dialog = NoDialog, int? OtherCode = null, uint[]? Sends = null);

    /// <summary>
    /// The rows are static, because the theory needs their names before a fixture exists; that is
    /// why Call is handed the fixture later. A row that gives only a call expects the code Ok, no
    /// dialog and at least one answer to whatever it sends. Sends is for operations that lead to
    /// several commands, and repeats count: UserLoginFirst lists ReqLogin twice, so two logins must
    /// be answered. MonsterFightEnd and MonsterFightReward are called from the callback of
    /// MonsterFightBegin, so that a fight has begun when they are sent. Keys are made with nameof,
    /// so a renamed operation cannot leave a stale row.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        [nameof(NetAPI.UserRegisteFirst)] = new(
            _ => NetAPI.UserRegisteFirst(null, Acc, Pwd, LocalServerFixture.Nickname),
            Sends: [NetCmdKeys.ReqCreateAccount, NetCmdKeys.ReqCreateAccount, NetCmdKeys.ReqNewAccount]
        ),
        [nameof(NetAPI.RegisteAndroidLogin)] = new(
            _ => NetAPI.RegisteAndroidLogin(null, Acc, Pwd, LocalServerFixture.Nickname),
            Sends: [NetCmdKeys.ReqCreateName, NetCmdKeys.ReqCreateAccount]
        ),
        [nameof(NetAPI.UserRegiste)] = new(_ => NetAPI.UserRegiste(null, Acc, Pwd, LocalServerFixture.Nickname)),
        [nameof(NetAPI.UserLoginFirst)] = new(
            _ => NetAPI.UserLoginFirst(null, Acc, Pwd),
            Sends: [NetCmdKeys.ReqLogin, NetCmdKeys.ReqLogin]
        ),
        [nameof(NetAPI.UserLogin)] = new(s => NetAPI.UserLogin(null, Acc, Pwd, s.UserId, "", "")),
        [nameof(NetAPI.UserChangeAccLogin)] = new(_ =>
            NetAPI.UserChangeAccLogin(null, Acc, Pwd, LocalServerFixture.OtherAccount, LocalServerFixture.OtherPassword)
        ),
        [nameof(NetAPI.ServerAccountRegState)] = new(_ => NetAPI.ServerAccountRegState(null, null, 1)),
        [nameof(NetAPI.SendNewAccount)] = new(_ => NetAPI.SendNewAccount(Acc, Pwd, UnicodeEscape.Escape(LocalServerFixture.Nickname))),
        [nameof(NetAPI.SendAccountOnLine)] = new(_ => NetAPI.SendAccountOnLine(Acc)),
        [nameof(NetAPI.GetNewPlayer)] = new(_ => NetAPI.GetNewPlayer(null, "device-1")),
        [nameof(NetAPI.SaveUserDataLogin)] = new(s => NetAPI.SaveUserDataLogin(Acc, Pwd, s.UserId, s.UserId, 1)),
        [nameof(NetAPI.SaveData)] = new(_ => NetAPI.SaveData(null, Acc, Pwd), Dialog: NetAPI.SavedText),
        [nameof(NetAPI.SaveAndroidLogin)] = new(_ => NetAPI.SaveAndroidLogin(Acc)),
        [nameof(NetAPI.SaveDataTime)] = new(_ => NetAPI.SaveDataTime(_ => { }, Acc, Pwd)),
        [nameof(NetAPI.LoadData)] = new(_ => NetAPI.LoadData(null, Acc, Pwd), Sends: [NetCmdKeys.ReqLoadData, NetCmdKeys.ReqLoadDataSuc]),
        [nameof(NetAPI.LoadAndroidLogin)] = new(_ => NetAPI.LoadAndroidLogin(Acc)),
        [nameof(NetAPI.LoadDataSuccess)] = new(s => NetAPI.LoadDataSuccess(Acc, Pwd, s.UserId)),
        [nameof(NetAPI.LoadDataCoolDown)] = new(_ => NetAPI.LoadDataCoolDown(Acc)),
        [nameof(NetAPI.GetServerTime)] = new(_ => NetAPI.GetServerTime(null)),
        [nameof(NetAPI.AndroidGetVersion)] = new(_ => NetAPI.AndroidGetVersion(null)),
        [nameof(NetAPI.ConnectServerCheck)] = new(_ => NetAPI.ConnectServerCheck(null, Acc, 1)),
        [nameof(NetAPI.UserName)] = new(
            s => NetAPI.UserName(() => { }, s.UserId, LocalServerFixture.Nickname, Acc),
            Dialog: NetAPI.RenamedText
        ),
        [nameof(NetAPI.UserInvitationCode)] = new(_ => NetAPI.UserInvitationCode(null, Acc, Pwd, "device-1")),
        [nameof(NetAPI.UserInvitatedCode)] = new(s => NetAPI.UserInvitatedCode(null, "device-1", s.OtherInvitation, Acc)),
        [nameof(NetAPI.AccRealName)] = new(_ => NetAPI.AccRealName(_ => { }, "11010119900307803X", "Ann")),
        [nameof(NetAPI.AccRealNameState)] = new(_ => NetAPI.AccRealNameState(null)),
        [nameof(NetAPI.AndroidSendShield)] = new(_ =>
            NetAPI.AndroidSendShield(UnicodeEscape.Escape("a") + ";" + UnicodeEscape.Escape("b"))
        ),
        [nameof(NetAPI.RequestPay)] = new(_ => NetAPI.RequestPay(_ => { }, Acc, "3", 0, 0)),
        [nameof(NetAPI.IOSIAPBegin)] = new(_ => NetAPI.IOSIAPBegin(null, "3", "device-1", Acc, 0, 0)),
        [nameof(NetAPI.GoogleIAPBegin)] = new(_ => NetAPI.GoogleIAPBegin(null, "3", "device-1", Acc, 0, 0)),
        [nameof(NetAPI.IOSIAPCheck)] = new(s => NetAPI.IOSIAPCheck(null, s.AppleOrder, "receipt", "device-1", Acc, "1")),
        [nameof(NetAPI.GoogleIAPCheck)] = new(s => NetAPI.GoogleIAPCheck(null, s.GoogleOrder, "token", "device-1", Acc, "1", "3")),
        [nameof(NetAPI.IOSIAPGet)] = new(s => NetAPI.IOSIAPGet(null, null, s.AppleOrder, "receipt", "device-1", Acc, "1")),
        [nameof(NetAPI.GoogleIAPGet)] = new(s => NetAPI.GoogleIAPGet(null, null, s.GoogleOrder, "token", "device-1", Acc, "1")),
        [nameof(NetAPI.IOSIAPSuccess)] = new(s => NetAPI.IOSIAPSuccess(s.OrderToAcknowledge, "1", "device-1", Acc)),
        [nameof(NetAPI.GoogleIAPSuccess)] = new(s => NetAPI.GoogleIAPSuccess(s.OrderToAcknowledge, "1", "device-1", Acc)),
        [nameof(NetAPI.GetWXPrePayOrder)] = new(_ => NetAPI.GetWXPrePayOrder(_ => { }, "127.0.0.1", "3", "device-1", Acc, 0, 0)),
        [nameof(NetAPI.GetZFBPrePayOrder)] = new(_ => NetAPI.GetZFBPrePayOrder(_ => { }, "3", "device-1", Acc, 0, 0)),
        [nameof(NetAPI.InquiryOrder)] = new(s =>
            NetAPI.InquiryOrder(_ => { }, Acc, Pwd, new SDKPay { orderId = "store-1", cpOrderId = s.Order })
        ),
        [nameof(NetAPI.InquiryOrderBack)] = new(s =>
            NetAPI.InquiryOrderBack(_ => { }, Acc, Pwd, new SDKPay { orderId = "store-1", cpOrderId = s.Order })
        ),
        [nameof(NetAPI.InquiryOrderEnter)] = new(s => NetAPI.InquiryOrderEnter(s.Order)),
        // A recharge activity runs each week; the first week's is long over, and the activity screen says so.
        [nameof(NetAPI.GetLineActivity)] = new(_ => NetAPI.GetLineActivity(_ => { }, null)),
        [nameof(NetAPI.RechargeActivity)] = new(_ => NetAPI.RechargeActivity(_ => { }, 1), NetCmdKeys.ResLineActivityOverDue, 567),
        [nameof(NetAPI.GetRechargePackage)] = new(_ => NetAPI.GetRechargePackage(_ => { })),
        [nameof(NetAPI.PowerRank)] = new(_ => NetAPI.PowerRank(null, Acc, Pwd)),
        [nameof(NetAPI.LevelRank)] = new(_ => NetAPI.LevelRank(null, Acc, Pwd)),
        [nameof(NetAPI.PrestigeRank)] = new(_ => NetAPI.PrestigeRank(null, Acc, Pwd)),
        [nameof(NetAPI.ActivityRank)] = new(_ => NetAPI.ActivityRank(null, Acc, Pwd)),
        [nameof(NetAPI.TowerRank)] = new(_ => NetAPI.TowerRank(null, Acc, Pwd)),
        [nameof(NetAPI.RicherRank)] = new(_ => NetAPI.RicherRank(null, Acc, Pwd)),
        [nameof(NetAPI.HadesRank)] = new(_ => NetAPI.HadesRank(null, Acc, Pwd)),
        [nameof(NetAPI.WorldBossRank)] = new(_ => NetAPI.WorldBossRank(null, Acc, Pwd, 1)),
        [nameof(NetAPI.RankRole)] = new(s => NetAPI.RankRole(null, s.Rival)),
        [nameof(NetAPI.UserTowerRank)] = new(_ => NetAPI.UserTowerRank(null, Acc, Pwd)),
        [nameof(NetAPI.UserHadesRank)] = new(_ => NetAPI.UserHadesRank(null, Acc)),
        [nameof(NetAPI.UserBossRank)] = new(_ => NetAPI.UserBossRank(null, Acc)),
        // Open or closed by the hour of the day: either answer is sound and neither shows a dialog.
        [nameof(NetAPI.WorldBoss)] = new(_ => NetAPI.WorldBoss(null, null, Acc), OtherCode: NetCmdKeys.ResFunctionClose),
        [nameof(NetAPI.KillBoss)] = new(_ => NetAPI.KillBoss(null, Acc, 12.5f, 60, 900)),
        [nameof(NetAPI.MonsterFightRank)] = new(_ => NetAPI.MonsterFightRank((_, _) => { }, 2)),
        [nameof(NetAPI.MonsterFightOpponent)] = new(s => NetAPI.MonsterFightOpponent(_ => { }, s.Rival)),
        [nameof(NetAPI.MonsterFightRewardState)] = new(_ => NetAPI.MonsterFightRewardState(_ => { })),
        [nameof(NetAPI.BackGetMFRewardState)] = new(_ => NetAPI.BackGetMFRewardState(_ => { })),
        [nameof(NetAPI.MonsterFightBegin)] = new(s => NetAPI.MonsterFightBegin(_ => { }, s.Rival)),
        [nameof(NetAPI.MonsterFightEnd)] = new(
            s => NetAPI.MonsterFightBegin(_ => NetAPI.MonsterFightEnd(s.Rival, 2), s.Rival),
            Sends: [NetCmdKeys.ReqMonsterFightBegin, NetCmdKeys.ReqMonsterFightEnd]
        ),
        [nameof(NetAPI.MonsterFightReward)] = new(
            s => NetAPI.MonsterFightBegin(_ => NetAPI.MonsterFightReward(_ => { }), s.Rival),
            Sends: [NetCmdKeys.ReqMonsterFightBegin, NetCmdKeys.ReqMonsterFightReward]
        ),
        [nameof(NetAPI.GetMail)] = new(_ => NetAPI.GetMail(_ => { }, Acc, Pwd)),
        [nameof(NetAPI.GetMailBackstage)] = new(_ => NetAPI.GetMailBackstage(_ => { }, Acc, Pwd)),
        [nameof(NetAPI.ReceiveMail)] = new(s => NetAPI.ReceiveMail(() => { }, Acc, Pwd, s.Mail)),
        [nameof(NetAPI.GetNoticeMsg)] = new(_ => NetAPI.GetNoticeMsg(_ => { })),
        [nameof(NetAPI.GetDailyActivity)] = new(_ => NetAPI.GetDailyActivity(null)),
        [nameof(NetAPI.DailyActivity)] = new(_ => NetAPI.DailyActivity(null)),
        [nameof(NetAPI.SendChallenge)] = new(_ => NetAPI.SendChallenge(null, 1)),
        [nameof(NetAPI.GetLuck)] = new(_ => NetAPI.GetLuck()),
        [nameof(NetAPI.SendSomeDataBack)] = new(_ => NetAPI.SendSomeDataBack()),
    };

    /// <summary>
    /// Passes on only the names, which the test runner can show and store as plain strings; the
    /// rows hold delegates.
    /// </summary>
    public static TheoryData<string> Operations => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_is_answered_by_the_games_own_server(string operation)
    {
        var expected = Cases[operation];
        // Only starts the operation; the reply and any command that follows from it come while
        // frames are stepped below.
        expected.Call(server);
        // Gathers replies over several polls, because TakeAnswers empties the fixture's queue at
        // each call.
        var answers = new List<(uint? Command, int Code)>();
        // Evaluated before each frame or pause, and not free of effects: each call moves new
        // replies from the fixture into answers.
        bool Answered()
        {
            answers.AddRange(server.TakeAnswers());
            var sent = answers.Select(a => a.Command).ToList();
            // Waiting for an empty line alone would not do, as nothing may be in flight yet, or
            // for a moment between two commands of a chain. So each expected command must also
            // have been answered as often as it is listed: UserRegisteFirst needs ReqCreateAccount
            // twice and ReqNewAccount once, in whatever order. Further commands are allowed here,
            // but their codes are checked below too.
            return answers.Count > 0
                && NetManager.InFlight == 0
                && (expected.Sends ?? []).GroupBy(c => c).All(g => sent.Count(c => c == g.Key) >= g.Count());
        }
        // Naming the operation in the message shows which row ran out of time.
        Assert.True(Pump(Answered), operation + " was not answered");
        // One more frame lets the game act on the last reply before the dialog is read; replies
        // given meanwhile are collected as well.
        Host.Step();
        answers.AddRange(server.TakeAnswers());

        // Each reply counts, not just the last, so a chain fails if one of its steps is refused.
        // Where a row has no OtherCode the second comparison is with null and cannot match. The
        // list is not empty here, because Answered requires at least one reply.
        Assert.All(
            answers,
            answer =>
                Assert.True(
                    answer.Code == expected.Code || answer.Code == expected.OtherCode,
                    $"{operation}: {answer.Command} answered {answer.Code}"
                )
        );
        // Compares the text even where no dialog is expected, so an error shown to the player
        // fails the test although the codes were right.
        Assert.Equal(expected.Dialog == NoDialog ? "" : UiText(expected.Dialog), Dialog());
    }

    /// <summary>
    /// Adding an operation to NetAPI makes this fail until Cases has a row for it.
    /// </summary>
    [Fact]
    public void The_table_covers_every_command_operation()
    {
        // Counts as an operation each public static method that returns nothing and starts with a
        // capital, apart from the three names excluded below. IsSpecialName leaves out property
        // and event accessors, and the set folds overloads into one name, so a single row covers
        // them together.
        var operations = typeof(NetAPI)
            .GetMethods(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .Where(m => m.ReturnType == typeof(void) && char.IsUpper(m.Name[0]) && !m.IsSpecialName)
            .Select(m => m.Name)
            .Where(name => name is not (nameof(NetAPI.CheckRet) or nameof(NetAPI.Reset) or nameof(NetAPI.GetNetTime)))
            .ToHashSet();

        // Shows the missing names on failure. It looks one way only: a row whose method falls
        // outside the filter is not reported.
        Assert.Empty(operations.Except(Cases.Keys));
    }

    /// <summary>
    /// Allows 15 seconds of real time and keeps the pause on, so a slow server cannot run the game
    /// into its frame-counted time-out.
    /// </summary>
    bool Pump(Func<bool> done) => ServerFrames.StepUntil(Host, done, 15);

    /// <summary>
    /// Gives an empty text when the window was never opened or is no longer active, which is what
    /// rows without a dialog are compared with.
    /// </summary>
    string Dialog() =>
        Windows.GetWindow<SetWindow>(WindowID.SetWindow) is { Active: true } dialog
            ? dialog.Node.Get<Label>("Mission/Content02/Text").Text
            : "";
}

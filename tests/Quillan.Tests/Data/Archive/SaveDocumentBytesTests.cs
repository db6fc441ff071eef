/*
 * Feeds five complete save documents to the game's stores and expects the same text back after a
 * save, so any change in key order, number form, escaping or list order fails here. The constants
 * hold the documents and Documents pairs each with its file. The test writes the files, starts the
 * game so that the stores load them, saves everything and compares, with the one time stamp that
 * changes at each write blanked on both sides.
 */
using System.Text.RegularExpressions;
using Quillan.Tests.Data.Tables;
using static Quillan.Tests.Profile.LateGame;

namespace Quillan.Tests.Data.Archive;

/// <summary>
/// The stores' documents as the earlier tree writer wrote them for a late-game player with every optional key filled,
/// escaped names and a daily activity: each loads, and is written back byte for byte.
/// </summary>
public class SaveDocumentBytesTests : PackedTablesTest
{
    // The daily document stamps the game time at each write.
    static readonly Regex WriteTime = new("\"DailyQuestWriteTime\":\"[0-9]*\"");

    const string Profile = """
        {"PlayerId":1,"Player":[{"ID":1,"ServerID":0,"Level":1,"Name":"K\u00E9'\"\\\n\t\uD83D\uDE00<&>\u52C7\u8005","Exp":150,"Gold":123956,"CP":859,"UserAccount":"me","UserId":"u1","UserDataBaseId":null,"NickName":"\u963F\u0001\u007F","Prestige":12,"BagUnlockStatus":"1;1;1;1;0;0;0;0;0;0;0;0;0;0;0;0;0;0","curSignDay":3,"lastSignDate":"20260105090004","curVIPSignDay":2,"lastVIPSignDate":"20260105090004","lastGloryBuyDate":"20260105090004","useGoldLuopan":false,"FirstReincarn":false,"ReincarnState":0,"ReincarnReward":false,"RealNameState":3,"lastOnlineTime":0,"RealNameAge":1,"lastDateTime":"20200415010101","DailyTomb":"a;b","BuyDailyTomb":"c","CreateTime":"20260105090004","PhoneIden":"A-9ce77f585d8c974ba9c06ef967fa7c9f","totalExp":250,"UpLevelTime":["20260105090004"],"DoneGuide":[1,2,3],"ShortCut":[{"ConfigId":10012,"Pose":0},{"ConfigId":10001,"Pose":1}],"FightShortPage":1,"RandomMap":[{"MapID":1001,"ExploreID":7,"RandomCount":2}],"OtherThree":[{"type":4},{"type":7}]}]}
        """;

    /// <summary>
    /// Key order is part of what is compared, even where it is uneven: ElowenPracticeExp comes
    /// before ElowenPracticeLv, while the other names have Lv first. The spelling of keys such as
    /// ChallangeDayTime is equally fixed. Monster starts with 1, 51 and 101 and then goes on from
    /// 2, so the list has to keep its stored order and not be sorted by ID. Proficiency and
    /// HeartBook are negative and must keep their sign, and the costs in DailyActivity are numbers
    /// held as strings.
    /// </summary>
    const string Home = """
        {"UserAccount":"me","ServerID":1,"FriendleLv":1,"ManaLv":1,"GetfriendleExp":0,"ManaExp":0,"TotalValue":190,"Proficiency":-10,"HeartBook":-3,"WhiteEnvelope":0,"BlueEnvelope":0,"PurpleEnvelope":0,"OrangeEnvelope":0,"MarenGrowthValue":0,"BrisaGrowthValue":0,"CorvinGrowthValue":0,"DunmarGrowthValue":0,"ElowenGrowthValue":0,"SylviGrowthValue":0,"GalenGrowthValue":0,"HesperGrowthValue":0,"MarenCloseLv":1,"BrisaCloseLv":1,"CorvinCloseLv":1,"DunmarCloseLv":1,"ElowenCloseLv":1,"SylviCloseLv":1,"GalenCloseLv":1,"HesperCloseLv":1,"MarenPracticeLv":1,"MarenPracticeExp":50,"BrisaPracticeLv":1,"BrisaPracticeExp":0,"CorvinPracticeLv":1,"CorvinPracticeExp":0,"DunmarPracticeLv":1,"DunmarPracticeExp":0,"ElowenPracticeExp":0,"ElowenPracticeLv":1,"SylviPracticeLv":1,"SylviPracticeExp":0,"GalenPracticeLv":1,"GalenPracticeExp":0,"HesperPracticeLv":1,"HesperPracticeExp":0,"CurFriend":1,"offlineTimeExp":0,"offlineTimeGold":0,"offlineGold":0,"offlineExp":0,"BuyDayTime":[{"BuyKey":2,"BuyValue":["20260104090004","20260105090004"]}],"PhoneIden":"A-9ce77f585d8c974ba9c06ef967fa7c9f","dicFriendEquips":[{"FriIndex":1,"Equips":[5,-1,-1,-1,-1,-1,-1,-1]}],"dicFriendPos":"1_2|3_4","ChallangeDayTime":[{"ChallangeKey":1,"ChallangeValue":["20260105090004"]}],"NoticeState":[3,5],"InvitateReward159":[1,0,0,0],"DailyActivity":[{"ActivityId":3,"beginTime":"20260101000000","endTime":"20260201000000","Title":"Spring \"fair\" \u00E9","Cost":[{"ID":1,"Cost":"10"},{"ID":2,"Cost":"20"}],"FreeBuy":[{"ID":1,"FreeBuy":"2"}],"BuyTimes":[{"ID":1,"Times":["20260105090004"]}],"EnterTimes":[{"ID":2,"Times":["20260105090004","20260105100004"]}]}],"Monster":[{"ID":1,"monsterType":1,"monsterLevel":1,"monsterExp":0,"lockState":true},{"ID":51,"monsterType":2,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":101,"monsterType":3,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":2,"monsterType":1,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":3,"monsterType":1,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":4,"monsterType":1,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":5,"monsterType":1,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":6,"monsterType":1,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":7,"monsterType":1,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":8,"monsterType":1,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":9,"monsterType":1,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":10,"monsterType":1,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":11,"monsterType":1,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":12,"monsterType":1,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":13,"monsterType":1,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":14,"monsterType":1,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":15,"monsterType":1,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":16,"monsterType":1,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":52,"monsterType":2,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":53,"monsterType":2,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":54,"monsterType":2,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":55,"monsterType":2,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":56,"monsterType":2,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":57,"monsterType":2,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":58,"monsterType":2,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":59,"monsterType":2,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":60,"monsterType":2,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":61,"monsterType":2,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":62,"monsterType":2,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":102,"monsterType":3,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":103,"monsterType":3,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":104,"monsterType":3,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":105,"monsterType":3,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":106,"monsterType":3,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":107,"monsterType":3,"monsterLevel":0,"monsterExp":0,"lockState":false},{"ID":108,"monsterType":3,"monsterLevel":0,"monsterExp":0,"lockState":false}]}
        """;

    /// <summary>
    /// ConfigID 10013 appears twice, as stack 6 with 3 items at itemPosition 0 and as stack 11 with
    /// 2 items at itemPosition 1; loading must not merge them into one stack of 5. GloryShopItems
    /// lists 7 before 3, so it is not sorted either. ItemID is 12, one above the highest stack ID,
    /// and has to survive the load unchanged.
    /// </summary>
    const string Items = """
        {"ItemID":12,"ServerID":0,"UserAccount":"me","UseArtifactID":4,"UseMarenSkin":2,"GloryShopItems":[{"itemId":7,"itemNum":2},{"itemId":3,"itemNum":1}],"Item":[{"ID":1,"ConfigID":10019,"Lock":false,"New":true,"Count":8,"itemPosition":0},{"ID":2,"ConfigID":101,"Lock":false,"New":false,"Count":1,"itemPosition":0},{"ID":3,"ConfigID":10012,"Lock":false,"New":true,"Count":7,"itemPosition":0},{"ID":4,"ConfigID":10001,"Lock":false,"New":true,"Count":4,"itemPosition":0},{"ID":5,"ConfigID":10002,"Lock":false,"New":true,"Count":3,"itemPosition":0},{"ID":6,"ConfigID":10013,"Lock":false,"New":true,"Count":3,"itemPosition":0},{"ID":7,"ConfigID":10060,"Lock":false,"New":true,"Count":3,"itemPosition":0},{"ID":8,"ConfigID":20001,"Lock":false,"New":true,"Count":3,"itemPosition":0},{"ID":9,"ConfigID":20002,"Lock":false,"New":true,"Count":3,"itemPosition":0},{"ID":10,"ConfigID":10035,"Lock":true,"New":true,"Count":30,"itemPosition":0},{"ID":11,"ConfigID":10013,"Lock":false,"New":false,"Count":2,"itemPosition":1}]}
        """;

    /// <summary>
    /// The list runs from 30005 to 30063 and then goes back to 30001 and 1, so it too must keep its
    /// stored order. 30002 to 30004 stand only in FinishAchieve; a load that opened them again
    /// would add entries to Task. Tasks 30036 and 30037 have a progress of 123956, the same figure
    /// as Gold in the player document.
    /// </summary>
    const string Tasks = """
        {"ServerID":0,"Task":[{"ID":30005,"Progress":[2]},{"ID":30006,"Progress":[2]},{"ID":30007,"Progress":[2]},{"ID":30008,"Progress":[2]},{"ID":30009,"Progress":[2]},{"ID":30010,"Progress":[2]},{"ID":30011,"Progress":[2]},{"ID":30012,"Progress":[2]},{"ID":30013,"Progress":[2]},{"ID":30014,"Progress":[2]},{"ID":30015,"Progress":[2]},{"ID":30016,"Progress":[2]},{"ID":30017,"Progress":[2]},{"ID":30018,"Progress":[2]},{"ID":30019,"Progress":[2]},{"ID":30020,"Progress":[2]},{"ID":30021,"Progress":[2]},{"ID":30022,"Progress":[2]},{"ID":30023,"Progress":[0]},{"ID":30024,"Progress":[0]},{"ID":30025,"Progress":[0]},{"ID":30026,"Progress":[0]},{"ID":30027,"Progress":[0]},{"ID":30028,"Progress":[0]},{"ID":30029,"Progress":[0]},{"ID":30030,"Progress":[0]},{"ID":30031,"Progress":[0]},{"ID":30032,"Progress":[0]},{"ID":30033,"Progress":[1000]},{"ID":30034,"Progress":[10000]},{"ID":30035,"Progress":[50000]},{"ID":30036,"Progress":[123956]},{"ID":30037,"Progress":[123956]},{"ID":30038,"Progress":[0]},{"ID":30039,"Progress":[0]},{"ID":30040,"Progress":[0]},{"ID":30041,"Progress":[0]},{"ID":30042,"Progress":[0]},{"ID":30043,"Progress":[0]},{"ID":30044,"Progress":[0]},{"ID":30045,"Progress":[0]},{"ID":30046,"Progress":[0]},{"ID":30047,"Progress":[0]},{"ID":30048,"Progress":[0]},{"ID":30049,"Progress":[0]},{"ID":30050,"Progress":[0]},{"ID":30051,"Progress":[0]},{"ID":30052,"Progress":[0]},{"ID":30053,"Progress":[0]},{"ID":30054,"Progress":[0]},{"ID":30055,"Progress":[0]},{"ID":30056,"Progress":[5]},{"ID":30057,"Progress":[20]},{"ID":30058,"Progress":[0]},{"ID":30059,"Progress":[0]},{"ID":30060,"Progress":[0]},{"ID":30061,"Progress":[0]},{"ID":30062,"Progress":[0]},{"ID":30063,"Progress":[0]},{"ID":30001,"Progress":[1000]},{"ID":1,"Progress":[0]}],"FinishReincarnTask":10010,"firstReincarnTask":[{"ID":10004,"Progress":[0]}],"FinishAchieve":[30002,30003,30004],"FinishExtension":[20001],"FinishMainline":[6014],"ReadTaskStory":[30005]}
        """;

    /// <summary>
    /// 101 and 102 are named in finishDailyQuest and still have their entries in DailyQuest, with
    /// 102 first. If loading renewed the list or moved the reset time, the comparison would fail,
    /// as only DailyQuestWriteTime is exempt from it.
    /// </summary>
    const string Daily = """
        {"DailyQuestLastReset":"20260105000000","DailyQuestFreeRefresh":"20171111011111","DailyQuestWriteTime":"20260105090004","finishDailyQuest":"101_102","DailyQuest":[{"ID":102,"Progress":[0]},{"ID":101,"Progress":[0]},{"ID":103,"Progress":[0]},{"ID":202,"Progress":[0]},{"ID":203,"Progress":[0]},{"ID":302,"Progress":[0]},{"ID":402,"Progress":[0]}]}
        """;

    /// <summary>
    /// The file names are read once, when the static fields are initialized, and the same names
    /// then serve for writing and for reading back.
    /// </summary>
    static readonly (string File, string Document)[] Documents =
    [
        (GlobalData.PlayerManagerFile, Profile),
        (GlobalData.PlayerHomeFile, Home),
        (GlobalData.PlayerItemFile, Items),
        (GlobalData.PlayerTaskFile, Tasks),
        (GlobalData.PlayerDailyTaskFile, Daily),
    ];

    /// <summary>
    /// The digits are dropped but the key stays, so "20260105090004" becomes "" and a missing stamp
    /// would still be noticed. Documents without the key pass through unchanged.
    /// </summary>
    static string Unstamped(string document) => WriteTime.Replace(document, "\"DailyQuestWriteTime\":\"\"");

    [Fact]
    public void AnOldSaveOfEveryStoreLoadsAndIsWrittenBackByteForByte()
    {
        // The files must be in place before Start, or the stores would not find these documents to
        // load. Each write is asserted so that a failed one is reported here and not as a puzzling
        // difference later.
        foreach (var (file, document) in Documents)
            Assert.True(LocalArchive.Write(file, document));
        Start();
        // This is the name from the player document after its escapes are resolved, with the
        // surrogate pair written as one code point. It shows that the store took the saved player
        // and did not begin with a new one.
        Assert.Equal("K\u00E9'\"\\\n\t\U0001F600<&>\u52C7\u8005", PlayerManager.Instance.curPlayerData!.Name);

        // This puts the stores' own output into the files; without it the loop below would only
        // read back the text written above.
        PlayerManager.Instance.SaveAllData();

        // The documents are plain ASCII, so equal text here means equal bytes before encryption.
        foreach (var (file, document) in Documents)
            Assert.Equal(Unstamped(document), Unstamped(LocalArchive.Read(file)));
        // A document set aside as damaged during the load or the read would have left a complaint.
        Assert.Empty(Complaints());
    }
}

/*
 * Covers the recharge file from writing to recovery: a full round trip, the key order, damaged and
 * empty documents, the reset and the server check. The tests change ReChargeManager or write raw
 * text through LocalArchive, then call LoadData or Restart and look at what was read. Manager is
 * fetched anew on each use, so after Restart it gives the instance that loaded from disk. Damage
 * must cost no more than the unreadable values, and the damaged text is kept in a separate file.
 */
using System.IO;
using System.Linq;
using System.Text.Json.Nodes;
using Quillan;

namespace Quillan.Tests.Features.Recharge;

public class RechargeFileTests : HostedTest
{
    public RechargeFileTests()
    {
        Debuger.EnableLog = true;
        // Directory.GetFiles throws when the folder is missing, so it has to exist even for tests
        // that have written nothing yet.
        Directory.CreateDirectory(DataFolder);
    }

    /// <summary>
    /// Within this class the name File means this path and hides System.IO.File.
    /// </summary>
    static string File => GlobalData.PlayerRechargeFile;

    static ReChargeManager Manager => ReChargeManager.Instance;

    /// <summary>
    /// Comparing the serialized text covers the record and the four setting objects at once,
    /// including the order of keys.
    /// </summary>
    static string DocumentOf(ReChargeManager m) =>
        RechargeDocument
            .Write(m.curRechargeData!, m.fightCollectData, m.bagQuickSellData, m.resolveSetData, m.fightAutoHealData)
            .ToJsonString();

    /// <summary>
    /// The marker in the file name is the sign that a damaged document was put aside.
    /// </summary>
    string[] KeptAside() => Directory.GetFiles(DataFolder).Where(f => f.Contains(".damaged-")).ToArray();

    /// <summary>
    /// Values are chosen to differ from the defaults where possible, so that a field lost on the
    /// way shows up in the comparison.
    /// </summary>
    static void FillEverything(ReChargeManager m)
    {
        var data = m.curRechargeData!;
        data.UserAccount = "hollow";
        data.UserPassword = "pw";
        data.UserId = "77";
        data.UserDataBaseId = "db-9";
        data.ServerID = 3;
        data.lastLoginTime = "20261228120000";
        data.VipGrowth = 1234;
        data.SupreMonseterAddRate = 17;
        data.lastRechargeOrder = "order-5";
        // Larger than an int can hold, so the total must stay a long both in memory and in the
        // file.
        data.TotalAmount = 6_000_000_000;
        data.TotalPrice = 987;
        // The later time is added first on purpose: the keys must come back in the order of
        // adding, not sorted.
        data.Payments["20261201000000"] = new RechargePayment
        {
            Price = 30,
            Amount = 300,
            Multiple = 2,
        };
        data.Payments["20261130000000"] = new RechargePayment
        {
            Price = 6,
            Amount = 60,
            Multiple = 1,
        };
        data.ReceiptIds.AddRange(["GMSendMail", "store"]);
        // Adding, removing and adding again tests the order: a plain Dictionary would typically
        // reuse the place of b and list c before a.
        data.Receipts["b"] = "2";
        data.Receipts["a"] = "1";
        data.Receipts.Remove("b");
        data.Receipts["c"] = "3";
        data.FirstCharge[5] = true;
        data.FirstCharge[2] = false;
        data.VipGift[3] = true;
        data.MonthCardTime = "20261201000000";
        data.MonthCardEndTime = "20261231000000";
        data.LifelongCardTime = "20261101000000";
        data.FundTime = "20261001000000";
        data.CatTime = "20260901000000";
        data.LastResetTime = "20260801000000";
        // The empty third entry is a reset slot that is still free.
        data.AllResetTime = ["20260701000000", "20260801000000", ""];
        data.WXsdkSessionTime = "1";
        data.WXsdkTimelineTime = "2";
        data.QQDirectionalTime = "3";
        data.QQToQzoneTime = "4";
        data.SinaWeiBoTime = "5";
        m.SaveFightGetSet(new FightCollectData { GetBlueEquip = false, GetPurpleMaterial = false });
        m.SaveBagSellSet(new BagQuickSellData { SellWhiteEquip = false, SellPurpleMaterial = true });
        m.SaveResolvePut(new ResolveSetData { ResolveOrangeEquip = false });
        m.SaveAutoHealData(
            new FightAutoHealData
            {
                HpAutoHeal = true,
                HpLowVal = 40,
                HpUseType = 10012,
                MpLowVal = 25,
                MpUseType = 10013,
            }
        );
    }

    [Fact]
    public void FullRecordSurvivesWriteRestartAndLoad()
    {
        FillEverything(Manager);
        Manager.SaveRechargeData();
        var written = DocumentOf(Manager);

        // The text was taken before the restart, so it cannot be affected by what loading makes of
        // the file.
        Restart();
        var loaded = Manager;
        Assert.Equal(written, DocumentOf(loaded));
        Assert.Equal(["20261201000000", "20261130000000"], loaded.curRechargeData!.Payments.Keys);
        Assert.Equal(["a", "c"], loaded.curRechargeData.Receipts.Keys);
        // It was set to "5" before saving, yet the two documents are equal: the document does not
        // carry this value, and it starts empty after a load.
        Assert.Equal("", loaded.curRechargeData.SinaWeiBoTime);
        Assert.False(loaded.fightCollectData.GetBlueEquip);
        Assert.Equal(10012, loaded.fightAutoHealData.HpUseType);
        Assert.Empty(Complaints());
    }

    [Fact]
    public void DocumentKeepsItsKeysAsSpeltAndInOrder()
    {
        Manager.SaveRechargeData();
        var document = LocalArchive.ReadJson(File)!.AsObject();
        var keys = document.Select(p => p.Key).ToArray();
        // The order is part of the format: the account keys open the document and the four setting
        // groups close it.
        Assert.Equal(["UserAccount", "UserPassword", "UserId"], keys[..3]);
        Assert.Equal(["GetSet", "SellSet", "ResolveSet", "AutoHeal"], keys[^4..]);
        // The spelling is what the file uses; correcting it in code alone would make existing
        // values unreadable.
        Assert.Contains("SupreMonseterAddRate", keys);
        Assert.Equal(
            ["HpAutoHeal", "HpLowVal", "HpUseType", "MpAutoHeal", "MpLowVal", "MpUseType"],
            document["AutoHeal"]!.AsObject().Select(p => p.Key)
        );
        Assert.True((bool)document["SellSet"]!["SellBlueEquip"]!);
        Assert.False((bool)document["SellSet"]!["SellPurpleEquip"]!);
    }

    /// <summary>
    /// All texts hold a readable account and GetBlueEquip set to false, so recovery can be judged
    /// by the same asserts. The truncated one breaks off inside a key, and the bad entries have a
    /// key that is no number and a value that is no boolean.
    /// </summary>
    public static TheoryData<string, string> Damage =>
        new()
        {
            { "key removed", """{"UserAccount":"hollow","VipGrowth":1234,"GetSet":{"GetBlueEquip":false}}""" },
            { "wrong type", """{"UserAccount":"hollow","VipGrowth":"lots","ServerID":1234,"GetSet":{"GetBlueEquip":false}}""" },
            { "truncated", """{"UserAccount":"hollow","VipGrowth":1234,"GetSet":{"GetBlueEquip":false,"GetWhiteEq""" },
            {
                "bad entries",
                """{"UserAccount":"hollow","VipGrowth":1234,"FirstCharge":{"x":true,"4":1,"5":true},"GetSet":{"GetBlueEquip":false}}"""
            },
        };

    [Theory]
    [MemberData(nameof(Damage))]
    public void DamagedDocumentLoadsWhatIsReadableAndKeepsTheFileAside(string what, string text)
    {
        LocalArchive.Write(File, text);

        Manager.LoadData();
        var data = Manager.curRechargeData!;
        Assert.Equal("hollow", data.UserAccount);
        Assert.False(Manager.fightCollectData.GetBlueEquip);
        // Settings the text does not give take their defaults, although others in the same group
        // were read.
        Assert.True(Manager.fightCollectData.GetPurpleEquip);
        Assert.True(Manager.resolveSetData.ResolveOrangeEquip);
        // The unreadable growth falls back to 0, and reading goes on to the ServerID that follows
        // it.
        if (what == "wrong type")
            Assert.Equal((0, 1234), (data.VipGrowth, data.ServerID));
        else
            Assert.Equal(1234, data.VipGrowth);
        if (what == "bad entries")
            Assert.Equal([5], data.FirstCharge.Keys);
        Assert.NotEmpty(Complaints());
        Assert.Single(KeptAside());

        // Saving after a recovery has to leave a document from which the rescued account loads
        // again.
        Manager.SaveRechargeData();
        Restart();
        Assert.Equal("hollow", Manager.curRechargeData!.UserAccount);
    }

    /// <summary>
    /// An empty file counts as no record and leaves no copy behind. An array is valid JSON but not
    /// an object, so it is put aside like text that does not parse.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1,2]")]
    [InlineData("###")]
    public void EmptyOrUnusableDocumentStartsFromANewRecord(string text)
    {
        LocalArchive.Write(File, text);
        Manager.LoadData();
        Assert.Equal("", Manager.curRechargeData!.UserAccount);
        Assert.True(Manager.fightCollectData.GetWhiteEquip);
        Assert.Equal(text.Length == 0 ? 0 : 1, KeptAside().Length);
    }

    [Fact]
    public void AbsentOrEmptyQuickSellSetKeepsItsDefaults()
    {
        // Defaults apply key by key, so an empty group, or one with two keys, leaves the remaining
        // settings as they were: blue equipment is sold, white material is not.
        LocalArchive.Write(File, """{"SellSet":{}}""");
        Manager.LoadData();
        Assert.True(Manager.bagQuickSellData.SellBlueEquip);
        Assert.False(Manager.bagQuickSellData.SellWhiteMaterial);

        LocalArchive.Write(File, """{"SellSet":{"SellBlueEquip":false,"SellWhiteMaterial":true}}""");
        Manager.LoadData();
        Assert.False(Manager.bagQuickSellData.SellBlueEquip);
        Assert.True(Manager.bagQuickSellData.SellWhiteMaterial);
        Assert.True(Manager.bagQuickSellData.SellWhiteEquip);
    }

    [Fact]
    public void ResetForgetsEverythingAndDeletesTheFile()
    {
        FillEverything(Manager);
        // Lucky is capped when set, so 900 reads back as the maximum.
        Manager.Lucky = 900;
        Assert.Equal(ReChargeManager.MaxLucky, Manager.Lucky);
        Manager.ResetData();
        Assert.Equal(0, Manager.Lucky);
        Assert.Equal("", Manager.curRechargeData!.UserAccount);
        Assert.True(Manager.fightCollectData.GetBlueEquip);
        // Reading gives empty text after the reset, so a later load starts from a new record.
        Assert.Equal("", LocalArchive.Read(File));
    }

    [Fact]
    public void ResetHistoryFillsItsFirstFreeSlot()
    {
        Assert.Equal(3, Manager.GetLeftResetTimes());
        Manager.SaveResetTime();
        Assert.Equal(2, Manager.GetLeftResetTimes());
        Manager.SaveResetTime();
        Manager.SaveResetTime();
        // Three slots are taken already; a fourth save must not push the count below 0.
        Manager.SaveResetTime();
        Assert.Equal(0, Manager.GetLeftResetTimes());
        Restart();
        Assert.Equal(0, Manager.GetLeftResetTimes());
        Assert.Equal(Manager.curRechargeData!.LastResetTime, Manager.curRechargeData.AllResetTime[2]);
    }

    [Fact]
    public void ServerCheckStampsAnUnownedRecordAndRestartsAnotherServersOne()
    {
        var current = GlobalData.CurServer();
        // Set in memory without a save, so finding it after the restart shows that CheckServerData
        // writes the record itself.
        Manager.curRechargeData!.UserAccount = "hollow";
        Manager.CheckServerData();
        Restart();
        // A current server of 0 is stamped as 1, which keeps the record from looking unowned
        // again.
        Assert.Equal(("hollow", current is 0 ? 1 : current), (Manager.curRechargeData!.UserAccount, Manager.curRechargeData.ServerID));

        // Any other server number makes the record foreign: the account is dropped and the current
        // server is stored.
        Manager.curRechargeData.ServerID = current + 4;
        Manager.CheckServerData();
        Restart();
        Assert.Equal(("", current), (Manager.curRechargeData!.UserAccount, Manager.curRechargeData.ServerID));
    }
}

/*
 * Checks both directions of the fight text: GetFightDataString turns the player's saved line-up
 * into JSON, and GetOtherData turns such JSON into an opponent whose monsters have their fighting
 * values worked out. The opponent's bonuses come from the partners, records and pieces named in
 * the text, combined with the rows from ArenaFixture, so expected values can be worked by hand.
 * xUnit builds the class anew for each test, so the constructor reloads the tables and the profile
 * before each one. Text that can't be read must give null, not an exception.
 */
using System.Linq;
using System.Text.Json.Nodes;
using static Quillan.Tests.Features.Arena.ArenaFixture;

namespace Quillan.Tests.Features.Arena;

public class ArenaOpponentTests : HostedTest
{
    public ArenaOpponentTests()
    {
        Tables();
        LoggedIn("me");
    }

    static PVPDataManager Arena => PVPDataManager.Instance;

    [Fact]
    public void TheLineUpTextSendsOnlyTeamPartnersAndBoardMonstersThatAreUnlocked()
    {
        Collect(Wolf, Bat);
        HomeManager.Instance.UpgradeMonster(Wolf);
        Arena.InitData();
        Arena.CheckServerData();
        Arena.AddPartnerToTeam(Brisa);
        Arena.AddMonsterToTeam(Ogre);
        Arena.AddMonsterToTeam(Bat);
        Arena.AddMonsterToTeam(Wolf);
        // The team edits sit in the working copy. They are saved before the records are stored,
        // because storing a monster record replaces the working copy and would drop them.
        Arena.SaveCacheData();
        Arena.ChangePartnerData(new PartnerData { Id = Maren, SkillId = HpSkill });
        Arena.ChangePartnerData(new PartnerData { Id = Brisa, TeamPos = 1 });
        Arena.ChangeMonsterData(
            new MonsterEquipData
            {
                Id = Bat,
                Level = 1,
                StrengthLv = 4,
            }
        );

        var text = (JsonObject)JsonNode.Parse(Arena.GetFightDataString(Arena.myPVPDetailData))!;

        Assert.Equal(
            [
                "UserAccount",
                "Level",
                "NickName",
                "Power",
                "weaponId",
                "artifactID",
                "parterTeam",
                "monsterTeam",
                "PartnerData",
                "MonsterData",
            ],
            text.Select(p => p.Key)
        );
        // The indexer also gives null for a missing property, so it takes the key list above to
        // show that UserAccount is written, with a null value.
        Assert.Null(text["UserAccount"]);
        // Maren has a record but no slot in the team, so her record is not sent.
        Assert.Equal([Brisa], text["PartnerData"]!.AsArray().Select(p => (int)p!["Id"]!));
        // The locked ogre is left out; the bat sends its record, the wolf without one its current level.
        Assert.Equal(
            [(Bat, 1, 4), (Wolf, 2, 0)],
            text["MonsterData"]!.AsArray().Select(m => ((int)m!["Id"]!, (int)m["Level"]!, (int)m["StrengthLv"]!))
        );
        Assert.Equal("", Arena.GetFightDataString(null));
    }

    [Fact]
    public void AnEmptyBoardSendsNoMonsters()
    {
        Arena.InitData();

        var text = (JsonObject)JsonNode.Parse(Arena.GetFightDataString(Arena.myPVPDetailData))!;

        // The keys must be present with empty arrays; a missing key would make this line throw.
        Assert.Empty(text["MonsterData"]!.AsArray());
        Assert.Empty(text["PartnerData"]!.AsArray());
    }

    [Fact]
    public void AnOpponentsMonstersFightWithTheOpponentsOwnBonusesAndPiece()
    {
        // The team 1;2;0 holds both partners named here, so attack rises by 100 per mille. Maren's
        // record has skill 0 and falls back to her battle skill for a tenth more hit points, her
        // magic piece 3101 gives half as much defence again, and Brisa adds 10 speed without a
        // record.
        Group(1, [Maren, Brisa, Brisa], atk: 100);
        // The name is escaped twice. Parsing the JSON leaves one backslash before each code, so
        // the reader has to decode the name once more to get the two characters.
        var text =
            "{\"UserAccount\":\"rival\",\"Level\":30,\"NickName\":\"\\\\u5c0f\\\\u660e\",\"Power\":777,\"weaponId\":3,\"artifactID\":-1,"
            + "\"parterTeam\":\"1;2;0\",\"monsterTeam\":\"2;1\","
            + "\"PartnerData\":[{\"Id\":1,\"Level\":5,\"TeamPos\":1,\"SkillId\":0,\"MagicEquip1\":0,\"MagicEquip2\":0,\"MagicEquip3\":0,\"MagicEquip4\":0,\"MagicEquipCSV1\":3101}],"
            + "\"MonsterData\":[{\"Id\":2,\"Level\":1,\"StrengthLv\":0,\"EquipId1\":5,\"EquipCSVId1\":2101,\"extraAdd1\":{\"Name\":\"Atk\",\"Val\":4}},"
            + "{\"Id\":1,\"Level\":2,\"StrengthLv\":0,\"EquipId1\":0,\"EquipCSVId1\":999,\"extraAdd1\":{\"Name\":\"Hp\",\"Val\":500}}]}";

        var rival = Arena.GetOtherData(text)!;

        Assert.Equal(("rival", "小明", 30, 777, 0), (rival.UserAccount, rival.NickName, rival.Level, rival.Power, rival.UserId));
        Assert.Equal((5, 1), (rival.listAllPartner[0].Level, rival.listAllPartner[0].TeamPos));
        var (bat, wolf) = (rival.listOpponentMonster[0], rival.listOpponentMonster[1]);
        // Bat: hp (2000 x 1.1 + 100), attack 200 x 1.1 + 20 upper + 4 both, defence 100 x 1.5, speed 50 + 10.
        Assert.Equal((Bat, 1, 2300, 244, 224, 150, 60), (bat.id, bat.monsterLevel, bat.Hp, bat.UpAtk, bat.LowAtk, bat.Def, bat.Speed));
        // The wolf's piece has no row, so neither it nor its extra attribute counts.
        Assert.Equal((1101, 111, 75), (wolf.Hp, wolf.UpAtk, wolf.Def));
    }

    [Fact]
    public void ANameWithoutEscapesIsKeptAndAnOpponentWithoutMonstersHasNone()
    {
        // The account, both teams and both record lists are absent here, and the text is still
        // accepted.
        var rival = Arena.GetOtherData("{\"Level\":1,\"NickName\":\"Plain\",\"Power\":0,\"weaponId\":0,\"artifactID\":0}")!;

        Assert.Equal(("Plain", 0), (rival.NickName, rival.listOpponentMonster.Count));
    }

    [Fact]
    public void AListHoldingOneEmptyObjectMeansNoRecords()
    {
        // The empty object must not become a record with id 0, so both counts stay at zero.
        var rival = Arena.GetOtherData(
            "{\"Level\":1,\"NickName\":\"Bare\",\"Power\":0,\"weaponId\":0,\"artifactID\":0,\"PartnerData\":[{}],\"MonsterData\":[{}]}"
        )!;

        Assert.Equal(("Bare", 0, 0), (rival.NickName, rival.listAllPartner.Count, rival.listOpponentMonster.Count));
    }

    /// <summary>
    /// The first four cases are no text, empty text, broken JSON and valid JSON that is not an
    /// object. The others are objects: one without artifactID, one with a blank place in the
    /// monster team, one whose monster record stops after its level, and one whose partner records
    /// are an object instead of an array.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{not json")]
    [InlineData("42")]
    [InlineData("{\"Level\":1,\"Power\":0,\"weaponId\":0}")]
    [InlineData("{\"Level\":1,\"Power\":0,\"weaponId\":0,\"artifactID\":0,\"monsterTeam\":\"1;;2\"}")]
    [InlineData("{\"Level\":1,\"Power\":0,\"weaponId\":0,\"artifactID\":0,\"MonsterData\":[{\"Id\":2,\"Level\":3}]}")]
    [InlineData("{\"Level\":1,\"Power\":0,\"weaponId\":0,\"artifactID\":0,\"PartnerData\":{\"Id\":2}}")]
    public void ADamagedOpponentTextGivesNull(string? text)
    {
        Assert.Null(Arena.GetOtherData(text));
    }
}

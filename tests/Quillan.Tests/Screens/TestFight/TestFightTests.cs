using System.Linq;
using System.Text.Json.Nodes;
using Quillan.Engine;
using Quillan.Tests.UI;

namespace Quillan.Tests.Screens.TestFight;

/// <summary>The developer test fight on the shipped tables and screens, started by its boot setting alone.</summary>
public sealed class TestFightTests : WindowTest
{
    const int SampleSword = 1002;

    [Fact]
    public void WithTheRealGameSwitchOffTheFirstSceneMakesTheSampleHeroAndFightsTheSampleMonsterToAnEnd()
    {
        Assets.Mount(Quillan.Tests.Data.Tables.PackedTables.Source());
        GameSettings.Current = GameSettings.Shipped with { IsTruthBattle = false };

        GameEntry.Start(Host);

        Assert.True(Host.RunUntil(() => FightingManager.Instance.fighting, 20));
        var hero = GameApp.fightPlayer!;
        Assert.Same(hero, FightingManager.Instance.fightPlayer);
        Assert.False(SimulateFightData.IsTruthBattle);
        Assert.Equal(5, hero.Level);
        Assert.Equal(3, EquipmentManager.Instance.EquipmentList.Single(e => e.configID == SampleSword).strengthenLevel);
        Assert.All(EquipmentManager.Instance.EquipmentList, piece => Assert.True(piece.wearState));
        Assert.Equal(400, FightingManager.Instance.monster!.attribute.TotalHp);
        var window = Assert.IsType<FightWindow>(Windows.GetWindow(WindowID.FightWindow));
        Assert.True(window.Active);
        // The card shows the record's wolf, not the table row's.
        var card = window.FightPanel.Node;
        Assert.Equal("400/400", card.Get<Label>("Info/Attribute/Attribute_LifeNumber").Text);
        Assert.Equal("60", card.Get<Label>("Info/Attribute/Attribute_AttackNumber").Text);
        var wolf = FightingManager.Instance.monster!;
        Assert.True(Host.RunUntil(() => !FightingManager.Instance.fighting, 120));
        // The sample hero outlasts the sample wolf, and the win pays nothing: beside the device's preferences, which keep the
        // key the test files are sealed with, the folder holds the two test files alone.
        Assert.True(hero.Hp > 0);
        Assert.True(wolf.IsDead || wolf.attribute.Hp <= 0);
        Host.RunFor(1);
        Assert.Null(GameApp.player);
        Assert.Equal(
            [TestFightFiles.MonsterFile, TestFightFiles.PlayerFile],
            System.IO.Directory.GetFiles(DataFolder).Select(System.IO.Path.GetFileName).Where(f => f != "prefs.json").Order()
        );
    }

    [Fact]
    public void TheTestHeroGetsThePartnerManaLevelOfItsRecordInThousandthsOfItsLifeAndAttack()
    {
        Assets.Mount(Quillan.Tests.Data.Tables.PackedTables.Source());
        GameSettings.Current = GameSettings.Shipped with { IsTruthBattle = false };
        GameEntry.Start(Host);
        Assert.True(Host.RunUntil(() => GameApp.fightPlayer is not null, 20));
        var record = SimulateFightData.playerData!;

        // Pieces roll their extra attributes when made, so the two heroes are compared bare.
        (record.headequip, record.weapon, record.shoes) = (0, 0, 0);
        record.manalv = 0;
        var plain = TestFightHero.Create(record)!.attribute;
        record.manalv = 3;
        var bonused = TestFightHero.Create(record)!.attribute;

        // Mana level 3 adds 15 thousandths, cut toward zero.
        Assert.Equal(plain.Hp + (int)(0.015f * plain.Hp), bonused.Hp);
        Assert.Equal(plain.LowerLimitAtk + (int)(0.015f * plain.LowerLimitAtk), bonused.LowerLimitAtk);
        Assert.Equal(plain.Def + (int)(0.015f * plain.Def), bonused.Def);
        Assert.NotEqual(plain.Hp, bonused.Hp);
    }

    [Theory]
    [InlineData("7", new[] { 7 })]
    [InlineData("3__5", new[] { 3, 0, 5 })]
    public void TheHerosSkillTextIsSplitAtUnderscoresAndAnEmptyPieceReadsAsNone(string text, int[] skills)
    {
        var document = Document(TestFightFiles.PlayerKeys);
        document["skillID"] = text;

        Assert.Equal(skills, TestFightFiles.ReadPlayer(document).skillID);
    }

    [Fact]
    public void AMissingHeroFileKeepsTheHerosRecordAndTheMonsterIsStillRead()
    {
        var kept = new FightPlayerData { level = 9 };
        SimulateFightData.playerData = kept;
        var monster = Document(TestFightFiles.MonsterKeys);
        monster["hp"] = 77;
        LocalArchive.WriteJson(TestFightFiles.MonsterFile, monster);

        GameApp.LoadTestData();

        Assert.Same(kept, SimulateFightData.playerData);
        Assert.Equal(77, SimulateFightData.monsterData!.hp);
        monster.Remove("atk");
        Assert.Throws<System.FormatException>(() => TestFightFiles.ReadMonster(monster));
    }

    static JsonObject Document(System.Collections.Generic.IEnumerable<string> keys)
    {
        var document = new JsonObject();
        foreach (var key in keys)
            document[key] = 1;
        return document;
    }
}

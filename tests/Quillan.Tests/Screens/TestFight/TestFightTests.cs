using System.Linq;
using System.Text.Json.Nodes;
using Quillan.Engine;
using Quillan.Tests.UI;

namespace Quillan.Tests.Screens.TestFight;

/// <summary>The developer test fight on the shipped tables and screens, started by its boot setting alone.</summary>
public sealed class TestFightTests : WindowTest
{
    const int SampleSword = 1002;
    const string SampleSwordModel = "Sword02";

    // The sample's skill costs 8 mana and 1 more a level, at level 5.
    const int SampleSkillCost = 13;
    const string LifeText = "Top/TitleUp/Life/Life_Number";
    const string ManaText = "Top/TitleUp/Magic/Magic_Number";

    [Fact]
    public void WithTheRealGameSwitchOffTheFirstSceneMakesTheSampleHeroAndFightsTheSampleMonsterToAnEnd()
    {
        Assets.Mount(Quillan.Tests.Data.Tables.PackedTables.Source());
        GameSettings.Current = GameSettings.Shipped with { IsTruthBattle = false };
        // A saved game already lies in the developer's folder, one the real game would find lacking; the test fight must
        // leave it exactly as it was, neither rewritten nor set aside.
        LocalArchive.WriteJson(GlobalData.PlayerManagerFile, new JsonObject { ["PlayerId"] = 7 });
        var saved = Snapshot();

        GameEntry.Start(Host);

        Assert.True(Host.RunUntil(() => FightingManager.Instance.fighting, 20));
        var hero = GameApp.fightPlayer!;
        Assert.Same(hero, FightingManager.Instance.fightPlayer);
        Assert.Same(hero, FightingManager.Instance.GetPlayer());
        Assert.Null(GameApp.player);
        Assert.False(SimulateFightData.IsTruthBattle);
        Assert.Equal(5, hero.Level);
        Assert.Equal(3, EquipmentManager.Instance.EquipmentList.Single(e => e.configID == SampleSword).strengthenLevel);
        Assert.All(EquipmentManager.Instance.EquipmentList, piece => Assert.True(piece.wearState));
        // The record's numbers replace the row's; its speed is the attack-speed stat, the interval stays the row's.
        var foe = FightingManager.Instance.monster!;
        Assert.Equal((400, 20, foe.mMonsterConfig.AtkSpeed), (foe.attribute.TotalHp, foe.attribute.AtkSpeed, foe.attribute.TPAtkSpeed));
        // The test hero has its own figure on the scene's control, holding the worn sword.
        Assert.Same(hero.EntityObj, PlayerControl.Player!.playerObj);
        Assert.Same(hero, PlayerControl.Player.fightPlayer);
        Assert.Contains(Tree(hero.EntityObj!), node => node.Name == SampleSwordModel && node.Active);
        var window = Assert.IsType<FightWindow>(Windows.GetWindow(WindowID.FightWindow));
        Assert.True(window.Active);
        // The card shows the record's wolf, not the table row's; the bars show the test hero.
        var card = window.FightPanel.Node;
        Assert.Equal("400/400", card.Get<Label>("Info/Attribute/Attribute_LifeNumber").Text);
        Assert.Equal("60", card.Get<Label>("Info/Attribute/Attribute_AttackNumber").Text);
        var wolf = FightingManager.Instance.monster!;

        // The skill cell shows the mana it charges at the test hero's level, and the shortcut bar the record's potions.
        var cell = window.SkillCells.Single(c => c.Node.Active);
        Assert.Equal(SampleSkillCost.ToString(), cell.Node.Get<Label>("1/SkillCost").Text);
        var bar = window.Node.Find("Bottom/TitleDown/Title/ShortcutList")!.Get<FightShortcutPage>();
        Assert.Equal([(SmallPotion, "5"), (MiddlePotion, "2")], ShownSlots(bar));

        // A tap on the skill cell casts the record's skill at the hero's next free moment and pays its mana.
        var mana = hero.Mp;
        Host.Tap(cell.Node.Child("Icon"));
        Assert.True(Host.RunUntil(() => hero.Mp < mana, 10));
        Assert.Equal(mana - SampleSkillCost, hero.Mp);
        Assert.True(cell.coolingDown);
        Host.RunFor(0.2f);
        Assert.EndsWith("/" + hero.MpMax, window.Node.Get<Label>(ManaText).Text);
        Assert.StartsWith(hero.Hp + "/", window.Node.Get<Label>(LifeText).Text);

        Assert.True(Host.RunUntil(() => !FightingManager.Instance.fighting, 120));
        // The sample hero outlasts the sample wolf, steps onto its cell, and the win pays nothing.
        Assert.True(hero.Hp > 0);
        Assert.True(wolf.IsDead || wolf.attribute.Hp <= 0);
        Host.RunFor(1);
        Assert.Equal((0, 0), (hero.X, hero.Y));
        Assert.Null(GameApp.player);
        // The kill drops nothing and counts for no run: the stores hold only what the record made.
        Assert.Equal(0, MapManager.Instance.fightTimes);
        Assert.All(ItemManager.Instance.ItemList, stack => Assert.Contains(stack.configID, new[] { SmallPotion, MiddlePotion }));
        Assert.Equal(3, EquipmentManager.Instance.EquipmentList.Count);
        // Beside the device's preferences, which keep the key the files are sealed with, the folder holds the saved game
        // as it was and the two test files.
        var after = Snapshot();
        Assert.Equal([TestFightFiles.MonsterFile, TestFightFiles.PlayerFile], after.Keys.Except(saved.Keys).Order());
        Assert.All(saved, file => Assert.Equal(file.Value, after[file.Key]));
    }

    const int SmallPotion = 10012;
    const int MiddlePotion = 10013;

    static (int, string)[] ShownSlots(FightShortcutPage bar) =>
        [
            .. Enumerable
                .Range(0, FightShortcutPage.Num)
                .Select(bar.Slot)
                .Where(slot => slot is { Node.Active: true })
                .Select(slot => (slot!.m_Config!.id, slot.Count)),
        ];

    [Fact]
    public void TheShortcutBarListsTheRecordsCountedItemsInIdOrderAndTheSixthToTenthTakeTheFirstFiveSlotsAgain()
    {
        Assets.Mount(Quillan.Tests.Data.Tables.PackedTables.Source());
        GameSettings.Current = GameSettings.Shipped with { IsTruthBattle = false };
        GameEntry.Start(Host);
        Assert.True(Host.RunUntil(() => FightingManager.Instance.fighting, 20));
        var bar = Windows.GetWindow(WindowID.FightWindow)!.Node.Find("Bottom/TitleDown/Title/ShortcutList")!.Get<FightShortcutPage>();
        var record = SimulateFightData.playerData!;

        // Eight counted ids (10013 not): the sixth to eighth land on slots 0 to 2 over the first three.
        (record.C10012, record.C10013, record.C10014, record.C10015) = (1, 0, 3, 4);
        (record.C10016, record.C10017, record.C10018, record.C10019, record.C10023) = (5, 6, 7, 8, 9);
        bar.RefreshItem();
        Assert.Equal([10018, 10019, 10023, 10016, 10017], ShownSlots(bar).Select(slot => slot.Item1));

        // All twelve counted: 10017 to 10021 replace the first five (10021 has no row, so its slot stays empty) and the last
        // two, 10023 among them, find no slot.
        (record.C10013, record.C10020, record.C10021, record.C10022) = (2, 1, 1, 1);
        bar.RefreshItem();
        Assert.Equal([10017, 10018, 10019, 10020], ShownSlots(bar).Select(slot => slot.Item1));
    }

    [Fact]
    public void AFallenTestHeroIsOfferedOnlyAFreeRevivalWhichRestoresItAndFightsTheRestoredMonsterAgain()
    {
        Assets.Mount(Quillan.Tests.Data.Tables.PackedTables.Source());
        GameSettings.Current = GameSettings.Shipped with { IsTruthBattle = false };
        GameEntry.Start(Host);
        Assert.True(Host.RunUntil(() => FightingManager.Instance.fighting, 20));
        var hero = GameApp.fightPlayer!;
        var wolf = FightingManager.Instance.monster!;
        wolf.attribute.Atk = 100_000;

        Assert.True(Host.RunUntil(() => Windows.GetWindow(WindowID.ResurgenceWindow) is { Active: true }, 60));
        var window = Windows.GetWindow(WindowID.ResurgenceWindow)!.Node;
        Assert.True(hero.IsDead);
        Assert.False(window.Child("Button/RedButton").Active);
        Assert.False(window.Child("Cost").Active);
        Assert.True(window.Child("Button/YellowButton").Active);
        Assert.Null(GameApp.player);
        wolf.attribute.Atk = 1;

        Host.Tap(window.Child("Button/YellowButton/Button"));

        Assert.False(hero.IsDead);
        Assert.False(hero.IsWaitReborn);
        Assert.Equal(hero.HpMax, hero.Hp);
        Assert.Null(Windows.GetWindow(WindowID.ResurgenceWindow));
        Assert.True(Host.RunUntil(() => FightingManager.Instance.fighting, 10));
        Assert.Equal(wolf.attribute.TotalHp, wolf.attribute.Hp);
    }

    static System.Collections.Generic.IEnumerable<Node> Tree(Node root) => root.Children.SelectMany(child => Tree(child).Prepend(child));

    System.Collections.Generic.Dictionary<string, string> Snapshot() =>
        System
            .IO.Directory.GetFiles(DataFolder)
            .Where(f => System.IO.Path.GetFileName(f) != "prefs.json")
            .ToDictionary(f => System.IO.Path.GetFileName(f)!, System.IO.File.ReadAllText);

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

    [Theory]
    [InlineData("level", null)]
    [InlineData("hp", "many")]
    public void ADamagedTestFileStopsTheFightWithTheReadersMessageAndIsLeftAsItWas(string key, string? value)
    {
        Assets.Mount(Quillan.Tests.Data.Tables.PackedTables.Source());
        GameSettings.Current = GameSettings.Shipped with { IsTruthBattle = false };
        var hero = Document(TestFightFiles.PlayerKeys);
        var monster = Document(TestFightFiles.MonsterKeys);
        var damaged = key == "level" ? hero : monster;
        damaged.Remove(key);
        if (value is not null)
            damaged[key] = value;
        LocalArchive.WriteJson(TestFightFiles.PlayerFile, hero);
        LocalArchive.WriteJson(TestFightFiles.MonsterFile, monster);
        var files = Snapshot();

        GameEntry.Start(Host);

        Assert.True(Host.RunUntil(() => Complaints().Any(message => message.EndsWith(key)), 20));
        Host.RunFor(1);
        Assert.Null(GameApp.fightPlayer);
        Assert.False(FightingManager.Instance.fighting);
        Assert.Equal(files, Snapshot());
    }

    static JsonObject Document(System.Collections.Generic.IEnumerable<string> keys)
    {
        var document = new JsonObject();
        foreach (var key in keys)
            document[key] = 1;
        return document;
    }
}

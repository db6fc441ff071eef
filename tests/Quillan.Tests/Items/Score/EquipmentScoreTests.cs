/*
 * Checks the equipment score, a sum of each attribute times its worth, cut to a whole number. The
 * constructor installs worths in thousandths, so 500 counts as 0.5, and the store turns them into
 * a map that it keeps until WorthConfigBox is called. Weapons treat their base attack bounds
 * separately, using the W worths, the attack speed and the worth of their speed class. The last
 * tests cover that map: when it is rebuilt and which missing worths it reports.
 */
using System.Collections.Generic;
using static Quillan.Tests.Items.Score.ScoreRows;

namespace Quillan.Tests.Items.Score;

public class EquipmentScoreTests : HostedTest
{
    const int Weapon = ItemRule.ITEM_WEAPON;
    const int Ring = ItemRule.ITEM_RING;

    public EquipmentScoreTests() =>
        InstallWorths(
            ("Hp", 500),
            ("Def", 2000),
            ("Mp", 999),
            ("FireAtk", 250),
            ("LowerLimitAtk", 1500),
            ("UpperLimitAtk", 3000),
            ("WLowerLimitAtk", 1000),
            ("WUpperLimitAtk", 2000),
            (SpeedClass.ToString(System.Globalization.CultureInfo.InvariantCulture), 500)
        );

    static EquipmentManager Store => EquipmentManager.Instance;

    /// <summary>
    /// Keeps the complaints with the prefix for missing worths, so other logged messages do not
    /// disturb the counts.
    /// </summary>
    string[] MissingWorths() => System.Array.FindAll(Complaints(), c => c.StartsWith("装备评分缺少价值", System.StringComparison.Ordinal));

    /// <summary>
    /// The three weapon cases fit F = 1000 / (1000 / (1 + 0.02 s) + 1000 - 8 s) for attack speed s:
    /// 10 gives 1.2 and 920, -5 gives 0.9 and 1040. Fractions are cut off, not rounded, and a
    /// negative attribute lowers the score below zero.
    /// </summary>
    [Theory]
    // 0.5 × 100 + 2 × 30.
    [InlineData(Ring, "Hp=100,Def=30", "", "", 0, 110)]
    // Attack speed 0: F = 1000 / (1000 + 1000) = 0.5; 0.5 × (1 × 10) / 0.5 + 0.5 × (2 × 20) / 0.5.
    [InlineData(Weapon, "LowerLimitAtk=10,UpperLimitAtk=20", "", "", 0, 50)]
    // Attack speed 10: F = 1000 / (1000 / 1.2 + 920) = 0.57034; 0.57034 × 100 / 0.5 = 114.07.
    [InlineData(Weapon, "LowerLimitAtk=100,AtkSpeed=10", "", "", 10, 114)]
    // Attack speed -5: F = 1000 / (1000 / 0.9 + 1040) = 0.46488; 0.46488 × 100 / 0.5 = 92.98.
    [InlineData(Weapon, "LowerLimitAtk=100,AtkSpeed=-5", "", "", -5, 92)]
    // Off a weapon, and in extras and enchants, the bounds take their plain worth: 1.5 × 10 + 3 × 2.
    [InlineData(Ring, "LowerLimitAtk=10,UpperLimitAtk=2", "", "", 0, 21)]
    [InlineData(Weapon, "", "LowerLimitAtk=10", "UpperLimitAtk=2", 0, 21)]
    // An extra "Atk" counts under both bounds: 10 × (1.5 + 3).
    [InlineData(Ring, "", "Atk=10", "", 0, 45)]
    // Repeated extras each count: 0.25 × (4 + 8), plus the enchant's 0.5 × 6.
    [InlineData(Ring, "", "FireAtk=4,FireAtk=8", "Hp=6", 0, 6)]
    [InlineData(Ring, "Lucky=50,AtkSpeed=9", "Exp=70", "Lucky=3", 0, 0)]
    [InlineData(Ring, "Unknown=400,1=0", "Other=9", "", 0, 0)]
    // 0.999 × 100 = 99.9, truncated.
    [InlineData(Ring, "Mp=100", "", "", 0, 99)]
    [InlineData(Ring, "Def=-3", "", "", 0, -6)]
    public void TheScoreWeighsEveryAttributeByItsWorth(int type, string baseValues, string extras, string enchant, int atkSpeed, int score)
    {
        Assert.Equal(score, Store.EquipmentScore(Piece(type, baseValues, extras, enchant, atkSpeed)));
    }

    [Fact]
    public void OnlyKnownKeysContributeInTheMapsOrder()
    {
        var map = new OrderedDictionary<string, int>
        {
            ["Def"] = 3,
            ["Strange"] = 5,
            ["Lucky"] = 7,
            ["Hp"] = 4,
        };
        // Def gives 3 × 2 and Hp 4 × 0.5. Lucky is a known key without a worth here and keeps its
        // place with 0, while Strange is left out, so four keys yield three entries.
        Assert.Equal([6f, 0f, 2f], Store.BaseExtraEnchantIndexList(map, Ring, EquipmentManager.BaseKind, SpeedClass, 0));
    }

    [Fact]
    public void AWeaponWithoutAWorthForItsSpeedClassScoresItsAttackAsNothing()
    {
        var sword = Piece(Weapon, "LowerLimitAtk=100,Hp=10");
        // Built by hand because Piece gives its rows the class that has a worth. Without one for
        // class 9 the attack part falls from 100 to 0 and just the 5 for Hp remains.
        var slow = new Equipment(new EquipmentConfig { Type = Weapon, SpeedName = 9 });
        foreach (var (key, value) in sword.baseAttribute)
            slow.baseAttribute[key] = value;

        Assert.Equal(105, Store.EquipmentScore(sword));
        Assert.Equal(5, Store.EquipmentScore(slow));
    }

    [Fact]
    public void TheWorthsAreReadAgainOnlyWhenRebuilt()
    {
        var ring = Piece(Ring, "Hp=100");
        Assert.Equal(50, Store.EquipmentScore(ring));

        // The row ids start at 1 again, so this overwrites the Hp row. The score stays at 50 until
        // the map is rebuilt, then becomes 3 × 100.
        InstallWorths(("Hp", 3000));
        Assert.Equal(50, Store.EquipmentScore(ring));

        Store.WorthConfigBox();
        Assert.Equal(300, Store.EquipmentScore(ring));
        Assert.Equal(3f, Store.worthBoxDic!["Hp"]);
    }

    [Fact]
    public void MissingWorthsAreNamedWhenTheMapIsBuilt()
    {
        // Fetching the store before logging is switched on keeps anything its first access may log
        // out of the count.
        var store = Store;
        Debuger.EnableLog = true;
        store.WorthConfigBox();
        var complaints = MissingWorths();
        Assert.Equal(16, complaints.Length);
        Assert.Contains(complaints, c => c.Contains("Penetrate", System.StringComparison.Ordinal));
    }

    [Fact]
    public void AWeaponsSpeedClassWithoutAWorthIsNamedOnce()
    {
        var store = Store;
        // Two weapons share class 7, which must be reported once. Class 3 has a worth and the
        // ring's class 8 does not matter, so the 16 missing attribute worths become 17.
        foreach (var (id, type, speedClass) in new[] { (5101, Weapon, 7), (5102, Weapon, 7), (5103, Weapon, SpeedClass), (5104, Ring, 8) })
            ConfigPool.Instance.UpdateConfig(
                new EquipmentConfig
                {
                    id = id,
                    Type = type,
                    SpeedName = speedClass,
                }
            );
        Debuger.EnableLog = true;

        store.WorthConfigBox();

        Assert.Equal(17, MissingWorths().Length);
        Assert.Single(MissingWorths(), c => c.EndsWith("价值7", System.StringComparison.Ordinal));
        Assert.DoesNotContain(MissingWorths(), c => c.EndsWith("价值8", System.StringComparison.Ordinal));
    }
}

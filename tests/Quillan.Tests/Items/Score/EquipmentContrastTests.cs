/*
 * Checks how the store compares a piece with the worn one of the same type, as an ordered map, as
 * a single key and as a ContrastProperties record. Pieces come from short texts through
 * ScoreRows.Piece; Wear puts one on the active page, while the compared piece itself never enters
 * the store. The order of the map is part of the expected result, so Text joins it without
 * sorting.
 */
using System.Linq;
using static Quillan.Tests.Items.Score.ScoreRows;

namespace Quillan.Tests.Items.Score;

public class EquipmentContrastTests : HostedTest
{
    const int Weapon = ItemRule.ITEM_WEAPON;
    const int Ring = ItemRule.ITEM_RING;

    static EquipmentManager Store => EquipmentManager.Instance;

    /// <summary>
    /// The fresh id keeps several worn pieces apart in the store. The piece has to be in the store,
    /// flagged as worn and placed on the page to act as the one to compare with.
    /// </summary>
    static void Wear(Equipment piece)
    {
        piece.id = Store.equipmentID;
        Store.AddEquipment(piece, false);
        piece.SetWearState(true);
        Store.WearEquip(piece, null);
    }

    static string Text(OrderedDictionary<string, int> differences) => string.Join(",", differences.Select(d => $"{d.Key}={d.Value}"));

    /// <summary>
    /// In the first case Hp is 40 + 3 and Def 10 + 4, while Mp is dropped as the third base value.
    /// In the fifth, Hp is 5 + 6 - 4 = 7, Mp is 0 - 7 - 2 = -9 and Def is 12 + 1 - 10 = 3.
    /// </summary>
    [Theory]
    // Nothing of the type is worn: extras, the enchant, then the first two base values.
    [InlineData(Ring, "Def=10,Hp=40,Mp=5", "Hp=3,FireAtk=2", "Def=4", null, "", "", "Hp=43,FireAtk=2,Def=14")]
    [InlineData(Ring, "Def=10", "", "", null, "", "", "Def=10")]
    // A weapon not matched shows its two attack bounds only, a missing one as 0.
    [InlineData(Weapon, "LowerLimitAtk=8,Hp=9,AtkSpeed=3", "", "", null, "", "", "LowerLimitAtk=8,UpperLimitAtk=0")]
    // Equal pieces differ nowhere.
    [InlineData(Ring, "Def=10,Hp=40", "Mp=3", "Hp=2", "Def=10,Hp=40", "Mp=3", "Hp=2", "Mp=0,Hp=0,Def=0")]
    // The worn piece's extras and enchant count against; keys only one side has count fully.
    [InlineData(Ring, "Def=12", "Hp=5,Hp=6", "Def=1", "Def=10,Mp=7", "Hp=4,FireAtk=9", "Mp=2", "Hp=7,FireAtk=-9,Mp=-9,Def=3")]
    // Against a worn weapon: both bounds and the attack speed, a missing key as 0; other base keys are not compared.
    [InlineData(
        Weapon,
        "LowerLimitAtk=8,UpperLimitAtk=20,Hp=5",
        "",
        "",
        "LowerLimitAtk=5,UpperLimitAtk=25,AtkSpeed=-4",
        "",
        "",
        "LowerLimitAtk=3,UpperLimitAtk=-5,AtkSpeed=4"
    )]
    public void DifferencesAreTakenAgainstTheWornPieceOfTheType(
        int type,
        string baseValues,
        string extras,
        string enchant,
        string? wornBase,
        string wornExtras,
        string wornEnchant,
        string expected
    )
    {
        if (wornBase != null)
            Wear(Piece(type, wornBase, wornExtras, wornEnchant));
        // A worn piece of another type with large values, which would upset the result if the type
        // were not respected.
        Wear(Piece(ItemRule.ITEM_NECKLACE, "Def=99,Hp=99", "Hp=99", "Mp=99"));

        Assert.Equal(expected, Text(Store.EquipmentContrast(Piece(type, baseValues, extras, enchant))));
    }

    [Fact]
    public void OnlyTheActivePageCountsAsWorn()
    {
        var worn = Piece(Ring, "Def=10");
        Wear(worn);
        // The ring was put on the first page. With the second page active nothing is worn there,
        // so the full 30 counts; back on the first page it is 30 - 10.
        Store.UnLockEquipPage(EquipmentManager.SecondPage);
        Store.ChangeWearEquip(EquipmentManager.SecondPage);

        Assert.Equal("Def=30", Text(Store.EquipmentContrast(Piece(Ring, "Def=30"))));
        Store.ChangeWearEquip(EquipmentManager.FirstPage);
        Assert.Equal("Def=20", Text(Store.EquipmentContrast(Piece(Ring, "Def=30"))));
    }

    [Theory]
    [InlineData("Def", 14)]
    [InlineData("FireAtk", 2)]
    [InlineData("Mp", 0)]
    [InlineData("Unknown", 0)]
    public void OneKeysDifferenceIsZeroWhenAbsent(string key, int difference)
    {
        var ring = Piece(Ring, "Def=10,Hp=40", "FireAtk=2", "Def=4");
        Assert.Equal(difference, Store.SetEquipmentContrast(ring, key));
        // A null piece gives 0 for a key instead of failing.
        Assert.Equal(0, Store.SetEquipmentContrast(null, key));
    }

    [Fact]
    public void TheRecordHoldsEachFieldsDifferenceInItsOrder()
    {
        Wear(Piece(Ring, "Def=10,Hp=40", "CriticalRate=5"));
        var record = new ContrastProperties();

        record.Fill(Piece(Ring, "Def=12,Hp=30", "AtkSpeed=2,Atk=6,MpGrowth=1"));

        // Fields not set below must come out as 0. The length follows FieldNames, so the fixed 24
        // further down is what notices a field added or removed.
        var expected = new int[ContrastProperties.FieldNames.Length];
        expected[ContrastProperties.FieldNames.IndexOf("Hp")] = -10;
        expected[ContrastProperties.FieldNames.IndexOf("Atk")] = 6;
        expected[ContrastProperties.FieldNames.IndexOf("Def")] = 2;
        expected[ContrastProperties.FieldNames.IndexOf("CriticalRate")] = -5;
        expected[ContrastProperties.FieldNames.IndexOf("MpGrowth")] = 1;
        expected[ContrastProperties.FieldNames.IndexOf("AtkSpeed")] = 2;
        Assert.Equal(24, expected.Length);
        Assert.Equal(expected, record.ContrastPropertiesList());
        Assert.Equal((-10, 2, 2), (record.Hp, record.Def, record.AtkSpeed));

        // Filling again from null must also clear the differences left by the first call.
        record.Fill(null);
        Assert.All(record.ContrastPropertiesList(), value => Assert.Equal(0, value));
    }
}

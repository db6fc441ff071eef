/*
 * Checks the static text and ordering helpers of BagManager: Star and lv build the level text of
 * an item or a piece and colour it red when the hero's level does not suit, and
 * SortMapWorldBagAsce compares two map items. Rows are built by hand, and just the map row needed
 * for a difficulty goes into the pool.
 */
namespace Quillan.Tests.Items.Bag;

public class BagTextTests : BagTest
{
    static string Level(int n) => Localization.GetText(74, "") + n;

    /// <summary>
    /// The red form carries a leading space that the plain form lacks, and the comparison is exact.
    /// </summary>
    static string Red(int n) => " <color=#ff0000>" + Level(n) + "</color>";

    [Theory]
    [InlineData(7, 10, 20, 15, false)]
    [InlineData(7, 10, 20, 25, true)]
    [InlineData(7, 10, 20, 5, true)]
    [InlineData(12, 10, 0, 25, false)]
    [InlineData(22, 10, 0, 9, true)]
    public void TheLevelTextTurnsRedWhenTheHeroFallsOutside(int type, int useLevel, int target, int heroLevel, bool red)
    {
        ConfigPool.Instance.UpdateConfig(new MapConfig { id = 900, difficulty = 6 });
        var row = new ItemConfig
        {
            id = 1,
            Type = type,
            UseLevel = useLevel,
            Target = target,
            MapID = 900,
        };
        // A map item shows its map's difficulty, 6, while the colour still follows its level range
        // of 10 to 20. Types 12 and 22 show UseLevel and have no upper bound here.
        var n = type == 7 ? 6 : useLevel;
        Assert.Equal(red ? Red(n) : Level(n), BagManager.Star(row, heroLevel));
    }

    [Fact]
    public void OtherItemsHaveNoLevelTextAndEquipmentUsesItsKindsLevel()
    {
        Assert.Equal("", BagManager.Star(new ItemConfig { Type = 1, UseLevel = 50 }, 1));
        // The level itself is enough: 29 against 30 is red, 30 is not.
        Assert.Equal(Red(30), BagManager.lv(new EquipmentConfig { Level = 30 }, 29));
        Assert.Equal(Level(30), BagManager.lv(new EquipmentConfig { Level = 30 }, 30));
    }

    /// <summary>
    /// A lower effect wins even against a higher step, and a higher step even against a lower
    /// quality. A missing effect is not compared, so step and quality decide and equal ones give 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2 }, 1, 1, new[] { 3 }, 0, 0, -1)]
    [InlineData(new[] { 3 }, 2, 1, new[] { 3 }, 1, 5, 1)]
    [InlineData(new[] { 3 }, 1, 2, new[] { 3 }, 1, 4, -1)]
    [InlineData(new[] { 3 }, 1, 4, new[] { 3 }, 1, 4, 0)]
    [InlineData(new int[0], 1, 4, new[] { 3 }, 1, 4, 0)]
    public void MapItemsCompareByEffectThenStepThenQuality(int[] effA, int stepA, int qA, int[] effB, int stepB, int qB, int order)
    {
        ItemProp Map(int[] effect, int step, int quality) =>
            new(
                0,
                new ItemConfig
                {
                    Type = 7,
                    EffectValue = effect.Length == 0 ? null : effect,
                    Step = step,
                    Quality = quality,
                }
            );
        Assert.Equal(order, BagManager.SortMapWorldBagAsce(Map(effA, stepA, qA), Map(effB, stepB, qB)));
        // Anything that is not a map item compares as equal.
        Assert.Equal(0, BagManager.SortMapWorldBagAsce(Map(effA, stepA, qA), new NoItem()));
    }
}

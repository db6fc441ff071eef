/*
 * Holds the loaded tables to the row counts, ids and links that the game's rules rely on. The base
 * constructor runs the loading routine to its end and collects its progress reports, so a test
 * here starts with full tables and only reads them. One test judges the load itself, the others
 * follow ids from row to row.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Quillan.Tests.Data.Tables;

public class PackedTablesLoadTests : PackedTablesTest
{
    [Fact]
    public void EverySixtyThreeFilesLoadCleanlyAndTheBarEndsAtExactlyOne()
    {
        Assert.Equal(63, ConfigPool.parsers.Count);
        Assert.All(ConfigPool.parsers, p => Assert.True(File.Exists(PackedTables.PathOf(p.FileName)), p.FileName));
        // One report per table is expected, and the last is compared without tolerance, so a sum
        // of rounded steps ending at 0.9999999 would fail.
        Assert.Equal(63, Progress.Count);
        Assert.Equal(1f, Progress[^1]);
        Assert.Empty(Complaints());
        Assert.DoesNotContain(Host.Logged, e => e.Message.StartsWith("id="));
        Assert.Equal("GloryShopConfig", ConfigPool.parsers[^1].FileName);
    }

    [Fact]
    public void TheCoreRowsThatTheRulesFixExist()
    {
        Assert.Equal([1, 2, 3], Pool.GetListConfig<LanguageConfig>().Select(r => r.id));
        Assert.Equal(21, Pool.GetConfig<GlobalConfig>(1)!.BagLimit);
        Assert.True(Pool.GetConfig<GlobalConfig>(1)!.CandleMax > 0);
        Assert.Contains(Pool.GetListConfig<ShieldwordConfig>(), r => r.id is >= 1 and <= 3203 && r.Word.Length > 0);
    }

    [Fact]
    public void ExperienceRowsRunFromOneToTheTopLevelWithoutGaps()
    {
        var levels = Pool.GetListConfig<ExpConfig>();
        var top = Pool.GetListConfig<PlayerConfig>().Max(p => p.LevelLimit);
        // The ids must equal 1, 2, 3 up to the highest limit of either phase, in that order; a
        // gap, a repeat or a row beyond the top fails.
        Assert.Equal(Enumerable.Range(1, top), levels.Select(r => r.id));
        Assert.All(levels, r => Assert.True(r.Hp > 1000 && r.AtkSpeed > 1200 && r.Exp > 0, $"level {r.id}"));
        Assert.Equal(levels.Max(r => r.Exp), levels[^1].Exp);
        // Zipping the list with itself shifted by one pairs each level with the next, so equal
        // neighbours fail too.
        Assert.True(levels.Zip(levels.Skip(1)).All(pair => pair.Second.Exp > pair.First.Exp));
    }

    [Fact]
    public void LevelLocksRiseAlongTheMainLineWithinThePhaseLimit()
    {
        var locks = Pool.GetListConfig<LevelLockConfig>();
        // Both columns must rise strictly: a later lock opens at a later quest and grants a higher
        // limit.
        Assert.True(locks.Zip(locks.Skip(1)).All(p => p.Second.MainQuest > p.First.MainQuest && p.Second.LevelLimit > p.First.LevelLimit));
        Assert.All(locks, l => Assert.Equal(1, Pool.GetConfig<QuestConfig>(l.MainQuest)!.BaseType));
        Assert.True(locks[0].LevelLimit > 10);
        // The last lock may not pass the first phase's own limit, which is the ceiling these locks
        // climb towards.
        Assert.True(locks[^1].LevelLimit <= Pool.GetConfig<PlayerConfig>(1)!.LevelLimit);
    }

    [Fact]
    public void TheHeroPhasesNameTheirKitAndBareHands()
    {
        Assert.Equal([1, 2], Pool.GetListConfig<PlayerConfig>().Select(r => r.id));
        var start = Pool.GetConfig<PlayerConfig>(1)!;
        Assert.Equal(1, start.Level);
        // PlayerName holds a text number, not a name, so it has to parse and be known to
        // Localization.
        Assert.True(int.TryParse(start.PlayerName, out var nameId) && Localization.Contains(nameId));
        Assert.Equal(3, start.ModelName.Length);
        Assert.Equal(3, start.FxTorch.Length);
        Assert.Equal(18, start.BagUnlockStatus.Length);
        Assert.Equal(3, start.BagUnlockStatus.Count(open => open == 1));
        Assert.Null(start.Map);
        Assert.NotEmpty(Pool.GetConfig<EquipmentConfig>(start.NoWeapon)!.Model);
        Assert.NotEmpty(Pool.GetConfig<EquipmentConfig>(start.FriendNoWeapon)!.Model);
        Assert.All(start.Equipment!, id => Assert.NotNull(Pool.GetConfig<EquipmentConfig>(id)));
        Assert.All(start.Item!, id => Assert.NotNull(Pool.GetConfig<ItemConfig>(id)));
        Assert.NotEmpty(Pool.GetConfig<PlayerConfig>(2)!.Item!);
    }

    [Fact]
    public void ItemAndEquipmentRowsReadTheirCellsByPosition()
    {
        var gold = Pool.GetConfig<ItemConfig>(1)!;
        Assert.Equal((10, "ui_common_currency_01"), (gold.Type, gold.Icon));
        Assert.Null(gold.MapBanner);
        Assert.Null(gold.Effect);
        Assert.Null(gold.EffectValue);
        // Two members carry the description number and must agree.
        Assert.Equal(gold.descID, gold.DescID);
        Assert.Equal(11, Pool.GetConfig<ItemConfig>(2)!.Type);

        var flask = Pool.GetConfig<ItemConfig>(10001)!;
        Assert.Equal(["HpRate"], flask.Effect!);
        Assert.Equal([100], flask.EffectValue!);
        Assert.Equal(2, flask.Target);
        Assert.NotNull(Pool.GetConfig<ItemConfig>(101));
        // Damage to a monster lands when the hero's use animation ends.
        Assert.All(Pool.GetListConfig<ItemConfig>().Where(i => i.Target == 2 && i.Type <= 3), i => Assert.NotNull(i.UseAction));

        var sword = Pool.GetConfig<EquipmentConfig>(1001)!;
        // Neighbouring cells are compared together, so a shifted column shows at once.
        Assert.Equal((1, 1, 8, 14), (sword.Type, sword.Quality, sword.LowerLimitAtk, sword.UpperLimitAtk));
        Assert.Equal("Sword01", sword.Model);
        // The sword's list holds a single 0; it is not null like gold's lists above.
        Assert.Equal([0], sword.AddAttributeID);
    }
}

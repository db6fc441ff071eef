using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>How paying for a collected monster's unlock or upgrade ended.</summary>
public enum MonsterPayment
{
    Paid,

    /// <summary>Too few of the second unlock item.</summary>
    SecondItemShort,

    /// <summary>Too few own souls, even with the rank's generic souls.</summary>
    SoulsShort,
    GoldShort,
    DiamondsShort,

    /// <summary>A level row whose currency is neither gold nor diamonds: nothing is asked or paid.</summary>
    NoCurrency,
}

/// <summary>
/// The prices of the collection: unlocking and upgrading a monster. Own souls are paid first; the rank's generic soul makes
/// up what is missing. Every check is made before anything is taken, so a refused payment changes nothing.
/// </summary>
public static class MonsterCosts
{
    public const int GenericSoulBase = 20000;

    /// <summary>The generic soul of a rank (20001 normal, 20002 elite, 20003 boss); 0 for any other rank.</summary>
    public static int GenericSoul(int monsterType) =>
        monsterType is >= (int)eMonsterType.Normal and <= (int)eMonsterType.Boss ? GenericSoulBase + monsterType : 0;

    static ItemManager Items => ItemManager.Instance;

    static int Held(int itemId) => itemId == 0 ? 0 : Items.GetConfigItemCount(itemId);

    /// <summary>
    /// Whether own souls, helped out by generic ones, reach the price; <paramref name="reserved"/> generic souls are spoken for
    /// by another price of the same payment.
    /// </summary>
    public static bool HasSouls(int ownSoul, int monsterType, int price, int reserved = 0)
    {
        var own = Held(ownSoul);
        return own >= price || (long)own + Held(GenericSoul(monsterType)) - reserved >= price;
    }

    /// <summary>
    /// Takes the price in own souls, or every own soul and the rest in generic souls; true when generic souls were taken.
    /// Only unlocked stacks are spent, as only they are counted.
    /// </summary>
    public static bool TakeSouls(int ownSoul, int monsterType, int price)
    {
        var own = Held(ownSoul);
        if (own >= price)
        {
            Items.DeleteConfigIDItemCount(ownSoul, price, true);
            return false;
        }
        if (own > 0)
            Items.DeleteConfigIDItemCount(ownSoul, own, true);
        Items.DeleteConfigIDItemCount(GenericSoul(monsterType), price - own, true);
        return true;
    }

    /// <summary>
    /// Pays the unlock of a locked record from its table row and unlocks it; the hero's stats take its buffs. Nothing is
    /// paid or changed when a price is not met.
    /// </summary>
    public static MonsterPayment Unlock(MonsterInfo monster, DominateConfig row)
    {
        if (Held(row.UnlockItem2) < row.Cost2)
            return MonsterPayment.SecondItemShort;
        // The second price is often paid in the rank's generic soul itself: those units cannot also stand in for own souls.
        var reserved = row.UnlockItem2 == GenericSoul(monster.monsterType) ? row.Cost2 : 0;
        if (!HasSouls(row.UnlockItem1, monster.monsterType, row.Cost1, reserved))
            return MonsterPayment.SoulsShort;
        TakeSouls(row.UnlockItem1, monster.monsterType, row.Cost1);
        if (row.Cost2 > 0)
            Items.DeleteConfigIDItemCount(row.UnlockItem2, row.Cost2, true);
        HomeManager.Instance.UnlockMonster(monster.id);
        RebuildHero();
        return MonsterPayment.Paid;
    }

    /// <summary>
    /// Pays the upgrade named by the record's level row and raises it one level; <paramref name="paidGeneric"/> tells whether
    /// generic souls went into it. The caller offers it only at a full bar below the top level.
    /// </summary>
    public static MonsterPayment Upgrade(MonsterInfo monster, DominateDataConfig level, out bool paidGeneric)
    {
        paidGeneric = false;
        if (GameApp.player is not { } hero)
            return MonsterPayment.NoCurrency;
        switch (level.Cost2)
        {
            case SetWindow.GoldType when hero.Gold < level.CostNum2:
                return MonsterPayment.GoldShort;
            case SetWindow.DiamondType when hero.CP < level.CostNum2:
                return MonsterPayment.DiamondsShort;
            case not (SetWindow.GoldType or SetWindow.DiamondType):
                return MonsterPayment.NoCurrency;
        }
        if (!HasSouls(level.Cost1, monster.monsterType, level.CostNum1))
            return MonsterPayment.SoulsShort;
        paidGeneric = TakeSouls(level.Cost1, monster.monsterType, level.CostNum1);
        if (level.CostNum2 > 0)
        {
            if (level.Cost2 == SetWindow.GoldType)
                hero.UseGold(level.CostNum2, eChannelType.UpMonster);
            else
                hero.UseCP(level.CostNum2, eChannelType.UpMonster);
        }
        HomeManager.Instance.UpgradeMonster(monster.id);
        RebuildHero();
        return MonsterPayment.Paid;
    }

    /// <summary>Whether the upgrade button may be pressed: a full bar below the top level.</summary>
    public static bool CanUpgrade(MonsterInfo monster) =>
        monster.lockState
        && monster.monsterLevel < MonsterInfo.MaxLevel
        && monster.LevelRow() is { } level
        && monster.monsterExp >= level.Exp;

    /// <summary>The hero's stats again with every unlocked monster's buffs; life is refilled outside a dungeon run.</summary>
    static void RebuildHero() => GameApp.player?.ChangeSkillOrSupPart(!PlayerManager.IsInMapScene);

    /// <summary>What one unit of a feeding item is worth: all its effect values added.</summary>
    public static int UnitWorth(ItemProp stack) => FeedingTally.EffectWorth(stack.configData);

    /// <summary>
    /// Feeds the stacks (sorted in place, lowest quality first) to the unlocked record of that id, up to its level's need,
    /// and writes the home record. The result names the stack at which feeding stopped and its units left over, each
    /// worth the sum of its effect values, so nothing is lost or made.
    /// </summary>
    public static FeedingResult Feed(List<ItemProp> stacks, MonsterInfo monster)
    {
        var record = HomeManager.Instance.GetMonsterInfo(monster.id) ?? monster;
        var need = record.LevelRow()?.Exp ?? 0;
        var sorted = stacks.OrderBy(s => s.configData.Quality).ToList();
        stacks.Clear();
        stacks.AddRange(sorted);
        var fed = FeedingTally.Feed(stacks, record.monsterExp, need, UnitWorth);
        record.monsterExp = fed.Amount;
        HomeManager.Instance.WriteData(false);
        return fed;
    }

    /// <summary>Whether all the stacks fit into the record's bar without passing its level's need.</summary>
    public static bool Fits(IEnumerable<ItemProp> stacks, MonsterInfo monster) =>
        FeedingTally.Fits(stacks, monster.monsterExp, monster.LevelRow()?.Exp ?? 0, UnitWorth);

    /// <summary>Whether the record can take any more experience at its level.</summary>
    public static bool CanFeed(MonsterInfo? monster) =>
        monster is { lockState: true }
        && monster.monsterLevel < MonsterInfo.MaxLevel
        && monster.LevelRow() is { } level
        && monster.monsterExp < level.Exp;
}

namespace Quillan;

public sealed partial class ItemManager
{
    /// <summary>Never usable.</summary>
    public const int UsableNever = 0;

    /// <summary>Only during a fight.</summary>
    public const int UsableInFight = 1;

    /// <summary>Only inside a dungeon run.</summary>
    public const int UsableInRun = 2;

    /// <summary>Any time but during a fight.</summary>
    public const int UsableOutsideFight = 3;

    public const int TypeGift = ItemTypes.Gift;
    public const int TypeKey = ItemTypes.Key;
    public const int DiggingItemId = 10020;

    const int DesignedFloorDigText = 229;

    /// <summary>
    /// Uses one unit of the bag stack with that id; true when it was used. A refusal changes nothing and leaves the hero
    /// free to go on fighting.
    /// </summary>
    public bool UseItem(long onlyID)
    {
        if (GetItem(onlyID) is not { } prop)
            return false;
        var row = prop.configData;
        if (row.Usability == UsableNever || prop.count == 0)
            return false;
        var hero = ItemUser;
        var marked = false;
        if (row.Usability == UsableInFight)
        {
            if (!FightingManager.Instance.fighting || FightItemUseCD || hero is null || hero.InFightingState)
                return false;
            hero.InFightingState = marked = true;
        }
        // The digging item switches dig mode on and stays in the bag: the map takes one when a wall is dug.
        if (row.Effect is null && row.id == DiggingItemId && PlayerManager.IsInMapScene && Placed(row))
            return StartDigging();
        if (!Applied(row))
        {
            if (marked)
                hero!.InFightingState = false;
            return false;
        }
        if (row.Type != TypeExplore)
            ConsumeOne(prop);
        EventDispatcher.PostEvent(FightingEvents.OnFightItemUpdate, this);
        return true;
    }

    /// <summary>The hero an item acts on: the test-fight hero while the developer test fight runs, else the game's hero.</summary>
    public static Entity? ItemUser => SimulateFightData.IsTruthBattle ? GameApp.player : FightingManager.Instance.fightPlayer;

    /// <summary>Whether the row may be used where the hero is now: some only inside a run, some never in a fight.</summary>
    static bool Placed(ItemConfig row) =>
        !(
            row.Usability == UsableInRun && !PlayerManager.IsInMapScene
            || row.Usability == UsableOutsideFight && FightingManager.Instance.fighting
        );

    bool Applied(ItemConfig row)
    {
        if (!Placed(row))
            return false;
        if (row.Effect is null ? row.id is not (BagKeyId or WarehouseKeyId) : row.Effect.Length == 0)
            return false;
        return UseDetailItem(row);
    }

    bool StartDigging()
    {
        if (IsUseExploreSkill)
            return false;
        if (OnDesignedFloor)
        {
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(DesignedFloorDigText), null);
            return false;
        }
        GameApp.player?.SetExcavateRange(1);
        return true;
    }

    void ConsumeOne(ItemProp prop)
    {
        if (prop.count == 1)
        {
            prop.SetCount(0, false);
            DeleteItem(prop);
        }
        else
        {
            prop.SetCount(prop.count - 1, true);
        }
        WriteData(false);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.UseProp, 1, prop.configID, true);
    }

    static bool OnDesignedFloor => MapManager.Instance.GetCurLevel() is { IsMainDungeon: true };
}

using System.Linq;

namespace Quillan;

public sealed partial class Player
{
    const int KitStackLimit = 30;
    const int TrapGuardSkill = 20;
    const int ManaGrowthSkill = 22;
    const int CandleLengthSkill = 23;
    const int FightItemSkill = 25;
    const int MoreLootSkill = 26;
    const int CandleDoubleSkill = 33;
    const int PassiveBuffSkill = 34;
    const int TrapGuard = 500;
    const int ManaGrowth = 200;
    const int CandleLength = 150;
    const int FightItemBonus = 500;
    const int MoreLoot = 100;
    const int CandleDouble = 1000;

    /// <summary>
    /// Rebuilds the hero from <paramref name="playerData"/>: currencies and name, the level's base stats, explore skills, a new
    /// player's starting kit, bag sections and then the worn equipment. <paramref name="IsUpgrade"/> clears the block first and
    /// re-applies passives and the outside bonuses; <paramref name="fullHp"/> refills hit points and mana.
    /// </summary>
    public void OnInitPlayerData(PlayerData? playerData, bool fullHp, bool IsUpgrade)
    {
        if (playerData == null)
            return;
        dicbuffTime.Clear();
        dicselfBuff.Clear();
        Exp = playerData.Exp;
        Gold = playerData.Gold;
        CP = playerData.CP;
        Prestige = playerData.Prestige;
        playerName = HeroName();
        var level = Level;
        if (ConfigPool.Instance.GetConfig<ExpConfig>(level) is not { } row)
        {
            Debuger.LogErrorFormat(MissingLevelRow, level);
            return;
        }
        if (IsUpgrade)
            attribute = default;
        attribute.LowerLimitAtk = row.Atk;
        attribute.UpperLimitAtk = row.Atk;
        attribute.Def = row.Def;
        attribute.Interval = row.AtkSpeed;
        attribute.Hp = row.Hp;
        attribute.Mp = row.Mp;
        ApplyExploreSkills();
        if (PlayerManager.Instance.IsNewPlayer && !IsUpgrade)
            GiveStartingKit(playerData);
        if (playerData.BagUnlockStatus is { Length: > 0 } flags)
            BagManager.Instance.SetBagState(flags);
        InitWearEquipment(fullHp, IsUpgrade);
    }

    static string HeroName() =>
        HeroConfig is { } row && int.TryParse(row.PlayerName, System.Globalization.CultureInfo.InvariantCulture, out var id)
            ? Localization.GetText(id)
            : "";

    void ApplyExploreSkills()
    {
        foreach (var skill in SkillManager.Instance.ExploreSkill)
        {
            switch (skill.configID)
            {
                case TrapGuardSkill:
                    attribute.TrapDef = TrapGuard;
                    break;
                case ManaGrowthSkill:
                    attribute.GirlManaExp = ManaGrowth;
                    break;
                case CandleLengthSkill:
                    attribute.CandleContinued = CandleLength;
                    break;
                case FightItemSkill:
                    attribute.FightItemAdd = FightItemBonus;
                    break;
                case MoreLootSkill:
                    attribute.MoreGetRate = MoreLoot;
                    break;
                case CandleDoubleSkill:
                    attribute.CandleAddRate = CandleDouble;
                    break;
                case PassiveBuffSkill when skill.configData?.SBuffIDs is { Length: > 0 } buffs:
                    if (ConfigPool.Instance.GetConfig<BuffConfig>(buffs[0]) is { } buff)
                        BuffManager.Instance.AddPassiveBuff(buff, this);
                    break;
            }
        }
    }

    static void GiveStartingKit(PlayerData record)
    {
        if (HeroConfig is not { } row)
            return;
        foreach (var configId in row.Equipment ?? [])
        {
            if (EquipmentManager.Instance.HadSameTypeEquip(configId))
                continue;
            if (EquipmentManager.Instance.CreateEquitment(configId) is { } piece)
                EquipmentManager.Instance.AddEquipment(piece, true);
        }
        foreach (var configId in row.Item ?? [])
        {
            if (ItemManager.Instance.GetConfigIDItem(configId).Exists(stack => stack.count > KitStackLimit))
                continue;
            if (ItemManager.Instance.CreateItem(configId) is { } stack)
                ItemManager.Instance.AddItem(stack, 1, true, eChannelType.KillMonster);
        }
        // The kit's potions start on the fight bar, where the first fight's guide points to them.
        foreach (var configId in (row.Item ?? []).Distinct())
            ItemManager.SeatOnShortcut(record, configId);
    }

    /// <summary>
    /// The equipment half of the rebuild: the active page's pieces into the slots with their attributes, the snapshot before
    /// suits, then suit enchantments and suit bonuses, and with <paramref name="IsUpgrade"/> the passives and outside bonuses.
    /// </summary>
    public void InitWearEquipment(bool fullHp, bool IsUpgrade)
    {
        System.Array.Clear(equipments);
        if (FillSlots())
        {
            foreach (var piece in equipments)
            {
                if (piece != null)
                    AddEquipmentAttribute(piece);
            }
            UseArtifact();
        }
        AttributeHelp.CopyAttribute(ref CacheAttribute, attribute);
        AddAllSuitEnchat();
        AddSuitEquipAttribute();
        if (IsUpgrade)
        {
            SkillManager.Instance.ActivatePassiveSkill(this);
            PlayerManager.Instance.FriendManaLvUp();
        }
        if (fullHp)
        {
            Hp = attribute.Hp;
            Mp = attribute.Mp;
            HpAlarm();
        }
    }

    // Copies the active page into the slots; false when the store has no such page yet.
    bool FillSlots()
    {
        if (EquipmentManager.Instance.CurrentSlots is not { } page)
            return false;
        for (var i = 0; i < SlotCount && i < page.Length; i++)
            equipments[i] = page[i];
        return true;
    }

    /// <summary>Rebuilds from the profile copy, with the growth map's factors inside a run; tells the bag pages.</summary>
    public void ReBuildAttribute(bool changHp)
    {
        RebuildFromProfile(changHp);
        EventDispatcher.PostEvent(BagEvents.OnUpdateAttribute, null, []);
    }

    /// <summary>
    /// The same rebuild after a skill, support-partner or partner change; the team's power is then worked out again.
    /// </summary>
    public void ChangeSkillOrSupPart(bool changHp)
    {
        if (RebuildFromProfile(changHp))
            EventDispatcher.PostEvent(BagEvents.OnUpdateAttribute, null, []);
        HomeManager.Instance.homeData.TotalTeamPower = 0;
        HomeManager.Instance.GetAllPower();
    }

    /// <summary>After a suit enchantment: back to the snapshot, then rebuilt (refilled outside a run).</summary>
    public void AddSuitNewEnchant(Equipment? equipment)
    {
        AttributeHelp.CopyAttribute(ref attribute, CacheAttribute);
        ReBuildAttribute(!PlayerManager.Instance.InMapScene);
    }

    // True inside a growth map, whose factors then scale the rebuilt block; a fight under way keeps the rebuilt block at its end.
    bool RebuildFromProfile(bool changHp)
    {
        OnInitPlayerData(cachePlayerData, changHp, true);
        var growthMap = ApplyGrowthMap();
        if (FightingManager.HasInstance)
            FightingManager.Instance.KeepRebuiltBlock(this);
        return growthMap;
    }
}

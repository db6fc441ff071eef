using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Using an item from a slot of a bag list: by the bound row it asks for confirmation, opens gifts, pills and choice
/// gifts itself, or uses one unit at once and starts the slot's cooldown. The item slot widget hands its bound row here.
/// </summary>
public static class BagItemUse
{
    public const int SkillResetId = 10036;
    public const int TypePill = ItemTypes.Pill;
    public const int TypeChoiceGift = ItemTypes.ChoiceGift;

    const int TypeDropBuff = ItemTypes.DropBuff;

    const int ReturnConfirmText = 226;
    const int WarehouseKeyText = 697;
    const int BagKeyText = 698;
    const int SkillResetText = 601;
    const int NothingToResetText = 598;
    const int AllBuffsText = 225;
    const int SameBuffText = 227;
    const int ReplaceBuffText = 224;
    const int LevelCapText = 916;
    const int HowManyText = 879;
    const int MostAtOnce = 99;
    const int WarehouseEffectBelow = 64;
    const int BagEffectFromPages = 4;
    const float CommonCooldown = 2f;
    const string EffectFolder = "Art/Effect/";

    static ItemManager Items => ItemManager.Instance;

    /// <summary>Uses the row bound to a slot from a bag list; an equipment row does nothing.</summary>
    public static void UseItem(WindowItem slot, Config? bound)
    {
        if (bound is not ItemConfig row)
            return;
        switch (row.id)
        {
            case ItemManager.ReturnScrollId:
                if (!FightingManager.Instance.fighting)
                    WindowManager.Instance.SetTwoButtonText(Localization.GetUIText(ReturnConfirmText), () => ReturnStep(slot, row), null);
                return;
            case ItemManager.WarehouseKeyId or ItemManager.BagKeyId:
                var keyText = row.id == ItemManager.WarehouseKeyId ? WarehouseKeyText : BagKeyText;
                CostDialog(keyText, () => KeyStep(slot, row), row.id);
                return;
            case SkillResetId:
                CostDialog(SkillResetText, SkillResetStep, SkillResetId);
                return;
        }
        switch (row.Type)
        {
            case ItemManager.TypeGift:
                OpenGift(row);
                break;
            case TypeDropBuff:
                OfferDropBuff(slot, row);
                break;
            case TypePill:
                TakePill(row);
                break;
            case TypeChoiceGift:
                if (Items.GetConfigIDItem(row.id) is [var first, ..])
                    WindowManager.Instance.OpenWindow(WindowID.ChooseRewardWindow, first);
                break;
            default:
                DoubleClickBagItem(slot, row);
                break;
        }
    }

    /// <summary>
    /// Uses one unit of the bound row at once, from its smallest stack, and starts the slot's cooldown by the row's use kind.
    /// When that was the stack's last unit there is no cooldown, even if another stack remains.
    /// </summary>
    public static void DoubleClickBagItem(WindowItem slot, Config? bound)
    {
        if (bound is not ItemConfig row || ItemManager.ItemUser is Player { EntityStat: EntityStat.Escape } || slot.coolingDown)
            return;
        if (MidSwing(row))
        {
            // The hero cannot drink with a blow in the air: the item waits for the swing to end, as a player expects.
            FightingManager.Instance.itemAction ??= () => DoubleClickBagItem(slot, row);
            return;
        }
        if (Items.GetConfigIDItem(row.id) is not [var stack, ..] || !Items.UseItem(stack.id) || Items.GetItem(stack.id) is null)
            return;
        switch (row.Usability)
        {
            case ItemManager.UsableInFight:
                Items.FightItemUseCD = true;
                slot.SetValue(Items.fightItemCDTime);
                EventDispatcher.PostEvent(FightingEvents.OnFightItemUseCD, slot);
                break;
            case ItemManager.UsableInRun:
                slot.SetValue(CommonCooldown);
                EventDispatcher.PostEvent(FightingEvents.OnCommonItemUseCD, null, [row.id]);
                break;
            // Only the digging item is the one a dug wall consumes; any other item of this kind is no tool.
            case ItemManager.UsableOutsideFight when row.id == ItemManager.DiggingItemId:
                Items.excavateItemId = row.id;
                break;
            default:
                slot.SetValue(CommonCooldown);
                break;
        }
    }

    static bool MidSwing(ItemConfig row) =>
        row.Usability == ItemManager.UsableInFight
        && FightingManager.Instance.fighting
        && !Items.FightItemUseCD
        && ItemManager.ItemUser is { InFightingState: true, IsDead: false };

    /// <summary>The count slider's confirm for gifts: n of them opened at once, then removed from the smallest stacks.</summary>
    public static void UseGiftCount(ItemConfig row, int n)
    {
        if (n < 1 || n > Items.GetConfigItemCount(row.id))
            return;
        if (Items.UseRandOrLevelGift(row, n))
            Items.DeleteConfigIDItemCount(row.id, n, true);
    }

    /// <summary>The count slider's confirm for experience pills: n pills' experience, then n pills removed.</summary>
    public static void UsePillCount(ItemConfig row, int n)
    {
        if (n < 1 || n > Items.GetConfigItemCount(row.id) || GameApp.player is not { } hero)
            return;
        hero.PlayerUpgrade(n * PillExp(row), eChannelType.ExpDan);
        Items.DeleteConfigIDItemCount(row.id, n, true);
    }

    static void CostDialog(int text, Action confirm, int kind)
    {
        WindowManager.Instance.ResetSkillDialoge("", Localization.GetUIText(text), 1, confirm, null, kind);
        WindowManager.Instance.GetWindow<SetWindow>(WindowID.SetWindow)?.SetMissionPos();
    }

    static void OpenGift(ItemConfig row)
    {
        if (GameApp.player is not { } hero || hero.Level < row.UseLevel)
            return;
        var total = Items.GetConfigItemCount(row.id);
        if (total > 1)
            AskCount(row, total, SetWindow.SliderUseType, n => UseGiftCount(row, n));
        else if (total == 1 && Items.GetConfigIDItem(row.id) is [var stack, ..] && Items.UseRandOrLevelGift(row, 1))
            Items.DeleteItem(stack.id);
        PlaySound(row);
    }

    static void TakePill(ItemConfig row)
    {
        if (GameApp.player is not { } hero)
            return;
        if (PlayerManager.Instance.CanUseExpDanCount(PillExp(row)) <= 0)
        {
            WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, Localization.GetUIText(LevelCapText));
            return;
        }
        var total = Items.GetConfigItemCount(row.id);
        if (total >= 2)
            AskCount(row, total, row.id, n => UsePillCount(row, n));
        else if (Items.GetConfigIDItem(row.id) is [var stack, ..])
        {
            hero.PlayerUpgrade(PillExp(row), eChannelType.ExpDan);
            Items.DeleteItem(stack.id);
        }
    }

    /// <summary>The count slider for using several at once, up to <see cref="MostAtOnce"/>.</summary>
    static void AskCount(ItemConfig row, int total, int kind, Action<int> use) =>
        WindowManager.Instance.SetText2button1Slider(Localization.GetUIText(HowManyText), Math.Min(total, MostAtOnce), 0, use, null, kind);

    /// <summary>
    /// A drop-buff item replaces the run's current bonus after a confirmation; it is refused when all five are set or when
    /// it is the bonus the run has.
    /// </summary>
    static void OfferDropBuff(WindowItem slot, ItemConfig row)
    {
        if (FightingManager.Instance.fighting)
            return;
        var map = MapManager.Instance;
        var windows = WindowManager.Instance;
        if (map.EquipDrop > 0 && map.ExpDrop > 0 && map.ItemDrop > 0 && map.SarVoDrop > 0 && map.GoldDrop > 0)
            windows.SetOneButtonText(Localization.GetUIText(AllBuffsText), null);
        else if (ItemManager.DropBuffOf(row) == CurrentDropBuff(map))
            windows.SetOneButtonText(Localization.GetUIText(SameBuffText), null);
        else
            windows.SetTwoButtonText(Localization.GetUIText(ReplaceBuffText), () => DoubleClickBagItem(slot, row), null);
    }

    static eDungonBuffType CurrentDropBuff(MapManager map) =>
        map.EquipDrop > 0 ? eDungonBuffType.equipdrop
        : map.ExpDrop > 0 ? eDungonBuffType.expdrop
        : map.ItemDrop > 0 ? eDungonBuffType.itemdrop
        : map.SarVoDrop > 0 ? eDungonBuffType.sarvodrop
        : map.GoldDrop > 0 ? eDungonBuffType.golddrop
        : eDungonBuffType.none;

    /// <summary>On a map of explore kind 1 the scroll is read at once; elsewhere when the player leaves the run's summary.</summary>
    static void ReturnStep(WindowItem slot, ItemConfig row)
    {
        const int ReadAtOnce = 1;
        if (MapManager.Instance.GetMapConfig() is { ExploreType: ReadAtOnce })
        {
            DoubleClickBagItem(slot, row);
            return;
        }
        // Without a summary screen to confirm, the scroll would never be read, so it is read at once.
        if (WindowManager.Instance.OpenWindow(WindowID.SettlementWindow) is ISettlementScreen summary)
            summary.SureCallback = () => DoubleClickBagItem(slot, row);
        else
            DoubleClickBagItem(slot, row);
    }

    /// <summary>The key's flourish plays first while the store is still small (the warehouse) or already large (the bag).</summary>
    static void KeyStep(WindowItem slot, ItemConfig row)
    {
        PlaySound(row);
        var bagPages = BagEffectFromPages * (ConfigPool.Instance.GetConfig<GlobalConfig>(1)?.BagLimit ?? 0);
        var flourish =
            row.id == ItemManager.WarehouseKeyId
                ? PlayerManager.Instance.watehouseData.SetWarehouseLength < WarehouseEffectBelow
                : BagManager.Instance.Bag_MAX >= bagPages;
        if (!flourish || !PlayKeyEffect(slot, row))
            DoubleClickBagItem(slot, row);
    }

    /// <summary>True when an effect now plays that uses the key as it ends.</summary>
    static bool PlayKeyEffect(WindowItem slot, ItemConfig row)
    {
        if (string.IsNullOrEmpty(row.UseEffect) || row.UseEffect == "0")
            return false;
        if (ResourcesManager.Instance.GetResource<Node>(row.UseEffect, EffectFolder) is not { } template)
            return false;
        var effect = template.Clone(slot.Node);
        effect.Position = System.Numerics.Vector2.Zero;
        effect.Scale = System.Numerics.Vector2.One;
        if (effect.Find<SkillLearnEffect>() is not { } flourish)
        {
            effect.Destroy();
            return false;
        }
        flourish.callback = () =>
        {
            effect.Destroy();
            DoubleClickBagItem(slot, row);
        };
        return true;
    }

    /// <summary>
    /// Resets every skill to level one; when books came back, one reset item is taken from its first stack and the item store
    /// saved, so that a restart cannot give the item back.
    /// </summary>
    static void SkillResetStep()
    {
        if (!SkillManager.Instance.ResetAllSkillToLevelOne())
        {
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(NothingToResetText), null);
            return;
        }
        if (Items.GetConfigIDItem(SkillResetId) is not [var stack, ..])
            return;
        if (stack.count == 1)
        {
            stack.SetCount(0, false);
            Items.DeleteItem(stack);
        }
        else
        {
            stack.SetCount(stack.count - 1, true);
        }
        Items.WriteData(false);
    }

    static int PillExp(ItemConfig row) => row.EffectValue is [var exp, ..] ? exp : 0;

    static void PlaySound(ItemConfig row)
    {
        if (!string.IsNullOrEmpty(row.UseSound) && row.UseSound != "0")
            SoundManager.Instance.GetSePlayer().Play(row.UseSound, false);
    }
}

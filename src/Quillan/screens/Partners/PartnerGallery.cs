/*
 * Lists the scenes of the partner window and its pop-up, each a name with an action that builds
 * the state when run. Window scenes go through Open, which prepares the hero, bag and partner
 * levels before opening the window; helpers then tap tabs, cards or slots through the click
 * handlers the game has bound. Pop-up scenes call WindowManager directly. The scenes share the one
 * game state and Open only adds to it, so what an earlier scene did, such as a rebirth, is still
 * there for a later one.
 */
using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>The partner window and its pop-up in their states for the screenshot gallery, each reached through the game's own calls.</summary>
public static class PartnerGallery
{
    const int PracticeNotes = 31001;
    const int PracticeJournal = 31002;
    const int Plume = 31012;
    const int FavouriteGift = 31022;
    const int BlueLetter = 10039;
    const int HeartBook = 10037;
    const int FirstActiveSkillName = 8200011;
    static readonly int[] PartnerPieces = [1101, 1102, 1121, 1171, 1131];

    /// <summary>
    /// Enumerating the list changes nothing in the game, as the work sits inside the lambdas.
    /// Scenes that need no rebirth ask for reborn: false, which does not undo an earlier one.
    /// </summary>
    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new("Partner-Practice", () => Open(reborn: false));
        yield return new("Partner-Intimacy", () => Tab(Open(reborn: false), "IntimacyPage"));
        yield return new("Partner-Chosen", ChooseTwoStacks);
        yield return new("Partner-Team", () => Tab(Open(reborn: true), "TeamPage"));
        yield return new("Partner-Gear", () => Tab(Open(reborn: true), "EquipSkillPage"));
        yield return new("Partner-Skills", OpenSkills);
        yield return new("Partner-Locked", PickLocked);
        yield return new("Partner-Invite", Invite);
        yield return new("Partner-NewPartner", () => WindowManager.Instance.GotNewFriend(Row(3)!));
        yield return new(
            "Partner-SkillUp",
            () => WindowManager.Instance.UpFriendSkills(Localization.GetText(FirstActiveSkillName), 1, 3, 4, 15, 1500, null)
        );
        yield return new(
            "Partner-NewSkill",
            () => WindowManager.Instance.FriendGetNewSkill(Localization.GetText(FirstActiveSkillName), "icon_skill_slash")
        );
    }

    static FriendattributeConfig? Row(int id) => ConfigPool.Instance.GetConfig<FriendattributeConfig>(id);

    /// <summary>A hero with partner items in the bag, in front of the partner window.</summary>
    static PartnerWindow? Open(bool reborn)
    {
        var hero = GameApp.player ?? Player.Create();
        // Without a hero there is nothing to stock, and the null passes through Tab, so the
        // scene's later steps are skipped.
        if (hero is null)
            return null;
        hero.Gold = 24000;
        hero.CP = 12000;
        // The check keeps the first rebirth from being run again by each later scene that asks for
        // it.
        if (reborn && !PlayerManager.Instance.FirstReincarn)
            PlayerManager.Instance.DoFirstRenicarn();
        Stock(PracticeNotes, 40);
        Stock(PracticeJournal, 6);
        Stock(Plume, 12);
        Stock(FavouriteGift, 3);
        Stock(BlueLetter, 2);
        Stock(HeartBook, 3);
        foreach (var id in PartnerPieces)
        {
            // A piece is made only when the bag holds none of that id, so repeated scenes don't
            // pile up copies.
            if (
                EquipmentManager.Instance.BagEquipmentList.All(e => e.equipmentConfig.id != id)
                && EquipmentManager.Instance.CreateEquitment(id) is { } piece
            )
                EquipmentManager.Instance.AddEquipment(piece, false);
        }
        // Practice and intimacy change before the window opens, so its first drawing already shows
        // them.
        HomeManager.Instance.ChangeManaLv(1800, 1, true);
        HomeManager.Instance.ChangeFriendCloseLv(40, 0, 1);
        return WindowManager.Instance.OpenWindow(WindowID.PartnerWindow) as PartnerWindow;
    }

    static void Stock(int row, int count)
    {
        // Tops up to the count rather than adding it: 25 held of 40 adds 15, while 40 or more adds
        // nothing.
        var missing = count - ItemManager.Instance.GetConfigItemCount(row);
        if (missing > 0 && ItemManager.Instance.CreateItem(row) is { } stack)
            ItemManager.Instance.AddItem(stack, missing, false, eChannelType.KillMonster);
    }

    static PartnerWindow? Tab(PartnerWindow? window, string tab)
    {
        // Runs the tab's bound click handler, as a tap would. A null window or an absent tab is
        // passed over, and the window is returned so that calls can be chained.
        if (window?.Node.Find("Bottom/TitleDown/" + tab + "/Button") is { } button)
            EventTriggerListener.Get(button).onClick?.Invoke(button);
        return window;
    }

    static void ChooseTwoStacks()
    {
        if (Open(reborn: false) is not { } window)
            return;
        foreach (var slot in window.lvEpGradePage.Slots)
        {
            // Counted again before each tap, so the loop ends once two stacks are chosen, or when
            // the slots run out.
            if (window.lvEpGradePage.ChosenStacks().Count >= 2)
                break;
            if (slot.Node.Active)
                slot.Node.Get<UIDragItem>().pointClick?.Invoke(slot.Node);
        }
    }

    static void OpenSkills()
    {
        if (Tab(Open(reborn: true), "EquipSkillPage") is not { } window)
            return;
        // The skill page is reached in two steps, since this inner tab lies within the gear tab
        // opened just above.
        if (window.Node.Find("Bottom/02/Tab/3") is { } tab)
            EventTriggerListener.Get(tab).onClick?.Invoke(tab);
    }

    static void PickLocked()
    {
        if (Open(reborn: false) is not { } window)
            return;
        // Index 4 is the fifth card, so the window must have at least five.
        var card = window.Cards[4];
        card.Node.Find<UIDragItem>()?.pointClick?.Invoke(card.Node);
    }

    static void Invite()
    {
        // The window is opened only as the background; the prices come from partner 2's row, with
        // 0 given as the amount held.
        if (Open(reborn: true) is null || Row(2) is not { } row)
            return;
        WindowManager.Instance.ShowInviteFriend(0, row.InviteCost, row.DiamondCost, row.InviteType, null, null);
    }
}

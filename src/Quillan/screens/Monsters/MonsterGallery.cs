/*
 * Supplies the screenshot gallery with named scenes of the monster window. Each scene carries an
 * action that calls Open to prepare the hero and the stock, then presses real buttons through
 * Choose and Tap. The helpers pass a null window along, so a scene whose window cannot be opened
 * ends without an error from them. The preparation changes the live player, home, bag and
 * equipment data.
 */
using System.Collections.Generic;

namespace Quillan;

/// <summary>The monster collection in its states for the screenshot gallery, each reached through the calls the game makes.</summary>
public static class MonsterGallery
{
    const int HeroLevel = 30;
    /// <summary>
    /// Monster ids count from 1 and cards from 0, so the scenes choose card id - 1: the wolf is
    /// card 0, the goblin card 1.
    /// </summary>
    const int Wolf = 1;
    const int Goblin = 2;
    const int SmallFood = 10121;
    const int BigFood = 10123;
    const int Crown = 24011;
    const int Barding = 24021;

    /// <summary>
    /// Listing the scenes runs none of them; each action does its work only when it is invoked.
    /// </summary>
    public static IEnumerable<UiGalleryScene> Scenes()
    {
        // Open unlocks the wolf but not the goblin, which is why the goblin's card stands for the
        // locked state.
        yield return new("Monster-Locked", () => Choose(Open(), Goblin - 1));
        yield return new("Monster-Feeding", OpenFeeding);
        yield return new("Monster-Battle", OpenBattle);
        yield return new("Monster-Overview", OpenOverview);
        yield return new("Monster-Boss", () => Tap(Open(), "Bottom/TitleDown/03Page"));
    }

    /// <summary>A hero of level 30 who has collected the cave wolf and holds souls, food and two pieces of monster gear.</summary>
    static MonsterWindow? Open()
    {
        // An existing player is used and changed; one is created only when there is none. If that
        // gives null too, no window is opened.
        var hero = GameApp.player ?? Player.Create();
        if (hero is null)
            return null;
        GalleryHero.AtLevel(hero, HeroLevel);
        hero.Gold = 48000;
        var home = HomeManager.Instance;
        // The list is filled before the wolf is looked up in it, and the wolf is unlocked only if
        // it is not there yet.
        if (home.homeData.MonsterList.Count == 0)
            home.AddMonster();
        if (home.GetMonsterInfo(Wolf) is null)
            home.UnlockMonster(Wolf);
        Stock(20011, 6);
        Stock(20001, 24);
        Stock(20102, 4);
        Stock(SmallFood, 12);
        Stock(BigFood, 3);
        foreach (var id in (int[])[Crown, Barding])
        {
            // A piece is made only when none with that id is held, so running several scenes does
            // not pile up copies.
            if (EquipmentManager.Instance.GetConfigEquitment(id) is null && EquipmentManager.Instance.CreateEquitment(id) is { } piece)
                EquipmentManager.Instance.AddEquipment(piece, false);
        }
        // A result that is not a MonsterWindow becomes null, which Choose and Tap accept.
        return WindowManager.Instance.OpenWindow(WindowID.MonsterWindow) as MonsterWindow;
    }

    static void Stock(int row, int count)
    {
        // Tops up to the count instead of adding it: with 5 held and 12 wanted, 7 are added; with
        // 15 held, missing is -3 and nothing happens.
        var missing = count - ItemManager.Instance.GetConfigItemCount(row);
        if (missing > 0 && ItemManager.Instance.CreateItem(row) is { } stack)
            ItemManager.Instance.AddItem(stack, missing, false, eChannelType.KillMonster);
    }

    static MonsterWindow? Choose(MonsterWindow? window, int card)
    {
        // A card index past the end of the list presses nothing, and the window is still returned
        // for the next step.
        if (window is not null && card < window.monsterItemList.Count)
            window.monsterItemList[card].button.OnClick.Invoke();
        return window;
    }

    static MonsterWindow? Tap(MonsterWindow? window, string path)
    {
        // A path that is not found, or a node without a Button, makes this do nothing.
        window?.Node.Find(path)?.Find<Quillan.Engine.Button>()?.OnClick.Invoke();
        return window;
    }

    // The wolf chosen, with the first food stack marked.
    static void OpenFeeding()
    {
        // Stops when there is no window or the food page has no slots; an inactive first slot is
        // left unmarked.
        if (Choose(Open(), Wolf - 1) is not { } window || window.yuyaoPage.Slots.Count == 0)
            return;
        var slot = window.yuyaoPage.Slots[0];
        if (slot.Node.Active)
            slot.Node.Get<UIDragItem>().pointClick?.Invoke(slot.Node);
    }

    /// <summary>
    /// The calls run from the inside out, so the wolf is chosen before the data button is pressed.
    /// </summary>
    static void OpenBattle() => Tap(Choose(Open(), Wolf - 1), MonsterWindow.InfoPath + "/btnData");

    static void OpenOverview() => Tap(Choose(Open(), Wolf - 1), "Top/MonsterList/Button");
}

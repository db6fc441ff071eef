using System.Collections;
using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The bag screens for the screenshot gallery: the bag with a worn sword and a better one picked, so that the attributes
/// show the gain; the delete mode with two entries chosen; a suit piece picked beside a worn one of its suit; and the read-only
/// item card over its shadow.
/// </summary>
public static class BagGallery
{
    const int WornSword = 1001;
    const int BetterSword = 1002;
    const int Helmet = 1003;
    const int Boots = 1004;
    const int HeroLevel = 5;
    const int ScrollRow = 10001;
    const int OpeningFrames = 4;

    static readonly (int Row, int Count)[] stacks = [(10012, 12), (10013, 3), (10001, 2), (10060, 1)];

    public static IReadOnlyList<UiGalleryScene> Scenes { get; } =
    [
        new("Bag", () => OpenBag(deleting: false)),
        new("Bag-Delete", () => OpenBag(deleting: true)),
        new("Bag-Detail", () => OpenDetail(BetterSword)),
        new("Bag-Suit", OpenSuit),
    ];

    static Player Hero()
    {
        var hero = GameApp.player ?? Player.Create() ?? new Player(new PlayerConfig { id = 1 });
        if (hero.cachePlayerData is null)
        {
            if (PlayerManager.Instance.curPlayerData is not null)
                hero.OnInitPlayerConfig();
            hero.cachePlayerData ??= new PlayerData();
        }
        GalleryHero.AtLevel(hero, HeroLevel);
        hero.PlayerName = "Wren";
        GameApp.player = hero;
        return hero;
    }

    static void Fill(Player hero)
    {
        var equipment = EquipmentManager.Instance;
        // Each scene fills the same bag, so what an earlier scene put in is not added again.
        foreach (var row in (int[])[WornSword, BetterSword, Helmet, Boots])
        {
            if (equipment.EquipmentList.All(held => held.configID != row) && equipment.CreateEquitment(row) is { } piece)
                equipment.AddEquipment(piece, false);
        }
        if (equipment.EquipmentList.FirstOrDefault(piece => piece.configID == WornSword) is { } sword)
            hero.WearEquipment(sword.id);
        foreach (var (row, count) in stacks)
        {
            if (ItemManager.Instance.GetConfigIDItem(row).Count == 0 && ItemManager.Instance.CreateItem(row, count) is { } stack)
                ItemManager.Instance.AddItem(stack, count, false, eChannelType.KillMonster);
        }
    }

    static void OpenBag(bool deleting)
    {
        var hero = Hero();
        Fill(hero);
        if (WindowManager.Instance.OpenWindow(WindowID.BagWindow) is BagWindow bag)
            bag.StartRoutine(PickOnceOpen(bag, deleting));
    }

    // The pages open over the first frames; then the player's taps.
    static IEnumerator PickOnceOpen(BagWindow bag, bool deleting)
    {
        for (var i = 0; i < OpeningFrames; i++)
            yield return null;
        WindowManager.Instance.CloseWindow(WindowID.GuideWindow);
        var slots = bag.BagsPage.Slots;
        if (!deleting)
        {
            Tap(slots.FirstOrDefault(slot => slot.curItemBase is Equipment { configID: BetterSword }));
            yield break;
        }
        var delete = bag.BagsPage.Node.Child("TabMenu/DeleteBtn");
        EventTriggerListener.Get(delete).onClick?.Invoke(delete);
        foreach (var slot in slots.Where(slot => slot.curItemBase is Equipment { configID: Helmet } or ItemProp { configID: ScrollRow }))
            Tap(slot);
    }

    static void Tap(BagItem? slot) => slot?.Node.Get<UIDragItem>().pointClick?.Invoke(slot.Node);

    // The bag with the boots worn and the helmet of their suit picked: the panel lists the suit and its bonuses.
    static void OpenSuit()
    {
        var hero = Hero();
        Fill(hero);
        if (EquipmentManager.Instance.EquipmentList.FirstOrDefault(piece => piece.configID == Boots) is { } boots)
            hero.WearEquipment(boots.id);
        if (WindowManager.Instance.OpenWindow(WindowID.BagWindow) is BagWindow bag)
            bag.StartRoutine(PickSuitOnceOpen(bag));
    }

    static IEnumerator PickSuitOnceOpen(BagWindow bag)
    {
        for (var i = 0; i < OpeningFrames; i++)
            yield return null;
        WindowManager.Instance.CloseWindow(WindowID.GuideWindow);
        Tap(bag.BagsPage.Slots.FirstOrDefault(slot => slot.curItemBase is Equipment { configID: Helmet }));
    }

    static void OpenDetail(int row)
    {
        Hero();
        if (ResourcesManager.Instance.GetResource<Node>("EquipmentDetail", WindowManager.WidgetFolder) is not { } made)
            return;
        var detail = made.Clone(WindowManager.Instance.UIWin).Get<EquipmentDetail>();
        detail.Open();
        detail.SetPropInfo(EquipmentManager.Instance.ShowSuitEquitment(row), 0);
    }
}

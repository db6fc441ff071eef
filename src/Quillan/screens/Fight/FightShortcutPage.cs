using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The shortcut bar of the dungeon screen: five slots for fight items used with one tap, over ten positions in two pages of
/// five (the page tabs come with the first rebirth). The player fills a position by dragging an item from the item page onto a
/// slot, clears it by dragging the slot back onto the item list and reorders by dragging one slot onto another; the item store
/// offers the usable items picked up in a run too. The positions and the page shown belong to the hero's profile.
/// </summary>
public sealed partial class FightShortcutPage : WindowPage
{
    public const int Num = 5;
    public const int Positions = 2 * Num;
    public const int Empty = -1;
    public const string SlotTag = "ShortcutItem";
    const string SlotTemplate = "PropItem";
    const string WidgetFolder = "UI/UIWidget/";
    const int FirstTower = 2000000;

    static readonly Color CurrentTab = new(1, 1, 1, 1);
    static readonly Color OtherTab = Rgba(133, 108, 76, 138);
    static readonly Color CurrentTabText = Rgba(60, 31, 5, 255);
    static readonly Color OtherTabText = Rgba(193, 151, 62, 255);

    readonly BagItem?[] _shortcutItems = new BagItem?[Num];
    List<int> _shortcutIDs = [];
    readonly Dictionary<int, BagItem> _idItem = [];
    Node pageOne = null!;
    Node pageTwo = null!;

    /// <summary>1 or 2: the page of five positions shown.</summary>
    public int curPage { get; private set; } = 1;

    public bool Fighting { get; private set; }

    static Color Rgba(byte r, byte g, byte b, byte a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    // The profile the shortcuts are kept in: the hero's copy during a run, else the signed-in player's.
    static PlayerData? Profile => GameApp.player?.cachePlayerData ?? PlayerManager.Instance.curPlayerData;

    public override void OnInit()
    {
        pageOne = Node.Child("pageOne");
        pageTwo = Node.Child("pageTwo");
        UiClick.Set(pageOne, () => ChoosePage(1));
        UiClick.Set(pageTwo, () => ChoosePage(2));
        var template = ResourcesManager.Instance.GetResource<Node>(SlotTemplate, WidgetFolder);
        for (var k = 0; k < Num; k++)
        {
            if (template is null || Node.Find(Number(k)) is not { } holder)
                continue;
            var node = template.Clone(holder);
            node.Tag = SlotTag;
            node.Position = System.Numerics.Vector2.Zero;
            // The bar's cells are smaller than a bag cell; the slot keeps its proportions inside them.
            if (node.Size.X > 0)
                node.Scale = System.Numerics.Vector2.One * (holder.Size.X / node.Size.X);
            node.GetOrAdd<UIDragItem>().SetExtraParam(k);
            var slot = node.Get<BagItem>();
            slot.Init();
            slot.SetShortcutUnuseSize();
            slot.Show(false);
            _shortcutItems[k] = slot;
        }
        EventDispatcher.AddObserver(this, FightingEvents.OnFightItemUpdate, UpdateShortcutItem);
        EventDispatcher.AddObserver(this, FightingEvents.OnShortcutItemToBag, RemoveShortcutItem);
        EventDispatcher.AddObserver(this, FightingEvents.OnFightItemToShortcut, SetShortcutItem);
        EventDispatcher.AddObserver(this, FightingEvents.OnShortcutItemSwap, SwapShortcutItem);
    }

    static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Loads the ten positions from the profile; maps that keep no shortcuts start with an empty bar.</summary>
    public override void OnOpen(params object[] args)
    {
        // The second page belongs to every hero who has been reborn once, on whichever side of the rebirth they now play.
        var tabs = Profile is { FirstReincarn: true };
        pageOne.Active = tabs;
        pageTwo.Active = tabs;
        Fighting = FightingManager.Instance.fighting;
        _shortcutIDs = [.. System.Linq.Enumerable.Repeat(Empty, Positions)];
        if (Profile?.fightShortCutId is { } saved && KeepsShortcuts(MapManager.Instance.GetMapConfig()?.id ?? 0))
        {
            foreach (var (position, id) in saved)
            {
                if (position is >= 0 and < Positions)
                    _shortcutIDs[position] = id == 0 ? Empty : id;
            }
        }
        RefreshItem();
    }

    public override void OnClose() => Fighting = FightingManager.Instance.fighting;

    /// <summary>The world boss, the tower, the trials, the underworld and the designed tombs start with an empty bar.</summary>
    public static bool KeepsShortcuts(int mapId) => mapId < FirstTower && !TowerMaps.InWorldBossBand(mapId);

    /// <summary>The row id on each of the ten positions, -1 for an empty one.</summary>
    public IReadOnlyList<int> ShortcutIDs => _shortcutIDs;

    /// <summary>The slot under holder k.</summary>
    public BagItem? Slot(int k) => k is >= 0 and < Num ? _shortcutItems[k] : null;

    // The position that slot k shows on the current page; -1 on a page that is neither.
    int PositionOf(int k) =>
        curPage switch
        {
            1 => k,
            2 => k + Num,
            _ => Empty,
        };

    /// <summary>Shows the current page's five positions.</summary>
    public void RefreshItem()
    {
        curPage = Profile?.FightShortPage ?? 1;
        ColourTabs();
        foreach (var slot in _shortcutItems)
            slot?.Show(false);
        _idItem.Clear();
        if (_shortcutIDs.Count != Positions)
            return;
        if (!SimulateFightData.IsTruthBattle)
        {
            ShowTestFightItems();
            return;
        }
        for (var k = 0; k < Num; k++)
        {
            var position = PositionOf(k);
            if (position == Empty || _shortcutIDs[position] == Empty || _shortcutItems[k] is not { } slot)
                continue;
            SetPropItem(slot, _shortcutIDs[position]);
        }
    }

    // The developer test fight keeps no positions: its record's items with a count, in id order, fill the slots from the
    // first, the sixth to tenth again over the first five, and later ones find no slot.
    void ShowTestFightItems()
    {
        if (SimulateFightData.playerData is not { } record)
            return;
        var shown = new int[Num];
        var placed = 0;
        foreach (var (row, count) in record.ShortcutItems)
        {
            if (count <= 0)
                continue;
            if (placed == Positions)
                break;
            var k = placed % Num;
            if (_shortcutItems[k] is { } slot)
            {
                _idItem.Remove(shown[k]);
                SetPropItem(slot, row);
                shown[k] = row;
            }
            placed++;
        }
    }

    void ColourTabs()
    {
        if (curPage is not (1 or 2))
            return;
        Colour(curPage == 1 ? pageOne : pageTwo, CurrentTab, CurrentTabText);
        Colour(curPage == 1 ? pageTwo : pageOne, OtherTab, OtherTabText);
    }

    static void Colour(Node tab, Color image, Color text)
    {
        tab.Get<Image>("Image").Color = image;
        tab.Get<Label>("Text").Color = text;
    }

    // A tab changes the page, except while any slot cools down.
    void ChoosePage(int page)
    {
        foreach (var slot in _shortcutItems)
        {
            if (slot is { coolingDown: true })
                return;
        }
        curPage = page;
        if (Profile is { } profile)
            profile.FightShortPage = page;
        RefreshItem();
    }
}

using System.Globalization;

namespace Quillan.Tools.Monkey;

/// <summary>
/// The checker's reading of what the player holds, taken from the game's own records: it tells the hand nothing. A look
/// finds what breaks the rules of holding (a purse below zero or apart from the profile it mirrors, a stack or piece held
/// twice or counted below zero, an id the store has not handed out yet) and whether the totals changed since the last look
/// with neither a bag event nor a save to show for it: a change the game neither told nor kept.
/// </summary>
public sealed class Holdings(Func<string> folder) : IDisposable
{
    static readonly string[] KnownEvents =
    [
        BagEvents.OnAddItem,
        BagEvents.OnRemoveItem,
        BagEvents.OnUpdateItem,
        BagEvents.OnAddMapItem,
        BagEvents.OnRemoveMapItem,
        EquipmentEvents.OnPutOnEquipment,
        EquipmentEvents.OnPutDownEquipment,
    ];

    Dictionary<int, long>? lastTotals;
    Dictionary<string, (DateTime, long)> lastFiles = [];
    bool heardEvent;

    /// <summary>Listens for the bag's events again when the game made its bus anew (a restart, a reset).</summary>
    void Listen()
    {
        if (EventDispatcher.HasObserver(this, KnownEvents[0]))
            return;
        foreach (var name in KnownEvents)
            EventDispatcher.AddObserver(this, name, Heard);
    }

    bool Heard(object[]? _)
    {
        heardEvent = true;
        return true;
    }

    /// <summary>The rules broken now, in words; empty when none is.</summary>
    public List<string> Look()
    {
        var broken = new List<string>();
        if (GameApp.player is not { } hero || !ItemManager.HasInstance || !EquipmentManager.HasInstance)
            return broken;
        Listen();
        CheckPurse(hero, broken);
        CheckStacks(broken);
        CheckPieces(hero, broken);
        var totals = Totals();
        var files = SaveFiles();
        var saved = !files.OrderBy(f => f.Key).SequenceEqual(lastFiles.OrderBy(f => f.Key));
        if (lastTotals is { } before && !heardEvent && !saved && Changed(before, totals) is { } change)
            broken.Add($"the holding of item {change} changed with no bag event and no save");
        lastTotals = totals;
        lastFiles = files;
        heardEvent = false;
        return broken;
    }

    /// <summary>Forgets the totals, as after a restart or a reset of the game: the next look starts afresh.</summary>
    public void Forget() => lastTotals = null;

    /// <summary>
    /// When and how long each file of the data folder was last written, once the game's writer has made every save handed to
    /// it: a save of the frame just played counts, and no file is looked at while the writer is replacing it.
    /// </summary>
    Dictionary<string, (DateTime, long)> SaveFiles()
    {
        Quillan.Engine.Host.Current.Saves.Flush();
        var files = new Dictionary<string, (DateTime, long)>();
        foreach (var file in new DirectoryInfo(folder()).EnumerateFiles())
            if (!file.Name.EndsWith(Quillan.Engine.AtomicFile.TemporarySuffix, StringComparison.Ordinal))
                files[file.Name] = (file.LastWriteTimeUtc, file.Length);
        return files;
    }

    static void CheckPurse(Player hero, List<string> broken)
    {
        foreach (
            var (name, value) in new[] { ("gold", hero.Gold), ("diamonds", hero.CP), ("prestige", hero.Prestige), ("experience", hero.Exp) }
        )
        {
            if (value < 0)
                broken.Add($"{name} is {value}");
        }
        // Between a reset or a change of server and the next entry to the hub the old hero lingers: it is compared in the hub.
        if (InTheHub() && hero.cachePlayerData is { } profile && (profile.Gold, profile.CP) != (hero.Gold, hero.CP))
            broken.Add($"the hero holds {hero.Gold} gold and {hero.CP} diamonds but the profile {profile.Gold} and {profile.CP}");
    }

    /// <summary>Whether the hub is up and nothing is loading: where the game saves every change at once.</summary>
    public static bool InTheHub() =>
        Quillan.Engine.Scenes.ActiveName == nameof(SceneId.Main)
        && WindowManager.Instance.GetWindow(WindowID.MainWindow) is { Active: true }
        && WindowManager.Instance.GetWindow(WindowID.LoadingWindow) is not { Active: true };

    static void CheckStacks(List<string> broken)
    {
        var store = ItemManager.Instance;
        var seen = new HashSet<long>();
        foreach (var stack in store.ItemList.Concat(store.WarehousePropList))
        {
            if (!seen.Add(stack.id))
                broken.Add($"the stack {stack.id} of item {stack.configID} is held twice");
            if (stack.count < 0)
                broken.Add($"the stack {stack.id} of item {stack.configID} counts {stack.count}");
            if (stack.id >= store.ItemID)
                broken.Add($"the stack {stack.id} is not below the next stack id {store.ItemID}");
        }
    }

    static void CheckPieces(Player hero, List<string> broken)
    {
        var store = EquipmentManager.Instance;
        var seen = new HashSet<long>();
        foreach (var piece in store.EquipmentList)
        {
            if (!seen.Add(piece.id))
                broken.Add($"the piece {piece.id} of gear {piece.configID} is held twice");
            if (piece.id >= store.equipmentID)
                broken.Add($"the piece {piece.id} is not below the next piece id {store.equipmentID}");
        }
        var worn = hero.Equipments.OfType<Equipment>().ToList();
        foreach (var piece in worn.GroupBy(p => p.id).Where(g => g.Count() > 1))
            broken.Add($"the piece {piece.Key} is worn in {piece.Count()} slots");
    }

    /// <summary>Units of each item and gear row held anywhere: the bag side, the warehouse and the pieces.</summary>
    static Dictionary<int, long> Totals()
    {
        var totals = new Dictionary<int, long>();
        var items = ItemManager.Instance;
        foreach (var stack in items.ItemList.Concat(items.WarehousePropList))
            totals[stack.configID] = totals.GetValueOrDefault(stack.configID) + stack.count;
        foreach (var piece in EquipmentManager.Instance.EquipmentList)
            totals[piece.configID] = totals.GetValueOrDefault(piece.configID) + 1;
        return totals;
    }

    static string? Changed(Dictionary<int, long> before, Dictionary<int, long> now)
    {
        foreach (var id in before.Keys.Union(now.Keys))
        {
            var (was, @is) = (before.GetValueOrDefault(id), now.GetValueOrDefault(id));
            if (was != @is)
                return string.Create(CultureInfo.InvariantCulture, $"{id} ({was} to {@is})");
        }
        return null;
    }

    public void Dispose()
    {
        if (Quillan.Engine.Host.CurrentOrNull is not null)
            EventDispatcher.RemoveObserver<string>(this);
    }
}

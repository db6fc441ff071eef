/*
 * Measures what one pickup costs beyond writing its file. Create attaches the component to a new
 * node and fills the item store; after that Update runs either a pickup or a plain rewrite of the
 * saved file, by the parity of the frame counter, and keeps the times in two lists. Note subtracts
 * the mean rewrite from the mean pickup and sets the rest against the target.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Quillan.Engine;

namespace Quillan.Tools.Bench;

/// <summary>Picks up on even frames and rewrites the saved texts on odd ones, timing each.</summary>
public sealed class PickupLoop : Component
{
    public const double TargetMilliseconds = 4;

    const int FirstRow = 990001;
    const int BagSections = 18;
    const int WarehouseStacks = 96;
    const int PickedRow = FirstRow;

    readonly List<double> pickups = new(BenchRunner.MeasuredFrames);
    readonly List<double> writes = new(BenchRunner.MeasuredFrames);
    int frame;
    int bagStacks;

    public static PickupLoop Create()
    {
        var loop = new Node("BenchPickups").Add<PickupLoop>();
        loop.Fill();
        return loop;
    }

    public string Note
    {
        get
        {
            var pickup = Mean(pickups);
            var write = Mean(writes);
            // With pickups averaging 5 ms and rewrites 2 ms, the rest is 3 ms and counts as within
            // the target. Empty lists average 0, so the text can be read before any frame was
            // timed.
            var rest = pickup - write;
            var verdict = rest <= TargetMilliseconds ? "within" : "OVER";
            return string.Create(
                CultureInfo.InvariantCulture,
                $"pickup with {bagStacks} stacks in the bag and {WarehouseStacks} in the warehouse: saves {pickup:0.000} ms, of which writing and flushing the file {write:0.000} ms; {rest:0.000} ms apart from the flush, {verdict} the {TargetMilliseconds:0} ms target"
            );
        }
    }

    protected override void Update()
    {
        // Parity is taken before the counter moves on, so the work timed and the list it goes to
        // always match.
        var odd = frame % 2 == 1;
        var time = odd ? Timed(Rewrite) : Timed(Pickup);
        // The warm-up's first calls pay for compiling the code, which no player's pickup does twice.
        if (frame++ >= BenchRunner.WarmUpFrames)
            (odd ? writes : pickups).Add(time);
    }

    static double Timed(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    static void Pickup()
    {
        if (ItemManager.Instance.CreateItem(PickedRow, 1) is { } stack)
            BagManager.Instance.AddBagItem(stack, 1, eChannelType.KillMonster, true);
    }

    // The same bytes to the same file, as the archive writes them after its cipher. Saves made in the background cost the
    // pickup no write, so there is none to take out.
    static void Rewrite()
    {
        // Returning at once makes the write time nearly zero, so almost the whole pickup time
        // stays in the rest.
        if (Host.Current.Saves.InBackground)
            return;
        var path = LocalArchive.PathOf(GlobalData.PlayerTemporaryItemFile);
        AtomicFile.WriteAllText(path, File.ReadAllText(path));
    }

    /// <summary>
    /// The order matters: the item rows and bag sections are set first, then the file naming those
    /// rows is written, and only then is the store reloaded from it.
    /// </summary>
    void Fill()
    {
        var limit = ConfigPool.Instance.GetConfig<GlobalConfig>(1)?.BagLimit ?? 0;
        if (limit == 0)
            ConfigPool.Instance.UpdateConfig(new GlobalConfig { id = 1, BagLimit = limit = 21 });
        // Multiplying before dividing keeps the integer result exact: a limit of 21 gives 21 * 18
        // / 3 = 126 stacks. With the 96 in the warehouse that makes 222 rows, 990001 to 990222.
        bagStacks = limit * BagSections / 3;
        for (var i = 0; i < bagStacks + WarehouseStacks; i++)
            ConfigPool.Instance.UpdateConfig(
                new ItemConfig
                {
                    id = FirstRow + i,
                    Type = 3,
                    Number = 999999,
                }
            );
        var players = PlayerManager.Instance;
        var sections = Enumerable.Repeat(1, BagSections).ToArray();
        if (players.curPlayerData is { } profile)
            profile.BagUnlockStatus = sections;
        BagManager.Instance.SetBagState(sections);
        LocalArchive.WriteJson(GlobalData.PlayerItemFile, Document());
        ItemManager.Instance.ReloadDataWhenNeed(false);
        // Replaces the planned number with what the reload really holds, so the note reports the
        // true bag. Document needs the planned one and must run earlier.
        bagStacks = ItemManager.Instance.BagItemPropList.Count;
        players.InMapScene = true;
    }

    /// <summary>
    /// Builds the saved store, bag stacks first and warehouse stacks after. Each has its own row,
    /// IDs run from 1, and ItemID is one past the last: 223 for 222 stacks. Counts cycle from 1 to
    /// 50.
    /// </summary>
    JsonObject Document()
    {
        var stacks = new JsonArray();
        for (var i = 0; i < bagStacks + WarehouseStacks; i++)
            stacks.Add(
                new JsonObject
                {
                    ["ID"] = i + 1,
                    ["ConfigID"] = FirstRow + i,
                    ["Lock"] = false,
                    ["New"] = false,
                    ["Count"] = 1 + i % 50,
                    ["itemPosition"] = i < bagStacks ? ItemBase.InBag : ItemBase.InWarehouse,
                }
            );
        return new JsonObject
        {
            ["ItemID"] = bagStacks + WarehouseStacks + 1,
            ["ServerID"] = 1,
            ["Item"] = stacks,
        };
    }

    static double Mean(List<double> values) => values.Count == 0 ? 0 : values.Average();
}

using System.Diagnostics;
using System.Globalization;
using Quillan.Engine;

namespace Quillan.Tools.Bench;

/// <summary>
/// The bag screen with a full bag at its largest: opened the first time, when its template is read and its slots are made,
/// then closed and opened again every few frames. An opening is the window's call and the opening of its three pages (which
/// the window spreads over its next frames), timed together. The first opening must stay within 50 ms and every later one
/// within one frame's 16.7 ms.
/// </summary>
public sealed class BagScene : IBenchScene
{
    const double FirstTarget = 50;
    const double LaterTarget = 1000.0 / 60;
    const int Sections = 18;
    const int Reopening = 8;
    const int PieceRows = 6;
    static readonly int[] pieceRows = [1000, 1001, 1002, 1003, 1004, 1100];

    readonly List<double> later = [];
    double first = -1;
    int held;

    public string Name => "the bag screen opening, full bag";

    public int Order => 45;

    public BenchBudget? Budget => null;

    public string? Note =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"bag with {held} entries: first opening {first:0.0} ms (target {FirstTarget:0}), later openings {Worst():0.00} ms at the most over {later.Count} (target {LaterTarget:0.0})"
        );

    public IEnumerable<string> Faults
    {
        get
        {
            if (first < 0)
                yield return $"{Name}: the bag never opened";
            else if (first > FirstTarget)
                yield return string.Create(CultureInfo.InvariantCulture, $"{Name}: the first opening took {first:0.0} ms");
            if (Worst() > LaterTarget)
                yield return string.Create(CultureInfo.InvariantCulture, $"{Name}: a later opening took {Worst():0.00} ms");
        }
    }

    double Worst() => later.Count == 0 ? 0 : later.Max();

    public void Build(Host host)
    {
        later.Clear();
        first = -1;
    }

    public void Drive(Host host, int frame)
    {
        if (frame == 1)
            Fill();
        if (frame < 2 || frame % Reopening != 0)
            return;
        var windows = WindowManager.Instance;
        windows.CloseWindow(WindowID.BagWindow);
        windows.CloseWindow(WindowID.GuideWindow);
        var began = Stopwatch.GetTimestamp();
        if (windows.OpenWindow(WindowID.BagWindow) is not BagWindow bag)
            return;
        // The pages the window opens over its next frames, opened here at once so that their work is timed with the call's;
        // the window's own opening of them then finds them open.
        bag.PropInfoPage.Open();
        bag.EquipmentPage.Open();
        bag.BagsPage.Open();
        var spent = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        if (first < 0)
            first = spent;
        else
            later.Add(spent);
    }

    void Fill()
    {
        BenchHero.Make();
        BagManager.Instance.SetBagState(Enumerable.Repeat(1, Sections).ToArray());
        var room = BagManager.Instance.Bag_MAX;
        var equipment = EquipmentManager.Instance;
        for (var i = 0; i < room / 2; i++)
        {
            if (equipment.CreateEquitment(pieceRows[i % PieceRows]) is { } piece)
                equipment.AddEquipment(piece, false);
        }
        var rows = ConfigPool.Instance.GetListConfig<ItemConfig>().Where(row => row.Number > 0 && row.Type is 1 or 2 or 3).ToList();
        for (var i = 0; BagManager.Instance.InitAllItems().Count < room && i < room; i++)
        {
            var row = rows[i % rows.Count];
            if (ItemManager.Instance.CreateItem(row.id, row.Number) is { } stack)
                ItemManager.Instance.AddItem(stack, row.Number, false, eChannelType.KillMonster);
        }
        held = BagManager.Instance.InitAllItems().Count;
    }
}

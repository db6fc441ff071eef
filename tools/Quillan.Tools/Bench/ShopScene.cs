using System.Diagnostics;
using System.Globalization;
using Quillan.Engine;

namespace Quillan.Tools.Bench;

/// <summary>
/// The shop window with the bag full: its first opening (the template made and set up) and then an opening every other
/// frame, closed on the frames between. The first must take at most 50 ms and every later one fit within a frame.
/// </summary>
public sealed class ShopScene : IBenchScene
{
    public const double FirstTarget = 50;
    public const double AgainTarget = 1000.0 / 60;
    const int Potion = 10012;
    const int FullStack = 99;
    const int MostStacks = 500;

    readonly List<double> again = [];
    double first = -1;
    int bagEntries;

    public string Name => "the shop window, bag full";

    public int Order => 60;

    public BenchBudget? Budget => null;

    public string? Note =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"shop window with {bagEntries} bag entries: first opening {first:0.0} ms (target {FirstTarget:0}), later openings at most {(again.Count > 0 ? again.Max() : 0):0.00} ms, mean {(again.Count > 0 ? again.Average() : 0):0.00} ms (a frame {AgainTarget:0.0})"
        );

    public IEnumerable<string> Faults
    {
        get
        {
            if (first < 0 || first > FirstTarget)
                yield return string.Create(CultureInfo.InvariantCulture, $"{Name}: first opening {first:0.0} ms, over {FirstTarget:0} ms");
            if (again.Count > 0 && again.Max() > AgainTarget)
                yield return string.Create(CultureInfo.InvariantCulture, $"{Name}: an opening took {again.Max():0.00} ms, over a frame");
        }
    }

    public void Build(Host host)
    {
        again.Clear();
        first = -1;
    }

    public void Drive(Host host, int frame)
    {
        // The last scene's roots, the managers among them, go at the end of the frame that built this one.
        if (frame == 1)
        {
            FillBag();
            first = Timed(Open);
            return;
        }
        if (frame < 2)
            return;
        if (frame % 2 == 0)
            WindowManager.Instance.CloseWindow(WindowID.ShopWindow);
        else if (frame > BenchRunner.WarmUpFrames)
            again.Add(Timed(Open));
        else
            Open();
    }

    static void Open() => WindowManager.Instance.OpenWindow(WindowID.ShopWindow);

    void FillBag()
    {
        var hero = Player.Create() ?? throw new InvalidOperationException("no hero could be made");
        hero.OnInitPlayerConfig();
        hero.Gold = 100_000;
        // Seen on an earlier visit: the guide step would stand over the window.
        PlayerManager.Instance.DoneGuide((int)eGuideStepType.OpenShop);
        var bag = BagManager.Instance;
        var items = ItemManager.Instance;
        for (var i = 0; i < MostStacks && bag.GetBagLeft() > 0 && items.CreateItem(Potion) is { } stack; i++)
            items.AddItem(stack, FullStack, false, eChannelType.KillMonster);
        bagEntries = bag.InitAllItems().Count;
    }

    static double Timed(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}

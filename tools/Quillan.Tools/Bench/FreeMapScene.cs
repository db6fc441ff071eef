namespace Quillan.Tools.Bench;

/// <summary>The free map with a treasure map in use, three side paths open and a full page of treasure maps in the bag.</summary>
public sealed class FreeMapScene : WindowOpeningScene
{
    const int Chart = 10102;
    const int ThornwoodHollow = 7002;
    const int PageOfMaps = 21;

    int maps;

    protected override WindowID Window => WindowID.FreeMapWindow;

    public override string Name => "the free map, side paths open";

    public override int Order => 64;

    protected override string Contents => $"free map with {maps} treasure maps and three side paths";

    protected override void Fill()
    {
        BenchHero.Make();
        // Seen on an earlier visit: the guide step would stand over the window.
        PlayerManager.Instance.DoneGuide((int)eGuideStepType.LocatePoint);
        var items = ItemManager.Instance;
        for (var i = 0; i < PageOfMaps && items.CreateItem(Chart, 1) is { } stack; i++)
            BenchHero.Stock(items.ItemList, stack);
        maps = items.MapItems.Count;
        TreasureMapInUse.Use(ThornwoodHollow);
        TreasureMapInUse.Points.Add(3);
        TreasureMapInUse.Profile!.otherThreePoint = [1, 3, 5];
    }
}

namespace Quillan.Tools.Bench;

/// <summary>The shop window with the bag full of potions.</summary>
public sealed class ShopScene : WindowOpeningScene
{
    const int Potion = 10012;
    const int FullStack = 99;
    const int MostStacks = 500;

    int bagEntries;

    protected override WindowID Window => WindowID.ShopWindow;

    public override string Name => "the shop window, bag full";

    public override int Order => 60;

    protected override string Contents => $"shop window with {bagEntries} bag entries";

    protected override void Fill()
    {
        var hero = BenchHero.Make();
        hero.Gold = 100_000;
        // Seen on an earlier visit: the guide step would stand over the window.
        PlayerManager.Instance.DoneGuide((int)eGuideStepType.OpenShop);
        var bag = BagManager.Instance;
        var items = ItemManager.Instance;
        for (var i = 0; i < MostStacks && bag.GetBagLeft() > 0 && items.CreateItem(Potion) is { } stack; i++)
            items.AddItem(stack, FullStack, false, eChannelType.KillMonster);
        bagEntries = bag.InitAllItems().Count;
    }
}

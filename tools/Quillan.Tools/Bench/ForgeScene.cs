namespace Quillan.Tools.Bench;

/// <summary>The forge with a full bag: runes and whetstones in every free place, and a sword on the bench.</summary>
public sealed class ForgeScene : WindowOpeningScene
{
    const int Sword = 1002;
    const int Whetstone = 45001;
    const int EmberRune = 45011;
    const int FullStack = 99;
    const int MostStacks = 500;

    int bagEntries;

    protected override WindowID Window => WindowID.StrengthenWindow;

    public override string Name => "the forge, bag full";

    public override int Order => 66;

    protected override string Contents => $"forge with {bagEntries} bag entries";

    protected override void Fill()
    {
        var hero = BenchHero.Make();
        hero.Gold = 100_000;
        // Seen on an earlier visit: the guide steps would stand over the window.
        foreach (var step in (eGuideStepType[])[eGuideStepType.OpenStrengh, eGuideStepType.OpenEnchant, eGuideStepType.OpenReform])
            PlayerManager.Instance.DoneGuide((int)step);
        EquipmentManager.Instance.CreateEq(Sword);
        bagEntries = FillBag([Whetstone, EmberRune]);
    }

    /// <summary>Fills every free place of the bag with full stacks of the rows in turn; the entries then held.</summary>
    internal static int FillBag(int[] rows)
    {
        var bag = BagManager.Instance;
        var items = ItemManager.Instance;
        for (var i = 0; i < MostStacks && bag.GetBagLeft() > 0 && items.CreateItem(rows[i % rows.Length]) is { } stack; i++)
            items.AddItem(stack, FullStack, false, eChannelType.KillMonster);
        return bag.InitAllItems().Count;
    }
}

/*
 * Prepares a hero, the collected monsters and a stocked bag through the game's managers in Fill,
 * which also stores the two counts that Contents puts into its text, so Contents reads zeros until
 * Fill has run.
 */
namespace Quillan.Tools.Bench;

/// <summary>The monster collection with every monster collected and a bag full of monster food.</summary>
public sealed class MonsterScene : WindowOpeningScene
{
    const int Food = 10121;
    const int FullStack = 999;
    const int MostStacks = 500;

    int monsters;
    int foodStacks;

    protected override WindowID Window => WindowID.MonsterWindow;

    public override string Name => "the monster collection, every monster collected";

    public override int Order => 68;

    protected override string Contents => $"monster collection with {monsters} monsters and {foodStacks} food stacks";

    protected override void Fill()
    {
        BenchHero.Make();
        var home = HomeManager.Instance;
        home.AddMonster();
        foreach (var monster in home.homeData.MonsterList)
            home.UnlockMonster(monster.id);
        monsters = home.homeData.MonsterList.Count;
        var bag = BagManager.Instance;
        var items = ItemManager.Instance;
        // Stops at whichever comes first: 500 stacks, a bag with no room left, or an item that
        // can't be created. The bound on i ends the loop even if adding a stack never uses up
        // room.
        for (var i = 0; i < MostStacks && bag.GetBagLeft() > 0 && items.CreateItem(Food) is { } stack; i++)
            items.AddItem(stack, FullStack, false, eChannelType.KillMonster);
        foodStacks = items.GetConfigIDItem(Food).Count;
    }
}

namespace Quillan.Tools.Bench;

/// <summary>The hero a bench scene plays: made new, with the starting values of its tables.</summary>
public static class BenchHero
{
    public static Player Make()
    {
        var hero = Player.Create() ?? throw new InvalidOperationException("no hero could be made");
        hero.OnInitPlayerConfig();
        return hero;
    }

    /// <summary>
    /// Puts a stack the item store made straight into one of its lists and moves the store's counter on, as an addition in
    /// play does, so every stack a scene stocks keeps an id of its own when the store is saved.
    /// </summary>
    public static void Stock(List<ItemProp> list, ItemProp stack)
    {
        list.Add(stack);
        ItemManager.Instance.ItemID++;
    }
}

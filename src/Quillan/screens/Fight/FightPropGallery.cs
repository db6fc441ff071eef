using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>The fight screen with its item bar slid out over the floor, filled from a bag of potions and elixirs.</summary>
public static class FightPropGallery
{
    const string ItemBarButton = "Bottom/TitleDown/Title/Button";

    // Row ids of the shipped fight items, with the counts the bag holds.
    static readonly (int Row, int Count)[] bag = [(10012, 24), (10013, 6), (10001, 3), (10002, 1)];

    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new("Fight-Items", OpenItemBar);
    }

    // In a fight, where the potions are for.
    static void OpenItemBar() =>
        FightGallery.InFight(
            hp: 420,
            (fight, _) =>
            {
                foreach (var (row, count) in bag)
                    DungeonGallery.Stock(row, count);
                // The bar button's tap, as the player gives it.
                var button = fight.Node.Child(ItemBarButton);
                EventTriggerListener.Get(button).onClick?.Invoke(button);
            }
        );
}

/*
 * Checks what the hero's floor object shows: the model for each facing, the torch, draw order,
 * buff icons and the weapon in hand. Each test builds the node tree with HeroView.Build and hands
 * it to CreatePlayerView, then changes the hero and looks the nodes up by path. Some changes show
 * only after a frame, so those tests step the host before looking.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Engine.Tests;
using Quillan.Tests.UI.Lists;

namespace Quillan.Tests.Hero;

public class HeroViewTests : HeroTest
{
    [Fact]
    public void ANewViewFacesNorthWithOnlyThatModelShownAndItsTorchAFrameLater()
    {
        var hero = NewHero();
        var root = HeroView.Build();

        hero.CreatePlayerView(root);

        var shown = root.Children.Where(c => c.Active && c.Name.StartsWith("Model")).Select(c => c.Name);
        Assert.Equal(["ModelN"], shown);
        Assert.Equal(Direction.North, hero.playerDirection);
        // The torch is still off right after the view is made and comes on within the next two
        // steps, so both moments are checked.
        Assert.False(root.Find("ModelN/Hand/TorchN")!.Active);
        Host.Steps(2);
        Assert.True(root.Find("ModelN/Hand/TorchN")!.Active);
        Assert.False(root.Find("Excavate")!.Active);
    }

    /// <summary>
    /// East has no model of its own: it uses ModelW with the rig flipped and the torch's Y scale
    /// negated. Turning East a second time must change nothing, since a plain toggle on each call
    /// would turn the model back to West.
    /// </summary>
    [Fact]
    public void TurningWestEastWestFlipsTheSharedModelTwiceAndEndsAsItStarted()
    {
        var hero = NewHero();
        var root = HeroView.Build();
        hero.CreatePlayerView(root);
        var torch = root.Find("ModelW/Hand/TorchW")!;
        var rig = root.Find("ModelW")!.Get<Rig>();

        hero.ChangeDirection(Direction.West);
        var start = (rig.FlipX, torch.Scale);
        hero.ChangeDirection(Direction.East);
        Assert.True(rig.FlipX);
        Assert.Equal(-start.Scale.Y, torch.Scale.Y);
        hero.ChangeDirection(Direction.East);
        Assert.True(rig.FlipX);
        hero.ChangeDirection(Direction.West);

        Assert.Equal(start, (rig.FlipX, torch.Scale));
    }

    [Theory]
    [InlineData(Direction.North, 29)]
    [InlineData(Direction.South, 31)]
    public void TheTorchSortsBehindFacingNorthAndInFrontOtherwise(Direction facing, int order)
    {
        var hero = NewHero();
        var root = HeroView.Build();
        hero.CreatePlayerView(root);
        hero.ChangeDirection(facing);

        hero.SetLayer(30);

        var torchName = facing == Direction.North ? "ModelN/Hand/TorchN/Light" : "ModelS/Hand/TorchS/Light";
        // With the body at 30 the torch gets 29 when facing North and 31 when facing South.
        Assert.Equal(order, root.Find(torchName)!.Get<SpriteRenderer>().SortingOrder);
        // ModelW is not the model on show in either case, yet it is sorted too, so a later turn
        // finds it in the right order.
        Assert.Equal(30, root.Find("ModelW")!.Get<Rig>().SortingOrder);
        // Every step sorts again, without garbage.
        Assert.Equal(0, Allocations.LeastOf(() => hero.SetLayer(31)));
    }

    [Fact]
    public void ABuffAlreadyShownGetsNoSecondIconAndClearingRemovesThemAll()
    {
        RepositoryScreens.Mount();
        ConfigPool.Instance.UpdateConfig(
            new BuffConfig
            {
                id = 8001,
                Target = 2,
                Time = 5,
            }
        );
        ConfigPool.Instance.UpdateConfig(
            new BuffConfig
            {
                id = 8002,
                Target = 2,
                Time = 5,
            }
        );
        var hero = NewHero();
        hero.CreatePlayerView(HeroView.Build());

        hero.AddBuffIcon(new BuffData(8001));
        hero.AddBuffIcon(new BuffData(8001));
        hero.AddBuffIcon(new BuffData(8002));

        // The ids and the icons are two lists that must stay in step: the second 8001 adds to
        // neither, and clearing empties both.
        Assert.Equal([8001, 8002], hero.listBuffIds);
        Assert.Equal(2, hero.listBuffItem.Count);
        hero.ClearAllBuff();
        Assert.Empty(hero.listBuffItem);
        Assert.Empty(hero.listBuffIds);
    }

    [Fact]
    public void AWeaponWhoseModelIsShownIsNotMadeAgainAndTakingItOffLeavesTheBareHand()
    {
        RepositoryScreens.Mount();
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = 101,
                Type = 1,
                Model = "Sword01",
            }
        );
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = 1000,
                Type = 1,
                Model = "Fist",
            }
        );
        var hero = NewHero();
        // NoWeapon names the equipment row whose model stands for the bare hand. It has to be set
        // before the sword is taken off, when that model is put into the hand.
        ConfigPool.Instance.GetConfig<PlayerConfig>(1)!.NoWeapon = 1000;
        var root = HeroView.Build();
        hero.CreatePlayerView(root);
        var sword = pool.GetConfig<EquipmentConfig>(101)!;

        hero.ChangeEquipmentToView(sword, true);
        // The hero faces North, but the sword is looked up under ModelW: the weapon is also hung
        // on models that are not on show.
        var shown = root.Find("ModelW/Hand/Sword01");
        hero.ChangeEquipmentToView(sword, true);

        Assert.NotNull(shown);
        // The same node, not merely one of the same name, proves that the second call made nothing
        // new.
        Assert.Same(shown, root.Find("ModelW/Hand/Sword01"));
        hero.ChangeEquipmentToView(sword, false);
        // The sword's node is looked for only after a step, which gives its removal a frame to
        // take effect.
        Host.Steps(1);
        Assert.Null(root.Find("ModelW/Hand/Sword01"));
        Assert.NotNull(root.Find("ModelW/Hand/Fist"));
    }
}

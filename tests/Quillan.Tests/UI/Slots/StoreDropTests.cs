/*
 * Plays drags whose result is read back from the hero, the equipment manager and the item manager
 * instead of from the posted event texts. The constructor first puts the config rows in the pool
 * and then creates the hero. Each test then makes real pieces or stacks and hands their own ids to
 * NewCell, so that the drop finds something in the stores. The last theory looks at the start of
 * the gesture: which object the selection event carries for each kind of drag.
 */
using Quillan.Engine;

namespace Quillan.Tests.UI.Slots;

/// <summary>The drops that change the stores themselves: wearing and taking off equipment and the artifact.</summary>
public sealed class StoreDropTests : DragTest
{
    const int Helmet = 4;
    /// <summary>
    /// A config row id, not the id of a stack. Drags carry the stack's own id, and the row after
    /// this one, 34002, is used for a second item in the last theory.
    /// </summary>
    const int ArtifactRow = 34001;

    readonly Player hero;

    /// <summary>
    /// The rows go in before Player.Create, and the tests rely on rows 401 and ArtifactRow when
    /// they create equipment and items.
    /// </summary>
    public StoreDropTests()
    {
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(new GlobalConfig { id = 1, BagLimit = 21 });
        pool.UpdateConfig(
            new PlayerConfig
            {
                id = 1,
                Level = 1,
                LevelLimit = 200,
                PlayerName = "5001",
            }
        );
        pool.UpdateConfig(
            new ExpConfig
            {
                id = 1,
                Exp = 100,
                Hp = 1000,
                Mp = 100,
                Atk = 10,
                Def = 5,
                AtkSpeed = 1000,
            }
        );
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = 401,
                Type = Helmet,
                Quality = 1,
                Def = 10,
            }
        );
        pool.UpdateConfig(
            new ItemConfig
            {
                id = ArtifactRow,
                Type = BagItem.ArtifactType,
                Number = 1,
                Icon = "icon_book_05",
            }
        );
        hero = Player.Create()!;
    }

    /// <summary>
    /// Returns the same object it adds to the manager, so a test can drag it by id and later
    /// compare it by reference.
    /// </summary>
    Equipment OwnedHelmet()
    {
        var piece = EquipmentManager.Instance.CreateEquitment(401)!;
        EquipmentManager.Instance.AddEquipment(piece, false);
        return piece;
    }

    /// <summary>
    /// The first row is accepted through an ancestor, since the tag sits on Slot while the pointer
    /// lands on Icon; the second goes by the node's own name.
    /// </summary>
    [Theory]
    [InlineData("Equip/Slot#Equipment/Icon", true)]
    [InlineData("Equip/EquipDragTip", true)]
    [InlineData("Bag/BagBg", false)]
    public void Equipment_dragged_from_the_bag_is_worn_only_when_dropped_on_an_equipment_target(string target, bool worn)
    {
        var helmet = OwnedHelmet();
        var cell = NewCell(DragItemType.BagToEquipment, DragShowType.Move, id: helmet.id);

        DragTo(cell, Target(target));

        // GetEquipment gives a place of zero or more for a worn piece and -1 for one that is not
        // worn, so the sign alone answers the question.
        Assert.Equal(worn, hero.GetEquipment(helmet.id) >= 0);
    }

    [Fact]
    public void A_worn_piece_dragged_to_the_bag_is_taken_off()
    {
        var helmet = OwnedHelmet();
        hero.WearEquipment(helmet.id);
        var cell = NewCell(DragItemType.EquipmentToBag, DragShowType.Copy, id: helmet.id);

        // Dropping on an equipment slot first shows that the target decides: the piece must stay
        // on. The same cell is then dragged again, so the first drop must leave it usable.
        DragTo(cell, Target("Equip/Slot#Equipment"));
        Assert.True(hero.GetEquipment(helmet.id) >= 0);

        DragTo(cell, Target("Bag/Grid#Item/Cell/Icon"));
        Assert.Equal(-1, hero.GetEquipment(helmet.id));
    }

    [Fact]
    public void The_artifact_is_worn_from_the_bag_and_taken_off_onto_it()
    {
        var stack = ItemManager.Instance.CreateItem(ArtifactRow, 1)!;
        ItemManager.Instance.AddItem(stack, 1, false, eChannelType.KillMonster);
        // The id is read from the stack the manager holds, so the test does not depend on AddItem
        // keeping the object it was given.
        var held = ItemManager.Instance.GetConfigIDItem(ArtifactRow)[0];

        DragTo(NewCell(DragItemType.PropToEquipment, id: held.id), Target("Equip/Slot#Equipment"));
        // The manager remembers the stack's id, not the config row, and goes back to -1 when no
        // artifact is worn.
        Assert.Equal(held.id, ItemManager.Instance.UseArtifactID);

        DragTo(NewCell(DragItemType.PropUnEquip, name: "Worn", parentName: "Artifact", id: held.id), Target("Bag/Cell#Item"));
        Assert.Equal(-1, ItemManager.Instance.UseArtifactID);
    }

    /// <summary>
    /// The word in each row picks the object expected in the event. "nothing" drags a helmet that
    /// is owned but was never put on, so a drag out of the equipment finds no piece.
    /// </summary>
    [Theory]
    [InlineData(DragItemType.BagToEquipment, "piece")]
    [InlineData(DragItemType.EquipmentToWarehouse, "piece")]
    [InlineData(DragItemType.WarehouseEquipmentToBag, "piece")]
    [InlineData(DragItemType.PropToStrengthen, "stack")]
    [InlineData(DragItemType.WarehousePropToBag, "stored")]
    [InlineData(DragItemType.EquipmentToBag, "nothing")]
    public void Lifting_a_cell_tells_the_screen_what_is_dragged(DragItemType kind, string carried)
    {
        var helmet = OwnedHelmet();
        ItemManager.Instance.AddItem(ItemManager.Instance.CreateItem(ArtifactRow, 1)!, 1, false, eChannelType.KillMonster);
        var stack = ItemManager.Instance.GetConfigIDItem(ArtifactRow)[0];
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = ArtifactRow + 1,
                Type = 2,
                Number = 9,
                Icon = "icon_potion_01",
            }
        );
        ItemManager.Instance.AddItem(ItemManager.Instance.CreateItem(ArtifactRow + 1, 2)!, 2, false, eChannelType.KillMonster);
        var stored = ItemManager.Instance.GetConfigIDItem(ArtifactRow + 1)[0];
        ItemManager.Instance.transferItem(stored, 1);
        // Makes sure the stack can be found in the warehouse before the drag, so a failed transfer
        // shows here and not as a wrong selection.
        Assert.Same(stored, ItemManager.Instance.GetWareItem(stored.id));
        var (id, expected) = carried switch
        {
            "piece" => (helmet.id, (object?)helmet),
            "stack" => (stack.id, stack),
            "stored" => (stored.id, stored),
            _ => (helmet.id, null),
        };
        object? selected = null;
        // Heard does not listen to BagEvents and keeps only text, while this check needs the
        // object itself, hence an observer of its own, added before the drag begins.
        EventDispatcher.AddObserver(
            this,
            BagEvents.OnSelectItem,
            args =>
            {
                selected = args?[0];
                return false;
            }
        );

        DragTo(NewCell(kind, id: id), Target("Nowhere/Bg"));

        Assert.Same(expected, selected);
    }
}

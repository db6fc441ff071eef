/*
 * Lays out sample item slots in a grid for one gallery scene. When the scene's action runs, Build
 * clones the slot template once per entry of Looks, places and initialises the clone, then lets
 * the entry fill it. Stack and Piece make the sample items from rows built in place, not from
 * table ids.
 */
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>The item slot in each of its looks, side by side: stacks, equipment, the badges, the overlays and a locked cell.</summary>
public static class SlotGallery
{
    const string SlotTemplate = "UI/UIWidget/PropItem";
    const float Spacing = 128;
    const int Columns = 4;

    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new("Slot-States", () => Build(WidgetGallery.Stage()));
    }

    static void Build(Node stage)
    {
        var looks = Looks();
        for (var i = 0; i < looks.Count; i++)
        {
            // Every look uses the same template, so a failed load ends the whole build.
            if (Assets.Load<Node>(SlotTemplate)?.Clone(stage) is not { } node)
                return;
            // Columns are centred on x = 0 and rows go down from y = 200 by whole division: look 5
            // is in column 1, row 1, at (-64, 72).
            node.AnchoredPosition = new Vector2((i % Columns - (Columns - 1) / 2f) * Spacing, 200 - i / Columns * Spacing);
            var slot = node.Get<BagItem>();
            // Comes before the look, whose setters write to parts that OnInit finds.
            slot.Init();
            looks[i](slot);
        }
    }

    static List<System.Action<BagItem>> Looks() =>
        [
            slot => slot.ShowItem(Stack("icon_potion_01", 1, 24)),
            slot => slot.ShowItem(Stack("icon_elixir_03", 3, 5)),
            slot => slot.ShowItem(Piece("icon_sword_04", 4, strengthen: 3)),
            slot => slot.ShowItem(Piece("icon_ring_05", 5, strengthen: 0, locked: true)),
            slot =>
            {
                slot.ShowItem(Stack("icon_scroll_02", 2, 3, fresh: true));
            },
            slot =>
            {
                slot.ShowItem(Stack("icon_candle_01", 1, 9));
                // Set after ShowItem, which resets BagLock and with it clears Select and UnUse.
                slot.Select = true;
            },
            slot =>
            {
                slot.ShowItem(Stack("icon_compass_02", 2, 1));
                slot.UnUse = true;
            },
            slot =>
            {
                slot.ShowItem(Stack("icon_potion_02", 2, 12));
                slot.SetValue(20);
            },
            slot => slot.BagLock = true,
        ];

    /// <summary>
    /// Number is 99 because ShowItem writes a count only from 2 up; so even a stack of one shows
    /// "1".
    /// </summary>
    static ItemProp Stack(string icon, int quality, int count, bool fresh = false) =>
        new(
            0,
            new ItemConfig
            {
                Icon = icon,
                Quality = quality,
                Number = 99,
            }
        )
        {
            count = count,
            newState = fresh,
        };

    static Equipment Piece(string icon, int quality, int strengthen, bool locked = false)
    {
        var piece = new Equipment(
            new EquipmentConfig
            {
                Icon = icon,
                Quality = quality,
                Level = 1,
            }
        )
        {
            lockState = locked,
        };
        // Level 3 shows as "+3"; level 0 hides the label.
        piece.SetStrengthenLevel(strengthen);
        return piece;
    }
}

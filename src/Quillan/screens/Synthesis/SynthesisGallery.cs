/*
 * Builds the synthesis window's gallery scenes, one for each of three tabs. Scenes only pairs
 * names with actions; nothing is set up until an action runs. Each action goes through Bench,
 * which calls Open to prepare the hero and bag, shows the tab and posts the drop events that fill
 * it. Stocking and equipping are borrowed from StrengthenGallery.
 */
using System.Collections.Generic;

namespace Quillan;

/// <summary>The synthesis window in its states for the screenshot gallery, each reached through the drops a player makes.</summary>
public static class SynthesisGallery
{
    const int Helmet = 1003;
    const int Boots = 1004;
    const int Whetstone = 45001;
    const int EmberRune = 45011;
    const int Drawing = 45031;

    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new("Synthesis-Items", () => Bench(SynthesisWindow.ItemsTab));
        yield return new("Synthesis-Drawing", () => Bench(SynthesisWindow.DrawingsTab));
        yield return new("Synthesis-Resolve", () => Bench(SynthesisWindow.ResolveTab));
    }

    /// <summary>A hero with gold, two pieces, whetstones, runes and a drawing, in front of the synthesis window.</summary>
    static SynthesisWindow? Open()
    {
        if ((GameApp.player ?? Player.Create()) is not { } hero)
            return null;
        hero.PlayerName = "Wren";
        hero.Gold = 4200;
        // Stock only adds what is missing, so running several scenes does not pile items up: with
        // 4 whetstones held it adds 5, with 12 none.
        foreach (var (row, count) in ((int, int)[])[(Whetstone, 9), (EmberRune, 7), (Drawing, 1)])
            StrengthenGallery.Stock(row, count);
        StrengthenGallery.Equip(Helmet, Boots);
        return WindowManager.Instance.OpenWindow(WindowID.SynthesisWindow) as SynthesisWindow;
    }

    /// <summary>
    /// Does nothing when Open gives null, that is without a hero or when the opened window is not a
    /// SynthesisWindow.
    /// </summary>
    static void Bench(int tab)
    {
        if (Open() is not { } window)
            return;
        window.ShowTab(tab);
        switch (tab)
        {
            case SynthesisWindow.ItemsTab:
                StrengthenGallery.Drop(SynthesisEvents.OnSynthesisMaterialDrop, EmberRune);
                break;
            case SynthesisWindow.DrawingsTab:
                StrengthenGallery.Drop(SynthesisEvents.OnSynthesisEquipDrawDrop, Drawing);
                break;
            default:
                // The resolve tab takes several pieces, so each is posted as its own drop. A row
                // with no piece in the bag is skipped, and the other is still placed.
                foreach (var id in (int[])[Helmet, Boots])
                {
                    if (EquipmentManager.Instance.BagEquipmentList.Find(p => p.configID == id) is { } piece)
                        EventDispatcher.PostEvent(SynthesisEvents.OnSynthesisEquipmentDrop, null, [piece.id]);
                }
                break;
        }
    }
}

/*
 * Plays one journey through the synthesis window's three tabs, each a drag from the bag to the
 * tab's bench followed by a tap on its Go button. The steps share one hero and one set of stores,
 * so the counts checked later depend on the steps before them. Gold is set by hand where a step
 * needs a known balance.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Strengthen;

/// <summary>
/// The synthesis window by pointer alone: from the hub's button, three runes made into a better one, a drawing refused
/// for want of gold with nothing changed and then made into its sword, a helmet resolved into whetstones, and back to the
/// hub.
/// </summary>
public sealed class SynthesisJourneyTests : BenchJourney
{
    const int BlazeRune = 45014;
    const int Helmet = 1003;
    const string Path = "UIRoot/UIWin/SynthesisWindow/";
    const string WorkPath = Path + "Bottom/Work/";

    SynthesisWindow Window => Windows.GetWindow<SynthesisWindow>(WindowID.SynthesisWindow)!;

    static int Pieces(int row) => EquipmentManager.Instance.EquipmentList.Count(p => p.configID == row);

    [Fact]
    public void A_player_makes_a_rune_and_a_sword_and_resolves_a_helmet_and_an_unpaid_synthesis_changes_nothing()
    {
        var hero = ReturningHero(level: 8);
        Give(EmberRune, 3);
        Give(Whetstone, 5);
        Give(Drawing, 1);
        EquipmentManager.Instance.CreateEq(Helmet);
        // The hero may already own swords, so the drawing is judged by the change from this count.
        var swords = Pieces(Sword);
        hero.Gold = 150;
        OpenHub();

        Tap("Bottom/Menu/Synthesis");
        Assert.True(Window.Active);
        LongDrag(
            CellOf(Window.Bag, item => item is ItemProp { configID: EmberRune }),
            Window.Node.Child("Bottom/Work/Page0/MaterialItem/Image")
        );
        Host.Tap(WorkPath + "Page0/Go");
        // Three runes and 100 of the 150 gold became one better rune, which leaves 50 for the
        // drawing.
        Assert.Equal((0, 1, 50), (Held(EmberRune), Held(BlazeRune), hero.Gold));

        Host.Tap(Path + "Bottom/Tab/TabDrawings/Button");
        Assert.Equal(1, Window.synthesisType);
        LongDrag(CellOf(Window.Bag, item => item is ItemProp { configID: Drawing }), Window.Node.Child("Bottom/Work/Page1/EquipDragTip"));
        Host.Tap(WorkPath + "Page1/Go");
        Assert.Equal((1, 5, swords, 50), (Held(Drawing), Held(Whetstone), Pieces(Sword), hero.Gold));
        // The refused drawing still lies on the bench, so Go is tapped again without a second
        // drag.
        hero.Gold = 200;
        Host.Tap(WorkPath + "Page1/Go");
        Assert.Equal((0, 0, swords + 1, 0), (Held(Drawing), Held(Whetstone), Pieces(Sword), hero.Gold));

        Host.Tap(Path + "Bottom/Tab/TabResolve/Button");
        LongDrag(
            CellOf(Window.Bag, item => item is Equipment { configID: Helmet }),
            Window.Node.Child("Bottom/Work/Page2/StrengthenItem/0/Bg")
        );
        Assert.Single(Window.Resolving.Pieces);
        Host.Tap(WorkPath + "Page2/Go");
        // Gold and whetstones both stood at 0, so the 2 and the 20 are what the helmet gave.
        Assert.Equal((0, 2, 20), (Pieces(Helmet), Held(Whetstone), hero.Gold));

        Host.Tap(Path + "Bottom/Exit");
        Assert.False(Window.Active);
        Assert.True(Hub.Active);
    }
}

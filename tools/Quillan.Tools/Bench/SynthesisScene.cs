/*
 * Supplies the synthesis window to the timed openings of WindowOpeningScene, which calls Fill on
 * frame 1, just before the first opening and outside its timing; Fill leaves the bag count that
 * Contents reports.
 */
namespace Quillan.Tools.Bench;

/// <summary>The synthesis window with a full bag of recipe materials and drawings.</summary>
public sealed class SynthesisScene : WindowOpeningScene
{
    const int Whetstone = 45001;
    const int EmberRune = 45011;
    const int Drawing = 45031;

    int bagEntries;

    protected override WindowID Window => WindowID.SynthesisWindow;

    public override string Name => "the synthesis window, bag full";

    public override int Order => 67;

    protected override string Contents => $"synthesis window with {bagEntries} bag entries";

    protected override void Fill()
    {
        var hero = BenchHero.Make();
        hero.Gold = 100_000;
        bagEntries = ForgeScene.FillBag([Whetstone, EmberRune, Drawing]);
    }
}

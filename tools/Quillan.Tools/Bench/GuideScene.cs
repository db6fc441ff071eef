namespace Quillan.Tools.Bench;

/// <summary>The guide window; opened without a step it is made, set up and closed again at once.</summary>
public sealed class GuideScene : WindowOpeningScene
{
    protected override WindowID Window => WindowID.GuideWindow;

    public override string Name => "the guide window";

    public override int Order => 72;

    protected override string Contents => "guide window";

    protected override void Fill()
    {
        BenchHero.Make();
    }
}

namespace Quillan.Tools.Bench;

/// <summary>The story window, opened with no lines to play: its template made and set up.</summary>
public sealed class StoryScene : WindowOpeningScene
{
    protected override WindowID Window => WindowID.StoryWindow;

    public override string Name => "the story window";

    public override int Order => 71;

    protected override string Contents => "story window";

    protected override void Fill()
    {
        BenchHero.Make();
    }
}

using Quillan.Engine;
using Quillan.Tools.Shots;

namespace Quillan.Tools.Bench;

/// <summary>
/// One of the screens that <c>./dev shots</c> draws, opened in the same state and then left alone: no input, only its own
/// animations. Over the measured frames it must stay within <see cref="BenchBudget.StillScreen"/>.
/// </summary>
public sealed class StillScreenScene(UiGalleryScene screen) : IBenchScene
{
    public const string Prefix = "still: ";

    public string Name => Prefix + screen.Name;

    public int Order => 300;

    public BenchBudget? Budget => BenchBudget.StillScreen;

    public int WarmUpFrames => ShotRunner.SettleFrames;

    public int MeasuredFrames => 120;

    /// <summary>A scene for every game screen of the shots, in their order.</summary>
    public static IEnumerable<IBenchScene> All() => GalleryCatalogue.GameScenes().Select(screen => new StillScreenScene(screen));

    public void Build(Host host) { }

    // The last scene's roots go at the end of the frame that built this one, so the screen is opened a frame later.
    public void Drive(Host host, int frame)
    {
        if (frame == 1)
            GalleryCatalogue.Open(screen, ShotLanguage.English);
    }
}

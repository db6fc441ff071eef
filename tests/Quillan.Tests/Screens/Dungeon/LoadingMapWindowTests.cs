/*
 * Opens the loading screen on its own and checks when its bar closes it and which tip it shows.
 * Tip rows are put into the configuration before the window opens, because the tip is chosen on
 * opening.
 */
using Quillan.Tests.UI;

namespace Quillan.Tests.Screens.Dungeon;

public sealed class LoadingMapWindowTests : WindowTest
{
    [Fact]
    public void TheBarClosesTheScreenOnlyWhenItIsExactlyFullAndStartsAgainEmpty()
    {
        var window = (LoadingMapWindow)Windows.OpenWindow(WindowID.LoadingMapWindow)!;

        window.SetSliderBarValue(0.99f);
        Assert.True(window.Active);
        Assert.Equal(0.99f, window.BarValue);

        // Only a value of 1 closes the window, and the same call sets the bar back to 0 for the
        // next opening.
        window.SetSliderBarValue(1f);
        Assert.False(window.Active);
        Assert.Equal(0f, window.BarValue);
    }

    [Fact]
    public void EachOpeningShowsOneOfTheFilledTips()
    {
        // The tip cell holds a text id as a string, here one that leads to text 4100. The empty
        // second row must be dropped, which leaves a single tip, so the choice is certain.
        ConfigPool.Instance.UpdateConfig(new TipsConfig { id = 1, Tip = "4100" });
        ConfigPool.Instance.UpdateConfig(new TipsConfig { id = 2, Tip = "" });
        ConfigPool.Instance.UpdateConfig(
            new TextConfig
            {
                id = 4100,
                text = "Carry spares",
                English = "Carry spares",
            }
        );

        var window = (LoadingMapWindow)Windows.OpenWindow(WindowID.LoadingMapWindow)!;

        Assert.Equal(["4100"], window.Tips);
        Assert.Equal(Localization.GetText(4100), window.TipText);
    }

    // No filled tip at all, or a tip cell that is not a text id: the screen opens with an empty tip.
    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    public void AMissingOrMalformedTipShowsNothingAndTheScreenStillOpens(string cell)
    {
        ConfigPool.Instance.UpdateConfig(new TipsConfig { id = 1, Tip = cell });

        var window = (LoadingMapWindow)Windows.OpenWindow(WindowID.LoadingMapWindow)!;

        Assert.True(window.Active);
        Assert.Equal("", window.TipText);
    }
}

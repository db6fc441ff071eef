/*
 * Opens the loading window in its different modes and checks when the bar fills, when the window
 * closes and what opens next. The first argument is the mode and the second the window to follow;
 * TipWindow plays that part because its presence is easy to check. Time moves only through Host,
 * so the delay between a full bar and the next window can be observed.
 */
using Quillan.Engine;
using Quillan.Tests.UI;

namespace Quillan.Tests.Core.Boot;

public class LoadingWindowTests : WindowTest
{
    LoadingWindow Open(params object[] args) => (LoadingWindow)Windows.OpenWindow(WindowID.LoadingWindow, args)!;

    /// <summary>
    /// A window that was never opened counts as not shown.
    /// </summary>
    bool TipShown => Windows.GetWindow(WindowID.TipWindow)?.Active ?? false;

    [Fact]
    public void ATimedLoadShowsATipFillsAndThenOpensTheNamedWindow()
    {
        // Tip 1 points to text 7, whose last entry is the sentence expected below; the tip itself
        // holds only the number.
        ConfigPool.Instance.UpdateConfig(new TipsConfig { id = 1, Tip = "7" });
        ConfigPool.Instance.UpdateConfig(new TipsConfig { id = 2, Tip = "" });
        ConfigPool.Instance.UpdateConfig(new TextConfig(["7", "甲", "甲", "Keep a torch lit."]));
        ConfigPool.Instance.UpdateConfig(new LanguageConfig(["1", "简体中文", "zh"]));
        Localization.Initialize();
        var loading = Open(1, "TipWindow");
        Assert.Equal("Keep a torch lit.", loading.TipText);

        // Mode 1 fills the bar in about one second: half a second gives about 0.5, and 1.1 seconds
        // in total is past the end.
        Host.RunFor(0.5f);
        Assert.InRange(loading.BarValue, 0.45f, 0.55f);
        Host.RunFor(0.6f);
        Assert.False(loading.Active);
        // Closing also resets the mode and the bar, so the next opening starts from zero.
        Assert.Equal(0, loading.Mode);
        Assert.Equal(0f, loading.BarValue);
        Assert.True(TipShown);
    }

    [Fact]
    public void TheFirstLoadOpensTheNextWindowATenthOfASecondAfterTheLastTable()
    {
        // Set before opening, because the text is checked without a frame in between.
        Debuger.language = eLanguage.zhHantCN;
        var loading = Open(LoadingWindow.FirstLoad, "TipWindow");
        Assert.Equal("加載中...", loading.TipText);
        Assert.False(TimeManager.Instance.IsLoadCSVEnd);
        Assert.True(Host.RunUntil(() => loading.BarValue == 1f, 10));
        // The bar is full here but the window has not closed yet; the 0.15 seconds below cover the
        // tenth of a second it waits.
        Assert.True(loading.Active);
        Assert.False(TipShown);
        Assert.True(TimeManager.Instance.IsLoadCSVEnd);
        Host.RunFor(0.15f);
        Assert.False(loading.Active);
        Assert.True(TipShown);
    }

    /// <summary>
    /// Reports the YYB platform and records the name of each native call, so a test can tell
    /// exactly which were made.
    /// </summary>
    sealed class StoreChannel : INativePlatform
    {
        public int CallInt(string method, params object[] args) => (int)ePlatform.YYB;

        public bool CallBool(string method, params object[] args) => false;

        public System.Collections.Generic.List<string> Calls { get; } = [];

        public void Call(string method, params object[] args) => Calls.Add(method);

        public (string Language, string Country) Locale => ("Chinese", "China");

        public string DeviceUniqueIdentifier => "device";
    }

    /// <summary>
    /// Without a stored login the landing window opens in place of the next window; with "2"
    /// stored, the next window opens as usual.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("2", true)]
    public void OnTheTencentStoreTheFirstLoadAsksForTheSocialLoginUnlessOneIsStored(string stored, bool nextOpens)
    {
        var store = new StoreChannel();
        Host.Provide<INativePlatform>(store);
        GlobalData.SetWeiXinOrQQLogin(stored);
        var loading = Open(LoadingWindow.FirstLoad, "TipWindow");
        Assert.True(Host.RunUntil(() => loading.BarValue == 1f, 10));
        Host.RunFor(0.15f);

        // The whole list is compared, so a repeated call or one of another name would fail as
        // well.
        Assert.Equal([ZERAZ.NativeInit], store.Calls);
        Assert.Equal(nextOpens, TipShown);
        Assert.False(loading.Active);
        Assert.Equal(!nextOpens, Windows.GetWindow(WindowID.LandingTypeWindow) is { Active: true });
        Assert.Equal([ZERAZ.NativeInit], store.Calls);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AFullBarOutsideTheFirstLoadOnlyFillsTheBar(int mode)
    {
        var loading = Open(mode, "TipWindow");
        loading.SetSliderBarValue(1f);
        // A value above 1 is held at 1.
        loading.SetSliderBarValue(1.5f);
        Assert.Equal(1f, loading.BarValue);
        Host.Steps(3);
        Assert.True(loading.Active);
        Assert.False(TipShown);
    }

    [Fact]
    public void ASecondOpeningWithoutArgumentsKeepsTheTimerButForgetsTheNextWindow()
    {
        var loading = Open(1, "TipWindow");
        Host.RunFor(0.5f);
        // Opened again halfway. The total of 0.5 + 0.7 = 1.2 seconds closes the window, which 0.7
        // alone would not do, so the timer was not restarted; TipWindow stays shut because its
        // name was dropped.
        Open();
        Assert.Equal(1, loading.Mode);
        Host.RunFor(0.7f);
        Assert.False(loading.Active);
        Assert.False(TipShown);
    }

    [Fact]
    public void TheFloorOverlayNamesTheNextFloor()
    {
        var overlay = Windows.OpenWindow(WindowID.LoadingUIWindow)!;
        Assert.Equal("Heading to the next floor...", overlay.Node.Get<Label>("Text").Text);
        Assert.Equal(WindowManager.LoadingLayer, overlay.Node.Parent!.Name);
    }
}

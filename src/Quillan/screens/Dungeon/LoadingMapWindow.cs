using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The loading screen of a map load: a bar from 0 to 1 and one random tip. The scene loader fills the first half, the
/// dungeon scene the second; exactly 1 closes the screen.
/// </summary>
public sealed class LoadingMapWindow : Window, ILoadingBar
{
    const string TipPath = "Text";
    const string BackgroundPath = "BG";

    SliderBar? sliderBar;
    Label? tip;

    /// <summary>The tips gathered at the last opening.</summary>
    public readonly List<string> Tips = [];

    public float BarValue => sliderBar?.curValue ?? 0;

    public string TipText => tip?.Text ?? "";

    public override void OnInit()
    {
        sliderBar = Node.FindInChildren<SliderBar>(true);
        tip = Get<Label>(TipPath);
        var windows = WindowManager.Instance;
        Child(BackgroundPath).Size = ZERAZ.GetIsiPhoneX() != 0 ? windows.XBgSize : windows.BgSize;
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        Localization.SetFont(tip);
        tip!.Text = ShowTips();
    }

    public override void Close()
    {
        base.Close();
        sliderBar?.SetValue(0);
    }

    public void SetSliderBarValue(float value)
    {
        sliderBar?.SetValue(value);
        if (value == 1f)
            Close();
    }

    /// <summary>One tip picked evenly among the tips table's filled rows, as a game text.</summary>
    public string ShowTips() => TipsConfig.PickTip(Tips);
}

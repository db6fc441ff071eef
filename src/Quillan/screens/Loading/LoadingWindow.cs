using System;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The loading screen. Opened with no mode it shows what its caller sets; with a mode of 1 to 10 it fills over that many
/// seconds and then opens the named window; with <see cref="FirstLoad"/> it loads every table and then opens the named window.
/// </summary>
public sealed partial class LoadingWindow : Window, ILoadingBar
{
    public const int FirstLoad = 11;
    public const int LongestTimed = 10;

    const string BarPath = "Bar";
    const string FillPath = "Bar/Fill";
    const string TipPath = "Bar/Text";
    const string BackgroundPath = "BG";

    Image? fill;
    Label? tip;
    int type;
    float intenval;
    string windowIdstr = "";

    /// <summary>The mode of the current opening; 0 once closed.</summary>
    public int Mode => type;

    public string NextWindow => windowIdstr;

    public float BarValue => fill!.FillAmount;

    public string TipText => tip!.Text;

    public override void OnInit()
    {
        Child(BarPath);
        fill = Get<Image>(FillPath);
        tip = Get<Label>(TipPath);
        Child(BackgroundPath).Size = WindowManager.Instance.XBgSize;
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        Localization.SetFont(tip);
        SetBar(0);
        windowIdstr = "";
        if (args.Length > 0)
            type = Convert.ToInt32(args[0], CultureInfo.InvariantCulture);
        if (args.Length > 1)
            windowIdstr = Convert.ToString(args[1], CultureInfo.InvariantCulture) ?? "";
        if (type == FirstLoad)
        {
            tip!.Text = LoadingText(Debuger.language);
            StartRoutine(DelayLoadData());
        }
        else
        {
            tip!.Text = ShowTips();
        }
    }

    public override void Close()
    {
        base.Close();
        type = 0;
        intenval = 0;
        SetBar(0);
    }

    public override void OnUpdate()
    {
        if (type is < 1 or > LongestTimed)
            return;
        intenval += Time.Delta;
        if (intenval <= type)
            SetBar(intenval / type);
        if (intenval < type)
            return;
        var next = windowIdstr;
        type = 0;
        intenval = 0;
        Close();
        OpenNamed(next);
    }

    /// <summary>Sets the bar; in the first load, exactly 1 means every table is in.</summary>
    public void SetSliderBarValue(float value)
    {
        SetBar(value);
        if (value == 1f && type == FirstLoad)
            TablesLoaded();
    }

    // The first load shows this before any text table is in, so its three wordings live here and not in a table.
    public static string LoadingText(eLanguage language) =>
        language switch
        {
            eLanguage.zhCN => "加载中...",
            eLanguage.zhHantCN => "加載中...",
            _ => "Loading...",
        };

    // The bar takes no value beyond full.
    void SetBar(float value)
    {
        if (value is >= 0 and <= 1)
            fill!.FillAmount = value;
    }
}

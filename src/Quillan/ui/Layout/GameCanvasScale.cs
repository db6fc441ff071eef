using System;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Fits the 720 x 1280 interface to the real screen once, when the interface root wakes: a screen of 9:16 or wider matches
/// the height; a narrower one gets a taller reference height, and the layout values that screens read to fill it (and to
/// keep clear of a notch) are written to the <see cref="WindowManager"/>.
/// </summary>
public sealed class GameCanvasScale : Component
{
    public const float ReferenceWidth = 720;
    public const float ReferenceHeight = 1280;

    /// <summary>Width over height of the reference screen.</summary>
    public const float ReferenceAspect = 0.5625f;

    // A notched screen loses 78 units of every 375 across from its fitted height; the masks sit 44 units beyond what is left.
    const float NotchWidthUnits = 375;
    const float NotchHeightUnits = 78;
    const float MaskOverhang = 44;
    const float TallScreen = 2;
    const float LayerDrop = -5;

    // A root scaled between these is a shrunk world-space interface whose map camera must make up the difference.
    const float SmallestRootScale = 0.005815497f;
    const float LargestRootScale = 0.007815497f;
    static readonly string[] Layers = [WindowManager.WindowLayer, WindowManager.LoadingLayer, WindowManager.EffectLayer, "Mask"];

    /// <summary>The wide background size; refitted with its aspect kept.</summary>
    public Vector2 XSize { get; set; } = new(1421.391f, 1409.28f);

    /// <summary>The full-height background size; refitted with its aspect kept.</summary>
    public Vector2 XBgSize { get; set; } = new(792.72f, 1409.28f);

    public Vector3 XTopPos { get; set; } = new(0, 67.33333f, 0);

    public Vector3 XBottomPos { get; set; } = new(0, -67.33333f, 0);

    /// <summary>The root's expected horizontal scale, for the map camera's factor.</summary>
    public float defaultScale { get; set; } = 0.007815497f;

    public Image? ImageB { get; set; }

    public Image? ImageT { get; set; }

    protected override void Awake() => Fit();

    void Fit()
    {
        var windows = WindowManager.Instance;
        windows.YOffset = 0;
        ImageB ??= Node.Find("Mask/ImageB")?.Find<Image>();
        ImageT ??= Node.Find("Mask/ImageT")?.Find<Image>();
        var canvas = Node.Find<Canvas>() ?? Node.FindInChildren<Canvas>(includeInactive: true);
        float w = Screen.Width,
            h = Screen.Height;
        Debuger.Log(FormattableString.Invariant($"width={w} height={h}"));
        if (canvas is null || h <= 0 || w / h >= ReferenceAspect)
        {
            if (canvas is not null)
                canvas.Match = 1;
            return;
        }
        var fitted = h * ReferenceWidth / w;
        canvas.ReferenceResolution = new Vector2(ReferenceWidth, fitted);
        Debuger.Log(FormattableString.Invariant($"高宽比例={h / w}"));
        if (h / w > TallScreen)
        {
            foreach (var layer in Layers)
                Node.Find(layer)?.Position = new Vector2(0, LayerDrop);
            fitted = (h - w / NotchWidthUnits * NotchHeightUnits) * ReferenceWidth / w;
        }
        Debuger.Log(FormattableString.Invariant($"fit_height = {fitted}"));
        Refit(fitted);
        Debuger.Log(FormattableString.Invariant($"fit_yoffset={(fitted - ReferenceHeight) * 0.5f} fit_height {fitted}"));
        Debuger.Log(FormattableString.Invariant($"maskYOff={fitted * 0.5f}"));
        if (ZERAZ.GetIsiPhoneX() == 1)
            PublishNotched(windows, fitted);
        else
            windows.YOffset = 0;
        var s = Node.Scale.X;
        if (s > SmallestRootScale && s < LargestRootScale)
            windows.cameraScale = defaultScale / s;
        Debuger.Log(FormattableString.Invariant($"cameraScale = {windows.cameraScale}"));
        canvas.Match = 0;
    }

    void Refit(float fitted)
    {
        XSize = new Vector2(fitted * XSize.X / XSize.Y, fitted);
        XBgSize = new Vector2(fitted * XBgSize.X / XBgSize.Y, fitted);
        XTopPos = new Vector3(0, (fitted - ReferenceHeight) * 0.5f, 0);
        XBottomPos = new Vector3(0, (fitted - ReferenceHeight) * -0.5f, 0);
    }

    void PublishNotched(WindowManager windows, float fitted)
    {
        windows.XSize = XSize;
        windows.XBgSize = XBgSize;
        windows.XTopPos = XTopPos;
        windows.XBottomPos = XBottomPos;
        windows.YOffset = fitted - ReferenceHeight;
        ImageB?.Node.Position = new Vector2(0, -MaskOverhang - fitted * 0.5f);
        ImageT?.Node.Position = new Vector2(0, fitted * 0.5f + MaskOverhang);
    }
}

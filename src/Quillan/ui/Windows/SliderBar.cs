using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>A progress bar of two images: the fill is widened in proportion to the value.</summary>
public sealed class SliderBar : Component
{
    const string MissingImages = "图片不能为空";

    /// <summary>The value of a full bar.</summary>
    public int maxValue { get; set; } = 1;

    public Image? backGround { get; set; }

    /// <summary>The fill's width for a full bar.</summary>
    public float fillMaxValue { get; set; }

    public Image? fillImage { get; set; }

    /// <summary>The last value shown.</summary>
    public float curValue { get; private set; }

    protected override void Awake()
    {
        if (backGround is null || fillImage is null)
        {
            Log.Error(MissingImages);
            return;
        }
        SetValue(0);
    }

    /// <summary>Shows the value; one above <see cref="maxValue"/> is ignored and the bar keeps its last value.</summary>
    public void SetValue(float value)
    {
        if (value > maxValue || fillImage is null)
            return;
        curValue = value;
        var fill = fillImage.Node;
        fill.Size = new Vector2(value / maxValue * fillMaxValue, fill.Size.Y);
    }
}

using System.Numerics;

namespace Quillan.Engine;

/// <summary>The anchor presets of templates: where a rectangle hangs on its parent, and the pivot that goes with it.</summary>
readonly record struct AnchorPreset(Vector2 Min, Vector2 Max)
{
    /// <summary>The middle of the anchors: the anchor point itself on a fixed axis, the middle of a stretched one.</summary>
    public Vector2 Pivot => (Min + Max) / 2;

    public static bool TryFind(string name, out AnchorPreset preset)
    {
        AnchorPreset? found = name switch
        {
            "center" => Point(0.5f, 0.5f),
            "top" => Point(0.5f, 1),
            "bottom" => Point(0.5f, 0),
            "left" => Point(0, 0.5f),
            "right" => Point(1, 0.5f),
            "top-left" => Point(0, 1),
            "top-right" => Point(1, 1),
            "bottom-left" => Point(0, 0),
            "bottom-right" => Point(1, 0),
            "fill" => new(Vector2.Zero, Vector2.One),
            "top-fill" => new(new(0, 1), new(1, 1)),
            "middle-fill" => new(new(0, 0.5f), new(1, 0.5f)),
            "bottom-fill" => new(new(0, 0), new(1, 0)),
            "left-fill" => new(new(0, 0), new(0, 1)),
            "center-fill" => new(new(0.5f, 0), new(0.5f, 1)),
            "right-fill" => new(new(1, 0), new(1, 1)),
            _ => null,
        };
        preset = found ?? default;
        return found.HasValue;
    }

    static AnchorPreset Point(float x, float y) => new(new(x, y), new(x, y));

    public const string Names =
        "center, top, bottom, left, right, top-left, top-right, bottom-left, bottom-right, fill, top-fill, middle-fill, bottom-fill, left-fill, center-fill, right-fill";
}

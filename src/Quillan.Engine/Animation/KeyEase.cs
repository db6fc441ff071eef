namespace Quillan.Engine;

/// <summary>How a keyed value moves from one key to the next: smoothly (the default), held until the next key, or along a tween ease.</summary>
public readonly record struct KeyEase
{
    // Mode 0, the default value's, is smooth.
    const byte StepMode = 1;
    const byte TweenMode = 2;

    readonly byte mode;
    readonly Ease ease;

    KeyEase(byte mode, Ease ease)
    {
        this.mode = mode;
        this.ease = ease;
    }

    /// <summary>Slow out of one key and into the next.</summary>
    public static KeyEase Smooth => default;

    /// <summary>Holds each key until the next one.</summary>
    public static KeyEase Step => new(StepMode, Ease.Linear);

    public static KeyEase Of(Ease ease) => new(TweenMode, ease);

    /// <summary>Maps 0..1 of the way between two keys to the share of the change.</summary>
    public float Apply(float t) =>
        mode switch
        {
            StepMode => 0,
            TweenMode => Easing.Evaluate(ease, t),
            _ => t * t * (3 - 2 * t),
        };

    /// <summary>"smooth", "step", or a tween ease such as "linear" or "OutBack", in any case.</summary>
    public static bool TryParse(string text, out KeyEase result)
    {
        result = Smooth;
        if (text.Equals("smooth", StringComparison.OrdinalIgnoreCase))
            return true;
        if (text.Equals("step", StringComparison.OrdinalIgnoreCase))
        {
            result = Step;
            return true;
        }
        if (!Enum.TryParse<Ease>(text.Replace("-", ""), ignoreCase: true, out var ease) || !Enum.IsDefined(ease) || char.IsDigit(text[0]))
            return false;
        result = Of(ease);
        return true;
    }

    public const string Names = "smooth, step, or a tween ease such as linear, OutQuad, OutBack";
}

/*
 * Ties a node path and property to the curve that drives it, kept in the field for its kind of
 * value: numbers, flags or sprites. At least one must be given, as Duration takes the first one
 * present.
 */
namespace Quillan.Engine;

/// <summary>Keys for one property of the node at <see cref="Path"/> (from the animator's node; "." is itself).</summary>
public sealed class AnimatorTrack
{
    internal AnimatorTrack(string path, AnimatorProperty property, Curve? numbers, StepCurve<bool>? flags, StepCurve<Sprite?>? sprites)
    {
        Path = path;
        Property = property;
        Numbers = numbers;
        Flags = flags;
        Sprites = sprites;
    }

    public string Path { get; }
    public AnimatorProperty Property { get; }
    internal Curve? Numbers { get; }
    internal StepCurve<bool>? Flags { get; }
    internal StepCurve<Sprite?>? Sprites { get; }

    internal float Duration => Numbers?.Duration ?? Flags?.Duration ?? Sprites!.Duration;

    /// <summary>
    /// Floats per key for a property's Curve, matching how many Animator.Apply reads from its
    /// buffer.
    /// </summary>
    internal static int Width(AnimatorProperty property) =>
        property switch
        {
            AnimatorProperty.Pos => 2,
            AnimatorProperty.Color => 4,
            _ => 1,
        };
}

using System.Numerics;

namespace Quillan.Engine;

/// <summary>
/// The root of an interface tree. Its rectangle is the view in design units, centred on its position; its children draw
/// in sibling order, above the world, and canvases among themselves by <see cref="SortingOrder"/>.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The design height of the interface: 1280 units fill the view's height.</summary>
    public const float DesignHeight = 1280f;

    Vector2 referenceResolution = new(720f, DesignHeight);
    float match = 1f;

    public Vector2 ReferenceResolution
    {
        get => referenceResolution;
        set
        {
            referenceResolution = value;
            if (IsActiveAndEnabled)
                Fit();
        }
    }

    public int SortingOrder { get; set; }

    /// <summary>
    /// Which side of the reference fills the view: 1 the height (the default), 0 the width, between them a blend.
    /// A screen narrower than 9:16 matches the width with a taller reference height.
    /// </summary>
    public float Match
    {
        get => match;
        set
        {
            match = Math.Clamp(value, 0f, 1f);
            if (IsActiveAndEnabled)
                Fit();
        }
    }

    /// <summary>View pixels per design unit for the default reference (the view is always 9:16).</summary>
    public static float ViewScale => Screen.Height / DesignHeight;

    /// <summary>View pixels per design unit under this canvas, from the reference side that <see cref="Match"/> picks.</summary>
    public float Scale
    {
        get
        {
            var byWidth = Screen.Width / MathF.Max(1f, referenceResolution.X);
            var byHeight = Screen.Height / MathF.Max(1f, referenceResolution.Y);
            // Blended in logarithms, so that halfway between doubling and halving is no change.
            return MathF.Exp(MathF.Log(byWidth) + (MathF.Log(byHeight) - MathF.Log(byWidth)) * match);
        }
    }

    protected override void OnEnable() => Layout.RegisterCanvas(this);

    protected override void OnDisable() => Layout.UnregisterCanvas(this);

    /// <summary>Sizes the canvas's rectangle to the whole view.</summary>
    internal void Fit()
    {
        var scale = Scale;
        var size = new Vector2(Screen.Width / scale, Screen.Height / scale);
        if (Node.Size != size)
            Node.Size = size;
    }

    /// <summary>From design units (origin at the view's centre, y up) to view pixels (origin top left, y down).</summary>
    internal Matrix3x2 DesignToView()
    {
        var scale = Scale;
        return Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f);
    }
}

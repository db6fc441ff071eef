using System.Numerics;

namespace Quillan.Engine;

/// <summary>
/// Looks at the world from its node's position. <see cref="Size"/> is half the view's height in world units; cameras draw in
/// order of <see cref="Depth"/>, and the main camera's background clears the view.
/// </summary>
public sealed class Camera : Component
{
    static readonly HostLocal<List<Camera>> live = new(() => []);

    float size = 6.4f;

    /// <summary>Half the view's height in world units; the default shows 1280 design units as 12.8 units.</summary>
    public float Size
    {
        get => size;
        set => size = MathF.Max(0.001f, value);
    }

    /// <summary>Lower depths draw first.</summary>
    public float Depth { get; set; }

    public Color Background { get; set; } = Color.Named("night");

    /// <summary>The enabled camera of lowest depth (the earliest enabled among equals), or null.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in live.Value)
                if (main is null || camera.Depth < main.Depth)
                    main = camera;
            return main;
        }
    }

    internal static List<Camera> Live => live.Value;

    /// <summary>View pixels per world unit.</summary>
    public float PixelsPerUnit => Screen.Height / (2f * size);

    /// <summary>From a point of the interface (design units, like the pointer's) to the world.</summary>
    public Vector2 ScreenToWorld(Vector2 point)
    {
        var view = Vector2.Transform(point, DesignToView());
        return Matrix3x2.Invert(WorldToView(), out var inverse) ? Vector2.Transform(view, inverse) : Node.WorldPosition;
    }

    /// <summary>From the world to a point of the interface in design units, where an interface node would cover it.</summary>
    public Vector2 WorldToScreen(Vector2 point)
    {
        var view = Vector2.Transform(point, WorldToView());
        return Matrix3x2.Invert(DesignToView(), out var inverse) ? Vector2.Transform(view, inverse) : Vector2.Zero;
    }

    /// <summary>From world units (y up) to view pixels (y down).</summary>
    internal Matrix3x2 WorldToView()
    {
        var scale = PixelsPerUnit;
        return Matrix3x2.CreateTranslation(-Node.WorldPosition)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f);
    }

    static Matrix3x2 DesignToView()
    {
        var scale = Canvas.ViewScale;
        return Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f);
    }

    protected override void OnEnable() => live.Value.Add(this);

    protected override void OnDisable() => live.Value.Remove(this);
}

namespace Quillan.Engine;

/// <summary>
/// Anything that draws: it has a colour, may be greyed by a material, may take the pointer, and in the world is sorted by its order.
/// Under a canvas, graphics draw in sibling order and <see cref="SortingOrder"/> plays no part.
/// </summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the picture; its alpha is <see cref="Alpha"/>.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Any material draws the graphic grey, the look of something unavailable.</summary>
    public Material? Material { get; set; }

    /// <summary>Takes the pointer: a press on its rectangle goes to its node.</summary>
    public bool Hit { get; set; } = true;

    /// <summary>Order among the world's graphics, lower first; equal orders keep the tree's order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The flags that every command of this graphic carries.</summary>
    protected DrawFlags Flags => Material is null ? DrawFlags.None : DrawFlags.Grey;

    /// <summary>Writes the graphic's commands, in its node's space, through <paramref name="painter"/>.</summary>
    protected internal abstract void Draw(Painter painter);
}

namespace Quillan.Engine;

/// <summary>One character of a laid-out text: its style from the tags, then where layout put it.</summary>
public struct TextGlyph
{
    public int CodePoint;

    /// <summary>The size a tag asked for in design units, or 0 for the label's own size.</summary>
    public float TagSize;
    public bool Bold;
    public bool HasColor;
    public Color Color;

    /// <summary>Design units at the laid-out size.</summary>
    public float Size;
    public float Advance;

    /// <summary>Pen position from the box's top left, y pointing down, in design units.</summary>
    public float X;
    public float Baseline;
}

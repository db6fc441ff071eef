namespace Quillan.Engine;

/// <summary>A laid-out line: glyphs [Start, End) of the layout, without the spaces at which it broke.</summary>
public readonly record struct TextLine(int Start, int End, float Width, float Ascent, float Height);

namespace Quillan;

/// <summary>How a <see cref="ScrollLoop"/> lines up its children.</summary>
public enum ArrangeType
{
    Horizontal = 0,
    Vertical = 1,
}

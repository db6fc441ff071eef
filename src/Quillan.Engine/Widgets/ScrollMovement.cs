namespace Quillan.Engine;

/// <summary>How a <see cref="ScrollArea"/> treats its content's edges.</summary>
public enum ScrollMovement
{
    /// <summary>The content may be moved anywhere.</summary>
    Unrestricted,

    /// <summary>The content can be pulled past an edge against a rubber band and springs back when let go.</summary>
    Elastic,

    /// <summary>The content stops at its edges.</summary>
    Clamped,
}

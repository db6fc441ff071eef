namespace Quillan.Engine;

/// <summary>
/// The frame's output: commands in painter's order. The list is reused from frame to frame, so a steady frame allocates nothing.
/// </summary>
public sealed class DrawList
{
    DrawCommand[] commands = new DrawCommand[1024];

    public int Count { get; private set; }

    /// <summary>View size in pixels that the commands were laid out for.</summary>
    public int ViewWidth { get; internal set; }
    public int ViewHeight { get; internal set; }

    /// <summary>The clear colour of the main camera.</summary>
    public Color32 Background { get; internal set; }

    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, Count);

    public void Clear() => Count = 0;

    /// <summary>The commands for the engine to reorder before the renderer reads them.</summary>
    internal Span<DrawCommand> Writable => commands.AsSpan(0, Count);

    public ref DrawCommand Add()
    {
        if (Count == commands.Length)
            Array.Resize(ref commands, commands.Length * 2);
        ref var command = ref commands[Count++];
        command = default;
        return ref command;
    }
}

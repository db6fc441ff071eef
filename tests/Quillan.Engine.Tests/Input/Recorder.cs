namespace Quillan.Engine.Tests.Input;

/// <summary>Writes the pointer events its node receives into a shared journal, as "Name:Event"; a run of drags is one line.</summary>
abstract class Recorder : Component
{
    public List<string> Journal { get; set; } = [];

    public Node? LastTarget { get; private set; }

    protected void Write(string kind, PointerEvent e)
    {
        LastTarget = e.Target;
        var line = $"{Node.Name}:{kind}";
        if (kind != "Drag" || Journal.Count == 0 || Journal[^1] != line)
            Journal.Add(line);
    }
}

using System.Numerics;

namespace Quillan.Engine.Tests.Templates;

public enum ProbeMode
{
    Quiet,
    TopLeft,
    BottomRight,
}

/// <summary>A component with one public member of each kind that templates set.</summary>
public sealed class Probe : Component
{
    public int Count { get; set; }
    public float Speed;
    public bool On { get; set; }
    public string Title { get; set; } = "";
    public ProbeMode Mode { get; set; }
    public Vector2 Offset { get; set; }
    public Color Tint { get; set; }
    public int[] Numbers { get; set; } = [];
    public List<string> Words { get; set; } = [];
    public Node? Target { get; set; }
    public Probe? Other { get; set; }
    public Node[] Items { get; set; } = [];
}

/// <summary>A second component, added with <c>with</c>.</summary>
public sealed class Extra : Component
{
    public int Level { get; set; }
}

using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tools.Bench;

/// <summary>Moves its node round a small circle, so that every node below it is placed anew each frame, as a scrolling map is.</summary>
public sealed class Drift : Component
{
    public float Radius { get; set; } = 0.2f;

    public float Speed { get; set; } = 1.5f;

    protected override void Update()
    {
        var angle = Time.Elapsed * Speed;
        Node.Position = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Radius;
    }
}

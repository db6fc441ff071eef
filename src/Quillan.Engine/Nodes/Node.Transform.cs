using System.Numerics;

namespace Quillan.Engine;

public partial class Node
{
    Vector2 scale = Vector2.One;
    float rotation;
    Matrix3x2 worldCache;
    int worldCacheVersion = -1;

    /// <summary>Local position: where the pivot sits in the parent's space. For an interface node it follows <see cref="AnchoredPosition"/>.</summary>
    public Vector2 Position
    {
        get => AnchorReference() + anchoredPosition;
        set => AnchoredPosition = value - AnchorReference();
    }

    /// <summary>Position in the world; for an interface node, in design units like the pointer's.</summary>
    public Vector2 WorldPosition
    {
        get => parent is null ? Position : Vector2.Transform(Position, parent.WorldMatrix);
        set => Position = parent is null ? value : parent.ToLocal(value);
    }

    /// <summary>Local scale; a negative x mirrors the node and everything under it.</summary>
    public Vector2 Scale
    {
        get => scale;
        set
        {
            if (scale == value)
                return;
            scale = value;
            Changed();
        }
    }

    /// <summary>Local rotation in degrees, counter-clockwise (y points up).</summary>
    public float Rotation
    {
        get => rotation;
        set
        {
            if (rotation == value)
                return;
            rotation = value;
            Changed();
        }
    }

    /// <summary>Sum of the rotations from the top of the tree down.</summary>
    public float WorldRotation => parent is null ? rotation : parent.WorldRotation + rotation;

    /// <summary>Product of the scales from the top of the tree down.</summary>
    public Vector2 WorldScale => parent is null ? scale : parent.WorldScale * scale;

    /// <summary>Scale, then rotation, then the position: composed by hand, as most nodes never turn.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var position = Position;
            if (rotation == 0f)
                return new Matrix3x2(scale.X, 0f, 0f, scale.Y, position.X, position.Y);
            var (sin, cos) = SinCos(rotation);
            return new Matrix3x2(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, position.X, position.Y);
        }
    }

    /// <summary>From this node's space to the world's (row vectors: <c>Vector2.Transform(p, WorldMatrix)</c>).</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (host is not null && worldCacheVersion == host.TransformVersion)
                return worldCache;
            var matrix = parent is null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;
            if (host is not null)
            {
                worldCache = matrix;
                worldCacheVersion = host.TransformVersion;
            }
            return matrix;
        }
    }

    public Vector2 ToWorld(Vector2 point) => Vector2.Transform(point, WorldMatrix);

    /// <summary>From the world into this node's space; a node scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Marks every cached placement stale; layout and drawing compare <see cref="Host.TransformVersion"/>.</summary>
    void Changed()
    {
        if (host is not null)
            host.TransformVersion++;
    }

    (Vector2 Position, float Rotation, Vector2 Scale) WorldPose() => (WorldPosition, WorldRotation, WorldScale);

    void SetWorldPose((Vector2 Position, float Rotation, Vector2 Scale) pose)
    {
        var parentScale = parent?.WorldScale ?? Vector2.One;
        rotation = pose.Rotation - (parent?.WorldRotation ?? 0f);
        scale = new Vector2(Divide(pose.Scale.X, parentScale.X, scale.X), Divide(pose.Scale.Y, parentScale.Y, scale.Y));
        Changed();
        WorldPosition = pose.Position;
    }

    /// <summary>Exact at right angles, so that a quarter turn keeps whole-unit rectangles whole.</summary>
    static (float Sin, float Cos) SinCos(float degrees)
    {
        var turn = degrees % 360f;
        if (turn < 0f)
            turn += 360f;
        return turn switch
        {
            0f => (0f, 1f),
            90f => (1f, 0f),
            180f => (0f, -1f),
            270f => (-1f, 0f),
            _ => MathF.SinCos(degrees * (MathF.PI / 180f)),
        };
    }

    static float Divide(float value, float by, float fallback) => by == 0f ? fallback : value / by;
}

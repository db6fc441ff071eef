using System.Numerics;

namespace Quillan.Engine;

/// <summary>A bone's setup placement, relative to its parent, in picture pixels with y up.</summary>
public sealed record RigBone(string Name, int Index, int Parent, Vector2 Position, float Rotation, Vector2 Scale);

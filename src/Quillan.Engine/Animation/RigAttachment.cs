using System.Numerics;

namespace Quillan.Engine;

/// <summary>A skin's picture for an attachment name, placed relative to the slot's bone.</summary>
public sealed record RigAttachment(string Sprite, Vector2 Position, float Rotation, Vector2 Scale);

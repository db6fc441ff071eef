using System.Numerics;

namespace Quillan.Engine;

/// <summary>A place for one picture on a bone. Slots draw in the order they are declared.</summary>
/// <param name="Attachment">The attachment shown in the setup pose, or null for none.</param>
/// <param name="Color">Straight colour as r, g, b, a in 0..1.</param>
public sealed record RigSlot(string Name, int Index, int Bone, string? Attachment, Vector4 Color);

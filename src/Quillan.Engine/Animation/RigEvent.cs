namespace Quillan.Engine;

/// <summary>A named moment of an animation, such as "Hit".</summary>
public readonly record struct RigEvent(float Time, string Name);

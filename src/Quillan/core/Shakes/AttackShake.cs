namespace Quillan;

/// <summary>Shakes the object that is hit in a story scene.</summary>
public sealed class AttackShake : Shake { }

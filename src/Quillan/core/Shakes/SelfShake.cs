namespace Quillan;

/// <summary>Shakes a speaker's head in a story scene, counting its loops afresh at every start.</summary>
public sealed class SelfShake : Shake
{
    protected override void OnBegin() => ResetLoops();
}

namespace Quillan;

/// <summary>The marker on the cell under the finger: white where the hero can walk, red where it cannot.</summary>
public sealed class MoveEffect : AnimatEffect
{
    const int MarkerOrder = 5;
    const string RefusedState = "ExcavateRed";

    public void PlayEff(MoveEffectType type) => Play(type.ToString());

    /// <summary>The cell cannot be dug or jumped onto.</summary>
    public void PlayExcavateRed() => Play(RefusedState);

    protected override void OnAwake() => SetLayer(MarkerOrder);
}

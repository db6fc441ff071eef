namespace Quillan;

/// <summary>The marker on the cell under the finger: white where the hero can walk, red where it cannot.</summary>
public sealed class MoveEffect : AnimatEffect
{
    public const int MarkerOrder = 5;
    const string RefusedState = "ExcavateRed";

    // Over what stands on the marked row and on the rows in front of it, the hero's raised attack pose included.
    const int RefusalLift = 14;

    public void PlayEff(MoveEffectType type) => Play(type.ToString());

    /// <summary>The cell cannot be dug or jumped onto.</summary>
    public void PlayExcavateRed() => Play(RefusedState);

    /// <summary>The refusal on a cell of <paramref name="row"/>: the ring pulses over whatever stands there.</summary>
    public void RefuseOver(int row)
    {
        SetLayer(RefusedOrder(row));
        PlayExcavateRed();
    }

    /// <summary>
    /// Marks the pointed cell. The white ring lies on the ground, under what stands there; the red one is drawn over the
    /// cell's chest, coffin or monster, which would otherwise hide the only sign that a tap on it found no way.
    /// </summary>
    public void Mark(bool reachable, int row)
    {
        SetLayer(reachable ? MarkerOrder : RefusedOrder(row));
        PlayEff(reachable ? MoveEffectType.White : MoveEffectType.Red);
    }

    static int RefusedOrder(int row) => MapObjectView.DepthOrder(row, RefusalLift);

    protected override void OnAwake() => SetLayer(MarkerOrder);
}

namespace Quillan;

/// <summary>An <see cref="AnimatEffect"/> that plays from the moment it exists.</summary>
public class FrameEffect : AnimatEffect
{
    protected override void OnAwake() => Node.Active = true;
}

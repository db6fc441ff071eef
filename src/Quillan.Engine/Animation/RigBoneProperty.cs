namespace Quillan.Engine;

/// <summary>What a bone timeline moves. Positions and rotations are added to the setup pose; scales multiply it.</summary>
public enum RigBoneProperty : byte
{
    X,
    Y,
    Pos,
    Rot,
    Scale,
    ScaleX,
    ScaleY,
}

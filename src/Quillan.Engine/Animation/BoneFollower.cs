namespace Quillan.Engine;

/// <summary>Keeps its node on a bone of a rig, such as a torch flame on the hand, after the rig has posed.</summary>
public sealed class BoneFollower : Component
{
    public Rig? Rig { get; set; }
    public string Bone { get; set; } = "";

    /// <summary>Turns the node with the bone as well.</summary>
    public bool FollowRotation { get; set; }

    protected override void LateUpdate() => Follow();

    /// <summary>Moves the node now rather than at the end of the frame.</summary>
    public void Follow()
    {
        if (!Rig.IsAlive() || Rig.BoneWorldPosition(Bone) is not { } position)
            return;
        Node.WorldPosition = position;
        if (FollowRotation && Rig.BoneRotation(Bone) is { } rotation)
            Node.Rotation = rotation + Rig.Node.WorldRotation - (Node.Parent?.WorldRotation ?? 0f);
    }
}

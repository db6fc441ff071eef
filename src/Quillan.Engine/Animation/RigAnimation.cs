namespace Quillan.Engine;

/// <summary>An animation of a body plan: keyed bone and slot timelines and named events, over <see cref="Length"/> seconds.</summary>
public sealed class RigAnimation
{
    internal RigAnimation(string name, float length, List<BoneTimeline> bones, List<SlotTimeline> slots, RigEvent[] events)
    {
        Name = name;
        Length = length;
        Bones = bones;
        Slots = slots;
        Events = events;
    }

    public string Name { get; }
    public float Length { get; }

    /// <summary>In time order.</summary>
    public IReadOnlyList<RigEvent> Events { get; }

    internal List<BoneTimeline> Bones { get; }
    internal List<SlotTimeline> Slots { get; }

    internal sealed record BoneTimeline(int Bone, RigBoneProperty Property, Curve Curve);

    /// <summary>Either attachment keys (null shows nothing) or colour keys.</summary>
    internal sealed record SlotTimeline(int Slot, StepCurve<string?>? Attachment, Curve? Color);
}

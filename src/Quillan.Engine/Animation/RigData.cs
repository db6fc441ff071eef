namespace Quillan.Engine;

/// <summary>
/// A cut-out skeleton loaded from a rig file: the body plan's bones, slots and animations, and the skins that dress it.
/// A creature's file names its body plan and brings only skins; it shares the plan's bones and animations.
/// </summary>
public sealed class RigData : Asset
{
    readonly Dictionary<string, RigBone> bonesByName;
    readonly Dictionary<string, RigAnimation> animations;
    readonly Dictionary<string, RigSkin> skins;

    internal RigData(
        string name,
        string plan,
        IReadOnlyList<RigBone> bones,
        IReadOnlyList<RigSlot> slots,
        Dictionary<string, RigAnimation> animations,
        Dictionary<string, RigSkin> skins,
        string? defaultSkin
    )
        : base(name)
    {
        Plan = plan;
        Bones = bones;
        Slots = slots;
        this.animations = animations;
        this.skins = skins;
        DefaultSkin = defaultSkin;
        bonesByName = bones.ToDictionary(b => b.Name, StringComparer.Ordinal);
    }

    /// <summary>The body plan's name; its own name for a body plan file.</summary>
    public string Plan { get; }
    public IReadOnlyList<RigBone> Bones { get; }
    public IReadOnlyList<RigSlot> Slots { get; }
    public IEnumerable<string> AnimationNames => animations.Keys;
    public IEnumerable<string> SkinNames => skins.Keys;

    /// <summary>The skin a rig wears when it names none: the first skin of the file.</summary>
    public string? DefaultSkin { get; }

    public RigBone? FindBone(string name) => bonesByName.GetValueOrDefault(name);

    public RigAnimation? FindAnimation(string name) => animations.GetValueOrDefault(name);

    public RigSkin? FindSkin(string? name) => name is null ? null : skins.GetValueOrDefault(name);

    /// <summary>The same body plan dressed in other skins.</summary>
    internal RigData WithSkins(string name, Dictionary<string, RigSkin> ownSkins, string? defaultSkin) =>
        new(name, Plan, Bones, Slots, animations, ownSkins, defaultSkin);
}

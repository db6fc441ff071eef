/*
 * Holds one switch per quality, all on in a new object, which is also what stands when the file
 * has none.
 */
namespace Quillan;

/// <summary>The qualities of equipment that the one-key resolve takes.</summary>
public sealed class ResolveSetData
{
    public bool ResolveWhiteEquip { get; set; } = true;
    public bool ResolveBlueEquip { get; set; } = true;
    public bool ResolvePurpleEquip { get; set; } = true;
    public bool ResolveOrangeEquip { get; set; } = true;

    /// <summary>
    /// Overwrites this object's values instead of replacing it, so existing references to it see
    /// the change.
    /// </summary>
    public void CopyFrom(ResolveSetData other)
    {
        ResolveWhiteEquip = other.ResolveWhiteEquip;
        ResolveBlueEquip = other.ResolveBlueEquip;
        ResolvePurpleEquip = other.ResolvePurpleEquip;
        ResolveOrangeEquip = other.ResolveOrangeEquip;
    }
}

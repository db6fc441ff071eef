namespace Quillan;

/// <summary>The pickup filter: a flag that is off leaves loot of that quality and kind on the ground.</summary>
public sealed class FightCollectData
{
    public bool GetWhiteEquip { get; set; } = true;
    public bool GetBlueEquip { get; set; } = true;
    public bool GetPurpleEquip { get; set; } = true;
    public bool GetWhiteMaterial { get; set; } = true;
    public bool GetBlueMaterial { get; set; } = true;
    public bool GetPurpleMaterial { get; set; } = true;

    public void CopyFrom(FightCollectData other)
    {
        GetWhiteEquip = other.GetWhiteEquip;
        GetBlueEquip = other.GetBlueEquip;
        GetPurpleEquip = other.GetPurpleEquip;
        GetWhiteMaterial = other.GetWhiteMaterial;
        GetBlueMaterial = other.GetBlueMaterial;
        GetPurpleMaterial = other.GetPurpleMaterial;
    }
}

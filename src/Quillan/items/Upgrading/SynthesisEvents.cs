namespace Quillan;

/// <summary>Events of the synthesis page's slots. Each text equals its field's name.</summary>
public static class SynthesisEvents
{
    public const string OnSynthesisEquipmentDrop = "OnSynthesisEquipmentDrop";
    public const string OnSynthesisMaterialDrop = "OnSynthesisMaterialDrop";
    public const string OnSynthesisEquipmentTakeOff = "OnSynthesisEquipmentTakeOff";
    public const string OnSynthesisMaterialTakeOff = "OnSynthesisMaterialTakeOff";
    public const string OnSynthesisEquipDrawDrop = "OnSynthesisEquipDrawDrop";
    public const string OnSynthesisEquipDrawTakeOff = "OnSynthesisEquipDrawTakeOff";
}

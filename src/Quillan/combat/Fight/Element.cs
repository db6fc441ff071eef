/*
 * Maps an element number to that element's fields in an Attribute, so a formula can be written
 * once and run for all five elements. A caller walks All or builds an Element from one of the
 * constants, then hands an Attribute to the reading methods, each of which picks one field by
 * Number. The struct holds nothing but the number, so one Element can read several attribute sets
 * in turn.
 */
namespace Quillan;

/// <summary>
/// One of the five elements, with the attribute fields that belong to it. Every element loop walks <see cref="All"/>, in the
/// order gold, wood, soil, water, fire.
/// </summary>
public readonly record struct Element(int Number)
{
    /// <summary>
    /// These numbers are the labels of the switches below. Fire has no arm of its own and is
    /// reached through the default one, so any number outside 1 to 4, such as the 0 of
    /// default(Element), also reads the fire fields.
    /// </summary>
    public const int Gold = 1;
    public const int Wood = 2;
    public const int Soil = 3;
    public const int Water = 4;
    public const int Fire = 5;

    /// <summary>
    /// Entry i holds number i + 1, so All[2] is Soil. Callers share this one array, and readonly
    /// protects the reference, not the entries.
    /// </summary>
    public static readonly Element[] All = [new(Gold), new(Wood), new(Soil), new(Water), new(Fire)];

    public int Atk(in Attribute a) =>
        Number switch
        {
            Gold => a.GoldAtk,
            Wood => a.WoodAtk,
            Soil => a.SoilAtk,
            Water => a.WaterAtk,
            _ => a.FireAtk,
        };

    public int AtkRate(in Attribute a) =>
        Number switch
        {
            Gold => a.GoldAtkRate,
            Wood => a.WoodAtkRate,
            Soil => a.SoilAtkRate,
            Water => a.WaterAtkRate,
            _ => a.FireAtkRate,
        };

    public int Def(in Attribute a) =>
        Number switch
        {
            Gold => a.GoldDef,
            Wood => a.WoodDef,
            Soil => a.SoilDef,
            Water => a.WaterDef,
            _ => a.FireDef,
        };

    public int DefRate(in Attribute a) =>
        Number switch
        {
            Gold => a.GoldDefRate,
            Wood => a.WoodDefRate,
            Soil => a.SoilDefRate,
            Water => a.WaterDefRate,
            _ => a.FireDefRate,
        };

    /// <summary>
    /// Returns the field as stored; scaling and limits are left to the caller.
    /// </summary>
    public int ReductionRate(in Attribute a) =>
        Number switch
        {
            Gold => a.GoldReductionRate,
            Wood => a.WoodReductionRate,
            Soil => a.SoilReductionRate,
            Water => a.WaterReductionRate,
            _ => a.FireReductionRate,
        };

    public int HurtRate(in Attribute a) =>
        Number switch
        {
            Gold => a.GoldHurtRate,
            Wood => a.WoodHurtRate,
            Soil => a.SoilHurtRate,
            Water => a.WaterHurtRate,
            _ => a.FireHurtRate,
        };

    /// <summary>The artifact's per-mille bonus on this element's hurt.</summary>
    public int ArtifactHurt(in Attribute a) =>
        Number switch
        {
            Gold => a.ArAddGoldHurt,
            Wood => a.ArAddWoodHurt,
            Soil => a.ArAddSoilHurt,
            Water => a.ArAddWaterHurt,
            _ => a.ArAddFireHurt,
        };

    /// <summary>The flat amount taken off every hit of this element.</summary>
    public int HurtReVal(in Attribute a) =>
        Number switch
        {
            Gold => a.GoldHurtReVal,
            Wood => a.WoodHurtReVal,
            Soil => a.SoilHurtReVal,
            Water => a.WaterHurtReVal,
            _ => a.FireHurtReVal,
        };
}

namespace Quillan;

/// <summary>
/// The attribute keys that equipment, tables, buffs and saves name. Each selects the <see cref="Attribute"/> property of the
/// same name, and table cells and records name a key by exactly that text (<see cref="AttributeKey.TryParse"/>).
/// </summary>
public enum eAttributeType
{
    UpperLimitAtk = 0,
    LowerLimitAtk = 1,
    Atk = 2,
    Def = 3,
    Hp = 4,
    Mp = 5,
    AtkSpeed = 6,
    Penetrate = 7,
    CriticalRate = 8,
    DodgeRate = 9,
    GoldAtk = 10,
    WoodAtk = 11,
    SoilAtk = 12,
    WaterAtk = 13,
    FireAtk = 14,
    GoldDef = 15,
    WoodDef = 16,
    SoilDef = 17,
    WaterDef = 18,
    FireDef = 19,
    HpGrowth = 20,
    MpGrowth = 21,
    ExtraGold = 22,
    ExtraExp = 23,
}

namespace Quillan;

/// <summary>The member names of the arena document and of the line-up text, spelt as the server keeps them.</summary>
public static class ArenaKeys
{
    public const string UserAccount = "UserAccount";
    public const string ServerID = "ServerID";
    public const string Level = "Level";
    public const string NickName = "NickName";
    public const string Power = "Power";
    public const string WeaponId = "weaponId";
    public const string ArtifactID = "artifactID";
    public const string ParterTeam = "parterTeam";
    public const string MonsterTeam = "monsterTeam";
    public const string PartnerData = "PartnerData";
    public const string MonsterData = "MonsterData";

    public const string Id = "Id";
    public const string TeamPos = "TeamPos";
    public const string SkillId = "SkillId";
    public const string MagicEquip = "MagicEquip";
    public const string MagicEquipCSV = "MagicEquipCSV";

    public const string StrengthLv = "StrengthLv";
    public const string EquipId1 = "EquipId1";
    public const string EquipCSVId1 = "EquipCSVId1";
    public const string ExtraAdd = "extraAdd";
    public const string Name = "Name";
    public const string Val = "Val";

    /// <summary>Slots and lists are joined with this in the team texts.</summary>
    public const char TeamSeparator = ';';

    public const int MagicSlots = 4;
    public const int ExtraPlaces = 3;
}

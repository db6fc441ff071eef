namespace Quillan;

/// <summary>The tabs of the skill window; None while it is closed.</summary>
public enum eSkillWinType
{
    None = 0,
    Active = 1,
    Passive = 2,
    Explore = 3,
    Livelihood = 4,
}

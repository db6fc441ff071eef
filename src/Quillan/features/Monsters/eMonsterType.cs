namespace Quillan;

/// <summary>The grade of a collected monster; each grade's table ids run on from its own base.</summary>
public enum eMonsterType
{
    None = 0,
    Normal = 1,
    Elite = 2,
    Boss = 3,
}

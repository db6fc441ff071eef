namespace Quillan;

/// <summary>What the rebirth window is opened for.</summary>
public enum eReincarnType
{
    None = 0,

    /// <summary>The first rebirth, or the free return to the reborn line once it was made.</summary>
    First = 1,

    /// <summary>The switch back to the first line, for diamonds.</summary>
    Second = 2,
}

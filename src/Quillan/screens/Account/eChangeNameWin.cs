namespace Quillan;

/// <summary>What the account card shows and allows.</summary>
public enum eChangeNameWin
{
    NoAccount = 0,
    NoName = 1,
    ChangeName = 2,
    CannotChange = 3,
    UserId = 4,
}

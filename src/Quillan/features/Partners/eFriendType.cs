namespace Quillan;

/// <summary>The eight partners; each value is also the partner's table row id and its 1-based place in the partner lists.</summary>
public enum eFriendType
{
    None = 0,
    Maren = 1,
    Brisa = 2,
    Corvin = 3,
    Dunmar = 4,
    Elowen = 5,
    Sylvi = 6,
    Galen = 7,
    Hesper = 8,
}

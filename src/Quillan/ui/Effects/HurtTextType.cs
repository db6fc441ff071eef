namespace Quillan;

/// <summary>The styles of a floating number; each is the name of a state of its animator.</summary>
public enum HurtTextType
{
    Left = 0,
    Right = 1,
    Dot = 2,
    Exp = 3,
    Money = 4,
    tx_Green = 5,
    BackBlue = 6,
    tx_Crit_Left = 7,
    tx_Crit_Right = 8,
    tx_Miss = 9,
}

namespace Quillan;

/// <summary>An extra attribute of a monster by name, such as "GoldAtk", and its value.</summary>
public sealed class MonsterAddAttribute
{
    _Int _value;

    public string? name;

    public int value
    {
        get => _value.Value;
        set => _value.Value = value;
    }
}

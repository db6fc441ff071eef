namespace Quillan;

/// <summary>What an owned thing is.</summary>
public enum ItemBaseType
{
    None = 0,
    Equipment = 1,
    ItemProp = 2,
}

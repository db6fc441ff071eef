namespace Quillan;

/// <summary>Whole-block operations on <see cref="Attribute"/>.</summary>
public static class AttributeHelp
{
    /// <summary>Overwrites <paramref name="att1"/> with <paramref name="copyer"/>, the accessors' limits applying to the copy.</summary>
    public static void CopyAttribute(ref Attribute att1, Attribute copyer) => att1.CopyFrom(copyer);

    /// <summary>A new block holding the sum of the two blocks' strength, element and gain fields; every other field is 0.</summary>
    public static Attribute AddAttribute(Attribute att1, Attribute att2) => Attribute.Sum(att1, att2);
}

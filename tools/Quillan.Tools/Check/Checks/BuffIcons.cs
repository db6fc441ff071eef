namespace Quillan.Tools.Check.Checks;

/// <summary>Every icon of the buff table is a picture of the "Fight" group, where the icon over a fighter looks it up.</summary>
public sealed class BuffIcons : ColumnReferenceCheck
{
    protected override string TableName => "BuffConfig";

    protected override string Column => "Icon";

    protected override ResourceKind Kind => ResourceKind.Sprite;

    protected override string PathOf(string value) => "Fight/" + value;
}

namespace Quillan.Engine;

/// <summary>Attribute names with a meaning of their own; any other attribute sets a member of a component.</summary>
static class TemplateAttributes
{
    public const string Name = "name";
    public const string Tag = "tag";
    public const string Active = "active";
    public const string Pos = "pos";
    public const string Size = "size";
    public const string Scale = "scale";
    public const string Rotation = "rotation";
    public const string Pivot = "pivot";
    public const string Margin = "margin";
    public const string Anchor = "anchor";
    public const string With = "with";
    public const string Style = "style";
    public const string Repeat = "repeat";
    public const string Step = "step";
    public const string Wrap = "wrap";
    public const string RowStep = "rowStep";
    public const string Params = "params";
    public const string Src = "src";
    public const string Path = "path";

    public const string Include = "Include";
    public const string Set = "Set";
    public const string State = "State";
    public const string Track = "Track";
    public const string Call = "Call";
    public const string PlainNode = "Node";
    public const string KitFolder = "Kit/";

    /// <summary>Read by the builder itself before anything is set, so never applied as node attributes or members.</summary>
    public static bool IsStructural(string name) => name is Repeat or Step or Wrap or RowStep or Params or Src or Path or Style or With;

    public static bool IsPlacement(string name) => name is Pos or Size or Scale or Rotation or Pivot or Margin or Anchor;
}

namespace Quillan.Tools.Check;

/// <summary>What a packed resource is loaded as.</summary>
public enum ResourceKind
{
    Template,
    Text,
    Sprite,
    SpriteGroup,
    Audio,
    Rig,
}

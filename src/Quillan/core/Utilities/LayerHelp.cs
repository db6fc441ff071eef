namespace Quillan;

/// <summary>The object layers the game names.</summary>
public static class LayerHelp
{
    public const int Default = 0;
    public const int TransparentFx = 1;
    public const int UI = 5;
    public const int Player = 8;
}

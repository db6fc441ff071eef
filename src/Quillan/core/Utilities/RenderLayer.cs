/*
 * Ranks the dungeon view's drawables by plain integers whose relative size decides what covers
 * what; Box, EntityLayer and Coffin share 10, so these numbers alone do not order them among
 * themselves.
 */
namespace Quillan;

/// <summary>Drawing orders of the dungeon view; higher draws on top.</summary>
public static class RenderLayer
{
    public const int Block = 1;
    public const int MapLayer = 2;
    public const int Decorate = 3;
    public const int Moveprompt = 5;
    public const int PartnerLayer = 9;
    public const int Box = 10;
    public const int EntityLayer = 10;
    public const int Coffin = 10;
    public const int BuffLayer = 55;
    public const int EffectLayer = 60;
    public const int DropLayer = 70;
    public const int TextSpriteLayer = 99;
    public const int TextLayer = 100;
}

namespace Quillan;

/// <summary>The unload class of an asset or a spawn pool: the dungeon drops one class when it starts and the other when it ends.</summary>
public enum eResourcesType
{
    Normal = 1,
    Fight = 2,
}

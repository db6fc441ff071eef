using System;

namespace Quillan;

/// <summary>The gallery's hero as each picture asks for it, whatever the pictures before it did to the same hero.</summary>
public static class GalleryHero
{
    /// <summary>
    /// Puts the hero at exactly <paramref name="level"/>: the base level set and no level-up stamped, for an earlier picture
    /// may have levelled the same hero up and its stamps would add to the level shown.
    /// </summary>
    public static void AtLevel(Player hero, int level)
    {
        if (hero.cachePlayerData is not { } data)
            return;
        data.Level = level;
        Array.Clear(data.UpLevelTime);
    }
}

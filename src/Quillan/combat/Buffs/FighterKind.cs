namespace Quillan;

/// <summary>The kinds of fighter that buff effects tell apart.</summary>
public enum FighterKind
{
    /// <summary>Arena fighters and anything else that no effect singles out.</summary>
    Other = 0,

    /// <summary>The hero of the real game.</summary>
    Hero = 1,

    /// <summary>The hero of the developer test fight.</summary>
    TestHero = 2,

    /// <summary>A dungeon monster.</summary>
    Monster = 3,

    /// <summary>A partner fighting beside the hero.</summary>
    Partner = 4,
}

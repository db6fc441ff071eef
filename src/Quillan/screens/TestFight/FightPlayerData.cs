namespace Quillan;

/// <summary>The test hero: level, eight pieces with their strengthen levels, skills, the partner mana level and fight items.</summary>
public sealed class FightPlayerData
{
    public int level { get; set; }
    public int headequip { get; set; }
    public int headstr { get; set; }
    public int weapon { get; set; }
    public int weaponstr { get; set; }
    public int cloth { get; set; }
    public int clothstr { get; set; }
    public int trouser { get; set; }
    public int trouserstr { get; set; }
    public int shoes { get; set; }
    public int shoesstr { get; set; }
    public int necklace { get; set; }
    public int necklacestr { get; set; }
    public int amulet { get; set; }
    public int amuletstr { get; set; }
    public int gloves { get; set; }
    public int glovesstr { get; set; }

    /// <summary>Skill rows in slot order, or null.</summary>
    public int[]? skillID { get; set; }

    /// <summary>The partner mana-level row whose bonus the hero gets.</summary>
    public int manalv { get; set; } = 1;

    public int C10012 { get; set; }
    public int C10013 { get; set; }
    public int C10014 { get; set; }
    public int C10015 { get; set; }
    public int C10016 { get; set; }
    public int C10017 { get; set; }
    public int C10018 { get; set; }
    public int C10019 { get; set; }
    public int C10020 { get; set; }
    public int C10021 { get; set; }
    public int C10022 { get; set; }
    public int C10023 { get; set; }

    /// <summary>The worn pieces as (row, strengthen level), in the order the set-up takes them: amulet, cloth, gloves, head, necklace, shoes, trousers, weapon.</summary>
    public (int Row, int Level)[] Pieces =>
        [
            (amulet, amuletstr),
            (cloth, clothstr),
            (gloves, glovesstr),
            (headequip, headstr),
            (necklace, necklacestr),
            (shoes, shoesstr),
            (trouser, trouserstr),
            (weapon, weaponstr),
        ];

    /// <summary>All twelve counted items, 10012 to 10023, as the test fight's shortcut bar lists them.</summary>
    public (int Row, int Count)[] ShortcutItems =>
        [.. Items, (10018, C10018), (10019, C10019), (10020, C10020), (10021, C10021), (10022, C10022), (10023, C10023)];

    /// <summary>The fight items 10012 to 10017 with their counts.</summary>
    public (int Row, int Count)[] Items =>
        [(10012, C10012), (10013, C10013), (10014, C10014), (10015, C10015), (10016, C10016), (10017, C10017)];
}

using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Quillan;

/// <summary>
/// The settings window's rules that need no screen: snapping volumes and thresholds, the bestiary's groups and ratings, the
/// equipment codex's suits and the story list's chapters.
/// </summary>
public static class SettingsRules
{
    public const int BestiaryGroupCount = 7;
    public const int BossGroup = 7;
    public const int NoWeaknessGroup = 6;
    public const int LastListedMonster = 999;
    public const int LowRatingText = 705;
    public const int MiddleRatingText = 706;
    public const int HighRatingText = 707;
    public const int FirstGroupText = 469;
    public const int UnlistedPieceLevel = 1;

    /// <summary>A float that stands for a whole number of hundredths is read back without losing one to rounding.</summary>
    const float Tolerance = 1e-3f;

    /// <summary>The lower bounds of the volume tenths: a volume at or above the n-th bound is n tenths.</summary>
    static readonly float[] tenthBounds = [0.05f, 0.15f, 0.25f, 0.35f, 0.45f, 0.55f, 0.65f, 0.75f, 0.85f, 0.95f];

    /// <summary>The weakness that fills each element group, by group number less one.</summary>
    static readonly int[] weaknessOfGroup = [5, 1, 2, 3, 4, 0];

    /// <summary>The suits the codex lists.</summary>
    public static readonly IReadOnlySet<int> CodexSuitIds = new HashSet<int>
    {
        1,
        11,
        21,
        22,
        23,
        31,
        41,
        42,
        51,
        61,
        62,
        71,
        72,
        73,
        74,
        81,
        101,
        102,
        111,
        112,
        113,
        121,
        122,
        131,
        132,
        135,
        141,
        142,
        151,
        152,
        161,
        162,
        171,
        172,
        181,
        182,
        191,
        192,
        202,
        10051,
        10061,
        10071,
        10081,
    };

    /// <summary>A volume snapped to tenths, as a count of tenths from 0 to 10; anything below 0.05 is 0 and from 0.95 up 10.</summary>
    public static int VolumeTenths(float raw)
    {
        var tenths = 0;
        foreach (var bound in tenthBounds)
        {
            if (raw >= bound)
                tenths++;
        }
        return tenths;
    }

    /// <summary>A volume snapped to tenths.</summary>
    public static float SnapVolume(float raw) => VolumeTenths(raw) / 10f;

    /// <summary>The number shown beside a stored volume: its tenths, cut down to a whole number.</summary>
    public static int ShownVolume(float volume) => (int)(volume * 10 + Tolerance);

    /// <summary>
    /// The percent a threshold slider stands at, cut down to a whole number; a slider placed at a stored percent reads that
    /// percent again, though the percent over a hundred is not exact in single precision (0.53 is a little less).
    /// </summary>
    public static int SliderPercent(float value) => Math.Clamp((int)(value * 100 + Tolerance), 0, 100);

    /// <summary>Low, middle or high: below the lower bound, up to below the upper bound, from the upper bound.</summary>
    public static int Rating(int value, int lower, int upper) =>
        value < lower ? LowRatingText
        : value < upper ? MiddleRatingText
        : HighRatingText;

    /// <summary>The bestiary group of a monster (1 to 7), or 0 when it is not listed.</summary>
    public static int BestiaryGroup(MonsterConfig monster)
    {
        if (monster.id > LastListedMonster)
            return 0;
        if (monster.IfBoss == 1)
            return BossGroup;
        var index = Array.IndexOf(weaknessOfGroup, monster.Weakness);
        return index < 0 ? 0 : index + 1;
    }

    /// <summary>The seven groups in display order, each keeping the table's order.</summary>
    public static List<MonsterConfig>[] BestiaryGroups(IEnumerable<MonsterConfig> monsters)
    {
        var groups = new List<MonsterConfig>[BestiaryGroupCount];
        for (var i = 0; i < groups.Length; i++)
            groups[i] = [];
        foreach (var monster in monsters)
        {
            var group = BestiaryGroup(monster);
            if (group > 0)
                groups[group - 1].Add(monster);
        }
        return groups;
    }

    /// <summary>The rating bounds of one value of a monster, which are higher for any boss.</summary>
    public static MonsterRatings RatingsOf(MonsterConfig monster) => monster.IfBoss != 0 ? MonsterRatings.Boss : MonsterRatings.Ordinary;

    /// <summary>The codex's suits in ascending id, each with its listed pieces in the table's order.</summary>
    public static List<(int Suit, List<EquipmentConfig> Pieces)> CodexSuits(IEnumerable<EquipmentConfig> pieces)
    {
        var bySuit = new Dictionary<int, List<EquipmentConfig>>();
        foreach (var piece in pieces)
        {
            if (!CodexSuitIds.Contains(piece.Suit) || piece.Level == UnlistedPieceLevel)
                continue;
            if (!bySuit.TryGetValue(piece.Suit, out var list))
                bySuit[piece.Suit] = list = [];
            list.Add(piece);
        }
        return bySuit.OrderBy(pair => pair.Key).Select(pair => (pair.Key, pair.Value)).ToList();
    }

    /// <summary>Cuts a list into rows of at most <paramref name="width"/>, in order.</summary>
    public static IEnumerable<List<T>> Rows<T>(IReadOnlyList<T> items, int width)
    {
        for (var start = 0; start < items.Count; start += width)
            yield return items.Skip(start).Take(width).ToList();
    }

    /// <summary>
    /// The story list: chapters 1, 2, ... up to the number of chapters met, skipping a number without scenes; each chapter's
    /// title is the chapter name of its first row in table order, its scenes in ascending id.
    /// </summary>
    public static List<StoryChapter> StoryChapters(IReadOnlyList<ScenarioreviewConfig> rows)
    {
        var byChapter = rows.OrderBy(row => row.id).GroupBy(row => row.Chapter).ToDictionary(g => g.Key, g => g.ToList());
        var chapters = new List<StoryChapter>();
        for (var chapter = 1; chapter <= byChapter.Count; chapter++)
        {
            if (!byChapter.TryGetValue(chapter, out var scenes) || scenes.Count == 0)
                continue;
            var title = rows.First(row => row.Chapter == chapter).ChapterName;
            chapters.Add(new StoryChapter(chapter, ParseId(title), scenes));
        }
        return chapters;
    }

    /// <summary>The first and last story line of a scene; a missing last line is 0.</summary>
    public static (int First, int Last) TalkRange(string talkId)
    {
        var parts = talkId.Split(';');
        return (ParseId(parts[0]), parts.Length > 1 ? ParseId(parts[1]) : 0);
    }

    /// <summary>A text id written as a number; anything else is 0, the id of no text.</summary>
    public static int ParseId(string text) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : Localization.kInvalidID;
}

/// <summary>One chapter of the story list: its number, its title's text id and its scenes in order.</summary>
public sealed record StoryChapter(int Chapter, int TitleId, IReadOnlyList<ScenarioreviewConfig> Scenes);

/// <summary>The low-to-middle and middle-to-high bounds of a monster's values.</summary>
public sealed record MonsterRatings((int, int) Hp, (int, int) Atk, (int, int) Def, (int, int) ElementAtk, (int, int) ElementDef)
{
    public static readonly MonsterRatings Ordinary = new((50, 80), (10, 15), (10, 15), (20, 50), (50, 100));
    public static readonly MonsterRatings Boss = new((1000, 2000), (50, 100), (10, 15), (50, 100), (100, 200));
}

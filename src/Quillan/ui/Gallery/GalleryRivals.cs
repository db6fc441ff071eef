namespace Quillan;

/// <summary>
/// The other players' names that the gallery's boards and lobby list: Latin letters and ideographs written alike in both
/// Chinese scripts, so that every language's pictures show a name as its player would have typed it.
/// </summary>
public static class GalleryRivals
{
    public static readonly string[] Names =
    [
        "Wick Ash",
        "松影",
        "Tallow Finch",
        "墨羽",
        "Ember Lark",
        "青苔",
        "Marrow Vane",
        "夜雨",
        "Pell Soot",
        "灰火",
        "Odessa Ash",
        "山月",
        "Hesper Soot",
        "星羽",
        "Corvin Lark",
        "Brindle Vane",
    ];
}

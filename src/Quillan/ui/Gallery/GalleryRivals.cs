namespace Quillan;

/// <summary>The other players' names that the gallery's boards and lobby list, in both scripts.</summary>
public static class GalleryRivals
{
    public static readonly string[] Names =
    [
        "Wick Ash",
        "烛影",
        "Tallow Finch",
        "墨羽",
        "Ember Lark",
        "青螢",
        "Marrow Vane",
        "夜砚",
        "Pell Soot",
        "灰火",
        "Odessa Ash",
        "燈影",
        "Hesper Soot",
        "星羽",
        "Corvin Lark",
        "Brindle Vane",
    ];
}

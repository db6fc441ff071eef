namespace Quillan.Engine;

/// <summary>Character classes that line breaking needs.</summary>
public static class TextRules
{
    const string ClosingPunctuation = "，。、！？；：）》」』】〕〗〉］｝％’”…～·,.!?;:)]}%";
    const string OpeningPunctuation = "（《「『【〔〖〈［｛‘“([{";

    /// <summary>Full-width scripts (Chinese, Japanese kana, Korean, full-width forms): a line may break between any two of them.</summary>
    public static bool IsWide(int codePoint) =>
        codePoint
            is >= 0x1100
                and <= 0x115F
                or >= 0x2E80
                and <= 0x303F
                or >= 0x3040
                and <= 0x33FF
                or >= 0x3400
                and <= 0x4DBF
                or >= 0x4E00
                and <= 0x9FFF
                or >= 0xAC00
                and <= 0xD7AF
                or >= 0xF900
                and <= 0xFAFF
                or >= 0xFE30
                and <= 0xFE4F
                or >= 0xFF00
                and <= 0xFF60
                or >= 0xFFE0
                and <= 0xFFE6
                or >= 0x20000
                and <= 0x3FFFF;

    /// <summary>Marks that close a phrase and so may not begin a line.</summary>
    public static bool IsClosing(int codePoint) => codePoint <= 0xFFFF && ClosingPunctuation.Contains((char)codePoint);

    /// <summary>Marks that open a phrase and so may not end a line.</summary>
    public static bool IsOpening(int codePoint) => codePoint <= 0xFFFF && OpeningPunctuation.Contains((char)codePoint);

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\t' or 0x3000;
}

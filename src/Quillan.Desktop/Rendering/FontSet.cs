using SkiaSharp;

namespace Quillan.Desktop;

/// <summary>
/// The system's fonts: one sans-serif face in regular and bold for Latin text, and whichever installed face the system
/// picks for a code point that face lacks (Chinese goes to the CJK family).
/// </summary>
sealed class FontSet : IDisposable
{
    const string Family = "sans-serif";

    /// <summary>Below the CJK blocks the Latin face is asked first; from here on the fallback decides.</summary>
    const int FirstIdeographic = 0x2E80;

    // The language tag that steers the fallback to the Chinese forms the game is written in. Fontconfig matches regions
    // (zh-CN, zh-TW), and none at all when given more than one tag; macOS's font manager matches scripts.
    static readonly string[] Simplified = [OperatingSystem.IsMacOS() ? "zh-Hans" : "zh-CN"];
    static readonly string[] Traditional = [OperatingSystem.IsMacOS() ? "zh-Hant" : "zh-TW"];

    readonly SKFontManager manager = SKFontManager.Default;
    readonly SKTypeface regular;
    readonly SKTypeface bold;
    readonly SKFont regularProbe;
    readonly SKFont boldProbe;
    readonly Dictionary<(int CodePoint, bool Bold), SKTypeface> byCodePoint = new(ExpectedCodePoints);
    readonly List<SKTypeface> fallbacks = [];
    string[] languages = Simplified;

    // Asking the system for a face makes new objects, so a Chinese character is first tried on the face that the last one
    // asked for went to: a screen of Chinese text asks once, and a character met for the first time mid-screen allocates
    // nothing.
    const int ExpectedCodePoints = 4096;
    readonly SKFont fallbackProbe = new();
    SKTypeface? lastRegularFallback;
    SKTypeface? lastBoldFallback;

    public FontSet()
    {
        regular = manager.MatchFamily(Family, SKFontStyle.Normal) ?? SKTypeface.Default;
        bold = manager.MatchFamily(Family, SKFontStyle.Bold) ?? regular;
        regularProbe = new SKFont(regular);
        boldProbe = new SKFont(bold);
    }

    /// <summary>The face that metrics of whole lines come from.</summary>
    public SKTypeface Primary => regular;

    /// <summary>
    /// Prefers the Traditional forms over the Simplified ones (or back) for characters both cover; true when that changed
    /// the choice, so that glyphs drawn before are stale.
    /// </summary>
    public bool PreferTraditional(bool traditional)
    {
        var wanted = traditional ? Traditional : Simplified;
        if (languages == wanted)
            return false;
        languages = wanted;
        byCodePoint.Clear();
        lastRegularFallback = lastBoldFallback = null;
        return true;
    }

    /// <summary>The face that draws this code point; the primary one when nothing installed has it.</summary>
    public SKTypeface For(int codePoint, bool isBold)
    {
        var own = isBold ? bold : regular;
        if (codePoint < FirstIdeographic && (isBold ? boldProbe : regularProbe).GetGlyph(codePoint) != 0)
            return own;
        if (byCodePoint.TryGetValue((codePoint, isBold), out var found))
            return found;
        found = LastFallbackWith(codePoint, isBold) ?? Match(codePoint, isBold) ?? own;
        byCodePoint[(codePoint, isBold)] = found;
        return found;
    }

    SKTypeface? LastFallbackWith(int codePoint, bool isBold)
    {
        if (codePoint < FirstIdeographic || (isBold ? lastBoldFallback : lastRegularFallback) is not { } last)
            return null;
        fallbackProbe.Typeface = last;
        return fallbackProbe.GetGlyph(codePoint) != 0 ? last : null;
    }

    /// <summary>True when the face has no bold cut of its own, so bold is drawn by thickening.</summary>
    // The face's weight is read as a number: its style would be a new object at every glyph measured or drawn.
    public bool NeedsEmbolden(SKTypeface face, bool isBold) => isBold && face.FontWeight < (int)SKFontStyleWeight.SemiBold;

    SKTypeface? Match(int codePoint, bool isBold)
    {
        var weight = isBold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal;
        var face = manager.MatchCharacter(null, weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, languages, codePoint);
        if (face is null)
            return null;
        var kept = Known(face);
        if (isBold)
            lastBoldFallback = kept;
        else
            lastRegularFallback = kept;
        return kept;
    }

    /// <summary>The face kept already for the same family and weight, the new one given back; else the new one, now kept.</summary>
    SKTypeface Known(SKTypeface face)
    {
        foreach (var known in fallbacks)
        {
            if (known.FamilyName == face.FamilyName && known.FontStyle.Weight == face.FontStyle.Weight)
            {
                face.Dispose();
                return known;
            }
        }
        fallbacks.Add(face);
        return face;
    }

    public void Dispose()
    {
        fallbackProbe.Dispose();
        regularProbe.Dispose();
        boldProbe.Dispose();
        foreach (var face in fallbacks)
            face.Dispose();
        if (bold != regular)
            bold.Dispose();
        regular.Dispose();
    }
}

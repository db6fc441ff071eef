namespace Quillan.Engine;

public static partial class Screen
{
    static readonly HostLocal<ScreenTexts> texts = new(() => new ScreenTexts());

    /// <summary>Gives the words of an interface text by its id, in the current language; null for an unknown id, which then shows as the id.</summary>
    public static Func<string, string?>? TextSource
    {
        get => texts.Value.Source;
        set
        {
            texts.Value.Source = value;
            RefreshTexts();
        }
    }

    /// <summary>The script of the current language.</summary>
    public static Script Script
    {
        get => texts.Value.Script;
        set => texts.Value.Script = value;
    }

    /// <summary>Every label that shows a text id reads it again (after a change of language).</summary>
    public static void RefreshTexts()
    {
        texts.Value.Version++;
        Layout.MarkAllDirty();
    }

    internal static int TextVersion => Host.CurrentOrNull is null ? 0 : texts.Value.Version;

    internal static string ResolveText(string id) => (Host.CurrentOrNull is null ? null : texts.Value.Source?.Invoke(id)) ?? id;

    sealed class ScreenTexts
    {
        public Func<string, string?>? Source;
        public Script Script;
        public int Version;
    }
}

using Quillan.Engine;

namespace Quillan.Tools.Shots;

/// <summary>The kit's designer's sheets, drawn before the game's own gallery: every widget in each state, the figures and the type.</summary>
public static class KitSheets
{
    public const string Folder = "Kit/Sheet/";
    public const string RootName = "KitSheet";

    /// <summary>The sheets in the order they are drawn, by their template names under <see cref="Folder"/>.</summary>
    public static IReadOnlyList<string> Names { get; } = ["Controls", "Items", "Type", "Figures", "Window", "Dialog"];

    public static string EntryName(string sheet) => "Kit-" + sheet;

    /// <summary>Clones the sheet onto a canvas of its own in that language; the words the table lacks are given back.</summary>
    public static IReadOnlyList<string> Open(string sheet, ShotLanguage language, SheetWords words)
    {
        if (Assets.Load<Node>(Folder + sheet) is not { } template)
            return [$"the sheet template {Folder}{sheet} is missing or does not build"];
        language.Apply();
        var root = new Node(RootName);
        root.Add<Canvas>().SortingOrder = 1;
        var built = template.Clone(root);
        return words.Translate(built, language.Script).Select(text => $"no {language.Code} words for \"{text}\"").ToList();
    }
}

namespace Quillan.Tools.Check.Checks;

/// <summary>How template attributes name things.</summary>
static class TemplateValues
{
    /// <summary>A value that names something as written, not through a parameter ("$icon") or a repeat counter ("{i}").</summary>
    public static bool IsLiteral(string value) => value.Length > 0 && !value.Contains('$') && !value.Contains('{');

    /// <summary>"sprite", "overrideSprite" and the same on an added component ("Image.sprite").</summary>
    public static bool IsSpriteAttribute(string name)
    {
        var member = name[(name.LastIndexOf('.') + 1)..];
        return member.Equals("sprite", StringComparison.OrdinalIgnoreCase)
            || member.Equals("overrideSprite", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The parameters a template's root declares: "icon=Kit/icon_help text=" gives icon and text with their defaults.</summary>
    public static Dictionary<string, string> Parameters(string declaration) =>
        declaration
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .GroupBy(pair => pair[0], StringComparer.Ordinal)
            .ToDictionary(group => group.Key, group => group.Last().Length > 1 ? group.Last()[1] : "", StringComparer.Ordinal);
}

namespace Quillan.Pack;

/// <summary>One fault in the content, printed in the form that MSBuild lists as a build error.</summary>
public sealed record PackError(string File, int Line, int Column, string Message)
{
    public const string Code = "QP001";

    /// <summary>A fault of a whole file, with no line to point at.</summary>
    public PackError(string file, string message)
        : this(file, 0, 0, message) { }

    public override string ToString() =>
        Line > 0 ? $"{File}({Line},{Math.Max(Column, 1)}): error {Code}: {Message}" : $"{File}: error {Code}: {Message}";
}

namespace Quillan.Engine;

/// <summary>A content file that cannot be used: names the file, the line (0 when unknown) and the cause.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, int line, string cause)
        : base(line > 0 ? $"{file}({line}): {cause}" : $"{file}: {cause}")
    {
        File = file;
        Line = line;
        Cause = cause;
    }

    public string File { get; }
    public int Line { get; }
    public string Cause { get; }
}

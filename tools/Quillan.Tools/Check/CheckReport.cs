namespace Quillan.Tools.Check;

/// <summary>Collects what the checks find and prints it as it comes: faults in the form editors link to, notes as plain lines.</summary>
public sealed class CheckReport(TextWriter output)
{
    readonly HashSet<string> faultedFiles = new(StringComparer.Ordinal);

    public int Faults { get; private set; }

    /// <summary>Whether a fault was already reported in this file.</summary>
    public bool HasFaults(string file) => faultedFiles.Contains(file);

    public void Fault(string file, int line, int column, string message)
    {
        Faults++;
        faultedFiles.Add(file);
        output.WriteLine(line > 0 ? $"{file}({line},{Math.Max(column, 1)}): error: {message}" : $"{file}: error: {message}");
    }

    public void Fault(string file, string message) => Fault(file, 0, 0, message);

    public void Note(string text) => output.WriteLine(text);
}

namespace Quillan.Engine;

/// <summary>Where packed files come from: the content folder, or files held in memory by a test. Paths use '/' and are relative.</summary>
public interface IAssetSource
{
    bool Exists(string file);

    /// <summary>The file's bytes, or null when it is not there.</summary>
    byte[]? Read(string file);

    /// <summary>Every file below a folder ("" for all), as relative paths.</summary>
    IEnumerable<string> List(string folder);

    /// <summary>How errors name the file: a full path where there is one.</summary>
    string Describe(string file);
}

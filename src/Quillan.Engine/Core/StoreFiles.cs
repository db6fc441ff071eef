namespace Quillan.Engine;

/// <summary>What the stores do with a file they cannot read: keep it under another name, so that nothing is lost.</summary>
static class StoreFiles
{
    public static string SetAside(string path)
    {
        var kept = $"{path}.damaged-{Host.Current.Clock.UtcNow:yyyyMMddHHmmss}";
        try
        {
            File.Move(path, kept, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not set {path} aside: {e.Message}");
            return path;
        }
        return kept;
    }
}

/*
 * Gives each caller a new folder, named by GUID so that parallel tests cannot collide.
 */
namespace Quillan.Desktop.Tests;

static class TempFolder
{
    public static string Make()
    {
        var folder = Path.Combine(Path.GetTempPath(), "quillan-desktop-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }
}

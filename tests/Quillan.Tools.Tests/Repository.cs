using Quillan.Engine;

namespace Quillan.Tools.Tests;

/// <summary>The repository's own content, mounted in a test host so that templates build as the game builds them.</summary>
static class Repository
{
    public static string Root
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
                if (File.Exists(Path.Combine(folder.FullName, "Quillan.slnx")))
                    return folder.FullName;
            throw new InvalidOperationException("the repository root was not found");
        }
    }

    /// <summary>Mounts the screens and the rigs; pictures stay unpacked, so sprites are missing (a warning, not a fault).</summary>
    public static void MountScreens()
    {
        // The game's components are found among the loaded assemblies, so the game's assembly must be loaded first.
        _ = typeof(GameEntry).Assembly;
        Assets.Mount(new FolderSource(Path.Combine(Root, "content", "screens")));
        Assets.Mount(new FolderSource(Path.Combine(Root, "content", "rigs")));
    }
}

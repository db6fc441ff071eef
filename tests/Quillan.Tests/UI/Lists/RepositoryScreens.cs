/*
 * Finds the repository by walking up from the test binaries to the first folder that holds
 * Quillan.slnx, and mounts its content/screens folder; without such a folder it throws.
 */
using System;
using System.IO;
using Quillan.Engine;

namespace Quillan.Tests.UI.Lists;

/// <summary>Mounts the repository's screen templates, so that widgets build from their real files.</summary>
static class RepositoryScreens
{
    public static void Mount() => Assets.Mount(new FolderSource(Path.Combine(Root, "content", "screens")));

    static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Quillan.slnx")))
                folder = folder.Parent;
            return folder?.FullName ?? throw new InvalidOperationException("the repository root was not found");
        }
    }
}

using System;
using System.IO;
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.UI;

/// <summary>
/// A hosted test with the repository's screens mounted and the interface texts of content/texts/ui loaded, so that windows
/// open from their real templates and show their real words.
/// </summary>
public abstract class WindowTest : HostedTest
{
    protected WindowTest()
    {
        Assets.Mount(new FolderSource(Path.Combine(RepositoryRoot, "content", "screens")));
        foreach (var row in InterfaceTexts())
            ConfigPool.Instance.UpdateConfig(row);
        Debuger.language = eLanguage.English;
        _ = WindowManager.Instance;
        Host.Step();
    }

    /// <summary>The window manager of the host now running, which a restart replaces.</summary>
    protected static WindowManager Windows => WindowManager.Instance;

    protected static string RepositoryRoot
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Quillan.slnx")))
                folder = folder.Parent;
            return folder?.FullName ?? throw new InvalidOperationException("the repository root was not found");
        }
    }

    /// <summary>The rows of every interface text file, whichever feature owns it.</summary>
    protected static SysZhCNConfig[] InterfaceTexts() =>
        Directory
            .GetFiles(Path.Combine(RepositoryRoot, "content", "texts"), "*.csv", SearchOption.AllDirectories)
            .Where(file => File.ReadLines(file).First() == "#table SysZhCNConfig")
            .SelectMany(File.ReadAllLines)
            .Where(line => line.Length > 0 && char.IsAsciiDigit(line[0]))
            .Select(line => new SysZhCNConfig(line.Split(',')))
            .ToArray();

    protected static string UiText(int id) => Localization.GetUIText(id);

    /// <summary>The reward window's confirm button, found by its words as the player reads them.</summary>
    protected void ConfirmRewards()
    {
        var sure = UiText(SetWindow.SureText);
        var caption = Windows
            .GetWindow(WindowID.GetPropWindow)!
            .Node.FindAllInChildren<Label>()
            .First(label => label.Node.ActiveInHierarchy && label.Text == sure);
        Host.Tap(caption.Node.Parent!);
        Host.Step();
    }

    /// <summary>The path of a node below the interface root, for tapping.</summary>
    protected static string PathOf(Node node) => node.Path;
}

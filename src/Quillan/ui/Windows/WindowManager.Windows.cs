using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public sealed partial class WindowManager
{
    const string MissingWindow = "The screen template {0} carries no Window";

    /// <summary>
    /// Opens the screen, making it on its first opening, and brings it to the front of its layer; a story that is playing
    /// stays in front of it.
    /// </summary>
    public Window? OpenWindow(WindowID windowID, params object[] args)
    {
        var window = GetWindow(windowID) ?? CreateWindow(windowID);
        if (window is null)
            return null;
        window.Node.BringToFront();
        window.Open(args);
        KeepStoryInFront(window);
        return window;
    }

    // A story plays over every screen: the hub or a dialog that opens while it plays goes under it, not over it.
    void KeepStoryInFront(Window opened)
    {
        if (opened.WindowId != WindowID.StoryWindow && GetWindow(WindowID.StoryWindow) is { Active: true } story)
            story.Node.BringToFront();
    }

    /// <summary>The first window made with that id, open or closed; null when none was made.</summary>
    public Window? GetWindow(WindowID windowId)
    {
        foreach (var window in windList)
        {
            if (window.IsAlive() && window.WindowId == windowId)
                return window;
        }
        return null;
    }

    /// <summary>The first window of that id when it is of the type asked for.</summary>
    public T? GetWindow<T>(WindowID windowId)
        where T : Window => GetWindow(windowId) as T;

    /// <summary>Makes a new, hidden window from its template and lists it, even when one with that id exists.</summary>
    public Window? CreateWindow(WindowID windowID)
    {
        var name = windowID.ToString();
        var folder = TemplateFolder(windowID);
        var path = folder + name;
        // A missing template is already logged by the asset store, with its path.
        if (ResourcesManager.Instance.GetResource<Node>(name, folder) is not { } template || !uiRoot.IsAlive())
            return null;
        var node = template.Clone(IsLoadingScreen(windowID) ? Loading : UIWin);
        node.Name = name;
        node.Active = false;
        if (windowID is WindowID.SetWindow or WindowID.ChooseServerWindow or WindowID.ChooseRewardWindow && RootCanvas is { } root)
            node.Size = root.ReferenceResolution;
        if (node.Find<Window>() is not { } window)
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, MissingWindow, path));
            node.Destroy();
            return null;
        }
        window.WindowId = windowID;
        windList.Add(window);
        return window;
    }

    /// <summary>Closes the window of that id (with <paramref name="delete"/>, unlisted first and destroyed), then runs <paramref name="call"/>.</summary>
    public void CloseWindow(WindowID windowID, bool delete = false, Action? call = null)
    {
        if (GetWindow(windowID) is { } window)
        {
            if (delete)
                windList.Remove(window);
            window.Close(delete);
        }
        call?.Invoke();
    }

    /// <summary>Closes every open window but the two loading screens; closed windows are not touched.</summary>
    public void CloseAllWindow(bool delete)
    {
        var closed = new List<Window>();
        foreach (var window in windList.ToArray())
        {
            if (!window.IsAlive() || !window.Active)
                continue;
            if (window.WindowId is WindowID.LoadingWindow or WindowID.LoadingMapWindow)
                continue;
            window.Close(delete);
            closed.Add(window);
        }
        if (delete)
            windList.RemoveAll(closed.Contains);
    }

    static string TemplateFolder(WindowID windowID) => windowID == WindowID.LoginWindow ? WindowFolder + LoginFolder : WindowFolder;

    /// <summary>Whether this build has the screen's template; a missing one is a warning of the asset store.</summary>
    public static bool HasTemplate(WindowID windowID) => Assets.Load<Node>(TemplateFolder(windowID) + windowID) is not null;

    static bool IsLoadingScreen(WindowID windowID) =>
        windowID is WindowID.LoadingWindow or WindowID.LoadingMapWindow or WindowID.LoadingUIWindow;
}

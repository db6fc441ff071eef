using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The one owner of every screen: builds the interface root once, makes each screen from its template on its first opening,
/// keeps every made screen in <see cref="windList"/>, and opens and closes them by <see cref="WindowID"/>.
/// </summary>
public sealed partial class WindowManager : MonoSingleton<WindowManager>
{
    public const string kUIMount = "UIRoot";
    public const string UIRootFolder = "UI/Window/UIRoot/";
    public const string WindowFolder = "UI/Window/";
    public const string WidgetFolder = "UI/UIWidget/";
    public const string LoginFolder = "LoginWindow/";
    public const string WindowLayer = "UIWin";
    public const string LoadingLayer = "Loading";
    public const string EffectLayer = "Effect";

    Node? uiRoot;
    Canvas? canvas;
    Camera? uiCamera;

    /// <summary>Every window made, in the order made, open or closed.</summary>
    public readonly List<Window> windList = [];

    /// <summary>The layer of the ordinary screens.</summary>
    public Node? UIWin { get; private set; }

    /// <summary>The layer of the loading screens.</summary>
    public Node? Loading { get; private set; }

    /// <summary>The layer of short interface effects, such as a tap on the map.</summary>
    public Node? Effect { get; private set; }

    public Node? UIRoot => uiRoot;

    public Canvas? RootCanvas => canvas.IsAlive() ? canvas : canvas = uiRoot?.FindInChildren<Canvas>(includeInactive: true);

    public Camera? UICamera => uiCamera.IsAlive() ? uiCamera : uiCamera = uiRoot?.FindInChildren<Camera>(includeInactive: true);

    public override void Initialize()
    {
        if (uiRoot.IsAlive())
            return;
        if (ResourcesManager.Instance.GetResource<Node>(kUIMount, UIRootFolder) is not { } template)
            return;
        var root = template.Clone();
        root.Name = kUIMount;
        root.KeepAcrossScenes();
        uiRoot = root;
        UIWin = root.Find(WindowLayer);
        Loading = root.Find(LoadingLayer);
        Effect = root.Find(EffectLayer);
    }

    public override void Release()
    {
        foreach (var window in windList)
        {
            if (window.IsAlive())
                window.Node.Destroy();
        }
        windList.Clear();
        if (uiRoot.IsAlive())
            uiRoot!.Destroy();
        uiRoot = null;
        base.Release();
    }
}

using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Recharge;

/// <summary>The reward window's confirm, wherever its open panel put the button.</summary>
public static class RewardConfirm
{
    /// <summary>Taps the confirm of the open reward window; false when none is open.</summary>
    public static bool Press(Host host)
    {
        if (WindowManager.Instance.GetWindow(WindowID.GetPropWindow) is not { Active: true } window)
            return false;
        var button = Buttons(window.Node).FirstOrDefault(node => node.ActiveInHierarchy);
        if (button is null)
            return false;
        host.Tap(button);
        host.RunFor(0.3f);
        return true;
    }

    static System.Collections.Generic.IEnumerable<Node> Buttons(Node root)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == "Button" && root.Name == "YellowButton")
                yield return child;
            foreach (var found in Buttons(child))
                yield return found;
        }
    }
}

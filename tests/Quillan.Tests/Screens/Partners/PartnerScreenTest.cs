using Quillan.Engine;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Screens.Partners;

/// <summary>The partner window on the shipped tables and screens, for a returning hero past its first rebirth.</summary>
public abstract class PartnerScreenTest : HubTest
{
    protected const string WindowPath = "UIRoot/UIWin/PartnerWindow/";
    protected const string PopUpPath = "UIRoot/UIWin/PartnerGetWindow/Mission/";
    protected const int FirstPartner = 1;

    /// <summary>A returning hero after its first rebirth, holding exactly this much gold when a figure is given.</summary>
    protected static Player RebornHero(int? gold = null)
    {
        var hero = ReturningHero();
        hero.cachePlayerData!.FirstReincarn = true;
        hero.cachePlayerData.ReincarnState = 1;
        if (gold is { } held)
        {
            hero.UseGold(hero.Gold, eChannelType.KillMonster);
            hero.ChangeGold(held, eChannelType.KillMonster);
        }
        return hero;
    }

    protected PartnerWindow OpenPartners()
    {
        var window = (PartnerWindow)Windows.OpenWindow(WindowID.PartnerWindow)!;
        Host.Step();
        return window;
    }

    protected void TapWindow(string path)
    {
        Host.Tap(WindowPath + path);
        Host.RunFor(0.2f);
    }

    /// <summary>The shown button of a button group, wherever the pop-up has moved the group.</summary>
    public static Node? ShownButton(Node root, string group)
    {
        foreach (var child in root.Children)
        {
            if (!child.ActiveInHierarchy)
                continue;
            if (child.Name == group)
                return child.Child("Button");
            if (ShownButton(child, group) is { } found)
                return found;
        }
        return null;
    }
}

using Quillan.Engine;

namespace Quillan;

partial class BagGridPage
{
    public const int VipTab5 = 5;
    public const int VipTab6 = 6;
    public const int VipTab5Text = 881;
    public const int VipTab6Text = 882;
    const int HighlightPlace = 3;

    void InitMenu()
    {
        var menu = Node.Child(MenuIndexPath);
        _menuSelect = Node.Child(MenuSelectPath);
        _menuSelect.Active = false;
        _menuTab = new Node[TabTotal];
        for (var i = 0; i < TabTotal; i++)
        {
            var index = i;
            _menuTab[i] = menu.Child(Number(i));
            if (i is VipTab5 or VipTab6 && _menuTab[i].GetOrAdd<BagUnlockItem>() is { } unlock)
            {
                unlock.Init();
                unlock.SetUnlock(IsTabOpen(i));
            }
            UiClick.Set(_menuTab[i], () => OnTabClick(index));
        }
    }

    /// <summary>Tabs 5 and 6 open with the VIP bonuses of the bag's fifth and sixth pages; every other tab is always open.</summary>
    public static bool IsTabOpen(int index)
    {
        var recharge = ReChargeManager.Instance;
        return index switch
        {
            VipTab5 => recharge.GetCurVIP() is not null && recharge.GetVIPAdd(eVipAddType.Bag5) == 1,
            VipTab6 => recharge.GetCurVIP() is not null && recharge.GetVIPAdd(eVipAddType.Bag6) == 1,
            _ => true,
        };
    }

    /// <summary>Shows tabs 5 and 6 open or locked as the VIP bonuses stand now.</summary>
    protected void RefreshTabLocks()
    {
        foreach (var index in (int[])[VipTab5, VipTab6])
            _menuTab[index].Find<BagUnlockItem>()?.SetUnlock(IsTabOpen(index));
    }

    void OnTabClick(int index)
    {
        PlayButton();
        if (IsTabOpen(index))
        {
            OpenBagPage(index);
            return;
        }
        WindowManager.Instance.SetOneButtonText(UiText(index == VipTab5 ? VipTab5Text : VipTab6Text), null);
    }

    /// <summary>Moves the highlight onto a tab, just above the tab's own picture.</summary>
    public void SelectMenu(Node tab)
    {
        _menuSelect.SetParent(tab);
        _menuSelect.Position = System.Numerics.Vector2.Zero;
        var count = tab.Children.Count;
        _menuSelect.SiblingIndex = count == HighlightPlace ? 1 : count - HighlightPlace;
        _menuSelect.Active = true;
    }
}

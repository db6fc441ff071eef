using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A bar of tab buttons with one page each; one pair is selected at a time. (Named apart from the kit's tab widget, which
/// templates name by the same word.)
/// </summary>
public sealed class WindowTab : Component
{
    /// <summary>The pairs in display order.</summary>
    public TabPage[] tabAndPage { get; set; } = [];

    /// <summary>The selected pair; 0 after <see cref="Init"/>.</summary>
    public int CurTabIndex { get; set; }

    /// <summary>Told of every selection, with the page and its index.</summary>
    public Action<Node, int>? OnSelect { get; set; }

    public Node CurTab => tabAndPage[CurTabIndex].tab;

    public Node CurPage => tabAndPage[CurTabIndex].page;

    /// <summary>Binds the tab buttons and shows the first page; the owning screen calls it once from its set-up.</summary>
    public void Init()
    {
        for (var i = 0; i < tabAndPage.Length; i++)
        {
            var pair = tabAndPage[i];
            UiClick.Set(
                pair.tab,
                () =>
                {
                    SoundManager.Instance.PlaySE(eSEType.Button);
                    SwitchTo(pair.tab, pair.page);
                }
            );
            if (i == 0)
                Select(pair, 0);
            else
                pair.page.Active = false;
        }
        CurTabIndex = 0;
    }

    /// <summary>What a click on a tab does: selects that pair and closes the pages of the others.</summary>
    public void SwitchTo(Node tab, Node page)
    {
        var chosen = new TabPage(tab, page);
        if (tabAndPage.Length == 0 || chosen == tabAndPage[CurTabIndex])
            return;
        for (var i = 0; i < tabAndPage.Length; i++)
        {
            if (tabAndPage[i] == chosen)
            {
                CurTabIndex = i;
                Select(chosen, i);
                continue;
            }
            tabAndPage[i].page.Active = false;
            tabAndPage[i].page.Find<WindowPage>()?.Close();
        }
    }

    /// <summary>Selects the pair at that index, without closing the other pages; the current index only tells <see cref="OnSelect"/> again.</summary>
    public void SwitchTo(int index)
    {
        if (index < 0 || index >= tabAndPage.Length)
            return;
        if (index == CurTabIndex)
        {
            OnSelect?.Invoke(tabAndPage[index].page, index);
            return;
        }
        var chosen = tabAndPage[index];
        for (var i = 0; i < tabAndPage.Length; i++)
        {
            if (tabAndPage[i] == chosen)
            {
                CurTabIndex = i;
                Select(chosen, i);
            }
            else
                tabAndPage[i].page.Active = false;
        }
    }

    void Select(TabPage pair, int index)
    {
        OnSelect?.Invoke(pair.page, index);
        pair.page.Active = true;
    }
}

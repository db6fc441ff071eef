/*
 * Builds one fixed list of named scenes, each pairing a name with an action that puts a window
 * into the state to be drawn. The private iterators supply the dialogs, toasts, loading screens,
 * help topics and notices, and other galleries' scenes are spliced between them. Building the list
 * opens no window from this class: texts are looked up and windows opened only when a scene's
 * action runs. The actions work on the shared window manager, and the notice scenes also overwrite
 * the hub's notice list.
 */
using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>
/// The states of the common windows that the screenshot gallery draws: every mode of the general dialog that has a fill,
/// the toasts, every help topic and the notices. Each scene opens its window through the same calls the game makes.
/// </summary>
public static class UiGallery
{
    /// <summary>
    /// Filled once, when the class is first used; each spread runs its source to the end, so the
    /// order here is the order of the scenes. An exception in any source fails the initialisation
    /// of the whole class.
    /// </summary>
    public static IReadOnlyList<UiGalleryScene> Scenes { get; } =
    [
        .. Dialogs(),
        .. PanelGallery.Scenes(),
        .. RewardGallery.Scenes(),
        .. Toasts(),
        .. Help(),
        .. UiGallery.Notices(),
        .. Loading(),
        .. DungeonGallery.Scenes(),
        .. WarehouseGallery.Scenes(),
        .. ShopGallery.Scenes(),
        .. MonsterFightGallery.Scenes(),
        .. MonsterGallery.Scenes(),
        .. TowerGallery.Scenes(),
        .. RechargeGallery.Scenes(),
        .. FreeMapGallery.Scenes,
        .. StrengthenGallery.Scenes(),
        .. SynthesisGallery.Scenes(),
        .. RankingGallery.Scenes(),
        .. OthersDetailGallery.Scenes(),
        .. PartnerGallery.Scenes(),
        .. ArenaLobbyGallery.Scenes(),
        .. TowerModesGallery.Scenes(),
    ];

    // The sample lines of content/texts/ui/gallery.csv; a question and its second line are consecutive rows.
    const int LeaveMap = 1910;
    const int ResetTower = 1911;
    const int TidyBag = 1912;
    /// <summary>
    /// Takes two rows: 1913 is read as Download and 1914 as Download + 1, so 1914 can't be given to
    /// another text. Upload and ResetGame reserve the row after them in the same way.
    /// </summary>
    const int Download = 1913;
    const int Upload = 1915;
    const int SellChosen = 1917;
    const int RaiseMonster = 1918;
    const int ResetGame = 1919;
    /// <summary>
    /// First of three consecutive titles, 1921 to 1923, one for each sample notice; all three share
    /// the body at NoticeText.
    /// </summary>
    const int NoticeTitles = 1921;
    const int NoticeText = 1924;

    // A timed load of the loading window, which shows a tip under its bar.
    const int TimedLoadWithTip = 10;

    static WindowManager Windows => WindowManager.Instance;

    static string Text(int id) => Localization.GetUIText(id);

    /// <summary>
    /// Modes with a call of their own on the window manager go through it; the others are filled
    /// through Fill.
    /// </summary>
    static IEnumerable<UiGalleryScene> Dialogs()
    {
        yield return new("Dialog-Text2Button", () => Windows.SetTwoButtonText(Text(LeaveMap), null, null));
        yield return new("Dialog-Text1Button", () => Windows.SetOneButtonText(Text(103), null));
        yield return new(
            "Dialog-ResetSkill",
            () => Windows.ResetSkillDialoge("", Text(ResetTower), 3000, null, null, SetWindow.DiamondType)
        );
        yield return new("Dialog-SortBagpack", () => Fill(SetType.SortBagpack, d => d.SetSortBagpack(Text(TidyBag), null, null)));
        yield return new(
            "Dialog-GetSortBagpack",
            () => Fill(SetType.GetSortBagpack, d => d.SetGetSortBagpack(Text(196), Text(194), "icon_compass_01", null, null))
        );
        yield return new("Dialog-UseLuoPan", () => Windows.UseLuoPanDialoge(5, 1, null, null, null));
        yield return new(
            "Dialog-DownloadFile",
            () => Fill(SetType.DownloadFile, d => d.SetDownloadFile(Text(Download), Text(Download + 1), "", null, null))
        );
        yield return new(
            "Dialog-UserRegiste",
            () => Fill(SetType.UserRegiste, d => d.SetUserRegiste(Text(Upload), Text(Upload + 1), "", null, null))
        );
        yield return new("Dialog-SellBagpack", () => Windows.SetSellBagpack(Text(SellChosen), 1250, 20, null, null));
        // Borrows the SellBagpack mode, as there is no separate one for this cost; only the fill
        // differs from the scene before it.
        yield return new(
            "Dialog-MonsterCost",
            () =>
                Fill(
                    SetType.SellBagpack,
                    d => d.ShowMonsterCost(Text(RaiseMonster), UiSprites.Get(UiSprites.Prop, "icon_elixir_02"), null, 12, 300, null, null)
                )
        );
        yield return new("Dialog-ReturnFree", () => Windows.SetButtonFree(null, null, null));
        yield return new("Dialog-ResetGame", () => Windows.ResetGame(Text(ResetGame), Text(ResetGame + 1), null, null));
    }

    static IEnumerable<UiGalleryScene> Toasts()
    {
        yield return new("Toast-Bag", () => Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.Tip_Bag));
        yield return new("Toast-Offline", () => Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.Offline, 45, 1200, 800, 1));
    }

    static IEnumerable<UiGalleryScene> Loading()
    {
        yield return new("Loading-Tip", () => Windows.OpenWindow(WindowID.LoadingWindow, TimedLoadWithTip, ""));
        yield return new("Loading-Floor", () => Windows.OpenWindow(WindowID.LoadingUIWindow));
        // The cover a foreground request puts over the screen that sent it.
        yield return new(
            "Loading-Connecting",
            () =>
            {
                // The login screen has to open first, so that there is a screen for the connecting
                // cover to lie over.
                LoginGallery.OpenLogin();
                Windows.OpenWindow(WindowID.NetConnetWindow);
            }
        );
    }

    /// <summary>
    /// One scene for each entry of the help window's topics, so a topic added there appears here
    /// without a change.
    /// </summary>
    static IEnumerable<UiGalleryScene> Help() =>
        HelpWindow.Topics.Select(topic => new UiGalleryScene(
            "Help-" + topic.Key,
            () => Windows.OpenWindow(WindowID.HelpWindow, topic.Key)
        ));

    static IEnumerable<UiGalleryScene> Notices()
    {
        yield return new("Notices-List", () => OpenNotices(showFirst: false));
        yield return new("Notices-Detail", () => OpenNotices(showFirst: true));
    }

    /// <summary>Three notices, the oldest already read, as the hub leaves them after a fetch.</summary>
    static void OpenNotices(bool showFirst)
    {
        var home = HomeManager.Instance;
        // Emptied first because both notice scenes run this on the same shared list; otherwise the
        // second would show six entries. New objects each time also keep a read mark from carrying
        // over.
        home.listNotice.Clear();
        home.listNotice.Add(
            new NoticeData
            {
                index = 3,
                title = Text(NoticeTitles),
                content = Text(NoticeText),
                createTime = "20261228090000",
            }
        );
        home.listNotice.Add(
            new NoticeData
            {
                index = 2,
                title = Text(NoticeTitles + 1),
                content = Text(NoticeText),
                createTime = "20261220090000",
            }
        );
        home.listNotice.Add(
            new NoticeData
            {
                index = 1,
                title = Text(NoticeTitles + 2),
                content = Text(NoticeText),
                createTime = "20261201090000",
                isRead = true,
            }
        );
        // The window is opened on the left of the test so that it opens for both scenes; with
        // showFirst tested first, the list scene would open nothing.
        if (Windows.OpenWindow(WindowID.NoticeWindow) is NoticeWindow notices && showFirst)
            notices.ShowNotice(0);
    }

    /// <summary>
    /// When the manager gives no dialog for the mode, the fill is skipped silently and the scene
    /// shows no dialog.
    /// </summary>
    static void Fill(SetType mode, System.Action<SetWindow> fill)
    {
        if (Windows.Dialog(mode) is { } dialog)
            fill(dialog);
    }
}

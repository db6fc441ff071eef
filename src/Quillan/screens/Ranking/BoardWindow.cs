using System;
using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// What the leaderboards and the world-boss board share: the scrolling list of rows, its headers, the note that stands in
/// for the board without a server account, the own-place panel found by nickname, the help and the closing.
/// </summary>
public abstract class BoardWindow : Window
{
    public const string RowTemplate = "RankingItem";
    public const int ShownRows = 100;
    public const int NoAccountText = 356;

    const int TitleText = 357;
    const int RankHeader = 363;
    const int NameHeader = 364;

    ScrollListView list = null!;
    Node? rankingitem;
    Label title = null!;
    Label rankHeader = null!;
    Label nameHeader = null!;
    Label noAccount = null!;
    Node self = null!;

    /// <summary>The column that shows each board's value.</summary>
    protected Label valueHeader = null!;

    /// <summary>The rows bound to the list, at most <see cref="ShownRows"/>.</summary>
    public IReadOnlyList<RankingData> Shown { get; private set; } = [];

    public ScrollListView List => list;

    public bool ShowsNoAccount => noAccount.Node.Active;

    public bool ShowsOwnPlace => self.Active;

    public override void OnInit()
    {
        list = Node.Get<ScrollListView>("List");
        rankingitem = ResourcesManager.Instance.GetResource<Node>(RowTemplate, WindowManager.WidgetFolder);
        title = Node.Get<Label>("Title");
        rankHeader = Node.Get<Label>("Header/Rank");
        nameHeader = Node.Get<Label>("Header/Name");
        valueHeader = Node.Get<Label>("Header/Value");
        noAccount = Node.Get<Label>("NoAccount");
        self = Node.Child("Self");
        UiClick.Set(Node.Child("Task_Bg"), CloseBySound);
        UiClick.Set(Node.Child("Close"), CloseBySound);
        UiClick.Set(Node.Child("Help"), OpenHelp);
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        self.Active = false;
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        Localization.SetUIText(title, TitleText);
        Localization.SetUIText(rankHeader, RankHeader);
        Localization.SetUIText(nameHeader, NameHeader);
        Localization.SetUIText(noAccount, NoAccountText);
    }

    protected static PlayerAccount? Account => PlayerManager.Instance.curPlayerAccount;

    /// <summary>The account's name and password, or null while the player has no server account.</summary>
    protected static (string Name, string Password)? SignedIn =>
        Account is { UserAccount: { Length: > 0 } name } account ? (name, account.UserPassword ?? "") : null;

    /// <summary>Without a server account the board is replaced by a note; otherwise the current board loads.</summary>
    public void SetRankingWin()
    {
        noAccount.Node.Active = SignedIn is null;
        if (SignedIn is null)
            Clear();
        else
            ClickRankingBtn();
    }

    /// <summary>Shows the current board from what was kept, or asks the server for it.</summary>
    public abstract void ClickRankingBtn();

    /// <summary>The player's own row is known by the account's user id.</summary>
    public static bool IsOwn(RankingData data) =>
        int.TryParse(
            Account?.UserId,
            System.Globalization.NumberStyles.AllowLeadingSign,
            System.Globalization.CultureInfo.InvariantCulture,
            out var id
        )
        && id == data.userId;

    /// <summary>Empties the list, back to the empty board's size at the top.</summary>
    protected void Clear()
    {
        Shown = [];
        RankingAdapter.Clear(list);
    }

    /// <summary>
    /// Shows a board: the own-place panel from the last record under the player's nickname (filled by
    /// <paramref name="showOwn"/>), and the first rows bound to the list, each filled by <paramref name="fill"/>.
    /// </summary>
    protected void ShowBoard(IReadOnlyList<RankingData> rows, Action<RankingData> showOwn, Action<RankingItem, RankingData> fill)
    {
        self.Active = false;
        noAccount.Node.Active = false;
        var nickname = PlayerManager.Instance.curPlayerData?.NickName;
        foreach (var row in rows.Where(r => !string.IsNullOrEmpty(nickname) && r.Name == nickname))
        {
            self.Active = true;
            showOwn(row);
        }
        Shown = rows.Take(ShownRows).ToList();
        RankingAdapter.Bind(list, rankingitem, Shown, fill);
    }

    static void OpenHelp()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        WindowManager.Instance.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_Ranking);
    }

    void CloseBySound()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        WindowManager.Instance.CloseWindow(WindowId);
    }
}

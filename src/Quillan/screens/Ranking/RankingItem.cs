using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// One row of a leaderboard or of the world-boss board: the place, the name, the VIP badge and the value, in the own
/// layout for the player's row. A tap on any row asks the server for that player's details and opens them.
/// </summary>
public sealed class RankingItem : WindowItem
{
    /// <summary>The title of wealth place r is this text plus r.</summary>
    public const int WealthTitleBase = 935;

    const int WealthTitles = 10;

    Layout other = null!;
    Layout self = null!;

    /// <summary>The ten wealth titles, place 10 first: the title of place r is at index 10 - r.</summary>
    readonly string[] richer = new string[WealthTitles];

    /// <summary>The record shown; null for none.</summary>
    public RankingData? curData { get; private set; }

    /// <summary>True while the own layout shows.</summary>
    public bool ShowsSelf => self.Root.Active;

    public string RankText => Shown.Rank.Text;
    public string NameText => Shown.Name.Text;
    public string ValueText => Shown.Value.Text;

    /// <summary>The VIP badge's sprite name, or null while the badge is hidden.</summary>
    public string? VipSprite => Shown.Vip.Active ? Shown.Badge.Sprite?.Name : null;

    Layout Shown => ShowsSelf ? self : other;

    public override void OnInit()
    {
        other = new Layout(Node.Child("Other"));
        self = new Layout(Node.Child("Self"));
        for (var rank = 1; rank <= WealthTitles; rank++)
            richer[WealthTitles - rank] = Localization.GetUIText(WealthTitleBase + rank);
    }

    public override void ChangeLanguage()
    {
        other.SetFonts();
        self.SetFonts();
    }

    /// <summary>Fills the row with a leaderboard record.</summary>
    public void ShowRank(RankingData? data, bool Isself, eRankingType type) =>
        Show(data, Isself, record => BoardValue(type, record.Num, WealthTitle(record.Rank)));

    /// <summary>Fills the row with a world-boss record: its clear time in the value column.</summary>
    public void ShowRank2(RankingData? data, bool Isself, int type) => Show(data, Isself, record => ClearTime(record.Time));

    /// <summary>A clear time in the shortest form of up to seven digits: 35.5, 40.</summary>
    public static string ClearTime(float seconds) => seconds.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>The wealth title of a place from 1 to 10; any other place has none.</summary>
    public string WealthTitle(int rank) => rank is >= 1 and <= WealthTitles ? richer[WealthTitles - rank] : "";

    /// <summary>
    /// A board's value as its rows and the own-place panel show it: the given wealth text on the wealth board, gate and stage on
    /// the underworld's, the number on the others.
    /// </summary>
    public static string BoardValue(eRankingType type, int num, string wealth) =>
        type switch
        {
            eRankingType.Rich => wealth,
            eRankingType.Thirteen => TowerMaps.GateAndStage(num),
            _ => num.ToString(CultureInfo.InvariantCulture),
        };

    void Show(RankingData? data, bool isSelf, System.Func<RankingData, string> value)
    {
        curData = data;
        if (data is null)
        {
            other.Root.Active = true;
            self.Root.Active = false;
            other.Rank.Text = other.Name.Text = other.Value.Text = "";
            other.Vip.Active = false;
            return;
        }
        ChangeLanguage();
        self.Root.Active = isSelf;
        other.Root.Active = !isSelf;
        var layout = Shown;
        layout.Rank.Text = data.Rank.ToString(CultureInfo.InvariantCulture);
        layout.Name.Text = data.Name;
        layout.Value.Text = value(data);
        ShowVip(layout, data.VIPGrowth);
        UiClick.Set(Node, () => AskDetails(data));
    }

    static void ShowVip(Layout layout, int growth)
    {
        var level = ReChargeManager.Instance.GetVIPLV(growth);
        layout.Vip.Active = level > 0;
        if (level <= 0)
            return;
        layout.Badge.Sprite = UiSprites.Get(UiSprites.Vip, UiSprites.VipBadge(level));
        layout.Badge.SetNativeSize();
    }

    /// <summary>Asks for the ranked player's details and opens them when the server sends both the level and the pieces.</summary>
    static void AskDetails(RankingData data)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        NetAPI.RankRole(
            (level, equipment, total, artifact) =>
            {
                if (string.IsNullOrEmpty(level) || string.IsNullOrEmpty(equipment))
                    return;
                WindowManager.Instance.OpenWindow(
                    WindowID.OthersDetailWindow,
                    data.Name,
                    level,
                    equipment,
                    total,
                    data.VIPGrowth,
                    artifact
                );
            },
            data.userId
        );
    }

    sealed class Layout(Node root)
    {
        public Node Root { get; } = root;
        public Label Rank { get; } = root.Get<Label>("Rank");
        public Label Name { get; } = root.Get<Label>("Name");
        public Label Value { get; } = root.Get<Label>("Value");
        public Node Vip { get; } = root.Child("VIP");
        public Image Badge { get; } = root.Get<Image>("VIP/Image");

        public void SetFonts()
        {
            Localization.SetFont(Rank);
            Localization.SetFont(Name);
            Localization.SetFont(Value);
        }
    }
}

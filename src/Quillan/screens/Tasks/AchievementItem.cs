using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// One row of the achievement or daily-quest list: name, words, the first reward, the first condition's progress and one
/// of three states. Rows are reused, so every fill sets every part it uses.
/// </summary>
public sealed partial class AchievementItem : WindowItem
{
    public const int ReadyToClaim = 0;
    public const int InProgress = 1;
    public const int Claimed = 2;

    public const int RewardLabelText = 310;
    public const int ClaimText = 311;
    public const int InProgressText = 312;
    public const int ClaimedText = 181;
    const int States = 3;
    const string ProgressFormat = "{0}/{1}";

    Label _name = null!;
    Label _desc = null!;
    Label _reward = null!;
    Label _rewardDescribe = null!;
    Label _getText = null!;
    Label _inprogress = null!;
    Label _processingNum = null!;
    Label _haveGot = null!;
    readonly Node[] _items = new Node[States];

    public BagItem _rewardItem { get; private set; } = null!;

    public Node _receiveBtn { get; private set; } = null!;

    /// <summary>The claim button.</summary>
    public Node ReceiveBtn => _receiveBtn;

    /// <summary>The progress text of state 1.</summary>
    [NotCloned]
    public string Processing
    {
        get => _processingNum.Text;
        set => _processingNum.Text = value;
    }

    /// <summary>The state shown: 0 ready to claim, 1 in progress, 2 claimed.</summary>
    public int State { get; private set; } = -1;

    public string RewardCaption => _reward.Text;

    /// <summary>The achievement or daily quest the row shows.</summary>
    public int TaskId { get; private set; }

    public override void OnInit()
    {
        _name = Node.Get<Label>("Content/Name");
        _desc = Node.Get<Label>("Content/Desc");
        _reward = Node.Get<Label>("Content/Reward");
        _rewardDescribe = Node.Get<Label>("Content/Text03");
        _rewardItem = Node.Get<BagItem>("RewardItem");
        _rewardItem.Init();
        for (var i = 0; i < States; i++)
            _items[i] = Node.Child(i.ToString(CultureInfo.InvariantCulture));
        _receiveBtn = Node.Child("0/Button");
        _getText = Node.Get<Label>("0/Button/Text1");
        _inprogress = Node.Get<Label>("1/Button/Text1");
        _processingNum = Node.Get<Label>("1/Button/Number");
        _haveGot = Node.Get<Label>("2/Text1");
    }

    public override void ChangeLanguage()
    {
        foreach (var label in (Label[])[_name, _desc, _reward, _rewardDescribe, _getText, _inprogress, _processingNum, _haveGot])
            Localization.SetFont(label);
        _rewardDescribe.Text = Localization.GetUIText(RewardLabelText);
        _getText.Text = Localization.GetUIText(ClaimText);
        _inprogress.Text = Localization.GetUIText(InProgressText);
        _haveGot.Text = Localization.GetUIText(ClaimedText);
    }

    /// <summary>Fills the row for an achievement.</summary>
    public void SetInfo(QuestConfig row)
    {
        ChangeLanguage();
        TaskId = row.id;
        SetWords(row.Name, row.Describe);
        if (row.Money is { Length: > 0 } money && money[0] > 0)
            SetMoney(money);
        else
            SetReward(row.Items);
        var tasks = TaskManager.Instance;
        if (tasks.HasFinishAchieve(row.id))
            SetState(Claimed);
        else if (!tasks.CheckTaskProgress(row.id))
        {
            SetState(InProgress);
            var done = tasks.GetTask(row.id)?.progress is { Length: > 0 } counters ? counters[0] : 0;
            Processing = ProgressText(done, FirstCondition(row.Condition));
        }
        else
        {
            SetState(ReadyToClaim);
            UiClick.Set(_receiveBtn, () => ClaimAchievement(row));
        }
    }

    /// <summary>Fills the row for a daily quest.</summary>
    public void SetDailyInfo(DailyQuestConfig row)
    {
        ChangeLanguage();
        TaskId = row.id;
        SetWords(row.Name, row.Describe);
        SetDailyReward(row);
        var tasks = TaskManager.Instance;
        if (tasks.IsDailyQuestDone(row.id))
            SetState(Claimed);
        else if (tasks.IsDailyQuestComplete(row.id))
        {
            SetState(ReadyToClaim);
            UiClick.Set(_receiveBtn, () => ClaimDaily(row));
        }
        else
        {
            SetState(InProgress);
            Processing = tasks.GetDailyQuestProgress(row.id) is { Length: > 0 } counters
                ? ProgressText(counters[0], FirstCondition(row.Condition))
                : "";
        }
    }

    /// <summary>Shows that state's node and hides the other two.</summary>
    public void SetState(int state)
    {
        State = state;
        for (var i = 0; i < States; i++)
            _items[i].Active = i == state;
    }

    void SetWords(string name, string describe)
    {
        _name.Text = GameText(name);
        _desc.Text = GameText(describe);
    }

    /// <summary>The task tables name their words by game text number; a cell that is no number is shown as it stands.</summary>
    public static string GameText(string cell) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? Localization.GetText(id, cell) : cell;

    static long FirstCondition(int[]? condition) => condition is { Length: > 0 } values ? values[0] : 0;

    static string ProgressText(long done, long target)
    {
        var (a, b) = UnitConversion(done.ToString(CultureInfo.InvariantCulture), target.ToString(CultureInfo.InvariantCulture));
        return string.Format(CultureInfo.InvariantCulture, ProgressFormat, a, b);
    }

    /// <summary>
    /// Shortens each text of 5 to 8 characters to whole ten-thousands followed by the unit; shorter and longer texts stay whole.
    /// </summary>
    public static (string Progress, string Condition) UnitConversion(string progress, string condition) =>
        (Shorten(progress), Shorten(condition));

    const int TenThousandUnit = 723;

    static string Shorten(string text) =>
        text.Length is >= 5 and <= 8 ? text[..(text.Length - 4)] + Localization.GetUIText(TenThousandUnit) : text;
}

/*
 * Draws the three skill blocks of the partner chosen in the partner window and starts the raising
 * of a skill. OnInit has to run first, since it fills the blocks that drawing indexes. OpenPage
 * reads the intimacy level once and passes it with each skill row through a ShowSkillInfo method
 * to DrawBlock. DrawBlock shows either the top-level look or a cost and a button bound to Confirm,
 * which hands Raise to the pop-up as its action. Methods number the blocks from 1 to 3, while the
 * arrays count from 0.
 */
using System;
using System.Globalization;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A partner's three skills: the active and passive skills, which the hero uses, and the arena skill, which backs the
/// partner's monsters in the arena. Intimacy opens each; a skill is raised a level for its material and gold.
/// </summary>
public sealed partial class FriendsSkillPage : WindowPage
{
    public const int HeartBook = 10037;
    public const int SkillBook = 10035;
    public const int ActiveOpensAt = 12;
    public const int PassiveOpensAt = 15;

    const int TitleText = 788;
    const int UpgradeText = 783;
    const int TopLevelText = 715;
    const int LevelText = 74;
    const int ActiveType = 1;
    const int PassiveType = 2;
    const string TopLevelFormat = " <color=#4CFF2FFF>{0}</color>";

    /// <summary>
    /// These three arrays run parallel to blocks: active, passive, arena. Block n uses entry n - 1,
    /// so a reordering must touch them together.
    /// </summary>
    static readonly int[] TypeTexts = [781, 782, 1130];
    static readonly int[] CostTexts = [786, 135, 135];
    static readonly int[] ConfirmTitles = [784, 785, 1129];

    /// <summary>
    /// Empty until OnInit, so a ChangeLanguage before that sets the title and loops over no block.
    /// </summary>
    Block[] blocks = [];

    /// <summary>The active or passive row last drawn or raised; none while the page is closed.</summary>
    public SkillConfig? curSkillConfig { get; private set; }

    /// <summary>The arena skill row drawn.</summary>
    public SkillConfig? mfSkillConfig { get; private set; }

    public FriendattributeConfig? friendattributeConfig { get; private set; }

    /// <summary>One skill's block of parts.</summary>
    sealed record Block(
        Label Type,
        Label Name,
        Label Desc,
        Label Level,
        Label Cost,
        Label CostLabel,
        Image Icon,
        Button Button,
        Label ButtonText
    )
    {
        /// <summary>
        /// The cost label sits at Cost/Num, so its parent is the Cost node; hiding that hides the
        /// number and its caption together.
        /// </summary>
        public Node CostPanel => Cost.Node.Parent!;
    }

    /// <summary>
    /// Looked up afresh at each use, so it follows the window's current choice; partner 1 stands in
    /// when there is no partner window.
    /// </summary>
    static int Partner => (WindowManager.Instance.GetWindow(WindowID.PartnerWindow) as PartnerWindow)?.curFriendType ?? 1;

    /// <summary>
    /// Takes a block number from 1 to 3; any other number, or a call before OnInit, throws.
    /// </summary>
    public Button UpgradeButton(int block) => blocks[block - 1].Button;

    public override void OnInit()
    {
        // The range yields 1, 2 and 3, matching the nodes SkillInfo1 to SkillInfo3, and leaves
        // block n at index n - 1.
        blocks = Enumerable.Range(1, 3).Select(MakeBlock).ToArray();
        UiClick.Set(
            Node.Child("Detail"),
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                WindowManager.Instance.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_FriendSkill);
            }
        );
    }

    Block MakeBlock(int n)
    {
        var root = Node.Child("Scroll/Grid/SkillInfo" + n.ToString(CultureInfo.InvariantCulture));
        return new Block(
            root.Get<Label>("Info/Lvlock1"),
            root.Get<Label>("Info/Name"),
            root.Get<Label>("Info/Desc"),
            root.Get<Label>("Info/SkillLevel"),
            root.Get<Label>("Cost/Num"),
            root.Get<Label>("Cost/Text"),
            root.Get<Image>("SkillIcon"),
            root.Get<Button>("Button"),
            root.Get<Label>("Button/Text1")
        );
    }

    public override void ChangeLanguage()
    {
        SetUi(Node.Get<Label>("TitleText"), TitleText);
        for (var i = 0; i < blocks.Length; i++)
        {
            SetUi(blocks[i].Type, TypeTexts[i]);
            SetUi(blocks[i].CostLabel, CostTexts[i]);
            SetUi(blocks[i].ButtonText, UpgradeText);
            Localization.SetFont(blocks[i].Desc);
        }
    }

    public override void OnOpen(params object[] args) => OpenPage();

    /// <summary>
    /// Clears the active or passive row only; mfSkillConfig and friendattributeConfig keep their
    /// last values.
    /// </summary>
    public override void OnClose() => curSkillConfig = null;

    /// <summary>Draws the chosen partner's three skills at its intimacy level.</summary>
    public void OpenPage()
    {
        var t = Partner;
        var skills = SkillManager.Instance;
        friendattributeConfig = ConfigPool.Instance.GetConfig<FriendattributeConfig>(t);
        var closeLv = GetCloseLv();
        ShowSkillInfoOne(skills.GetFriendActiveSkill(t), closeLv);
        ShowSkillInfoTwo(skills.GetFriendPassiveSkill(t), closeLv);
        ShowSkillInfoThree(ArenaSkill(t), closeLv);
    }

    /// <summary>The arena record's skill when it names one, else the partner's own battle skill.</summary>
    static SkillConfig? ArenaSkill(int t)
    {
        // A missing record counts as 0 and so leads to the partner's BattleSkill. If that is
        // missing too, the id stays 0.
        var id = PVPDataManager.Instance.GetPartnerData(t)?.SkillId ?? 0;
        if (id <= 0)
            id = ConfigPool.Instance.GetConfig<FriendattributeConfig>(t)?.BattleSkill ?? 0;
        return ConfigPool.Instance.GetConfig<SkillConfig>(id);
    }

    public int GetCloseLv() => HomeManager.Instance.GetFriendCloseLv(Partner);

    public void ShowSkillInfoOne(SkillConfig? row, int closeLv)
    {
        // The pattern also fails on a null row, so only a real row of the active type is
        // registered, before it is drawn.
        if (row is { SkillType: ActiveType, id: > 0 })
            SkillManager.Instance.AddActiveSkill(row.id);
        DrawBlock(1, row, closeLv, ActiveOpensAt);
    }

    public void ShowSkillInfoTwo(SkillConfig? row, int closeLv)
    {
        if (row is { SkillType: PassiveType, id: > 0 })
            SkillManager.Instance.AddPassiveSkill(row.id);
        DrawBlock(2, row, closeLv, PassiveOpensAt);
    }

    /// <summary>
    /// The opening level comes from the row itself. The 0 for a null row is never compared, because
    /// DrawBlock returns on null first.
    /// </summary>
    public void ShowSkillInfoThree(SkillConfig? row, int closeLv) => DrawBlock(3, row, closeLv, row?.GetLevel ?? 0);

    void DrawBlock(int n, SkillConfig? row, int closeLv, int opensAt)
    {
        // Without a usable row the block and the remembered row stay as they were.
        if (row is null || row.id <= 0)
            return;
        // Blocks 1 and 2 share curSkillConfig. OpenPage draws the passive skill second, so its row
        // is the one left there when both exist.
        if (n == 3)
            mfSkillConfig = row;
        else
            curSkillConfig = row;
        var block = blocks[n - 1];
        var costs = ConfigPool.Instance.GetListConfig<SkillExpConfig>();
        // The number of cost rows serves as the top level: with 10 rows, level 10 is the top and
        // level 9 still shows a price.
        var top = row.SkillLevel == costs.Count;
        block.Name.Text = Localization.GetText(row.nameID);
        block.Desc.Text = Localization.GetText(row.descID);
        block.Level.Text = top
            ? string.Format(CultureInfo.InvariantCulture, TopLevelFormat, Localization.GetUIText(TopLevelText))
            : Localization.GetText(LevelText) + Number(row.SkillLevel);
        block.Icon.Sprite = UiSprites.Get(UiSprites.Common, row.Icon);
        // The icon depends on intimacy alone, so a skill that is open but can't be paid for has a
        // coloured icon above a grey button.
        if (closeLv >= opensAt)
            UITools.RemoveImageGrey(block.Icon);
        else
            UITools.SetImageGrey(block.Icon);
        // Keyed by the current level, so the row holds the price of leaving that level for the
        // next.
        var cost = ConfigPool.Instance.GetConfig<SkillExpConfig>(row.SkillLevel);
        var (held, need) = Held(n, cost);
        block.CostPanel.Active = !top;
        block.Button.Node.Active = !top;
        // At the top the panel and button are already hidden. With no cost row there is no price
        // to show or bind.
        if (top || cost is null)
            return;
        // Only block 1 caps the held figure: 130 held of 100 needed reads 100/100 there and
        // 130/100 in the others. The button check below gets the uncapped amount.
        block.Cost.Text = Number(n == 1 ? Math.Min(held, need) : held) + "/" + Number(need);
        SetBtnState(block.Button, held, need, closeLv, opensAt);
        // The handler keeps the row and cost drawn here, so after a raise the block must be drawn
        // again before the button can offer the following level.
        block.Button.OnClick.Set(() => Confirm(n, row, cost));
    }

    /// <summary>
    /// Block 1 is paid with the partner's skill points, blocks 2 and 3 with books from the bag. A
    /// null cost gives a need of 0, which DrawBlock never shows.
    /// </summary>
    static (int Held, int Need) Held(int n, SkillExpConfig? cost) =>
        n switch
        {
            1 => (SkillManager.Instance.GetPartnerSkillPro(Partner), cost?.Mastery ?? 0),
            2 => (Count(HeartBook), cost?.HeartBook ?? 0),
            _ => (Count(SkillBook), cost?.SkillBook ?? 0),
        };

    /// <summary>
    /// Adds up all the stacks of the item, so stacks of 5 and 3 give 8, and no stack gives 0.
    /// </summary>
    static int Count(int item) => ItemManager.Instance.GetConfigIDItem(item).Sum(p => p.count);

    /// <summary>The button works only with enough material and intimacy; otherwise it is greyed.</summary>
    public static void SetBtnState(Button button, int have, int need, int closeLv, int needCloseLv)
    {
        // Both limits are inclusive: 5 held of 5 needed at intimacy 12 of 12 enables the button.
        var enabled = have >= need && closeLv >= needCloseLv;
        button.Interactable = enabled;
        foreach (var child in button.Node.Children)
        {
            if (child.Find<Image>() is { } image)
            {
                if (enabled)
                    UITools.RemoveImageGrey(image);
                else
                    UITools.SetImageGrey(image);
            }
            if (child.Find<Label>() is { } label)
            {
                Localization.SetFont(label);
                if (enabled)
                    label.Color = Color.White;
            }
        }
        // The loop covers only the children, so the button's own image is handled here.
        if (button.Node.Find<Image>() is { } own)
        {
            if (enabled)
                UITools.RemoveImageGrey(own);
            else
                UITools.SetImageGrey(own);
        }
    }

    /// <summary>
    /// Nothing is spent here: the pop-up gets the figures to show and the action to run on
    /// confirmation. The next level is plainly one more, since a skill at the top has its button
    /// hidden.
    /// </summary>
    void Confirm(int n, SkillConfig row, SkillExpConfig cost)
    {
        var title = Localization.GetUIText(ConfirmTitles[n - 1]) + Localization.GetText(row.nameID);
        var (_, need) = Held(n, cost);
        var gold = n switch
        {
            1 => cost.MoneyCost1,
            2 => cost.MoneyCost2,
            _ => cost.MoneyCost3,
        };
        WindowManager.Instance.UpFriendSkills(title, n, row.SkillLevel, row.SkillLevel + 1, need, gold, () => Raise(n, row, cost));
    }

    static void SetUi(Label label, int id)
    {
        label.Text = Localization.GetUIText(id);
        Localization.SetFont(label);
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The cell that shows one skill, in the skill window and on the fight's skill bar: its icon, level and mana cost, one of five
/// states, the selection and upgrade marks, and the bar's cooldown and lock masks.
/// </summary>
public sealed class SkillItem : WindowItem
{
    public const int Locked = 0;
    public const int Owned = 1;
    public const int Greyed = 2;
    public const int Learned = 3;
    public const int TopLevel = 4;

    public const int LevelText = 74;
    public const int TopLevelText = 715;

    /// <summary>The livelihood skills that open only with the first rebirth.</summary>
    const int RebornLivelihoodA = 16106;

    const int RebornLivelihoodB = 16107;
    const string IconGroup = "Common";
    const string NoMask = "cd img is null";
    const string CdMask = "1/CDMask";
    const string PressedTrigger = "Pressed";
    const int StateCount = 5;

    Image? _icon;
    Label? _skillcost;
    Label? _skillLv;
    Label? _max;
    Node? UpLv;
    Node? _frame;
    Node? SkillSelect;
    Node? skillcool;
    readonly Node?[] _items = new Node?[StateCount];
    bool canUpLv;
    bool isLock;

    /// <summary>The hit points the hero needs to use an active skill that costs no mana; 0 for every other skill.</summary>
    public int hpminneed;

    public SkillConfig? mSkillConfig { get; private set; }

    public bool IsLock => isLock;

    public Sprite? Icon
    {
        set => _icon?.OverrideSprite = value;
    }

    public string SkillCost
    {
        set => Show(_skillcost, value);
    }

    public string SkillLv
    {
        set => Show(_skillLv, value);
    }

    public bool CanUpLv
    {
        get => canUpLv;
        set
        {
            canUpLv = value;
            UpLv?.Active = value;
        }
    }

    public bool FrameShow
    {
        set => _frame?.Active = value;
    }

    public bool Select
    {
        set
        {
            SkillSelect?.Active = value;
            if (value)
                SkillSelect?.Find<Animator>()?.SetTrigger(PressedTrigger);
        }
    }

    public override void OnInit()
    {
        _icon = Node.Find("Icon")?.Find<Image>();
        for (var i = 0; i < StateCount; i++)
            _items[i] = Node.Find(i.ToString(CultureInfo.InvariantCulture));
        _skillcost = Node.Find("1/SkillCost")?.Find<Label>();
        _skillLv = Node.Find("3/Lv")?.Find<Label>();
        UpLv = Node.Find("3/Image");
        _frame = _items[Learned] is { Children.Count: > 0 } learned ? learned.Children[0] : null;
        _max = Node.Find("4/Lv")?.Find<Label>();
        SkillSelect = Node.Find("SkillSelect");
        skillcool = Node.Find("skillcool");
        _skillcost?.Node.Active = false;
        UpLv?.Active = false;
        SkillSelect?.Active = false;
        skillcool?.Active = false;
    }

    public override void ChangeLanguage()
    {
        Localization.SetFont(_skillcost);
        Localization.SetFont(_skillLv);
        _max?.Text = Localization.GetUIText(TopLevelText);
        // The upgrade mark is the "new" badge, in the word of the language shown.
        if (UpLv?.Find<Image>() is { } mark)
            mark.Sprite = BagItem.NewBadge();
    }

    public void SetState(int state)
    {
        for (var i = 0; i < StateCount; i++)
            _items[i]?.Active = i == state;
        _icon?.Node.Active = state != Locked;
        if (state == Greyed)
            UITools.SetImageGrey(_icon);
        else
            UITools.RemoveImageGrey(_icon);
        isLock = state == Locked;
        CanUpLv = state == Learned;
    }

    /// <summary>Binds a skill of the fight's bar; a free active skill learns the hit points it leaves the hero with.</summary>
    public void SetSkill(SkillConfig? row)
    {
        ChangeLanguage();
        mSkillConfig = row;
        // A reused cell must not gate this skill by an earlier skill's need.
        hpminneed = 0;
        if (row is null)
            return;
        ShowIcon(row);
        SkillLv = LevelLine(row);
        if (row.SkillType == SkillManager.ActiveType && row.SkillCost == 0)
            hpminneed = HpNeed(row, GameApp.FightHero?.attribute.Hp ?? 0);
    }

    /// <summary>The hit points the first life-share row of the skill keeps with the hero: max x (1000 + share) / 1000.</summary>
    public static int HpNeed(SkillConfig row, long maxHp)
    {
        foreach (var buff in SkillBuffs.Rows(row.SBuffIDs))
        {
            if (buff.Type == SkillParameter.LifeShare)
                return (int)(maxHp * (buff.Percentage + 1000L) / 1000);
        }
        return 0;
    }

    /// <summary>Binds a skill of the skill window, in the state the hero's level and books give it.</summary>
    public void SKillWindowSet(SkillConfig? row)
    {
        ChangeLanguage();
        mSkillConfig = row;
        if (row is null)
            return;
        ShowIcon(row);
        FrameShow = true;
        var top = Singleton<ConfigPool>.Instance.GetListConfig<SkillExpConfig>().Count;
        var skills = SkillManager.Instance;
        switch (row.SkillType)
        {
            case SkillManager.ActiveType or SkillManager.PassiveType:
                SkillLv = LevelLine(row);
                if ((GameApp.player?.Level ?? 0) < row.GetLevel)
                {
                    SetState(Greyed);
                    break;
                }
                SetState(row.SkillLevel < top ? Learned : TopLevel);
                // Learning an unlocked skill costs nothing: the cell teaches it as soon as it shows it.
                if (row.SkillType == SkillManager.ActiveType && !skills.HasActiveSKill(row.id))
                    skills.AddActiveSkill(row.id);
                else if (row.SkillType == SkillManager.PassiveType && !skills.HasPassiveSKill(row.id))
                    skills.AddPassiveSkill(row.id);
                return;
            case SkillManager.LivelihoodType:
                SkillLv = LevelLine(row);
                SetState(row.SkillLevel < top ? Learned : TopLevel);
                if (row.nameID is RebornLivelihoodA or RebornLivelihoodB && GameApp.player?.cachePlayerData is not { FirstReincarn: true })
                    SetState(Greyed);
                break;
            default:
                _skillLv?.Text = "";
                SetState(skills.HasExploreSKill(row.id) ? Owned : Greyed);
                break;
        }
        // Only active and passive skills the hero may already use can be dragged to the carried bar.
        Node.Find<UIDragItem>()?.canDrag = false;
    }

    /// <summary>Shows the mana the skill costs at the hero's level: the base plus the level times the rise; "0" for a free skill.</summary>
    public void ShowSkillCost()
    {
        _skillcost?.Node.Active = true;
        SetChild("1/LockMask", false);
        SetChild("1/Lock", false);
        if (mSkillConfig is not { } row)
            return;
        var level = GameApp.FightHero?.Level ?? 0;
        _skillcost?.Text = row.SkillCost < 1 ? "0" : (row.SkillCost + level * row.CostAmend).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The carried-skill bar: shows or clears the cell; clearing unbinds the skill.</summary>
    public void Show(bool enable)
    {
        _icon?.Node.Active = enable;
        _skillLv?.Text = enable && mSkillConfig is { } row ? LevelLine(row) : "";
        CanUpLv = false;
        FrameShow = enable;
        if (!enable)
            mSkillConfig = null;
    }

    /// <summary>Shades the cell while the hero lacks the mana or hit points the skill asks.</summary>
    public void ShowEnoughSkillCost(bool enable) => SetChild("1/LockShadow", !enable);

    /// <summary>Locks the cell for a number of seconds, sweeping its lock mask away; unlocking shows the cost again.</summary>
    public void ShowCanUseSkillState(bool enable, int seconds)
    {
        SetChild("1/Lock", !enable);
        SetChild("1/LockMask", !enable);
        _skillcost?.Node.Active = enable;
        if (Node.Find("1/Lock")?.Find<Button>() is { } lockButton)
            // The lock swallows a tap, so that nothing under a locked cell answers it.
            lockButton.OnClick.Set(static () => { });
        if (enable || Node.Find("1/LockMask")?.Find<Image>() is not { } mask)
            return;
        mask.FillAmount = 1;
        mask.TweenFill(0, seconds);
    }

    public override void SetValue(float value)
    {
        if (Node.Find(CdMask)?.Find<Image>() is not { } mask)
        {
            Debuger.LogError(NoMask);
            return;
        }
        mask.Node.KillTweens();
        if (value <= 0)
        {
            coolingDown = false;
            mask.FillAmount = 0;
            mask.Node.Active = false;
            return;
        }
        coolingDown = true;
        mask.FillAmount = 1;
        mask.Node.Active = true;
        mask.TweenFill(0, value).WithEase(Ease.Linear).OnComplete(OnCoolingDown);
    }

    public override void OnCoolingDown()
    {
        skillcool?.Active = true;
        base.OnCoolingDown();
        Node.Find(CdMask)?.Active = false;
    }

    void ShowIcon(SkillConfig row)
    {
        _icon?.Node.Active = true;
        Icon = SpriteManager.Instance.GetSprite(IconGroup, row.Icon);
    }

    static string LevelLine(SkillConfig row) => Localization.GetText(LevelText) + row.SkillLevel.ToString(CultureInfo.InvariantCulture);

    void SetChild(string path, bool active) => Node.Find(path)?.Active = active;

    static void Show(Label? label, string text)
    {
        if (label is null)
            return;
        label.Text = text;
        label.Node.Active = true;
    }
}

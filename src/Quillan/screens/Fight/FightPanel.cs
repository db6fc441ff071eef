using System;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The monster card of the fight window: the foe's name, life, attack, defence, elements and weakness, the flee button with its
/// progress, and the speech bubble whose charge bar announces the foe's skill. Outside a fight it shows a tapped monster over
/// a mask that closes it.
/// </summary>
public sealed partial class FightPanel : UIPanel
{
    public const int FleeText = 228;
    public const int AttackLabel = 708;
    public const int DefenceLabel = 709;
    public const int WeaknessLabel = 710;
    public const float FleeSeconds = 3f;
    const string MissingMonster = "怪物id:{0}配置有误";
    const string NoArguments = "数据长度不对";
    const string RanSkill = "执行技能回调";
    const string RanNothing = "执行 null";

    bool bound;
    Label mName = null!;
    Label mHp = null!;
    Label mAtk = null!;
    Label mDef = null!;
    Label mAtkSpeed = null!;
    Label mLevel = null!;
    Label Attribute_Attack = null!;
    Label Attribute_Defense = null!;
    Label excape = null!;
    Label mWeaknessText = null!;
    Image mWeakness = null!;
    Slider mSlider = null!;
    Image Flee_Arrow = null!;
    Node Flee = null!;
    Node Skill = null!;
    Node Mask = null!;
    Node AIDialogueGo = null!;
    Node AIDialogueObj = null!;
    Label AIDialogue = null!;
    Image skillPre = null!;
    Tween? chargeTween;

    public MonsterConfig? config { get; private set; }

    public bool IsRuning { get; private set; }

    public bool CancleRun { get; private set; }

    public bool AIDialogueShow { get; private set; }

    public eFightPanel efightpanel { get; private set; } = eFightPanel.Fight;

    public long hpAdd { get; set; }

    public long atkAdd { get; set; }

    public long defAdd { get; set; }

    /// <summary>Binds the card's children once; the fight window calls it when it is made, before the card is ever shown.</summary>
    public void Bind()
    {
        if (bound)
            return;
        bound = true;
        excape = Node.Get<Label>("Flee/Button/Flee_Text");
        var info = Node.Child("Info/Attribute");
        mLevel = info.Get<Label>("Attribute_Lv");
        mName = info.Get<Label>("Attribute_Name");
        mHp = info.Get<Label>("Attribute_LifeNumber");
        mAtk = info.Get<Label>("Attribute_AttackNumber");
        mDef = info.Get<Label>("Attribute_DefenseNumber");
        mAtkSpeed = info.Get<Label>("Attribute_Speed");
        Attribute_Attack = info.Get<Label>("Attribute_Attack");
        Attribute_Defense = info.Get<Label>("Attribute_Defense");
        mSlider = Node.Get<Slider>("Info/Progress");
        mWeakness = Node.Get<Image>("Info/Weakness/Weakness_Icon");
        mWeaknessText = Node.Get<Label>("Info/Weakness/Weakness_Text");
        BindElements();
        Flee_Arrow = Node.Get<Image>("Flee/Button/Flee_Arrow");
        Flee_Arrow.Node.Active = false;
        Flee = Node.Child("Flee");
        Skill = Node.Child("Skill");
        Mask = Node.Child("Mask");
        AIDialogueGo = Node.Child("AIDialogue");
        AIDialogueObj = Node.Child("AIDialogue/go/AIDialogue");
        AIDialogue = Node.Get<Label>("AIDialogue/go/AIDialogue/AIDialogue");
        skillPre = Node.Get<Image>("AIDialogue/go/skillPre");
        UiClick.Set(Node.Child("Flee/Button"), () => OnEndFight(Flee));
        UiClick.Set(Mask, Close);
        HideAIDialogue();
    }

    /// <summary>Shows the card of the monster row whose id comes first, in the mode that comes second (the fight by default).</summary>
    public override void Open(params object[] args)
    {
        Bind();
        if (args.Length < 1 || args[0] is not int id)
            return;
        var row = ConfigPool.Instance.GetConfig<MonsterConfig>(id);
        var mode =
            args.Length >= 2 && args[1] is int or eFightPanel
                ? (eFightPanel)Convert.ToInt32(args[1], CultureInfo.InvariantCulture)
                : eFightPanel.Fight;
        if (row is null)
        {
            Debuger.LogErrorFormat(MissingMonster, id);
            return;
        }
        config = row;
        EventDispatcher.RemoveObserver<string>(this, FightingEvents.OnMonsterHurt);
        EventDispatcher.AddObserver(this, FightingEvents.OnMonsterHurt, OnMonsterHurt);
        SetPanelType(mode);
        ShowPro(row);
        Localization.SetUIText(excape, FleeText);
        base.Open(args);
        ChangeLanguage();
        HideAIDialogue();
    }

    public override void Close()
    {
        Bind();
        HideAIDialogue();
        EventDispatcher.RemoveObserver<string>(this, FightingEvents.OnMonsterHurt);
        base.Close();
    }

    /// <summary>The mask belongs to the detail card; the flee button and the skill area to the fight.</summary>
    public void SetPanelType(eFightPanel mode)
    {
        efightpanel = mode;
        Mask.Active = mode == eFightPanel.Detail;
        Flee.Active = mode == eFightPanel.Fight;
        Skill.Active = mode == eFightPanel.Fight;
    }

    public void ChangeLanguage()
    {
        foreach (
            var label in (Label[])
                [mLevel, mName, mHp, mAtk, mDef, mAtkSpeed, mWeaknessText, Attribute_Attack, Attribute_Defense, AIDialogue]
        )
            Localization.SetFont(label);
        foreach (var element in elements)
        {
            Localization.SetFont(element.Attack);
            Localization.SetFont(element.Defence);
        }
    }

    static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}

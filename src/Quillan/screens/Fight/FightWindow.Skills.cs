using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public sealed partial class FightWindow
{
    public const string SkillCellTemplate = "SkillItem";
    public const float SkillClickGap = 0.2f;
    public const float SharedCooldown = 1.1f;
    const string NoArguments = "参数长度不正确";
    const int HighestSkillRow = 999;

    Node itemGroup = null!;
    readonly List<SkillItem> skillitemList = [];
    SkillConfig? newSkillConfig;

    /// <summary>An accepted skill click waits for the fight loop to run it.</summary>
    public bool IsUsingSkill { get; private set; }

    float lasUseSkill = float.NegativeInfinity;

    /// <summary>The cells of the skill bar, in bar order; cells past the equipped skills are hidden, not removed.</summary>
    public IReadOnlyList<SkillItem> SkillCells => skillitemList;

    bool OnStartFight(object[]? args)
    {
        if (args is not { Length: > 0 })
        {
            Debuger.LogError(NoArguments);
            return false;
        }
        fightPanel.Open(args[0]);
        // The pad must not walk the hero out of a fight nor lie over its buttons: it is back when the fight ends.
        VirtualKey.Active = false;
        IsUsingSkill = false;
        OnShowSkill();
        ShowRunCorner(false);
        return false;
    }

    bool OnEndFight(object[]? args)
    {
        OnShowSkill();
        fightPanel.Close();
        ShowRunCorner(true);
        return false;
    }

    // The monster's card takes the place of the task panel and the pick-up and shop buttons while a fight runs.
    void ShowRunCorner(bool shown)
    {
        btnDropSet.Active = shown;
        ShowShopButton(shown);
        if (!shown)
            TaskGO.Active = false;
        else if (RealGame)
            ShowDoingMainTask();
    }

    /// <summary>One cell per equipped active skill, ready and showing its cost.</summary>
    public void OnShowSkill()
    {
        // Read in place: a fight's end shows the cells again, and a copy of the list would be garbage at every kill.
        var skills = SkillManager.Instance.EquippedActives;
        for (var i = 0; i < skills.Count; i++)
        {
            if (i >= skillitemList.Count)
            {
                AddSkill(skills[i].configData);
                continue;
            }
            var cell = skillitemList[i];
            cell.Node.Active = true;
            cell.Init();
            cell.SetSkill(skills[i].configData);
            cell.SetState(SkillItem.Owned);
            cell.SetValue(0);
            cell.ShowSkillCost();
        }
        for (var i = skills.Count; i < skillitemList.Count; i++)
            skillitemList[i].Node.Active = false;
        CheckMpEnoughState();
    }

    void AddSkill(SkillConfig? row)
    {
        if (ResourcesManager.Instance.GetResource<Node>(SkillCellTemplate, WindowManager.WidgetFolder) is not { } template)
            return;
        var node = template.Clone(itemGroup);
        var cell = node.Get<SkillItem>();
        cell.Init();
        cell.SetSkill(row);
        cell.SetState(SkillItem.Owned);
        cell.ShowSkillCost();
        UiClick.Set(node.Child("Icon"), () => ClickSkillItem(cell));
        skillitemList.Add(cell);
    }

    void ShowSkillCosts()
    {
        foreach (var cell in skillitemList)
        {
            if (cell.Node.Active)
                cell.ShowSkillCost();
        }
        CheckMpEnoughState();
    }

    /// <summary>Shades the cells whose skill the hero cannot pay for now.</summary>
    public void CheckMpEnoughState()
    {
        foreach (var cell in skillitemList)
        {
            if (cell.Node.ActiveInHierarchy)
                cell.ShowEnoughSkillCost(CanPay(cell));
        }
        shortcutPgae?.SetExploreMpState();
    }

    // A free skill asks for the hit points it leaves the hero; any other for its mana at the hero's level.
    static bool CanPay(SkillItem cell)
    {
        if (cell.mSkillConfig is not { } row || GameApp.FightHero is not { } hero)
            return false;
        if (row.SkillCost == 0)
            return hero.Hp >= cell.hpminneed;
        return row.SkillCost > 0 && hero.Mp >= ManaCost(row, hero.Level);
    }

    static int ManaCost(SkillConfig row, int level) => row.SkillCost > 0 ? row.SkillCost + level * row.CostAmend : row.SkillCost;

    /// <summary>
    /// A tap on a skill: accepted in a fight, at least 0.2 s after the last one, on a ready cell, with no skill pending and a hero
    /// who is not stunned and can pay; the fight loop then uses it in place of the hero's next blow.
    /// </summary>
    public void ClickSkillItem(SkillItem cell)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        var fight = FightingManager.Instance;
        if (!fight.fighting || Time.Elapsed - lasUseSkill < SkillClickGap || cell.coolingDown || IsUsingSkill)
            return;
        if (GameApp.FightHero is not { } hero || hero.EntityStat == EntityStat.Dizzy)
            return;
        if (RealGame)
            lasUseSkill = Time.Elapsed;
        if (!CanPay(cell) || cell.mSkillConfig is not { } row)
            return;
        IsUsingSkill = true;
        fight.skillAction = () => UseSkill(cell, row, hero);
    }

    void UseSkill(SkillItem cell, SkillConfig row, Hero hero)
    {
        if (SkillManager.Instance.UseSkill(row.id, hero, FightingManager.Instance.GetMonster()))
        {
            foreach (var other in skillitemList)
            {
                if (other == cell || other.coolingDown)
                    continue;
                other.SetState(SkillItem.Owned);
                other.SetValue(SharedCooldown);
            }
            cell.SetValue(row.FillTime);
            hero.ChangeMp(-ManaCost(row, hero.Level));
            EventDispatcher.PostEvent(FightingEvents.OnPlayerPropertyChange, null, []);
        }
        IsUsingSkill = false;
    }

    bool OnLockUseSkill(object[]? args)
    {
        if (args is { Length: >= 2 } && args[0] is Hero)
        {
            var seconds = System.Convert.ToInt32(args[1], System.Globalization.CultureInfo.InvariantCulture);
            foreach (var cell in skillitemList)
                cell.ShowCanUseSkillState(false, seconds);
        }
        return false;
    }

    bool OnUnLockUseSkill(object[]? args)
    {
        if (args is { Length: >= 1 } && args[0] is Hero)
        {
            foreach (var cell in skillitemList)
                cell.ShowCanUseSkillState(true, 0);
        }
        return false;
    }

    /// <summary>A level reached that teaches a skill: the first such row is learned and announced.</summary>
    bool PlayerLvUp(object[]? args)
    {
        if (GameApp.player is not { } hero)
            return false;
        // The costs rise with the level; the fight's end drew them before the kill's experience came in.
        ShowSkillCosts();
        foreach (var row in ConfigPool.Instance.GetListConfig<SkillConfig>())
        {
            if (row.id > HighestSkillRow || row.GetLevel != hero.Level)
                continue;
            Announce(row);
            if (row.SkillType == SkillManager.ActiveType)
                SkillManager.Instance.AddActiveSkill(row.id);
            else if (row.SkillType == SkillManager.PassiveType)
                SkillManager.Instance.AddPassiveSkill(row.id);
            break;
        }
        return false;
    }

    void Announce(SkillConfig row)
    {
        GetNewSkill.Active = true;
        newSkillConfig = row;
    }

    // The notice opens the skill screen on the page of the announced skill; not while a fight runs.
    void OnClickNewSkill()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (FightingManager.Instance.fighting || newSkillConfig is not { } row)
            return;
        var page = row.SkillType switch
        {
            SkillManager.ActiveType => 1,
            SkillManager.PassiveType => 2,
            _ => 3,
        };
        WindowManager.Instance.OpenWindow(WindowID.SkillWindow, page);
        newSkillConfig = null;
        GetNewSkill.Active = false;
    }
}

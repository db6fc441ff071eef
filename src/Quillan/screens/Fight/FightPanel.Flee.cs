using System;
using Quillan.Engine;

namespace Quillan;

public sealed partial class FightPanel
{
    /// <summary>
    /// The flee button: the hero turns to run, and three seconds later is away unless a stun stopped it. The developer test
    /// fight has no flight.
    /// </summary>
    public void OnEndFight(Node? clicked)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (GameFrame.game is { IsTruthBattle: false } || IsRuning || GameApp.player is not { } hero || hero.EntityStat == EntityStat.Dizzy)
            return;
        CancleRun = false;
        IsRuning = true;
        FightingManager.Instance.RunAway();
        Flee_Arrow.Node.Active = true;
        Flee_Arrow.Node.KillTweens();
        Flee_Arrow.FillAmount = 0;
        Flee_Arrow.TweenFill(1, FleeSeconds).WithEase(Ease.Linear).OnComplete(RunAwaySuccess);
    }

    public void RunAwaySuccess()
    {
        if (CancleRun)
            return;
        Flee_Arrow.Node.Active = false;
        FightingManager.Instance.WaitEscapeSucess();
        IsRuning = false;
    }

    /// <summary>A stun ends the flight; the fill already running finds the flight cancelled when it ends.</summary>
    public void StopRunAway()
    {
        Bind();
        CancleRun = true;
        Flee_Arrow.Node.Active = false;
        IsRuning = false;
    }

    /// <summary>
    /// Shows the foe's warning: the balloon with the text of <paramref name="notice"/> (none when empty) and the charge bar that
    /// fills in <paramref name="seconds"/>; the skill runs when the bar is full while the bubble still shows.
    /// </summary>
    public void ShowAIDialogue(string notice, float seconds, Action? onFilled)
    {
        Bind();
        AIDialogueShow = true;
        chargeTween?.Kill();
        skillPre.FillAmount = 0;
        AIDialogueGo.Active = true;
        AIDialogueObj.Active = !string.IsNullOrEmpty(notice);
        if (AIDialogueObj.Active && int.TryParse(notice, System.Globalization.CultureInfo.InvariantCulture, out var id))
            AIDialogue.Text = Localization.GetText(id);
        Localization.SetFont(AIDialogue);
        chargeTween = skillPre
            .TweenFill(1, seconds)
            .WithEase(Ease.Linear)
            .OnComplete(() =>
            {
                if (AIDialogueShow)
                {
                    Debuger.Log(RanSkill);
                    onFilled?.Invoke();
                }
                else
                    Debuger.Log(RanNothing);
                skillPre.FillAmount = 0;
            });
    }

    public void HideAIDialogue()
    {
        Bind();
        AIDialogueShow = false;
        AIDialogueGo.Active = false;
        skillPre.FillAmount = 0;
    }
}

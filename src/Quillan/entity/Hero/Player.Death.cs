using System.Collections;
using Quillan.Engine;

namespace Quillan;

public sealed partial class Player
{
    /// <summary>The main task after which a fall offers revival; before it the game starts over.</summary>
    public const int SafeDeathTask = 3;

    /// <summary>The message that tells a fall before that task costs the whole game.</summary>
    public const int EarlyFallText = 1179;
    const int LoginLoad = 1;
    const string LoginWindowName = nameof(WindowID.LoginWindow);

    /// <summary>
    /// Starts dying: no fight, no buffs, no input, no walking; one frame later the death animation plays, and its end offers
    /// resurrection or sends the player back.
    /// </summary>
    public override void Death()
    {
        FaceSideways();
        InFightingState = false;
        attackComplete = null;
        skillComplete = null;
        isDead = true;
        BuffManager.Instance.RemoveAllActiveBuff(this);
        InputManager.SetFloorInput(false);
        PlayerControl.Player?.StopMove();
        FightingManager.Instance.StartRoutine(PlayDeathAnima());
        FightingManager.Instance.fighting = false;
        MapManager.Instance.SaveCurMapData();
    }

    public IEnumerator PlayDeathAnima()
    {
        yield return null;
        ChangeStat(EntityStat.Death);
    }

    // The death animation has ended: resurrection is offered once main task 3 is done; before it, the player is told that
    // the game starts over, and it does from the login once the message is closed.
    void DeathEnding()
    {
        if (TaskManager.Instance.IsCompleteMainTask(SafeDeathTask))
            WindowManager.Instance.OpenWindow(WindowID.ResurgenceWindow);
        else if (!WindowManager.Instance.SetOneButtonText(Localization.GetUIText(EarlyFallText), StartOver))
            StartOver();
        isAttack = true;
    }

    /// <summary>Starts the game over from the login, at most once at a time: the login then leads a new hero into the first map.</summary>
    public static void StartOver()
    {
        var profiles = PlayerManager.Instance;
        if (profiles.IsLoadingLogin)
            return;
        profiles.IsLoadingLogin = true;
        profiles.DeleteAllTemporaryData();
        profiles.ResetGameData();
        LevelManager.Instance.LoadType = eLoadType.LoadMain;
        WindowManager.Instance.OpenWindow(WindowID.LoadingWindow, LoginLoad, LoginWindowName);
    }

    /// <summary>Revives after a paid resurrection: full, back on its cell, the fight over, the partners beside it again.</summary>
    public override void Reborn()
    {
        IsWaitReborn = false;
        ReSet();
        RunAwaySuccess();
        EventDispatcher.PostEvent(FightingEvents.OnFightItemUpdate, null, []);
        EventDispatcher.PostEvent(FightingEvents.OnEndFight, null, []);
        FightingManager.Instance.fighting = false;
        FightingManager.Instance.EndFight();
        MapManager.Instance.DungeonScreen(evenClosed: true)?.SetLowHpWarn(false);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.Revive, 1, 0, true);
        foreach (var partner in PlayerControl.Player?.listTeamPlayers ?? [])
            partner.ReSetPos();
    }

    /// <summary>Full hit points and mana, alive again.</summary>
    public override void ReSet()
    {
        Hp = HpMax;
        Mp = MpMax;
        isDead = false;
        EventDispatcher.PostEvent(FightingEvents.OnPlayerPropertyChange, null, []);
    }
}

using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public sealed partial class FightWindow
{
    public const int CandleItem = 10019;
    public const int CandleCountText = 207;
    public const int BrightestStage = 5;
    const int DarkStage = 1;
    const string StagePrefix = "Level";
    const int GlobalRow = 1;
    const int CandleFactorBase = 1000;
    const int LitShadow = 0;
    const int DarkShadow = 1;

    /// <summary>Tower floors, trials, the underworld and the world boss burn at full light and keep no candle.</summary>
    public static bool AlwaysLit(int mapId) => mapId is >= 2000001 and <= 2999999 || TowerMaps.InWorldBossBand(mapId);

    static bool AlwaysLit() => MapManager.Instance.GetMapConfig() is { } map && AlwaysLit(map.id);

    /// <summary>The candle's light follows the steps left: brighter stages for a fuller candle, dark when it is out.</summary>
    public bool PlayerMove(object[]? args)
    {
        if (GameApp.player is not { } hero)
            return false;
        if (AlwaysLit())
        {
            ShowLight(BrightestStage);
            CandleTip.Active = false;
            return false;
        }
        if (hero.WalkCount < 1)
        {
            hero.UseCandle = false;
            ShowDark();
            if (ItemManager.Instance.IsAutoUseCandle)
                UseCandle();
            return false;
        }
        ShowLight(CandleStage(hero.WalkCount, FullCandle(hero), Global()));
        CandleTip.Active = false;
        return false;
    }

    static GlobalConfig? Global() => ConfigPool.Instance.GetConfig<GlobalConfig>(GlobalRow);

    static int FullCandle(Player hero) =>
        (hero.attribute.CandleAddRate + CandleFactorBase)
        / CandleFactorBase
        * ((Global()?.CandleMax ?? 0) + hero.attribute.CandleContinued);

    /// <summary>The light stage for the steps left out of a full candle: the candle's stages, one more while it is not fresh.</summary>
    public static int CandleStage(int walkCount, int fullCandle, GlobalConfig? global)
    {
        if (global is not { CandleStage: > 0 } row || fullCandle <= 0)
            return BrightestStage;
        var stage = walkCount / ((float)fullCandle / row.CandleStage) + (walkCount < row.CandleMax ? 2 : 1);
        return (int)stage;
    }

    /// <summary>The candle stage the window shows now.</summary>
    public int LightStage { get; private set; }

    void ShowLight(int stage)
    {
        shadowMask[LitShadow].Enabled = true;
        shadowMask[DarkShadow].Enabled = false;
        PlayStage(stage);
    }

    void ShowDark()
    {
        shadowMask[DarkShadow].Enabled = true;
        shadowMask[LitShadow].Enabled = false;
        PlayStage(DarkStage);
    }

    void PlayStage(int stage)
    {
        LightStage = stage;
        candleAnimator?.Play(StagePrefix + Number(stage));
        // The pool of light narrows as the candle burns down, so the stage can be read from the floor as well as from the icon.
        shadowMask[LitShadow].Node.Scale = System.Numerics.Vector2.One * (1f + 0.12f * (stage - DarkStage));
    }

    void OnClickCandle()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        UseCandle();
    }

    /// <summary>Lights a candle from the bag, smallest stack first, unless one burns already; then writes the candles left.</summary>
    public void UseCandle()
    {
        Count.Text = "";
        var stacks = ItemManager.Instance.GetConfigIDItem(CandleItem);
        if (stacks.Count == 0 || GameApp.player is not { } hero)
            return;
        if (!hero.UseCandle)
        {
            var stack = stacks[0];
            stack.ChangeCount(1);
            if (stack.count <= 0)
                ItemManager.Instance.DeleteItem(stack);
            ItemManager.Instance.WriteData(false);
            hero.WalkCount = FullCandle(hero);
            hero.UseCandle = true;
            PlayerMove([]);
            TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.UseCandle, 1, 0, true);
            MapManager.Instance.SaveCurMapData();
        }
        WriteCandleCount();
    }

    // A drop tells the window of itself before the bag takes it, so the count is written again once the bag has changed.
    bool OnBagItemsChanged(object[]? args)
    {
        if (!AlwaysLit())
            WriteCandleCount();
        return false;
    }

    // The candles in the bag, written into the counter's own buffer: a drop and the bag's change after it both write it.
    void WriteCandleCount()
    {
        var total = ItemManager.Instance.HeldUnits(CandleItem, out _);
        if (total > 0)
            WriteAfter(Count, Localization.GetUIText(Count, CandleCountText), total);
        else
            Count.Text = "";
    }

    /// <summary>A trap blew the candle out; a new one is lit at once when the bag lights them by itself.</summary>
    public void CrushOutCandle()
    {
        if (GameApp.player is { } hero)
            hero.UseCandle = false;
        ShowDark();
        if (ItemManager.Instance.IsAutoUseCandle)
            UseCandle();
    }

    /// <summary>The red edge of low health; it changes nothing while the window is closed.</summary>
    public void SetLowHpWarn(bool show)
    {
        if (!Active)
            return;
        Warning.Active = show;
    }

    public bool LowHpWarnShown => Warning.Active;

    /// <summary>Shows or hides the cancel-digging button while the hero picks a wall to dig.</summary>
    public void ShowCancleExcavate(bool show) => Excavate.Active = show;

    void OnClickCancelDig()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        Excavate.Active = false;
        PlayerControl.Player?.player?.SetExcavateRange(0);
    }

    public void OnPlayerMove(List<IntVector2> cells) => MiniMap()?.OnClearFrog(cells);

    public void ClickMechanism(int x, int y) => MiniMap()?.ClickMechanism(x, y);

    /// <summary>The fog-clearing item: the whole floor shows, on the mini map and in the run.</summary>
    public void ClearAllFrog()
    {
        MiniMap()?.ClearAllFrog();
        MapManager.Instance.ClearAllFrog();
    }

    // The mini map sits on the node "TheMap", in whichever of the map holders it was left.
    FightMiniMapPage? MiniMap() => TheMap.FindInChildren<FightMiniMapPage>(includeInactive: true);

    void OpenMiniMap() => MiniMap()?.Open(MapManager.Instance.currLevel);

    /// <summary>Outside a fight, the card of the tapped monster over a mask that closes it.</summary>
    public void ShowMonsterDetail(Monster monster)
    {
        if (FightingManager.Instance.fighting)
            return;
        fightPanel.Open(monster.mMonsterConfig.id, (int)eFightPanel.Detail);
    }

    /// <summary>The foe's skill warning, shown only while a fight runs; outside one the skill never fires.</summary>
    public void ShowAIDialogue(string notice, float seconds, System.Action onFilled)
    {
        if (FightingManager.Instance.fighting)
            fightPanel.ShowAIDialogue(notice, seconds, onFilled);
    }

    public void HideAIDialogue()
    {
        if (FightingManager.Instance.fighting)
            fightPanel.HideAIDialogue();
    }

    /// <summary>A stun stops the hero's flight.</summary>
    public void StopRunAway() => fightPanel.StopRunAway();
}

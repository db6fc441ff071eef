using System;
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class Player
{
    const string MissingLevelRow = "等级{0}配置不存在";
    const string UpgradeText = "Text_Upgrade";
    const string UpgradeEffect = "fx_LevelUp";
    const string UpgradeWordPath = "Text/2";
    const float EffectDrop = 0.3f;

    /// <summary>The profile's base level plus one for every level-up stamped in its time list.</summary>
    public override int Level
    {
        get
        {
            if (cachePlayerData is not { } data)
                return 0;
            var level = data.Level;
            foreach (var stamp in data.UpLevelTime)
            {
                if (!string.IsNullOrEmpty(stamp))
                    level++;
            }
            return level;
        }
    }

    /// <summary>
    /// Adds experience from <paramref name="type"/>, levelling up while it covers the requirement and the cap allows. The time
    /// and gold of the offline reward are passed along but not used here.
    /// </summary>
    public void PlayerUpgrade(int expAdd, eChannelType type, int totalsec = 0, int goldAdd = 0)
    {
        if (cachePlayerData is not { } data)
            return;
        var lim = PlayerManager.Instance.GetPlayerLevelLim();
        var level = Level;
        var cur = ConfigPool.Instance.GetConfig<ExpConfig>(level);
        if (cur == null)
        {
            Debuger.LogErrorFormat(MissingLevelRow, level);
            return;
        }
        var next = level + 1 <= lim ? ConfigPool.Instance.GetConfig<ExpConfig>(level + 1) : null;
        if (next != null && (long)Exp + expAdd >= cur.Exp)
            LevelUp(data, expAdd, cur, next, lim);
        else
            FillBar(data, expAdd, cur);
        PlayerManager.Instance.WriteData(false);
        EventDispatcher.PostEvent(FightingEvents.OnPlayerPropertyChange, null, []);
    }

    void FillBar(PlayerData data, int expAdd, ExpConfig cur)
    {
        var sum = (long)Exp + expAdd;
        var gain = sum >= cur.Exp ? cur.Exp - (long)Exp : expAdd;
        data.totalExp = ClampInt(data.totalExp + gain);
        Exp = (int)Math.Min(sum, cur.Exp);
        data.Exp = Exp;
    }

    void LevelUp(PlayerData data, int expAdd, ExpConfig cur, ExpConfig next, int lim)
    {
        data.totalExp = ClampInt((long)data.totalExp + expAdd);
        StampLevelUp(data);
        Exp = ClampInt((long)Exp + expAdd - cur.Exp);
        if (Exp > next.Exp)
            WalkLevels(data, lim);
        data.Exp = Exp;
        attribute = default;
        OnInitPlayerData(data, true, true);
        SoundManager.Instance.PlaySE(eSEType.LevelUp);
        if (PlayerManager.Instance.InMapScene)
            ShowLevelUp();
        var reached = Level;
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.ATTRIBUTE, (int)TaskAttribute.Level, reached, 0, false);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.LevelUp, 1, 0, true);
        EventDispatcher.PostEvent(FightingEvents.OnPlayerLevelUp, null, []);
    }

    // Relies on the table listing levels 1, 2, 3 ... in order, so that the row at position k - 1 is level k.
    void WalkLevels(PlayerData data, int lim)
    {
        var rows = ConfigPool.Instance.GetListConfig<ExpConfig>();
        for (var k = Level; k < rows.Count; k++)
        {
            var row = rows[k - 1];
            if (row == null)
                continue;
            if (Exp < row.Exp)
                break;
            if (Level >= lim)
            {
                Exp = row.Exp;
                break;
            }
            Exp -= row.Exp;
            StampLevelUp(data);
        }
        if (rows.Count > 0 && Exp > rows[^1].Exp)
            Exp = rows[^1].Exp;
    }

    // A level-up is a time stamp in the first empty entry; with every entry used the level stays.
    static void StampLevelUp(PlayerData data)
    {
        var times = data.UpLevelTime;
        var free = Array.FindIndex(times, string.IsNullOrEmpty);
        if (free >= 0)
            times[free] = GlobalData.TransDateTimeSecondToString(TimeManager.Instance.GetCurTime());
    }

    // The floating level and the effect over the hero, then a growth map's factors on the rebuilt block.
    void ShowLevelUp()
    {
        var world = WorldPosition;
        if (ResourcesManager.Instance.GetResource<Node>(UpgradeText, UiWidgetFolder, eResourcesType.Fight) is { } text)
        {
            var shown = text.Clone();
            shown.Scale = UIHurtText.WorldScale;
            shown.WorldPosition = world;
            if (shown.Find(UpgradeWordPath)?.Get<Label>() is { } word)
                word.Text = LevelUpWord();
            shown.Get<UIHurtText>()?.SetText(Level, (int)playerDirection, HurtType.RestoreHp);
        }
        if (ResourcesManager.Instance.GetResource<Node>(UpgradeEffect, EffectFolder, eResourcesType.Fight) is { } effect)
        {
            var shown = effect.Clone();
            shown.WorldPosition = world - new Vector2(0, EffectDrop);
            shown.GetOrAdd<UIArtEffect>();
        }
        ApplyGrowthMap();
    }

    static string LevelUpWord() =>
        Debuger.language switch
        {
            eLanguage.zhCN => "<>",
            eLanguage.zhHantCN => ",.",
            _ => "LEVEL UP",
        };

    static int ClampInt(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}

using System;
using System.Numerics;

namespace Quillan;

public sealed partial class Player
{
    /// <summary>
    /// Adds gold from <paramref name="type"/> to the hero and the profile, at most <see cref="GlobalData.GlodMax"/>; reports the
    /// full amount gained and the new balance, then saves. An amount below 1 changes nothing. Gold bought inside a run is
    /// kept for good at once, even if the run is lost afterwards.
    /// </summary>
    public void ChangeGold(int value, eChannelType type)
    {
        if (value < 1)
            return;
        var before = Gold;
        Gold = ClampGold((long)Gold + value);
        if (cachePlayerData is { } data)
            data.Gold = ClampGold((long)data.Gold + value);
        EventDispatcher.PostEvent(PlayerEvents.OnGoldUpdate, this);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.Gold, value, 0, false);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.ATTRIBUTE, (int)TaskAttribute.Gold, Gold, 0, true);
        PlayerManager.Instance.WriteData(false);
        if (IsPurchase(type))
            PlayerManager.Instance.KeepGoldReceived(Gold - before);
    }

    /// <summary>Spends gold; false, changing nothing, for an amount below 1 or above the balance.</summary>
    public bool UseGold(int value, eChannelType type)
    {
        if (value <= 0 || value > Gold)
            return false;
        Gold -= value;
        if (cachePlayerData is { } data)
            data.Gold -= value;
        EventDispatcher.PostEvent(PlayerEvents.OnGoldUpdate, this);
        PlayerManager.Instance.WriteData(false);
        return true;
    }

    /// <summary>
    /// Adds diamonds from <paramref name="type"/>, at most the 32-bit maximum; saves, then reports. Below 1 changes nothing.
    /// Diamonds bought inside a run are kept for good at once, even if the run is lost afterwards.
    /// </summary>
    public void ChangeCP(int value, eChannelType type)
    {
        if (value < 1)
            return;
        var before = CP;
        CP = ClampInt((long)CP + value);
        if (cachePlayerData is { } data)
            data.CP = ClampInt((long)data.CP + value);
        EventDispatcher.PostEvent(PlayerEvents.OnDiamondUpdate, this);
        PlayerManager.Instance.WriteData(false);
        if (IsPurchase(type))
            PlayerManager.Instance.KeepDiamondsReceived(CP - before);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.Diamond, value, 0, false);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.ATTRIBUTE, (int)TaskAttribute.Diamond, CP, 0, true);
    }

    /// <summary>
    /// Spends diamonds; false, changing nothing, for an amount below 1 or above the balance. A spend inside a run is paid for
    /// good at once, even if the run is lost afterwards.
    /// </summary>
    public bool UseCP(int value, eChannelType type)
    {
        if (value <= 0 || value > CP)
            return false;
        CP -= value;
        if (cachePlayerData is { } data)
            data.CP -= value;
        EventDispatcher.PostEvent(PlayerEvents.OnDiamondUpdate, this);
        PlayerManager.Instance.WriteData(false);
        if (ReferenceEquals(this, GameApp.player))
            PlayerManager.Instance.KeepDiamondsPaid(CP);
        return true;
    }

    public void ChangePrestige(int value)
    {
        Prestige = ClampInt((long)Prestige + value);
        if (cachePlayerData is { } data)
            data.Prestige = ClampInt((long)data.Prestige + value);
        EventDispatcher.PostEvent(PlayerEvents.OnGoldUpdate, this);
        PlayerManager.Instance.WriteData(false);
    }

    /// <summary>
    /// Scales a kill's experience and gold by the hero's extras and the run's ratios and hands them to the fight, which
    /// credits them at the centre of the fought monster's cell.
    /// </summary>
    public override void GetExpGold(int exp, int gold)
    {
        var position = new Vector3(tagX * MapManager.MapNodeWidth, tagY * MapManager.MapNodeHeight, 0);
        var fight = FightingManager.Instance;
        fight.FightingGetExpGold(FightingManager.KillExp(exp, attribute), FightingManager.KillGold(gold, attribute), position);
    }

    // What the current hero buys with money is no find of the run it is bought in.
    bool IsPurchase(eChannelType type) => type == eChannelType.Recharge && ReferenceEquals(this, GameApp.player);

    static int ClampGold(long value) => (int)Math.Clamp(value, int.MinValue, GlobalData.GlodMax);
}

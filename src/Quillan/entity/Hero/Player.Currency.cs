using System;

namespace Quillan;

public sealed partial class Player
{
    const float PerMille = 1000f;

    /// <summary>
    /// Adds gold from <paramref name="type"/> to the hero and the profile, at most <see cref="GlobalData.GlodMax"/>; reports the
    /// full amount gained and the new balance, then saves. An amount below 1 changes nothing.
    /// </summary>
    public void ChangeGold(int value, eChannelType type)
    {
        if (value < 1)
            return;
        Gold = ClampGold((long)Gold + value);
        if (cachePlayerData is { } data)
            data.Gold = ClampGold((long)data.Gold + value);
        EventDispatcher.PostEvent(PlayerEvents.OnGoldUpdate, this);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.Gold, value, 0, false);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.ATTRIBUTE, (int)TaskAttribute.Gold, Gold, 0, true);
        PlayerManager.Instance.WriteData(false);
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

    /// <summary>Adds diamonds from <paramref name="type"/>, at most the 32-bit maximum; saves, then reports. Below 1 changes nothing.</summary>
    public void ChangeCP(int value, eChannelType type)
    {
        if (value < 1)
            return;
        CP = ClampInt((long)CP + value);
        if (cachePlayerData is { } data)
            data.CP = ClampInt((long)data.CP + value);
        EventDispatcher.PostEvent(PlayerEvents.OnDiamondUpdate, this);
        PlayerManager.Instance.WriteData(false);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.Diamond, value, 0, false);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.ATTRIBUTE, (int)TaskAttribute.Diamond, CP, 0, true);
    }

    /// <summary>Spends diamonds; false, changing nothing, for an amount below 1 or above the balance.</summary>
    public bool UseCP(int value, eChannelType type)
    {
        if (value <= 0 || value > CP)
            return false;
        CP -= value;
        if (cachePlayerData is { } data)
            data.CP -= value;
        EventDispatcher.PostEvent(PlayerEvents.OnDiamondUpdate, this);
        PlayerManager.Instance.WriteData(false);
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
    /// (amount + extra) x (ratios + 1000), a whole-number product taken in 64 bits, then / 1000 x (rate + 1000) / 1000 in single
    /// precision, truncated and held to the 32-bit range.
    /// </summary>
    public static int KillReward(int amount, int extra, int runRatios, int extraRate)
    {
        var product = ((long)amount + extra) * ((long)runRatios + 1000);
        var scaled = product / PerMille * (extraRate + PerMille) / PerMille;
        return scaled >= int.MaxValue ? int.MaxValue
            : scaled <= int.MinValue ? int.MinValue
            : (int)scaled;
    }

    static int ClampGold(long value) => (int)Math.Clamp(value, int.MinValue, GlobalData.GlodMax);
}

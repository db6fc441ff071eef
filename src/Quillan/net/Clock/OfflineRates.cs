namespace Quillan;

/// <summary>
/// What the hero's skills and VIP level give while the player is away: the caps of the counted minutes, the gold and
/// experience per minute, and their bonuses in per mille.
/// </summary>
public readonly record struct OfflineRates(
    int GoldMinutesCap,
    int ExpMinutesCap,
    int GoldRate,
    int GoldAddRate,
    int ExpRate,
    int ExpAddRate,
    int VipAdd
);

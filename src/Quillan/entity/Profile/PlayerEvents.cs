namespace Quillan;

/// <summary>The hero's event names, each equal to its field's name.</summary>
public static class PlayerEvents
{
    /// <summary>The hero took a step on the map; the mini map follows.</summary>
    public const string Move = nameof(Move);

    /// <summary>Gold or prestige changed.</summary>
    public const string OnGoldUpdate = nameof(OnGoldUpdate);

    /// <summary>Diamonds changed.</summary>
    public const string OnDiamondUpdate = nameof(OnDiamondUpdate);

    /// <summary>The bag's equipment page shows (true) or hides (false) the hero.</summary>
    public const string BagPlayerShowState = nameof(BagPlayerShowState);
}

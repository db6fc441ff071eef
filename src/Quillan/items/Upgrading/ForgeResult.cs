namespace Quillan;

/// <summary>
/// How an upgrade ended. <see cref="Succeeded"/> and <see cref="Failed"/> were paid for; every other value is a refusal that
/// changed nothing, and names the reason the screen tells the player.
/// </summary>
public enum ForgeResult
{
    Succeeded,
    Failed,
    NoPiece,
    TopLevel,
    NoGold,
    NoMaterial,
    NoRune,
    NoSuit,
    SuitAwake,
    NoExtra,
    NoRecipe,
    BagFull,
}

public static class ForgeResults
{
    /// <summary>Whether the upgrade happened (whatever its roll gave).</summary>
    public static bool WasPaid(this ForgeResult result) => result is ForgeResult.Succeeded or ForgeResult.Failed;
}

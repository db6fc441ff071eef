using Quillan.Engine;

namespace Quillan;

/// <summary>The words the forge and synthesis benches say about an upgrade, and the toast that says them.</summary>
public static class UpgradeTexts
{
    public const int NotEnoughGold = 62;
    public const int NoPiece = 1554;
    public const int TopLevel = 1555;
    public const int NoMaterial = 1553;
    public const int NoRune = 1556;
    public const int NoSuit = 1557;
    public const int SuitAwake = 1558;
    public const int NoExtra = 1559;
    public const int NoRecipe = 1590;
    public const int WrongPlace = 1567;
    public const int GoldFormat = 1573;

    /// <summary>Tells the player how an upgrade ended: its own words for a success or a failure, the reason for a refusal.</summary>
    public static void Tell(ForgeResult result, int succeeded, int failed)
    {
        var text = result switch
        {
            ForgeResult.Succeeded => succeeded,
            ForgeResult.Failed => failed,
            ForgeResult.NoGold => NotEnoughGold,
            ForgeResult.NoPiece => NoPiece,
            ForgeResult.TopLevel => TopLevel,
            ForgeResult.NoMaterial => NoMaterial,
            ForgeResult.NoRune => NoRune,
            ForgeResult.NoSuit => NoSuit,
            ForgeResult.SuitAwake => SuitAwake,
            ForgeResult.NoExtra => NoExtra,
            ForgeResult.NoRecipe => NoRecipe,
            // A full bag has already said so.
            _ => 0,
        };
        if (text > 0)
            Toast(text);
    }

    public static void Toast(int text) =>
        WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, Localization.GetUIText(text));

    /// <summary>A gold amount with the bench's words, as "{0} gold".</summary>
    public static string Gold(int amount) => Format(GoldFormat, amount);

    public static string Format(int text, params object[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Localization.GetUIText(text), values);

    /// <summary>The bench plays the forge's sound for a success, its failure sound for a failure, nothing for a refusal.</summary>
    public static void Sound(ForgeResult result)
    {
        if (result == ForgeResult.Succeeded)
            SoundManager.Instance.PlaySE(eSEType.StrengthenSuc);
        else if (result == ForgeResult.Failed)
            SoundManager.Instance.PlaySE(eSEType.StrengthenLos);
    }
}

using System.Text.Json.Nodes;

namespace Quillan;

public sealed partial class PlayerManager
{
    /// <summary>
    /// Diamonds paid inside a run stay paid, however the run ends. A run's saves go to its temporary copies, and a run that
    /// is given up or left for camp reloads the permanent ones, which would hand the price back. So after a spend the
    /// permanent profile, and the recharge record that carries the diamonds through a reset, are lowered to the
    /// <paramref name="held"/> balance wherever they stand above it; nothing else in them changes. A spend that only used
    /// diamonds the run itself found lowers nothing: those go with the run anyway.
    /// </summary>
    public void KeepDiamondsPaid(int held)
    {
        if (!InMapScene)
            return;
        LowerSavedDiamonds(held);
        if (ReChargeManager.HasInstance)
            ReChargeManager.Instance.LowerLeftCp(held);
    }

    /// <summary>
    /// Diamonds bought or claimed inside a run (a top-up, a card's bonus, a VIP gift, reached from the run's shop) are no
    /// find of the run: the permanent profile is raised by the <paramref name="gained"/> diamonds at once, so that a run given
    /// up or left for camp keeps them. A run that ends well writes the hero's balance, which already holds them.
    /// </summary>
    public void KeepDiamondsReceived(int gained) => KeepReceived(PlayerKeys.CP, gained, int.MaxValue);

    /// <summary>The gold that comes with a card or a gift bought inside a run is kept for good in the same way.</summary>
    public void KeepGoldReceived(int gained) => KeepReceived(PlayerKeys.Gold, gained, GlobalData.GlodMax);

    void KeepReceived(string key, int gained, int most)
    {
        if (InMapScene && gained > 0)
            PatchSaved(key, saved => (int)System.Math.Min(most, (long)saved + gained));
    }

    static void LowerSavedDiamonds(int held) => PatchSaved(PlayerKeys.CP, diamonds => System.Math.Min(diamonds, held));

    // Only the one stored figure changes. A permanent profile that is missing or cannot be read is left to the load that
    // would find it so.
    static void PatchSaved(string key, System.Func<int, int> change)
    {
        if (
            Document(GlobalData.PlayerManagerFile) is not { } document
            || document[PlayerKeys.Player] is not JsonArray { Count: > 0 } list
            || list[0] is not JsonObject record
            || record[key] is not JsonValue saved
            || !saved.TryGetValue(out int figure)
            || change(figure) is var changed && changed == figure
        )
            return;
        record[key] = changed;
        LocalArchive.WriteJson(GlobalData.PlayerManagerFile, document);
    }
}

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

    // A permanent profile that is missing or cannot be read is left to the load that would find it so.
    static void LowerSavedDiamonds(int held)
    {
        if (
            Document(GlobalData.PlayerManagerFile) is not { } document
            || document[PlayerKeys.Player] is not JsonArray { Count: > 0 } list
            || list[0] is not JsonObject record
            || record[PlayerKeys.CP] is not JsonValue saved
            || !saved.TryGetValue(out int diamonds)
            || diamonds <= held
        )
            return;
        record[PlayerKeys.CP] = held;
        LocalArchive.WriteJson(GlobalData.PlayerManagerFile, document);
    }
}

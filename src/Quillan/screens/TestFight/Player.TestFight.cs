namespace Quillan;

public sealed partial class Player
{
    /// <summary>
    /// The developer test fight's hero has no partners of its own: in their place it gets the bonus of the partner mana
    /// level its record names.
    /// </summary>
    void AddTestManaLevel()
    {
        if (SimulateFightData.playerData is { } record && ConfigPool.Instance.GetConfig<Girlexpconfig>(record.manalv) is { } row)
            attribute.AddManaLevel(row);
    }
}

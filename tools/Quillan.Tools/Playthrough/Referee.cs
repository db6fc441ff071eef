namespace Quillan.Tools.Playthrough;

/// <summary>
/// The judge of a run, apart from the player: it reads the game's own records to say how far the seed got and to label the
/// log, and tells the bot nothing. The bot sees only the screen.
/// </summary>
public static class Referee
{
    /// <summary>The last main task completed, 0 before the first.</summary>
    public static int TasksDone() => TaskManager.HasInstance ? TaskManager.Instance.FinishMainLineTask : 0;

    public static bool Completed(int task) => TaskManager.HasInstance && TaskManager.Instance.IsCompleteMainTask(task);

    public static int Level() => GameApp.player?.Level ?? 0;

    static IEnumerable<Equipment> Worn() => (GameApp.player?.Equipments ?? []).OfType<Equipment>();

    /// <summary>What the hero wears, slot by slot, with each piece's strengthening: "none" while nothing is worn.</summary>
    public static string WornGear() => Describe(Worn());

    /// <summary>
    /// The worn pieces that are not the kit a hero is given as they came (a piece of another row, or one strengthened or
    /// enchanted); null when there are none.
    /// </summary>
    public static string? WornBeyondTheKit()
    {
        var kit = ConfigPool.Instance.GetListConfig<PlayerConfig>().SelectMany(row => row.Equipment ?? []).ToHashSet();
        var beyond = Worn().Where(p => !kit.Contains(p.configID) || p.strengthenLevel > 0 || p.enchantAttribute.Count > 0).ToList();
        return beyond.Count > 0 ? Describe(beyond) : null;
    }

    static string Describe(IEnumerable<Equipment> pieces)
    {
        var named = pieces.Select(p => $"{p.configID}+{p.strengthenLevel}").ToList();
        return named.Count > 0 ? string.Join(", ", named) : "none";
    }
}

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
}

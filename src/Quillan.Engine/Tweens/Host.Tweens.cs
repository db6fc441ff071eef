namespace Quillan.Engine;

public sealed partial class Host
{
    readonly List<Tween> tweens = [];

    internal void AddTween(Tween tween)
    {
        tween.Listed = true;
        tweens.Add(tween);
    }

    /// <summary>Kills the tweens bound to a node (those inside a sequence go with their sequence).</summary>
    internal void KillTweens(Node target, bool complete)
    {
        for (var i = 0; i < tweens.Count; i++)
            if (tweens[i].Target == target && tweens[i].Owner is null)
                tweens[i].Kill(complete);
    }

    void RunTweens()
    {
        // Tweens made during this stage begin next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsActive || tween.Owner is not null)
                continue;
            try
            {
                tween.Advance(tween.IsUnscaled ? FrameSeconds : FrameSeconds * TimeScale);
            }
            catch (Exception e)
            {
                tween.Kill();
                Fault(e);
            }
        }
        tweens.RemoveAll(Dropped);
    }

    // An ended tween leaves the list, and one a sequence took over is advanced by the sequence; a replay lists it again.
    static bool Dropped(Tween tween)
    {
        if (tween.IsActive && tween.Owner is null)
            return false;
        tween.Listed = false;
        return true;
    }
}

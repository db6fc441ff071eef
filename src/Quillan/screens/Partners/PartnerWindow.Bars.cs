using System.Collections;
using System.Globalization;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

partial class PartnerWindow
{
    const int FramesPerLevel = 50;
    const int BigSpan = 100_000;
    const int BigStep = 100;

    /// <summary>Counts the practice bar up from its old amount to the new one, level by level, over about 50 frames a level.</summary>
    public void PlayManaLvUpAnimation(SliderBar bar, int lastexp, int lastlv, int friendType)
    {
        var home = HomeManager.Instance;
        StartRoutine(
            PlayBar(
                new BarRun(bar, ManaLv, _ManaExp, lastexp, lastlv, PracticeTop, PracticeFullText, true),
                () => (home.GetFriendManaLv(friendType), home.GetFriendExp(friendType)),
                id => Span(ConfigPool.Instance.GetListConfig<Girlexpconfig>().FirstOrDefault(r => r.id == id))
            )
        );
    }

    /// <summary>Counts the intimacy bar up likewise, one value at a time.</summary>
    public void PlayCloseUpAnimation(SliderBar bar, int lastexp, int lastlv, int friendType)
    {
        var home = HomeManager.Instance;
        StartRoutine(
            PlayBar(
                new BarRun(bar, closeLv, _closeExp, lastexp, lastlv, IntimacyTop, IntimacyFullText, false),
                () => (home.GetFriendCloseLv(friendType), home.GetFriendGrowth(friendType)),
                id => Span(ConfigPool.Instance.GetListConfig<Girlfriendlyconfig>().FirstOrDefault(r => r.id == id))
            )
        );
    }

    static (int Exp, int Total) Span(Girlexpconfig? row) => (row?.Exp ?? 0, row?.TotalExp ?? 0);

    static (int Exp, int Total) Span(Girlfriendlyconfig? row) => (row?.Exp ?? 0, row?.TotalExp ?? 0);

    /// <summary>What one bar animation draws on: its bar and texts, where it starts and how its last level ends.</summary>
    sealed record BarRun(SliderBar Bar, Label Level, Label Exp, int LastExp, int LastLv, int Top, string FullText, bool BigSteps)
    {
        public int Step { get; set; } = 1;
    }

    IEnumerator PlayBar(BarRun run, System.Func<(int Level, int Amount)> now, System.Func<int, (int Exp, int Total)> row)
    {
        Debuger.Log("lastexp " + run.LastExp + " lastlv " + run.LastLv);
        yield return null;
        var (level, amount) = now();
        var times = level - run.LastLv;
        if (times <= 0)
        {
            run.Level.Text = Number(level);
            var r = row(level);
            var floor = r.Total - r.Exp;
            foreach (var wait in Count(run, run.LastExp - floor, amount - floor, amount - run.LastExp, r.Exp))
                yield return wait;
            yield break;
        }
        for (var i = 0; i <= times; i++)
        {
            var id = run.LastLv + i;
            run.Level.Text = Number(id);
            var r = row(id);
            var floor = r.Total - r.Exp;
            if (i == 0)
            {
                foreach (var wait in Count(run, run.LastExp - floor, r.Exp, r.Total - run.LastExp, r.Exp))
                    yield return wait;
            }
            else if (i < times)
            {
                foreach (var wait in Count(run, 0, r.Exp, r.Exp, r.Exp))
                    yield return wait;
            }
            else if (amount < run.Top)
            {
                foreach (var wait in Count(run, 0, amount - floor, amount - floor, r.Exp))
                    yield return wait;
            }
            else
            {
                run.Exp.Text = run.FullText;
                SetBar(run.Bar, 1);
            }
            if (canPlay)
                yield break;
            yield return null;
        }
    }

    // Draws the values from one end to the other, so many a frame that the span takes about 50 frames; a large practice
    // span switches to steps of 100 for the rest of the run. Another partner picked ends the count before its next frame.
    System.Collections.Generic.IEnumerable<object?> Count(BarRun run, int from, int to, int span, int levelSpan)
    {
        if (run.BigSteps && span > BigSpan)
            run.Step = BigStep;
        var perFrame = (float)span / (run.Step * FramesPerLevel);
        var index = 0;
        for (long j = from; j <= to; j += run.Step)
        {
            run.Exp.Text = Number((int)j) + "/" + Number(levelSpan);
            SetBar(run.Bar, levelSpan > 0 ? (float)j / levelSpan : 0);
            index++;
            if (index < perFrame)
                continue;
            index = 0;
            if (canPlay)
                yield break;
            yield return null;
        }
    }
}

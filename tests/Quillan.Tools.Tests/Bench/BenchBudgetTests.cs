/*
 * Checks how frame samples are reduced to a bench result, how a budget turns that result into
 * faults, and which scenes a bench run measures. Samples go through BenchResult.From, the result
 * goes to a budget's Faults, and each fault is text naming the limit that was passed. The budget
 * tests build results directly to isolate one limit, while the sampling tests use made-up frames
 * whose figures can be worked out by hand. The last tests run on the scenes that BenchVerb
 * discovers.
 */
using Quillan.Tools.Bench;

namespace Quillan.Tools.Tests.Bench;

public sealed class BenchBudgetTests
{
    /// <summary>
    /// Also compared with the field scene's own budget further down, so the two must change
    /// together.
    /// </summary>
    static readonly BenchBudget Budget = new(FrameMilliseconds: 2, DrawCalls: 30, AllocatedBytes: 0);

    /// <summary>
    /// Limits are inclusive: exactly 30 draw calls pass and 31 do not. Each failing row breaks one
    /// limit only, because the test expects a single fault.
    /// </summary>
    [Theory]
    [InlineData(1.9, 30, 0, "")]
    [InlineData(2.1, 30, 0, "ms a frame")]
    [InlineData(1.0, 31, 0, "draw calls")]
    [InlineData(1.0, 12, 64, "bytes allocated")]
    public void A_scene_over_any_part_of_its_budget_is_a_fault_that_names_it(double milliseconds, int calls, long bytes, string fault)
    {
        var result = new BenchResult("field", 0, milliseconds, milliseconds, milliseconds, milliseconds, 0, calls, bytes, 0, bytes, 300);

        var faults = Budget.Faults(result).ToList();

        if (fault.Length == 0)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    // A fight's budget holds for its slow frames: a mean within it hides a tail that is not.
    [Theory]
    [InlineData(1.0, 3.9, false, "")]
    [InlineData(1.0, 4.5, false, "")]
    [InlineData(1.0, 4.5, true, "at the 99th percentile")]
    [InlineData(4.5, 3.9, false, "ms a frame")]
    [InlineData(4.5, 3.9, true, "")]
    public void A_budget_at_the_tail_judges_the_99th_percentile_frame_instead_of_the_mean(
        double mean,
        double tail,
        bool atTheTail,
        string fault
    )
    {
        // Draw calls and allocations are kept well inside their limits, so only time can fail. A
        // mean of 1.0 with a tail of 4.5 passes a 4 ms budget on the mean and fails it at the
        // tail; 4.5 with 3.9 does the reverse.
        var budget = new BenchBudget(FrameMilliseconds: 4, DrawCalls: 40, AllocatedBytes: long.MaxValue, atTheTail);
        var result = new BenchResult("fight", 0, mean, mean, tail, 0, 0, 12, 0, 0, 0, 300);

        var faults = budget.Faults(result).ToList();

        if (fault.Length == 0)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    [Fact]
    public void A_steady_frame_is_the_median_so_a_rare_allocation_is_counted_but_not_taken_for_the_steady_cost()
    {
        // Ninety-five frames of 1 ms and five of 5 ms give a mean of (95 + 25) / 100 = 1.2. Frames
        // 0, 25, 50 and 75 allocate, which makes four, yet the median frame allocates nothing.
        // Only frame 50 reaches 12 draw calls.
        var samples = Enumerable
            .Range(0, 100)
            .Select(i => new BenchSample(i < 95 ? 1.0 : 5.0, 0, i == 50 ? 12 : 3, i % 25 == 0 ? 4096 : 0))
            .ToList();

        var result = BenchResult.From("field", 10, samples);

        Assert.Equal(0, result.SteadyBytes);
        Assert.Equal(4, result.FramesAllocating);
        Assert.Equal(12, result.MostDrawCalls);
        Assert.Equal(5.0, result.P95Milliseconds);
        Assert.Equal(5.0, result.P99Milliseconds);
        Assert.Equal(1.2, result.MeanMilliseconds, 6);
    }

    [Fact]
    public void A_screen_left_alone_may_allocate_nothing_in_any_frame_though_its_median_frame_allocates_nothing()
    {
        // Frame 7 alone allocates. The median hides it, so the still-screen budget has to judge
        // the total over all the frames instead.
        var samples = Enumerable.Range(0, 120).Select(i => new BenchSample(0.5, 0.5, 8, i == 7 ? 40 : 0)).ToList();

        var result = BenchResult.From("still: bag", 0, samples);

        Assert.Equal(0, result.SteadyBytes);
        Assert.Contains("40 bytes allocated over 1 of 120 frames left alone", Assert.Single(BenchBudget.StillScreen.Faults(result)));
    }

    [Fact]
    public void The_tail_is_read_in_our_CPU_time_so_frames_held_up_by_other_programs_do_not_count_against_the_budget()
    {
        // Every frame costs us 1 ms; five in a hundred waited 12 ms on the wall while other programs held the processors.
        var samples = Enumerable.Range(0, 100).Select(i => new BenchSample(0.6, 0.4, 3, 0, i % 20 == 0 ? 12.0 : 1.1)).ToList();

        var result = BenchResult.From("lane", 1, samples);

        // The two CPU parts add up, 0.6 + 0.4 = 1.0, and that is what the 4 ms budget judges. The
        // 12 ms wall time would break it, but is only reported in the row.
        Assert.Equal((1.0, 12.0), (result.P99Milliseconds, result.P99WallMilliseconds));
        Assert.Empty(new BenchBudget(FrameMilliseconds: 4, DrawCalls: 60, AllocatedBytes: 0, AtTheTail: true).Faults(result));
        Assert.Contains("wall 12.000 ms p99", result.Row(null), StringComparison.Ordinal);
    }

    [Fact]
    public void The_empty_window_is_measured_first_and_the_busy_field_keeps_the_frame_budget()
    {
        var scenes = BenchVerb.Discover();

        Assert.IsType<EmptyScene>(scenes[0]);
        Assert.Equal(Budget, Assert.Single(scenes.OfType<FieldScene>()).Budget);
        // Names must differ, or the results of two scenes could not be told apart.
        Assert.Equal(scenes.Count, scenes.Select(scene => scene.Name).Distinct().Count());
    }

    [Fact]
    public void A_chosen_scene_is_measured_after_the_empty_window_and_the_start_and_no_text_keeps_every_scene()
    {
        var scenes = BenchVerb.Discover();

        // The text is matched without regard to case. The empty window and the title scene come
        // along though the text does not name them.
        Assert.Collection(
            BenchVerb.Choose(scenes, "LANE BATTLE"),
            scene => Assert.IsType<EmptyScene>(scene),
            scene => Assert.IsType<TitleScene>(scene),
            scene => Assert.IsType<LaneBattleScene>(scene)
        );
        Assert.Equal(scenes, BenchVerb.Choose(scenes, null));
    }

    [Fact]
    public void Several_texts_choose_every_scene_that_holds_one_of_them_in_the_whole_runs_order()
    {
        var scenes = BenchVerb.Discover();

        var chosen = BenchVerb.Choose(scenes, "lane battle | 400 sprites");

        // The empty window, the title scene and the lane battle make three, as in the test above;
        // the second text, after the bar, adds one more.
        Assert.Equal(4, chosen.Count);
        Assert.Contains(chosen, scene => scene is LaneBattleScene);
        // Filtering the full list by the chosen scenes gives the same sequence only if the choice
        // kept the discovered order.
        Assert.Equal(chosen, scenes.Where(chosen.Contains));
    }
}

/*
 * Runs three timed screen effects on the test host's clock: the fade panel, the input mask and the
 * sliding side panel. Each test starts an effect, lets the host run for a set time and checks the
 * state, so the run times must stay on the right side of each effect's length.
 */
using System.Numerics;
using Quillan.Engine;
using Quillan.Tests.UI.Lists;

namespace Quillan.Tests.UI.Effects;

public sealed class ScreenEffectsTests : HostedTest
{
    public ScreenEffectsTests() => RepositoryScreens.Mount();

    [Fact]
    public void A_fade_panel_fades_then_runs_what_comes_next_and_a_new_one_replaces_it()
    {
        var parent = new Node("Root");
        var done = 0;
        var first = UIManager.Instance.CreateFadePanel(parent, new Color(0, 0, 0, 0), 1, 0.5f, () => done++)!;
        Host.RunFor(0.3f);
        // At 0.3 s of a 0.5 s fade from 0 to 1 the alpha is part way; the wide range leaves the
        // easing free.
        var halfway = first.Get<Image>().Color.A;
        Host.RunFor(0.4f);

        Assert.InRange(halfway, 0.2f, 0.95f);
        Assert.Equal(1, first.Get<Image>().Color.A, 3);
        Assert.Equal(1, done);

        var second = UIManager.Instance.CreateFadePanel(parent, Color.White, 0, 0.2f, () => done++);
        Host.Step();
        Assert.False(first.IsAlive());
        Assert.Same(second, UIManager.Instance.fadePanel);
        // A null parent yields no panel, yet the second one is gone afterwards and done stays at
        // 1, so neither callback ran.
        Assert.Null(UIManager.Instance.CreateFadePanel(null, Color.White, 0, 0.2f, () => done++));
        Host.RunFor(0.5f);
        Assert.False(second.IsAlive());
        Assert.Equal(1, done);
    }

    [Fact]
    public void The_input_mask_closes_after_its_time_and_reopening_does_not_extend_it()
    {
        var windows = WindowManager.Instance;
        windows.OpenWindow(WindowID.UIMaskWindow);
        Host.RunFor(1.5f);
        windows.OpenWindow(WindowID.UIMaskWindow);
        // This is 2.5 s after the first opening but only 1 s after the second. The mask is closed
        // here and still open after 2 s below, so it lasts between 2 and 2.5 s.
        Host.RunFor(1);

        Assert.False(windows.GetWindow(WindowID.UIMaskWindow)!.Active);
        windows.OpenWindow(WindowID.UIMaskWindow);
        Host.RunFor(2);
        Assert.True(windows.GetWindow(WindowID.UIMaskWindow)!.Active);
    }

    [Fact]
    public void A_side_panel_slides_out_and_back_and_tells_when_it_has()
    {
        var panel = new Node("Panel") { AnchoredPosition = new Vector2(-300, 0) }.Add<UIPanelAnimat>();
        panel.animatTime = 0.3f;
        panel.startVector3 = new Vector3(-300, 0, 0);
        panel.endVector3 = new Vector3(0, 40, 0);
        var ended = 0;

        panel.Play(() => ended++);
        Host.RunFor(0.5f);
        Assert.True(panel.Played);
        Assert.Equal(new Vector2(0, 40), panel.Node.AnchoredPosition);
        // Close accepts a null callback, and the final count of 1 shows that the opening callback
        // is not run again.
        panel.Close(null);
        Host.RunFor(0.5f);

        Assert.False(panel.Played);
        Assert.Equal(new Vector2(-300, 0), panel.Node.AnchoredPosition);
        Assert.Equal(1, ended);
    }
}

/*
 * Checks that hovering across a row of buttons while a flung list still glides allocates no
 * memory.
 */
using System.Numerics;

namespace Quillan.Engine.Tests.Input;

public sealed class SteadyPointerTests
{
    [Fact]
    public void Moving_the_pointer_over_buttons_and_a_gliding_list_allocates_nothing()
    {
        using var host = Ui.NewHost();
        var canvas = Ui.Canvas();
        for (var i = 0; i < 20; i++)
            Ui.Panel(canvas, $"Button{i}", -300 + i * 30, 400, 28, 60).Add<Button>();
        var view = Ui.Panel(canvas, "List", 0, -200, 400, 400);
        var content = new Node("Content", view) { Size = new Vector2(400, 40000) };
        var list = view.Add<ScrollArea>();
        list.Content = content;

        // The pointer goes from -300 to 295 in steps of 5 over buttons 30 apart, so it meets a new
        // one about every six frames.
        void Sweep()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                host.Input.MoveToDesign(new Vector2(-300 + frame * 5, 400));
                host.Step();
            }
        }
        // An unmeasured drag and sweep come first, so that one-time allocations don't count.
        host.Drag(new Vector2(0, -300), new Vector2(0, -100), frames: 2);
        Sweep();
        var allocated = Allocations.LeastOf(Sweep, setUp: () => host.Drag(new Vector2(0, -300), new Vector2(0, -100), frames: 2));

        Assert.Equal(0, allocated);
        // Were the list at rest by now, the zero above would say nothing about gliding.
        Assert.NotEqual(Vector2.Zero, list.Velocity);
    }
}

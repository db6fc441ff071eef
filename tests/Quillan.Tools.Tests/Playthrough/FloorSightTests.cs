using System.Numerics;
using Quillan.Engine;
using Quillan.Tools.Playthrough;

namespace Quillan.Tools.Tests.Playthrough;

/// <summary>The floor as the bot reads it from the pictures drawn on it.</summary>
public sealed class FloorSightTests : IDisposable
{
    readonly Host host = new(HostOptions.ForTests());
    readonly Node floor = new("Floor");

    public FloorSightTests()
    {
        // The camera looks a cell ahead of the hero, who stands on the cell (0, 0).
        new Node("Camera") { Position = new Vector2(0, FloorSight.CellSize) }.Add<Camera>();
        for (var x = -2; x <= 2; x++)
        for (var y = -2; y <= 2; y++)
            Draw("mud_ground", (x, y));
    }

    [Fact]
    public void Opened_chests_and_used_switches_stand_in_the_way_and_closed_ones_and_plates_are_gone_to()
    {
        Draw("mud_box_open", (1, 0));
        Draw("mud_coffin_hor_open", (2, 1));
        Draw("mud_switchopen_01", (0, -1));
        Draw("mud_box_close", (-1, 0));
        Draw("mud_switchclose_01", (0, 1));
        Draw("mud_stepclose_01", (-2, -2));
        Draw("mud_stepopen_01", (2, -2));

        host.Step();
        var sight = FloorSight.Look();

        Assert.Equal(
            [Ground.Rock, Ground.Rock, Ground.Rock, Ground.Open, Ground.Open],
            new[] { (1, 0), (2, 1), (0, -1), (-1, 0), (2, -2) }.Select(c => sight.Cells[c])
        );
        Assert.Equal([(-2, -2), (-1, 0), (0, 1)], sight.Chests.Order());
        Assert.Equal((0, 0), sight.Hero);
    }

    [Fact]
    public void A_coffin_is_read_on_both_of_the_cells_its_picture_covers()
    {
        // An opened standing coffin over (1, 0) and (1, -1), a closed lying one over (-2, 1) and (-1, 1): a cell a hundred
        // pixels across, each picture centred between its two cells.
        Draw("mud_coffin_ver_open", (FloorSight.CentreOf((1, 0)) + FloorSight.CentreOf((1, -1))) / 2, new RectInt(0, 0, 90, 180));
        Draw("mud_coffin_hor_close", (FloorSight.CentreOf((-2, 1)) + FloorSight.CentreOf((-1, 1))) / 2, new RectInt(0, 0, 180, 90));

        host.Step();
        var sight = FloorSight.Look();

        Assert.Equal(
            [Ground.Rock, Ground.Rock, Ground.Open, Ground.Open, Ground.Open, Ground.Open],
            new[] { (1, 0), (1, -1), (1, 1), (1, -2), (-2, 1), (-1, 1) }.Select(c => sight.Cells[c])
        );
        Assert.Equal([(-2, 1), (-1, 1)], sight.Chests.Order());
    }

    void Draw(string picture, (int X, int Y) cell) => Draw(picture, FloorSight.CentreOf(cell), new RectInt(0, 0, 8, 8));

    void Draw(string picture, Vector2 at, RectInt size)
    {
        var node = new Node(picture, floor) { Position = at };
        node.Add<SpriteRenderer>().Sprite = new Sprite("Mud/" + picture, Texture.White, size);
    }

    public void Dispose() => host.Dispose();
}

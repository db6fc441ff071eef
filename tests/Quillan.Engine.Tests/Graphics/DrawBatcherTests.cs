/*
 * Checks that DrawBatcher reorders commands to gather equal textures without changing the picture.
 * Each test builds commands with Quad, Clip or by hand, batches the array in place and compares a
 * compact text of the new order. A quad may move ahead of others only where it overlaps none of
 * them, and clip commands are barriers.
 */
using System.Numerics;

namespace Quillan.Engine.Tests.Graphics;

public class DrawBatcherTests
{
    static readonly Texture A = new("a", 64, 64);
    static readonly Texture B = new("b", 64, 64);

    /// <summary>
    /// The id travels in Source.X, which Order prints after the texture's name, so a result such as
    /// "a0 b1" identifies each quad. The corners go round from (x, y), along the x axis first.
    /// </summary>
    static DrawCommand Quad(Texture texture, float x, float y, float size = 10, int id = 0)
    {
        var command = new DrawCommand
        {
            Kind = DrawKind.Quad,
            Texture = texture,
            Source = new RectInt(id, 0, 1, 1),
        };
        (command.P0, command.P1, command.P2, command.P3) = (
            new Vector2(x, y),
            new Vector2(x + size, y),
            new Vector2(x + size, y + size),
            new Vector2(x, y + size)
        );
        return command;
    }

    static DrawCommand Clip(DrawKind kind) => new() { Kind = kind };

    static string Order(DrawCommand[] commands) =>
        string.Join(" ", commands.Select(c => c.Kind == DrawKind.Quad ? $"{c.Texture!.Name}{c.Source.X}" : c.Kind.ToString()));

    /// <summary>
    /// Batch returns nothing that is used here: it rearranges the array it is given, and Order
    /// reads that same array afterwards.
    /// </summary>
    static string Batched(params DrawCommand[] commands)
    {
        new DrawBatcher().Batch(commands);
        return Order(commands);
    }

    /// <summary>
    /// The quads are 10 wide and stand 20 apart, so none overlap. Each texture keeps its own
    /// submission order, and the texture submitted first leads.
    /// </summary>
    [Fact]
    public void RowsThatDoNotOverlapGatherByTexture()
    {
        Assert.Equal(
            "a0 a2 a4 b1 b3 b5",
            Batched(
                Quad(A, 0, 0, id: 0),
                Quad(B, 20, 0, id: 1),
                Quad(A, 0, 20, id: 2),
                Quad(B, 20, 20, id: 3),
                Quad(A, 0, 40, id: 4),
                Quad(B, 20, 40, id: 5)
            )
        );
    }

    [Fact]
    public void WhatCoversSomethingStaysAboveIt()
    {
        // b1 lies on a0, and a2 lies on b1: no change of order keeps the picture.
        Assert.Equal("a0 b1 a2", Batched(Quad(A, 0, 0, id: 0), Quad(B, 5, 5, id: 1), Quad(A, 8, 8, id: 2)));
        // a3 overlaps only a0, which it may join before b1 and b2 are drawn.
        Assert.Equal("a0 a3 b1 b2", Batched(Quad(A, 0, 0, id: 0), Quad(B, 50, 0, id: 1), Quad(B, 80, 0, id: 2), Quad(A, 5, 5, id: 3)));
    }

    /// <summary>
    /// The quad a2 touches neither a0 nor b1, so only the ClipPush between them stops it from
    /// joining a0.
    /// </summary>
    [Fact]
    public void NothingCrossesAClip()
    {
        Assert.Equal(
            "a0 b1 ClipPush a2 ClipPop",
            Batched(Quad(A, 0, 0, id: 0), Quad(B, 20, 0, id: 1), Clip(DrawKind.ClipPush), Quad(A, 0, 20, id: 2), Clip(DrawKind.ClipPop))
        );
    }

    /// <summary>
    /// Each row puts a quad at x 0 to 30 and a glyph at x 40, with rows 40 apart. Alternating quads
    /// and glyphs would switch six times; gathered, they form two runs.
    /// </summary>
    [Fact]
    public void GlyphsOfLabelsInDifferentRowsJoinOneRun()
    {
        var commands = new List<DrawCommand>();
        for (var row = 0; row < 3; row++)
        {
            commands.Add(Quad(A, 0, row * 40, 30, id: row));
            commands.Add(
                new DrawCommand
                {
                    Kind = DrawKind.Glyph,
                    Glyph = new GlyphKey('x', 20, false, 0),
                    P0 = new Vector2(40, row * 40 + 25),
                }
            );
        }
        var batched = commands.ToArray();
        new DrawBatcher().Batch(batched);
        Assert.Equal("a0 a1 a2 Glyph Glyph Glyph", Order(batched));
    }
}

/*
 * Builds the whole scene once and leaves the cost of each frame to the engine and the components
 * attached here. Build sets up the camera, then three separate roots for the floor, the figures
 * and the labels. Only the floor root carries a Drift, so figures and labels keep their places
 * while the tiles move beneath them.
 */
using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tools.Bench;

/// <summary>
/// A busy map view: 400 floor sprites drifting under the camera, 10 figures each in an animation of its own, and 60 labels
/// over them. It must keep within 2 ms of our CPU time and 30 draw calls a frame and allocate nothing once steady.
/// </summary>
public sealed class FieldScene : IBenchScene
{
    public const int Sprites = 400;
    public const int Labels = 60;
    public const int Rigs = 10;

    /// <summary>
    /// Sprites must divide evenly by this: 400 / 20 gives 20 rows, and a remainder would put tiles
    /// beyond the 12.8 high grid.
    /// </summary>
    const int Columns = 20;
    const int LabelColumns = 3;

    static readonly string[] Tiles =
    [
        "Base/base_ground01",
        "Base/base_ground02",
        "Base/base_ground03",
        "Base/base_ground04",
        "Base/base_ground05",
    ];

    static readonly string[] Figures = ["Hero", "BoneWarriorFigure", "CaveWolfFigure", "CaveBatFigure", "SandViperFigure", "SlimeFigure"];
    static readonly string[] Animations = ["Stand01", "Walk01", "Ready01", "Attack01"];

    public string Name => $"{Sprites} sprites, {Labels} labels, {Rigs} rigs";

    public int Order => 10;

    public BenchBudget? Budget { get; } = new(FrameMilliseconds: 2, DrawCalls: 30, AllocatedBytes: 0);

    public void Build(Host host)
    {
        var camera = new Node("BenchCamera").Add<Camera>();
        camera.Background = Color.Named("night");
        Floor();
        Band();
        Words();
    }

    static void Floor()
    {
        var floor = new Node("BenchFloor");
        floor.Add<Drift>();
        const float cellX = 7.2f / Columns;
        const float cellY = 12.8f / (Sprites / Columns);
        for (var i = 0; i < Sprites; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Cells are 0.36 by 0.64 in a grid centred on the origin: tile 21 is row 1, column 1,
            // at (-3.06, -5.44).
            var tile = new Node("Tile" + i.ToString(CultureInfo.InvariantCulture), floor)
            {
                Position = new Vector2(-3.6f + (column + 0.5f) * cellX, -6.4f + (row + 0.5f) * cellY),
                Scale = new Vector2(cellX / 0.9f, cellY / 0.9f),
            };
            // Steps of 3 along a row and 7 between rows, modulo five tiles, keep direct neighbours
            // different: row 0 starts 0, 3, 1, 4, 2.
            tile.Add<SpriteRenderer>().Sprite = Assets.Sprite(Tiles[(row * 7 + column * 3) % Tiles.Length]);
        }
    }

    static void Band()
    {
        var band = new Node("BenchFigures");
        for (var i = 0; i < Rigs; i++)
        {
            // Two rows of five. Rigs must stay even: with 11, the last would get row 2, column 0
            // and stand exactly on figure 5.
            var (row, column) = Math.DivRem(i, Rigs / 2);
            var figure = new Node("Figure" + i.ToString(CultureInfo.InvariantCulture), band)
            {
                Position = new Vector2(-2.8f + column * 1.4f, row == 0 ? 1.5f : -2.5f),
            };
            var rig = figure.Add<Rig>();
            rig.SortingOrder = 10;
            // Six figures and four animations pair up the same way again only after twelve, so the
            // ten rigs all differ.
            rig.Skeleton = Assets.Load<RigData>(Figures[i % Figures.Length]);
            rig.Play(Animations[i % Animations.Length], loop: true);
            rig.TimeScale = 0.8f + 0.05f * i;
        }
    }

    static void Words()
    {
        var canvas = new Node("BenchLabels") { Size = new Vector2(720, 1280) };
        canvas.Add<Canvas>();
        for (var i = 0; i < Labels; i++)
        {
            var (row, column) = Math.DivRem(i, LabelColumns);
            var node = new Node("Label" + i.ToString(CultureInfo.InvariantCulture), canvas)
            {
                Size = new Vector2(224, 40),
                AnchoredPosition = new Vector2(-232 + column * 232, 600 - row * 62),
            };
            var label = node.Add<Label>();
            label.Text = string.Create(CultureInfo.InvariantCulture, $"Gold {1000 + i * 37:N0} · 金币");
            // Size alternates by two and outline by three, so any six labels in a row cover all
            // four combinations.
            label.FontSize = i % 2 == 0 ? 22 : 26;
            label.Outline = i % 3 == 0;
            label.Color = Color.Named("parchment");
        }
    }
}

using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>What the floor shows a cell.</summary>
public enum Ground
{
    Unknown,
    Open,
    Rock,
    UpLadder,
    DownLadder,
    LockedLadder,
}

/// <summary>
/// The floor as the screen draws it: the tile pictures that the fog does not hide, the closed chests, bags, bones and coffins
/// (each on the cells its picture covers, two for a coffin), and the figures standing on it, each on the cell under its
/// picture. Nothing is read that is not drawn in view.
/// </summary>
public sealed class FloorSight
{
    /// <summary>The width of a floor cell in world units, as the tiles are laid.</summary>
    public const float CellSize = 0.9f;

    const string FogPicture = "ui_fight_fog";
    const float HalfWidth = 360;
    const float HalfHeight = 640;

    /// <summary>The hero stands this far below the middle of the view: the camera looks a cell ahead.</summary>
    const float HeroBelowCentre = CellSize;

    /// <summary>How near the followed point a figure must stand to be the hero's own.</summary>
    const float HeroReach = 0.4f;

    public Dictionary<(int X, int Y), Ground> Cells { get; } = [];

    public HashSet<(int X, int Y)> Chests { get; } = [];

    public HashSet<(int X, int Y)> Monsters { get; } = [];

    public (int X, int Y) Hero { get; private set; }

    /// <summary>Whether a floor was seen at all: false outside the dungeon or while it loads.</summary>
    public bool Seen { get; private set; }

    public static (int X, int Y) CellAt(Vector2 world) => ((int)MathF.Round(world.X / CellSize), (int)MathF.Round(world.Y / CellSize));

    public static Vector2 CentreOf((int X, int Y) cell) => new(cell.X * CellSize, cell.Y * CellSize);

    /// <summary>The point of the view over a cell's centre, in design units.</summary>
    public static Vector2? ScreenPoint((int X, int Y) cell) => Camera.Main is { } camera ? camera.WorldToScreen(CentreOf(cell)) : null;

    /// <summary>Whether the cell's centre is on screen and nothing of the interface lies over it, so a tap there reaches the floor.</summary>
    public static bool CanTap((int X, int Y) cell, float margin = 0) =>
        ScreenPoint(cell) is { } point
        && MathF.Abs(point.X) < HalfWidth - margin
        && MathF.Abs(point.Y) < HalfHeight - margin
        && !Sight.IsCovered(point);

    /// <summary>The cell of the figure the camera follows, the hero's, without looking at the rest of the floor.</summary>
    public static (int X, int Y)? HeroCell() =>
        Camera.Main is { } camera ? CellAt(camera.Node.WorldPosition - new Vector2(0, HeroBelowCentre)) : null;

    /// <summary>Looks at the world once and returns what is drawn.</summary>
    public static FloorSight Look()
    {
        var sight = new FloorSight();
        if (Camera.Main is not { } camera)
            return sight;
        var fogged = new HashSet<(int, int)>();
        var opened = new HashSet<(int, int)>();
        var figures = new List<Vector2>();
        foreach (var root in Host.Current.Roots)
        {
            if (!root.ActiveInHierarchy || root.Find<Canvas>() is not null)
                continue;
            foreach (var graphic in root.FindAllInChildren<Graphic>())
            {
                if (!graphic.IsActiveAndEnabled || graphic.Alpha <= 0.01f)
                    continue;
                var at = graphic.Node.WorldPosition;
                if (!InView(camera, at))
                    continue;
                if (graphic is Rig)
                {
                    figures.Add(at);
                    continue;
                }
                if (graphic is not SpriteRenderer { Sprite: { } sprite } picture)
                    continue;
                var name = sprite.Name[(sprite.Name.IndexOf('/') + 1)..];
                var cell = CellAt(at);
                if (name == FogPicture)
                    fogged.Add(cell);
                else if (TileOf(name) is { } ground)
                    sight.Cells[cell] = ground;
                else if (IsChest(name))
                    (name.EndsWith(ClosedSuffix, StringComparison.Ordinal) ? sight.Chests : opened).UnionWith(CellsUnder(picture));
                else if (name.Contains(ClosedSwitch, StringComparison.Ordinal) || name.Contains(ClosedPlate, StringComparison.Ordinal))
                    sight.Chests.Add(cell);
                else if (name.Contains(OpenedSwitch, StringComparison.Ordinal))
                    opened.Add(cell);
            }
        }
        // An opened chest or coffin still stands on its cell: the way goes round it.
        foreach (var cell in opened)
            sight.Cells[cell] = Ground.Rock;
        foreach (var cell in fogged)
            sight.Cells.Remove(cell);
        sight.Chests.RemoveWhere(cell => !sight.Cells.ContainsKey(cell));
        var heroAt = camera.Node.WorldPosition - new Vector2(0, HeroBelowCentre);
        sight.Seen = sight.Cells.Count > 0;
        sight.Hero = CellAt(heroAt);
        foreach (var at in figures)
        {
            // The figure the camera follows is the hero's.
            var cell = CellAt(at);
            if (Vector2.Distance(at, heroAt) < HeroReach || !sight.Cells.ContainsKey(cell))
                continue;
            sight.Monsters.Add(cell);
        }
        return sight;
    }

    /// <summary>
    /// The cells a picture is drawn over: those whose centres lie well inside it, so a coffin covers both of its cells; a
    /// picture smaller than that stands on the cell under its middle.
    /// </summary>
    public static IReadOnlyList<(int X, int Y)> CellsUnder(SpriteRenderer picture)
    {
        var at = picture.Node.WorldPosition;
        var scale = picture.Node.WorldScale;
        var bounds = picture.Bounds;
        var min = at + bounds.Min * scale + new Vector2(EdgeKept);
        var max = at + bounds.Max * scale - new Vector2(EdgeKept);
        var cells = new List<(int X, int Y)>();
        for (var x = (int)MathF.Ceiling(min.X / CellSize); x * CellSize <= max.X; x++)
        {
            for (var y = (int)MathF.Ceiling(min.Y / CellSize); y * CellSize <= max.Y; y++)
                cells.Add((x, y));
        }
        return cells.Count > 0 ? cells : [CellAt(at)];
    }

    /// <summary>How far inside a picture's edge a cell's centre must lie for the picture to stand on that cell.</summary>
    const float EdgeKept = CellSize / 4;

    static bool InView(Camera camera, Vector2 world)
    {
        var point = camera.WorldToScreen(world);
        return MathF.Abs(point.X) < HalfWidth && MathF.Abs(point.Y) < HalfHeight;
    }

    /// <summary>The ground a tile picture shows, or null for a picture that is no tile.</summary>
    public static Ground? TileOf(string picture)
    {
        var under = picture.IndexOf('_');
        if (under < 0)
            return null;
        var tile = picture[(under + 1)..];
        if (tile.StartsWith("ground20", StringComparison.Ordinal))
            return Ground.Rock;
        if (tile.StartsWith("ground", StringComparison.Ordinal))
            return Ground.Open;
        if (tile.StartsWith("wall_", StringComparison.Ordinal))
            return Ground.Rock;
        if (tile.StartsWith("upladder", StringComparison.Ordinal))
            return Ground.UpLadder;
        if (tile.StartsWith("tunnelopen", StringComparison.Ordinal))
            return Ground.DownLadder;
        if (tile.StartsWith("tunnelclose", StringComparison.Ordinal))
            return Ground.LockedLadder;
        return null;
    }

    const string ClosedSuffix = "_close";

    // A switch is used from beside it and stands in the way for good; a step plate is walked onto. Either, not yet used,
    // keeps the way down locked, so the bot goes to it as to a chest.
    const string ClosedSwitch = "_switchclose";
    const string OpenedSwitch = "_switchopen";
    const string ClosedPlate = "_stepclose";

    /// <summary>A chest, bag, bones or coffin, closed or opened.</summary>
    static bool IsChest(string picture) =>
        (picture.EndsWith(ClosedSuffix, StringComparison.Ordinal) || picture.EndsWith("_open", StringComparison.Ordinal))
        && (
            picture.Contains("_box_", StringComparison.Ordinal)
            || picture.Contains("_bag_", StringComparison.Ordinal)
            || picture.Contains("_skeleton_", StringComparison.Ordinal)
            || picture.Contains("_coffin_", StringComparison.Ordinal)
        );
}

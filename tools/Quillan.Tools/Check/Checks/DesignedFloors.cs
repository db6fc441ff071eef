using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillan.Paths;

namespace Quillan.Tools.Check.Checks;

/// <summary>
/// Every designed floor loads as the game reads it, keeps its outer ring solid, stands its objects on floor cells and rows
/// that exist, and has an up and a down ladder that the hero can walk between; an arena board has the lane battle's width
/// and open lanes; every floor a map names exists.
/// </summary>
public sealed class DesignedFloors : IContentCheck
{
    const string Prefix = "MainMap/";
    const string SourceFolder = "floors";
    static readonly string[] mapTables = ["MapConfig", "Cycletasks", "ChallengeConfig"];

    public string Title => "designed floors load, keep a solid ring and reach their ladders";

    public void Run(ContentIndex content, CheckReport report)
    {
        foreach (
            var resource in content.Resources.Where(r => r.Kind == ResourceKind.Text && r.Path.StartsWith(Prefix, StringComparison.Ordinal))
        )
        {
            var floor = new FloorFile(content, resource);
            if (floor.Load(report) is { } data)
                CheckFloor(content, report, floor, data);
        }
        CheckMapsNameFloors(content, report);
    }

    static void CheckFloor(ContentIndex content, CheckReport report, FloorFile floor, MainMapData data)
    {
        if (data.mainmapID <= 0 || data.mapGrid is not { } grid)
        {
            report.Fault(floor.Source, "the floor is empty: its id is not above 0");
            return;
        }
        if (data.mainmapID.ToString(CultureInfo.InvariantCulture) != floor.Name)
            report.Fault(floor.Source, $"the floor's id is {data.mainmapID}, but the game looks it up as {floor.Name}");
        if ((data.Width % 2 == 0 || data.Height % 2 == 0) && !MainMapData.MayBeEven(data.mainmapID))
            report.Fault(floor.Source, $"the floor is {data.Width} x {data.Height} cells; both must be odd");
        CheckRing(report, floor, data, grid);
        if (MainMapData.MayBeEven(data.mainmapID))
            CheckLanes(report, floor, data, grid);
        CheckObjects(content, report, floor, data, grid);
        CheckLadders(report, floor, data, grid);
    }

    static void CheckRing(CheckReport report, FloorFile floor, MainMapData data, Tile[,] grid)
    {
        for (var x = 0; x < data.Width; x++)
        {
            for (var y = 0; y < data.Height; y++)
            {
                var onRing = x == 0 || y == 0 || x == data.Width - 1 || y == data.Height - 1;
                if (onRing && Passable(grid[x, y]))
                    floor.Fault(report, data, x, y, $"the outer ring must be solid, but holds {grid[x, y]}");
            }
        }
    }

    /// <summary>An arena board is as wide as the lane battle expects, and its three lanes are open between the two far ends.</summary>
    static void CheckLanes(CheckReport report, FloorFile floor, MainMapData data, Tile[,] grid)
    {
        if (data.Width != LaneBoard.Width || data.Height <= LaneBoard.FrontRow)
        {
            report.Fault(
                floor.Source,
                $"an arena board is {LaneBoard.Width} columns wide and above row {LaneBoard.FrontRow}, not {data.Width} x {data.Height}"
            );
            return;
        }
        for (var y = LaneBoard.BackRow; y <= LaneBoard.FrontRow; y++)
        {
            for (var x = LaneBoard.MyGoal; x <= LaneBoard.OtherGoal; x++)
            {
                if (!DungeonGenerator.IsOpen(grid[x, y]))
                    floor.Fault(report, data, x, y, $"the arena's lanes must be open floor, but hold {grid[x, y]}");
            }
        }
    }

    static void CheckObjects(ContentIndex content, CheckReport report, FloorFile floor, MainMapData data, Tile[,] grid)
    {
        var lists = new[] { (data.listBox, "BoxConfig"), (data.listMonster, "MonsterConfig"), (data.listCoffin, "CoffinConfig") };
        foreach (var (entries, table) in lists)
        {
            var ids = content.Table(table)?.Rows.Select(row => row.Id).ToHashSet(StringComparer.Ordinal) ?? [];
            foreach (var entry in entries)
            {
                var (x, y, id) = (entry[MainMapData.X], entry[MainMapData.Y], entry[MainMapData.ID]);
                if (!Passable(grid[x, y]))
                    floor.Fault(report, data, x, y, $"a {table} object stands on {grid[x, y]}");
                if (!ids.Contains(id.ToString(CultureInfo.InvariantCulture)))
                    floor.Fault(report, data, x, y, $"{table} has no row {id}");
            }
        }
    }

    /// <summary>
    /// The hero must be able to walk from the first up ladder to every other ladder. A monster in the way is beaten and leaves its
    /// cell; a box or a coffin stays where it stands once opened, so the way must go round it.
    /// </summary>
    static void CheckLadders(CheckReport report, FloorFile floor, MainMapData data, Tile[,] grid)
    {
        var ladders = new List<(int X, int Y)>();
        for (var y = data.Height - 1; y >= 0; y--)
        {
            for (var x = 0; x < data.Width; x++)
            {
                if (grid[x, y] is Tile.UpLadder or Tile.DownLadder)
                    ladders.Add((x, y));
            }
        }
        var ups = ladders.Where(cell => grid[cell.X, cell.Y] == Tile.UpLadder).ToList();
        if (ups.Count == 0 || ladders.Count == ups.Count)
        {
            report.Fault(floor.Source, "the floor needs an up ladder and a down ladder");
            return;
        }
        var walk = new int[data.Width, data.Height];
        for (var x = 0; x < data.Width; x++)
        {
            for (var y = 0; y < data.Height; y++)
                walk[x, y] = Walkable(grid[x, y]) ? 1 : 0;
        }
        var start = new Point(ups[0].X, ups[0].Y);
        foreach (var (x, y) in ladders.Where(cell => cell != ups[0]))
        {
            var finder = new PathFinder(walk) { Formula = HeuristicFormula.DiagonalShortCut, PunishChangeDirection = true };
            if (finder.FindPath(start, new Point(x, y)) is null)
                floor.Fault(report, data, x, y, $"the {grid[x, y]} cannot be reached from the up ladder");
        }
    }

    static void CheckMapsNameFloors(ContentIndex content, CheckReport report)
    {
        foreach (var table in mapTables.Select(content.Table).OfType<Quillan.Pack.Tables.Table>())
        {
            var column = table.ColumnIndex("tomb");
            if (column < 0)
                continue;
            foreach (var row in table.Rows.Where(row => row.Cells.Count > column))
            {
                foreach (var id in row.Cells[column].Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                {
                    if (!content.Has(ResourceKind.Text, Prefix + id))
                        report.Fault(row.File, row.Line, 1, $"map {row.Id} names designed floor {id}, which does not exist");
                }
            }
        }
    }

    /// <summary>Open floor, ladders and the cells of objects: everything the hero can stand on once its object is cleared.</summary>
    static bool Passable(Tile tile) =>
        DungeonGenerator.IsOpen(tile)
        || tile is Tile.UpLadder or Tile.DownLadder or Tile.Box or Tile.Monster or Tile.HorizontalCoffin or Tile.VerticalCoffin;

    /// <summary>What the hero can walk over for good: open floor, ladders and the cells of monsters, which are beaten.</summary>
    static bool Walkable(Tile tile) => DungeonGenerator.IsOpen(tile) || tile is Tile.UpLadder or Tile.DownLadder or Tile.Monster;

    /// <summary>A packed floor and the source that made it, so that faults point at the line to mend.</summary>
    sealed class FloorFile(ContentIndex content, PackedResource resource)
    {
        public string Name { get; } = resource.Path[Prefix.Length..];

        public string Source { get; } =
            new[] { ".floor", ".json" }
                .Select(extension => Path.Combine(content.SourceRoot, SourceFolder, resource.Path[Prefix.Length..] + extension))
                .FirstOrDefault(File.Exists)
            ?? resource.File;

        public MainMapData? Load(CheckReport report)
        {
            try
            {
                return MainMapData.LoadData(JsonNode.Parse(File.ReadAllText(resource.File)));
            }
            catch (Exception e) when (e is JsonException or InvalidDataException)
            {
                report.Fault(Source, $"the floor cannot be read: {e.Message}");
                return null;
            }
        }

        /// <summary>A fault at a floor cell: in a drawn floor, the grid line and column that show it.</summary>
        public void Fault(CheckReport report, MainMapData data, int x, int y, string message)
        {
            var fileRow = data.TurnRow(y);
            var where = string.Format(CultureInfo.InvariantCulture, " at ({0}, {1}) counted from the top left", x, fileRow);
            if (!Source.EndsWith(".floor", StringComparison.Ordinal))
            {
                report.Fault(Source, message + where);
                return;
            }
            var lines = File.ReadAllLines(Source);
            var grid = Array.FindIndex(lines, line => line.Trim() == "grid:");
            report.Fault(Source, grid + 2 + fileRow, x + 1, message);
        }
    }
}

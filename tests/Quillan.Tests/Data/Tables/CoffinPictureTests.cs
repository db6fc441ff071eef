using System.Globalization;
using System.IO;
using System.Linq;
using System.Numerics;
using Quillan.Engine;
using Quillan.Tests.UI.Lists;

namespace Quillan.Tests.Data.Tables;

/// <summary>The coffins that the maps and the designed floors lay, drawn on the cells they stand on.</summary>
public sealed class CoffinPictureTests : PackedTablesTest
{
    /// <summary>
    /// A coffin lists its left cell first when it lies across and its upper cell first when it stands; either way its picture
    /// is centred between its two cells. A picture a cell off shows the hero a free cell as blocked and a blocked one as free.
    /// </summary>
    [Fact]
    public void Every_coffin_laid_is_drawn_over_the_two_cells_it_blocks()
    {
        RepositoryScreens.Mount();
        var laid = Pool.GetListConfig<MapConfig>()
            .SelectMany(map =>
                map.hCoffinID.Select(id => new Laid(Tile.HorizontalCoffin, id))
                    .Concat(map.vCoffinID.Select(id => new Laid(Tile.VerticalCoffin, id)))
            )
            .Concat(DesignedCoffins())
            // An id of 0 names no row: a board without coffins, or a designed coffin drawn from its map's lists.
            .Where(coffin => coffin.Id != 0)
            .Distinct()
            .ToList();
        Assert.Contains(laid, coffin => coffin.Lie == Tile.VerticalCoffin);
        Assert.Contains(laid, coffin => coffin.Lie == Tile.HorizontalCoffin);

        var floor = new Node("Floor");
        foreach (var (lie, id) in laid)
        {
            var first = new IntVector2(4, 6);
            var second = lie == Tile.HorizontalCoffin ? new IntVector2(5, 6) : new IntVector2(4, 5);
            var coffin = new Coffin(Pool.GetConfig<CoffinConfig>(id));
            coffin.Add(first, lie);
            coffin.Add(second, lie);
            coffin.CreateView(floor, check: false);

            var middle = (MapObjectView.CellCentre(first.x, first.y) + MapObjectView.CellCentre(second.x, second.y)) / 2;
            var drawn = Assert.IsType<SpriteRenderer>(coffin.CoffinSpiteRenderer, exactMatch: false).Node.WorldPosition;
            Assert.True(Vector2.Distance(middle, drawn) < 0.01f, $"{lie} {id}: drawn at {drawn}, its cells' middle is {middle}");
            coffin.ReleaseView();
        }
    }

    readonly record struct Laid(Tile Lie, int Id);

    /// <summary>The coffins of the designed floors.</summary>
    static Laid[] DesignedCoffins() =>
        Directory
            .GetFiles(Path.Combine(PackedTables.Folder, "MainMap"))
            .Select(file => int.Parse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture))
            .Select(MapManager.Instance.GetMainMapData)
            .SelectMany(designed => designed?.listCoffin ?? [])
            .Select(entry => new Laid(
                entry[MainMapData.DIRECTION] != 0 ? Tile.VerticalCoffin : Tile.HorizontalCoffin,
                entry[MainMapData.ID]
            ))
            .ToArray();
}

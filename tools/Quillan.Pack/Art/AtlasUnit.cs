/*
 * Turns the planned sprites into atlas pages and the index that finds them. Build rasterises every
 * sprite first, then packs group by group; PackGroup writes the page files and appends to the
 * shared pages and entries, which Build writes out last. Page numbers in the index run across all
 * groups, while the numbers in file names start at 0 in each group.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillan.Pack.Art;

sealed class AtlasUnit(IReadOnlyList<SpriteSource> sprites) : PackUnit
{
    public const string IndexFile = "atlas/index.json";

    public override string Key => "atlas";

    /// <summary>
    /// Settings files are listed beside the pictures, so both count as inputs of the unit.
    /// </summary>
    public override IReadOnlyList<string> Sources => [.. sprites.SelectMany(sprite => new[] { sprite.SvgPath, sprite.MetaPath })];

    public override void Build(PackOutput output)
    {
        var images = Rasterise();
        var pages = new JsonArray();
        var entries = new JsonObject();
        // The group is the key up to its first slash, so a key must contain one. Groups come in
        // order of first appearance, which fixes the page numbers.
        foreach (var group in images.GroupBy(image => image.Key[..image.Key.IndexOf('/')], StringComparer.Ordinal))
            PackGroup(group.Key, group.ToList(), output, pages, entries);
        var index = new JsonObject { ["pages"] = pages, ["sprites"] = entries };
        output.WriteText(IndexFile, index.ToJsonString(new() { WriteIndented = true }));
    }

    List<SpriteImage> Rasterise()
    {
        var errors = new PackErrors();
        var images = new List<SpriteImage>();
        foreach (var sprite in sprites)
        {
            try
            {
                images.Add(SpriteRaster.Rasterise(sprite.SvgPath, sprite.Key, SpriteMeta.Read(sprite.MetaPath)));
            }
            catch (PackException e)
            {
                // Carries on after a bad sprite so that the errors of all are reported at once.
                errors.AddRange(e.Errors);
            }
        }
        if (errors.Any)
            throw new PackException(errors.All);
        return images;
    }

    static void PackGroup(string group, List<SpriteImage> images, PackOutput output, JsonArray pages, JsonObject entries)
    {
        AtlasLayout layout;
        try
        {
            layout = SkylinePacker.Pack(images.Select(image => (image.Width, image.Height)).ToList());
        }
        catch (ArgumentException e)
        {
            // The packer knows only sizes, so its complaint is tied to the group folder here.
            throw new PackException(new PackError($"art/{group}", e.Message));
        }
        // Read before this group adds its pages. With two pages already listed, the group's page 1
        // becomes page 3 in the index.
        var firstPage = pages.Count;
        var pageImages = layout.Pages.Select(size => new AtlasPageImage(size.Width, size.Height)).ToList();
        for (var i = 0; i < images.Count; i++)
        {
            // Placements come in the order of the sizes given, so one index serves both lists.
            var place = layout.Placements[i];
            pageImages[place.Page].Place(images[i], place.X, place.Y);
            entries[images[i].Key] = Entry(images[i], firstPage + place.Page, place);
        }
        for (var page = 0; page < pageImages.Count; page++)
        {
            var file = $"atlas/{group}-{page.ToString(CultureInfo.InvariantCulture)}.png";
            output.WriteBytes(file, pageImages[page].EncodePng());
            pages.Add(
                new JsonObject
                {
                    ["file"] = file,
                    ["width"] = pageImages[page].Width,
                    ["height"] = pageImages[page].Height,
                }
            );
        }
    }

    /// <summary>An index entry: the border in texture pixels and the pivot in 0..1 from the bottom left, as the game draws them.</summary>
    static JsonObject Entry(SpriteImage image, int page, AtlasPlacement place)
    {
        var meta = image.Meta;
        // The pivot is given in SVG units from the top left, hence the flip of y: (10, 30) in a
        // 40x40 picture becomes (0.25, 0.25). Without one the centre is used.
        var pivot = meta.Pivot is { } p ? new[] { p[0] / image.SvgWidth, 1 - p[1] / image.SvgHeight } : [0.5f, 0.5f];
        // The border is scaled from SVG units to pixels. Math.Round takes halves to the even
        // number, so 5 at scale 0.5 is 2.5 and becomes 2.
        return new JsonObject
        {
            ["page"] = page,
            ["x"] = place.X,
            ["y"] = place.Y,
            ["w"] = image.Width,
            ["h"] = image.Height,
            ["border"] = new JsonArray([.. meta.Border.Select(b => JsonValue.Create((int)Math.Round(b * meta.Scale)))]),
            ["pivot"] = new JsonArray(JsonValue.Create(pivot[0]), JsonValue.Create(pivot[1])),
            ["scale"] = meta.Scale,
        };
    }
}

using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Xml.Linq;
using Quillan.Desktop;
using Quillan.Engine;

namespace Quillan.Tools.Shots;

/// <summary>
/// The art laid out side by side, as an artist judges it: a sheet per region's tiles, pages of every other picture group
/// (icons, effects, backdrops), and the figures with a strip of stills for each of their animations. Drawn once, in the
/// first language asked for, after the gallery; the pictures are the same in every language.
/// </summary>
public static class ContactSheets
{
    public const string RootName = "ContactSheet";
    public const string Prefix = "Sheet-";

    /// <summary>The regions' tile groups, in the order of the map styles.</summary>
    public static readonly string[] TileGroups = ["Base", "Brick", "Hole", "King", "Mud", "Forest", "Desert", "Lava", "Snow"];

    /// <summary>Groups of figure parts and of the kit, which the figure sheets and the kit's own sheets show whole.</summary>
    static readonly string[] PartGroups = ["Kit", "Monster", "Partner", "Rig"];
    static readonly string[] Wholes = ["portrait", "Sword", "Blade", "RelicHeld", "GunHeld"];

    /// <summary>Template folders whose models are figures, and the models there that are only a figure's shadow.</summary>
    static readonly (string Folder, int PerSheet)[] FigureFolders = [("Art/Char", 1), ("Art/Monster", 2)];

    /// <summary>
    /// The most strips that figures share a sheet for: two small figures fit at full strip height, while a figure of many
    /// animations has its sheet alone rather than shrinking both.
    /// </summary>
    const int SharedStrips = 10;
    static readonly string[] Shadows = ["Monster_Shadow", "Monster_Elite", "Monster_Boss"];

    const float Width = 720;
    const float Height = 1280;
    const float Margin = 24;
    const float HeadHeight = 56;
    const int IconColumns = 7;
    const float IconBox = 64;

    /// <summary>Backdrops, headers and maps are shown three to a row, large enough to judge.</summary>
    const int LargeColumns = 3;
    const float LargeBox = 200;
    const float NameHeight = 28;
    const int TileColumns = 6;
    const float TileCell = (Width - 2 * Margin) / TileColumns;
    const float TileBox = 90;
    const int Stills = 6;
    const float StripHeight = 104;
    const float StripLabel = 120;
    const float FigureHead = 36;

    /// <summary>Design units kept clear between a still and its neighbours and above its tallest pose.</summary>
    const float StillGap = 8;

    /// <summary>
    /// Design units kept clear inside each end of a strip's panel, so that the first and last stills stand off its edges: a
    /// torch or weapon that rides a hand bone is not among the parts a pose is measured by, and reaches past them.
    /// </summary>
    const float PanelInset = 16;

    /// <summary>The width of one still's cell, the strip's panel shared among the stills inside its insets.</summary>
    const float StillCell = (Width - 2 * Margin - StripLabel - 2 * PanelInset) / Stills;

    /// <summary>Height of the line the figures stand on above the strip's foot.</summary>
    const float GroundLift = 14;

    /// <summary>The panel behind the stills: light enough that a dark figure reads against it.</summary>
    const string StillPanel = "dim";

    /// <summary>
    /// The frames a sheet runs before it is taken (<see cref="ShotRunner.SettleFrames"/>): a still shows its moment because
    /// its animation runs at the speed that reaches that moment by then.
    /// </summary>
    static float SettleSeconds => ShotRunner.SettleFrames * (float)Host.FrameSeconds;

    public static IEnumerable<GalleryShot> Plan(ShotLanguage language)
    {
        var content = new WindowOptions().ContentRoot;
        var index = SpriteIndex.Read(content);
        foreach (var group in TileGroups)
            yield return Shot(
                $"Tiles-{group}",
                language,
                () =>
                {
                    Room(Grid($"Tiles: {group}", index.Group(group), TileColumns, TileCell, TileBox), group);
                    return [];
                }
            );
        foreach (var group in index.Groups.Where(group => !TileGroups.Contains(group)))
        {
            // of a group of figure parts only the whole pictures beside them are shown here: portraits and what is held
            var sprites = PartGroups.Contains(group)
                ? index.Group(group).Where(sprite => Wholes.Any(word => sprite.Contains(word, StringComparison.Ordinal))).ToList()
                : index.Group(group);
            var (columns, box) = index.AreLarge(sprites) ? (LargeColumns, LargeBox) : (IconColumns, IconBox);
            var cell = (Width - 2 * Margin) / columns;
            var perPage = PicturesPerPage(cell, columns);
            for (var page = 0; page * perPage < sprites.Count; page++)
            {
                var part = sprites.Skip(page * perPage).Take(perPage).ToList();
                var title = $"{group} {page + 1}/{(sprites.Count + perPage - 1) / perPage}";
                yield return Shot($"Pictures-{group}-{page + 1}", language, () => OpenPictures(title, part, columns, cell, box));
            }
        }
        var figures = FigureSheets(content).ToList();
        for (var i = 0; i < figures.Count; i++)
        {
            var sheet = figures[i];
            var title = $"Figures {i + 1}/{figures.Count}";
            yield return Shot($"Figures-{(i + 1).ToString("D3", CultureInfo.InvariantCulture)}", language, () => OpenFigures(title, sheet));
        }
    }

    static GalleryShot Shot(string name, ShotLanguage language, Func<IReadOnlyList<string>> open) =>
        new(Prefix + name, language, Game: false, open);

    static int PicturesPerPage(float cell, int columns) => (int)((Height - 2 * Margin - HeadHeight) / (cell + NameHeight)) * columns;

    static Node Sheet(string title)
    {
        var root = new Node(RootName) { Size = new Vector2(Width, Height) };
        root.Add<Canvas>().SortingOrder = 1;
        var back = new Node("Back", root);
        back.SetAnchors(Vector2.Zero, Vector2.One);
        back.SizeDelta = Vector2.Zero;
        back.Add<Image>().Color = Color.Named("stone");
        Text(root, "Title", title, new Vector2(0, Height / 2 - Margin - HeadHeight / 2), new Vector2(Width - 2 * Margin, HeadHeight), 32);
        return root;
    }

    static Label Text(Node parent, string name, string text, Vector2 at, Vector2 size, float fontSize)
    {
        var node = new Node(name, parent) { Size = size, AnchoredPosition = at };
        var label = node.Add<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.MinFontSize = 7;
        label.Shrink = true;
        label.Color = Color.Named("parchment");
        return label;
    }

    /// <summary>Pictures in a grid, each drawn as large as fits its box without changing its shape, over its name.</summary>
    static IReadOnlyList<string> OpenPictures(string title, IReadOnlyList<string> sprites, int columns, float cell, float box)
    {
        Grid(title, sprites, columns, cell, box);
        return [];
    }

    static Node Grid(string title, IReadOnlyList<string> sprites, int columns, float cell, float box)
    {
        var root = Sheet(title);
        var top = Height / 2 - Margin - HeadHeight;
        for (var i = 0; i < sprites.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var centre = new Vector2(-Width / 2 + Margin + (column + 0.5f) * cell, top - row * (cell + NameHeight) - cell / 2);
            if (Assets.Sprite(sprites[i]) is { } sprite)
            {
                var fit = Math.Min(1f, box / Math.Max(sprite.Size.X, sprite.Size.Y));
                var picture = new Node(sprites[i], root) { Size = sprite.Size * fit, AnchoredPosition = centre };
                picture.Add<Image>().Sprite = sprite;
            }
            Text(
                root,
                "Name",
                ShortName(sprites[i]),
                centre - new Vector2(0, cell / 2 + NameHeight / 2 - 6),
                new Vector2(cell - 4, NameHeight),
                14
            );
        }
        return root;
    }

    /// <summary>
    /// A small room of the region laid out below its tiles, walls around floor variants, a ladder, a box, a coffin and
    /// remains, so the pieces are judged together as a floor shows them: does the wall read apart from the floor?
    /// </summary>
    static void Room(Node root, string group)
    {
        var prefix = $"{group}/{group.ToLowerInvariant()}_";
        var floors = new[] { "ground", "ground01", "ground", "ground02", "ground03", "ground", "ground04", "ground05" };
        for (var row = 0; row < RoomRows; row++)
        for (var column = 0; column < RoomColumns; column++)
        {
            var tile = (row, column) switch
            {
                (0, 0) => "wall_corner_lt",
                (0, RoomColumns - 1) => "wall_corner_rt",
                (RoomRows - 1, 0) => "wall_corner_lb",
                (RoomRows - 1, RoomColumns - 1) => "wall_corner_rb",
                (0, _) or (RoomRows - 1, _) => "wall_line_hor",
                (_, 0) or (_, RoomColumns - 1) => "wall_line_ver",
                (1, RoomColumns - 2) => "upladder",
                _ => floors[(row * 5 + column * 3) % floors.Length],
            };
            RoomPiece(root, prefix + tile, row, column);
        }
        RoomPiece(root, prefix + "box_close", 1, 3);
        RoomPiece(root, prefix + "skeleton_close", 2, 8);
        RoomPiece(root, prefix + "coffin_hor_close", 2, 5.5f);
    }

    const int RoomColumns = 12;
    const int RoomRows = 4;
    const float RoomTile = 44;
    const float RoomTop = -432;

    static void RoomPiece(Node root, string sprite, int row, float column)
    {
        if (Assets.Sprite(sprite) is not { } picture)
            return;
        var scale = RoomTile / TileBox;
        var piece = new Node(sprite, root)
        {
            Size = picture.Size * scale,
            AnchoredPosition = new Vector2((column - (RoomColumns - 1) / 2f) * RoomTile, RoomTop - (row + 0.5f) * RoomTile),
        };
        piece.Add<Image>().Sprite = picture;
    }

    /// <summary>
    /// A picture's name without what every name of its kind begins with ("ui_", its group's name, "icon_", or whatever
    /// screen word comes before "_icon_"), so that it fits under the picture: "Fight/ui_fight_buff_bleed" is "buff_bleed",
    /// "Hub/ui_main_icon_rechargeactivities" is "rechargeactivities".
    /// </summary>
    public static string ShortName(string sprite)
    {
        var slash = sprite.IndexOf('/');
        var name = sprite[(slash + 1)..];
        foreach (var prefix in (string[])["ui_", sprite[..Math.Max(slash, 0)].ToLowerInvariant() + "_", "icon_"])
            if (name.Length > prefix.Length && name.StartsWith(prefix, StringComparison.Ordinal))
                name = name[prefix.Length..];
        const string Icon = "_icon_";
        var icon = name.IndexOf(Icon, StringComparison.Ordinal);
        return icon >= 0 && icon + Icon.Length < name.Length ? name[(icon + Icon.Length)..] : name;
    }

    /// <summary>The models of figures, by template path, in folder and name order, a few to a sheet.</summary>
    static IEnumerable<IReadOnlyList<string>> FigureSheets(string content) =>
        FigureFolders.SelectMany(folder =>
        {
            var files = Directory.Exists(Path.Combine(content, folder.Folder))
                ? Directory.GetFiles(Path.Combine(content, folder.Folder), "*.xml")
                : [];
            var models = files
                .Select(Path.GetFileNameWithoutExtension)
                .Where(name => !Shadows.Contains(name))
                .Order(StringComparer.Ordinal)
                .Select(name => $"{folder.Folder}/{name}");
            return Pack(content, models, folder.PerSheet);
        });

    /// <summary>Models in order, up to <paramref name="most"/> a sheet while their strips together stay within <see cref="SharedStrips"/>.</summary>
    public static IEnumerable<IReadOnlyList<string>> Pack(string content, IEnumerable<string> models, int most)
    {
        var sheet = new List<string>();
        var strips = 0;
        foreach (var model in models)
        {
            var rows = AnimationCount(content, model);
            if (sheet.Count > 0 && (sheet.Count == most || strips + rows > SharedStrips))
            {
                yield return sheet;
                (sheet, strips) = ([], 0);
            }
            sheet.Add(model);
            strips += rows;
        }
        if (sheet.Count > 0)
            yield return sheet;
    }

    /// <summary>How many animations a model's first rig has, read from its skeleton's file before any asset is loaded.</summary>
    static int AnimationCount(string content, string model)
    {
        var skeleton = XDocument
            .Load(Path.Combine(content, model + ".xml"))
            .Root?.DescendantsAndSelf("Rig")
            .Select(rig => (string?)rig.Attribute("skeleton"))
            .FirstOrDefault(name => name is not null);
        return skeleton is null ? 0 : RigAnimations(content, skeleton);
    }

    /// <summary>The animations of a rig file; a skin file brings none of its own and has those of the body plan it names.</summary>
    static int RigAnimations(string content, string rig)
    {
        var path = Path.Combine(content, rig + ".rig");
        if (!File.Exists(path))
            return 0;
        var firstWords = File.ReadLines(path)
            .Select(line => line.Split((char[]?)null, 3, StringSplitOptions.RemoveEmptyEntries))
            .Where(words => words.Length > 0 && !words[0].StartsWith('#'))
            .ToList();
        return firstWords.FirstOrDefault(words => words[0] == "plan") is { Length: >= 2 } plan
            ? RigAnimations(content, plan[1])
            : firstWords.Count(words => words[0] == "animation");
    }

    static IReadOnlyList<string> OpenFigures(string title, IReadOnlyList<string> models)
    {
        var root = Sheet(title);
        var problems = new List<string>();
        var figures = new List<(string Model, Node Template, List<string> Animations)>();
        foreach (var model in models)
        {
            if (
                Assets.Load<Node>(model) is { } template
                && template.FindAllInChildren<Rig>(includeInactive: true).FirstOrDefault()?.Skeleton is { } skeleton
            )
                figures.Add((model, template, skeleton.AnimationNames.ToList()));
            else
                problems.Add($"the model {model} has no rig with a skeleton");
        }
        var strips = figures.Sum(figure => figure.Animations.Count);
        var room = Height - 2 * Margin - HeadHeight - figures.Count * FigureHead;
        var stripHeight = strips == 0 ? StripHeight : Math.Min(StripHeight, room / strips);
        var y = Height / 2 - Margin - HeadHeight;
        foreach (var (model, template, animations) in figures)
        {
            var name = model[(model.LastIndexOf('/') + 1)..];
            Text(root, "Figure", name, new Vector2(0, y - FigureHead / 2), new Vector2(Width - 2 * Margin, FigureHead), 24);
            y -= FigureHead;
            var stills = animations.ToDictionary(animation => animation, animation => StillBounds(root, template, animation));
            var scale = FigureScaleFor(stills.Values, stripHeight);
            foreach (var animation in animations)
            {
                Strip(root, template, animation, stills[animation], scale, y - stripHeight, stripHeight);
                y -= stripHeight;
            }
        }
        return problems;
    }

    /// <summary>The moment of an animation that still number <paramref name="still"/> shows, from its start to its end.</summary>
    static float Moment(RigAnimation animation, int still) =>
        // the last still stops just short of the end, where a looping animation would be back at its start
        animation.Length
        * still
        / (Stills - 1)
        * 0.995f;

    /// <summary>
    /// Where each still of an animation reaches, in the figure's own units around its feet: a figure that falls, leaps or
    /// swings reaches further than it stands, and the sheet gives it that room.
    /// </summary>
    static Rect[] StillBounds(Node root, Node template, string animation)
    {
        var probe = template.Clone(root);
        var stills = new Rect[Stills];
        for (var i = 0; i < Stills; i++)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var rig in probe.FindAllInChildren<Rig>())
            {
                if (rig.Skeleton?.FindAnimation(animation) is not { } found || rig.BoundsAt(animation, Moment(found, i)) is not { } box)
                    continue;
                foreach (var corner in (Vector2[])[box.Min, box.Max, new(box.X, box.YMax), new(box.XMax, box.Y)])
                {
                    var at = probe.ToLocal(rig.Node.ToWorld(corner)) * probe.Scale;
                    (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
                }
            }
            stills[i] = min.X > max.X ? default : Rect.FromMinMax(min, max);
        }
        probe.Destroy();
        return stills;
    }

    /// <summary>
    /// One scale for all of a figure's strips, the largest at which every still fits its cell with a gap on each side and
    /// stands inside its strip, so that no pose touches the next still or the name above.
    /// </summary>
    static float FigureScaleFor(IEnumerable<Rect[]> strips, float stripHeight)
    {
        var cell = StillCell;
        var (wide, tall) = (0f, 0f);
        foreach (var stills in strips)
        {
            var (left, right) = (stills.Min(still => still.X), stills.Max(still => still.XMax));
            wide = Math.Max(wide, right - left);
            tall = Math.Max(tall, stills.Max(still => still.YMax) - Math.Min(0, stills.Min(still => still.Y)));
        }
        var across = wide > 0 ? (cell - StillGap) / wide : float.MaxValue;
        var up = tall > 0 ? (stripHeight - GroundLift - StillGap) / tall : float.MaxValue;
        var scale = Math.Min(across, up);
        return scale == float.MaxValue ? 1 : scale;
    }

    /// <summary>
    /// An animation's stills from its start to its end, left to right, each in its cell on a light panel that dark figures
    /// read against, standing on a line near the strip's foot. Every still of the strip keeps its feet at the same place in
    /// its cell, far enough in that the strip's widest pose stays inside.
    /// </summary>
    static void Strip(Node root, Node template, string animation, Rect[] stills, float scale, float bottom, float height)
    {
        Text(
            root,
            "Animation",
            animation,
            new Vector2(-Width / 2 + Margin + StripLabel / 2, bottom + height / 2),
            new Vector2(StripLabel - 8, 32),
            18
        );
        var left = -Width / 2 + Margin + StripLabel + PanelInset;
        var cell = StillCell;
        var panel = new Node("Panel", root)
        {
            Size = new Vector2(Width - 2 * Margin - StripLabel, height - 2),
            AnchoredPosition = new Vector2(StripLabel / 2, bottom + height / 2),
        };
        panel.Add<Image>().Color = Color.Named(StillPanel);
        var ground = new Node("Ground", root)
        {
            Size = new Vector2(Width - 2 * Margin - StripLabel, 2),
            AnchoredPosition = new Vector2(StripLabel / 2, bottom + GroundLift),
        };
        ground.Add<Image>().Color = Color.Named("raised");
        var (reachLeft, reachRight) = (stills.Min(still => still.X), stills.Max(still => still.XMax));
        var feet = cell / 2 - (reachLeft + reachRight) / 2 * scale;
        var lift = Math.Max(0, -stills.Min(still => still.Y)) * scale;
        for (var i = 0; i < Stills; i++)
        {
            var holder = new Node($"{animation}{i}", root)
            {
                Size = new Vector2(cell, height),
                AnchoredPosition = new Vector2(left + i * cell + feet, bottom + GroundLift + lift),
                Scale = new Vector2(scale, scale),
            };
            var figure = template.Clone(holder);
            foreach (var rig in figure.FindAllInChildren<Rig>())
                Pose(rig, animation, i);
        }
    }

    /// <summary>Runs the animation so that the sheet, once settled, shows its still number <paramref name="still"/>.</summary>
    static void Pose(Rig rig, string animation, int still)
    {
        if (rig.Skeleton?.FindAnimation(animation) is not { } found)
            return;
        rig.Play(animation, loop: true);
        rig.TimeScale = Moment(found, still) / SettleSeconds;
    }

    /// <summary>The packed atlas's sprite names, by group, in name order.</summary>
    sealed class SpriteIndex(SortedDictionary<string, List<string>> groups, Dictionary<string, float> sizes)
    {
        const string File = "atlas/index.json";

        /// <summary>Texture pixels of a picture's longer side above which a group's pictures are backdrops, not icons.</summary>
        const float LargeSide = 512;

        /// <summary>True when most of the pictures are large: backdrops, headers, maps, portraits.</summary>
        public bool AreLarge(IReadOnlyList<string> sprites) =>
            sprites.Count(sprite => sizes.GetValueOrDefault(sprite) > LargeSide) * 2 > sprites.Count;

        public IEnumerable<string> Groups => groups.Keys;

        public IReadOnlyList<string> Group(string group) => groups.TryGetValue(group, out var sprites) ? sprites : [];

        public static SpriteIndex Read(string content)
        {
            var groups = new SortedDictionary<string, List<string>>(StringComparer.Ordinal);
            var sizes = new Dictionary<string, float>(StringComparer.Ordinal);
            var path = Path.Combine(content, File);
            if (!System.IO.File.Exists(path))
                return new SpriteIndex(groups, sizes);
            using var document = JsonDocument.Parse(System.IO.File.ReadAllText(path));
            foreach (var sprite in document.RootElement.GetProperty("sprites").EnumerateObject())
            {
                var slash = sprite.Name.IndexOf('/');
                if (slash <= 0)
                    continue;
                var group = sprite.Name[..slash];
                if (!groups.TryGetValue(group, out var names))
                    groups[group] = names = [];
                names.Add(sprite.Name);
                sizes[sprite.Name] = Math.Max(sprite.Value.GetProperty("w").GetSingle(), sprite.Value.GetProperty("h").GetSingle());
            }
            foreach (var names in groups.Values)
                names.Sort(StringComparer.Ordinal);
            return new SpriteIndex(groups, sizes);
        }
    }
}

/*
 * Builds and positions the world page shown in the map window. OnOpen picks the rows of the
 * current world, works out how far the page may move, fills one WorldMapPoint per row, reads the
 * open mode and map id, then centres the page; SetCenter therefore needs both the bounds and the
 * placed points. listPointData and listMapPoint are matched by index, and the extension view walks
 * the same pair. ShowMainWorld restores the nodes that view hides and centres again, because it
 * also moves the page.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The world picture with a point for each row of the player's current world, the head marker on the point the player
/// comes from and the arrow on the first point that can be chosen.
/// </summary>
public sealed partial class WorldMapPage : WindowPage
{
    /// <summary>
    /// Serves twice: ids up to and including 1000 belong to the world before rebirth and larger
    /// ones to the world after, while row 1000 itself is the home row that the extension view keeps
    /// visible.
    /// </summary>
    public const int HomeRowLimit = 1000;
    const int LevelLabel = 74;
    const int PowerLabel = 186;
    const int StoryTurnTask = 2017;
    const int FirstPointRow = 1;
    const int LaterPointRow = 9;
    const string PointTemplate = "WorldMapPoint";
    const string PointFolder = "UI/UIWidget/";
    const string HomePointPath = "HomePoint";
    const string PictureName = "Map_Bg";
    const string PictureGroup = "Map";
    const string FirstWorldPicture = "ui_map_world_01";
    const string RebornWorldPicture = "ui_map_world_02";

    public Node? Head;
    public Label? _name;
    public Label? _power;
    public Node? MapPoint;
    public Node? ExtenMapPoint;
    public Node? Arrow;

    /// <summary>
    /// Entry i here describes entry i of listMapPoint. The rows are gathered anew on each opening
    /// while the points stay, so the loops that index both stop at the shorter list.
    /// </summary>
    public readonly List<ExploreConfig> listPointData = [];
    public readonly List<WorldMapPoint> listMapPoint = [];

    public eOpenMap eopenmap = eOpenMap.MainScene;
    public int SetMapid { get; set; }

    public float moveXmax;
    public float moveXmin;
    public float moveYmax;
    public float moveYmin;

    public override void OnInit()
    {
        Head = Child("Head");
        _name = Get<Label>("Head/Text1");
        _power = Get<Label>("Head/Text2");
        MapPoint = Child("MapPoint");
        ExtenMapPoint = Child("ExtenMapPoint");
        Arrow = Child("Arrow");
    }

    public override void OnOpen(params object[] args)
    {
        GatherRows();
        if (listPointData.Count == 0)
        {
            Close();
        }
        else
        {
            SetBounds();
            ShowMapPoint();
            ReadArgs(args);
            SetCenter();
        }
        PlayerInfo();
    }

    public override void OnClose() { }

    public override void ChangeLanguage()
    {
        Localization.SetFont(_name);
        Localization.SetFont(_power);
    }

    void GatherRows()
    {
        listPointData.Clear();
        var reborn = PlayerManager.Instance.FirstReincarn;
        ShowPicture(reborn);
        foreach (var row in ConfigPool.Instance.GetListConfig<ExploreConfig>())
        {
            if (reborn ? row.id > HomeRowLimit : row.id <= HomeRowLimit)
                listPointData.Add(row);
        }
    }

    /// <summary>The world after rebirth lies on the same chart inked by night.</summary>
    void ShowPicture(bool reborn)
    {
        if (Node.Find(PictureName)?.Find<Image>() is { } picture)
            picture.Sprite = UiSprites.Get(PictureGroup, reborn ? RebornWorldPicture : FirstWorldPicture);
    }

    /// <summary>
    /// An argument that is missing or of another type leaves the value from the previous opening in
    /// place.
    /// </summary>
    void ReadArgs(object[] args)
    {
        if (args.Length > 0 && args[0] is eOpenMap mode)
            eopenmap = mode;
        if (args.Length > 1 && args[1] is int id)
            SetMapid = id;
    }

    void SetBounds()
    {
        var windows = WindowManager.Instance;
        var view = ZERAZ.GetIsiPhoneX() != 0 ? new Vector2(720, windows.XSize.Y) : windows.BgSize;
        var picture = Node.Find(PictureName)?.Size ?? view;
        // Half the overhang is the farthest the centred page can shift. A picture 1291 wide in a
        // view 720 wide gives (1291 - 720) / 2 = 285.5, so x runs from -285.5 to 285.5. The floor
        // of 0 matters when the picture is smaller than the view: min would otherwise exceed max
        // and Math.Clamp would throw.
        moveXmax = Math.Max(0, (picture.X - view.X) * 0.5f);
        moveXmin = -moveXmax;
        moveYmax = Math.Max(0, (picture.Y - view.Y) * 0.5f);
        moveYmin = -moveYmax;
    }

    /// <summary>One point per row, reused across openings; the last row is the home point the template holds.</summary>
    public void ShowMapPoint()
    {
        for (var i = 0; i < listPointData.Count; i++)
        {
            var row = listPointData[i];
            if (PointFor(i, i == listPointData.Count - 1, row) is not { } point)
                continue;
            point.SetExploreConfig(row);
            if (row.Type == 1)
            {
                if (point.mAppear is not null)
                    point.mAppear.Enabled = false;
                point.Node.Active = IsShown(row);
                point.BtnPoint!.Node.Active = true;
            }
            else
            {
                // Extension points start hidden with their animator enabled; ShowExtensionWorld or
                // RandomExtensionMapPoint later activates the one it needs.
                if (point.mAppear is not null)
                    point.mAppear.Enabled = true;
                point.Node.Active = false;
            }
        }
    }

    WorldMapPoint? PointFor(int index, bool last, ExploreConfig row)
    {
        if (last && Node.Find(HomePointPath)?.Find<WorldMapPoint>() is { } home)
        {
            // Init runs once, when the home point first joins the list. The loop reaches it last,
            // so it is appended behind the clones, or takes over the slot if a point already holds
            // this index.
            if (!listMapPoint.Contains(home))
            {
                home.Init();
                if (index < listMapPoint.Count)
                    listMapPoint[index] = home;
                else
                    listMapPoint.Add(home);
            }
            return home;
        }
        if (index < listMapPoint.Count)
            return listMapPoint[index];
        if (ResourcesManager.Instance.GetResource<Node>(PointTemplate, PointFolder) is not { } template)
            return null;
        var node = template.Clone(row.Type == 1 ? MapPoint : ExtenMapPoint);
        node.Position = Vector2.Zero;
        node.Scale = Vector2.One;
        var point = node.GetOrAdd<WorldMapPoint>();
        // Init has to precede SetExploreConfig, which writes to the button and labels without a
        // null check. The zero position above lasts until a row with at least two coordinates
        // replaces it.
        point.Init();
        listMapPoint.Add(point);
        node.Active = false;
        return point;
    }

    /// <summary>The first point gives way to a later one once the story has turned.</summary>
    static bool IsShown(ExploreConfig row)
    {
        // Asked afresh on each call, so finishing the task swaps row 1 for row 9 the next time
        // ShowMapPoint or ShowMainWorld runs.
        var turned = TaskManager.Instance.IsCompleteMainTask(StoryTurnTask);
        return row.id switch
        {
            FirstPointRow => !turned,
            LaterPointRow => turned,
            _ => true,
        };
    }

    public void ShowMainWorld()
    {
        Head!.Active = true;
        Arrow!.Active = true;
        MapPoint!.Active = true;
        ExtenMapPoint!.Active = false;
        for (var i = 0; i < listMapPoint.Count && i < listPointData.Count; i++)
        {
            if (listPointData[i].Type == 1)
                listMapPoint[i].Node.Active = IsShown(listPointData[i]);
        }
        SetCenter();
    }

    /// <summary>The head goes to the point the player comes from, the page centres on it within its bounds, the arrow marks the first choice.</summary>
    public void SetCenter()
    {
        for (var i = 0; i < listMapPoint.Count && i < listPointData.Count; i++)
        {
            var row = listPointData[i];
            // MapScene asks for a positive id because an unset SetMapid of 0 would otherwise match
            // a home row, whose Mapid is 0. DailyMap matches no row, so the head keeps its place.
            var here = eopenmap switch
            {
                eOpenMap.MapScene => SetMapid > 0 && row.Mapid == SetMapid,
                eOpenMap.MainScene => row.Type == 1 && row.Mapid == 0,
                _ => false,
            };
            if (here)
                Head!.Position = listMapPoint[i].Node.Position;
        }
        // The page moves opposite to the head to bring it to the middle: a head at x 400 asks for
        // -400, which a bound of -285.5 cuts short. DailyMap asks for -moveXmin, the upper x
        // bound.
        var target = eopenmap == eOpenMap.DailyMap ? new Vector2(-moveXmin, 0) : -Head!.Position;
        Node.Position = new Vector2(Math.Clamp(target.X, moveXmin, moveXmax), Math.Clamp(target.Y, moveYmin, moveYmax));
        // List order decides which point gets the arrow; if none is interactable, the arrow stays
        // where it was.
        var first = listMapPoint.Find(p => p.BtnPoint is { Interactable: true });
        if (first is not null)
            Arrow!.Position = first.Node.Position;
    }

    public void PlayerInfo()
    {
        if (GameApp.player is not { } hero)
            return;
        var account = PlayerManager.Instance.curPlayerAccount;
        // The account's name needs both strings to be non-empty; a null account or property also
        // fails the pattern, and the hero's own name is used.
        var name = account is { UserName.Length: > 0, UserAccount.Length: > 0 } ? account.UserName : hero.PlayerName;
        _name!.Text =
            Localization.GetText(LevelLabel) + hero.Level.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + name;
        _power!.Text =
            Localization.GetUIText(PowerLabel)
            + HomeManager.Instance.GetAllPower().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

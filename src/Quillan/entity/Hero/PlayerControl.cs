using System.Collections.Generic;
using Quillan.Engine;
using Quillan.Paths;

namespace Quillan;

/// <summary>
/// The one scene component that moves the hero over the dungeon floor: it builds the hero's models, turns a tap into a path,
/// walks it a cell at a time, runs the map objects met on the way and lets the first two partners follow. Features pause and
/// stop the walk through it.
/// </summary>
public sealed partial class PlayerControl : Component
{
    /// <summary>Size reference of the character models; models are scaled by <see cref="kPlayerSizeScale"/> / this.</summary>
    public const float kPlayerSize = 160;

    public const float kPlayerSizeScale = 110;

    const string CameraName = "Camera";
    const float CameraScaleFactor = 6.5f;
    const int HeroRow = 1;
    const string ArtCharFolder = "Art/Char/";
    const string ArtWeaponFolder = "Art/Weapon/";

    static readonly HostLocal<PlayerControl?> playerControl = new(() => null);

    readonly Queue<PathFinderNode> walkPath = new();

    /// <summary>The map object on the target cell of the current walk; the map input clears it before each new tap.</summary>
    public MapEventBase? eventObject;

    /// <summary>The hero being moved.</summary>
    public Player? player;

    /// <summary>A step is under way.</summary>
    public bool isMove;

    /// <summary>Walking is allowed; false pauses the walk.</summary>
    public bool isCanMove = true;

    public int tagX;
    public int tagY;

    /// <summary>The hero's root object: this component's own.</summary>
    public Node? playerObj;

    /// <summary>The partners on the map by partner row id, filled by the map scene when it loads.</summary>
    public readonly Dictionary<int, TeamPlayer> dicTeamPlayers = new();

    /// <summary>The same partners in the order they were added; the first two follow the hero.</summary>
    public readonly List<TeamPlayer> listTeamPlayers = new();

    public PathFinder? pathFinder;

    /// <summary>Game time of the last accepted direction-pad step.</summary>
    public float firstClick = float.NegativeInfinity;

    public IntVector2 targetPos = new(0, 0);

    public float timeBegin;
    public float endTime;

    /// <summary>The single instance, or null before one exists.</summary>
    public static PlayerControl? Player => playerControl.Value;

    protected override void Awake()
    {
        if (playerControl.Value is { } other && other != this && other.IsAlive())
            other.Node.Destroy();
        playerControl.Value = this;
        Node.KeepAcrossScenes();
        if (Node.Find(CameraName)?.Get<Camera>() is { } camera)
            camera.Size = WindowManager.Instance.cameraScale * CameraScaleFactor;
        if (playerObj == null)
            CreatePlayerView();
    }

    protected override void OnDestroy()
    {
        if (playerControl.Value == this)
            playerControl.Value = null;
    }

    public void Init(Player hero) => player = hero;

    /// <summary>The developer test fight's hero, which this control only places.</summary>
    public FightPlayer? fightPlayer;

    /// <summary>Binds the control to the developer test fight's hero.</summary>
    public void InitFight(FightPlayer hero) => fightPlayer = hero;

    /// <summary>Puts the developer test fight's hero on the cell.</summary>
    public void SetFightXY(int x, int y) => fightPlayer?.SetPos(x, y);

    public void Release() => Node.Destroy();

    /// <summary>Builds the hero's models from the hero row: one hidden model per facing, each carrying its torch.</summary>
    public void CreatePlayerView()
    {
        if (ConfigPool.Instance.GetConfig<PlayerConfig>(HeroRow) is not { } row)
            return;
        playerObj = Node;
        Node.Name = row.PlayerName;
        for (var i = 0; i < row.ModelName.Length; i++)
        {
            var name = row.ModelName[i];
            if (ResourcesManager.Instance.GetResource<Node>(name, ArtCharFolder) is not { } template)
                continue;
            var model = template.Clone(Node);
            model.Name = name;
            if (model.Find<Rig>() is { } rig)
                rig.Node.Scale = new System.Numerics.Vector2(
                    rig.Node.Scale.X * kPlayerSizeScale / kPlayerSize,
                    rig.Node.Scale.Y * kPlayerSizeScale / kPlayerSize
                );
            model.Active = false;
            if (i < row.FxTorch.Length && model.Children.Count > 0)
                AttachTorch(model.Children[0], row.FxTorch[i]);
        }
    }

    static void AttachTorch(Node holder, string torchName)
    {
        if (ResourcesManager.Instance.GetResource<Node>(torchName, ArtWeaponFolder) is not { } template)
            return;
        var torch = template.Clone(holder);
        torch.Name = torchName;
        torch.Scale = System.Numerics.Vector2.One;
        torch.Position = System.Numerics.Vector2.Zero;
        torch.Rotation = 0;
    }

    /// <summary>Puts the hero on the cell, with every partner that has a view and stands on the same cell.</summary>
    public void SetXY(int x, int y)
    {
        player?.SetPos(x, y);
        foreach (var partner in dicTeamPlayers.Values)
        {
            if (partner.EntityObj != null)
                partner.SetPos(x, y);
        }
    }

    /// <summary>Stops walking and forgets the partners of the last floor.</summary>
    public void InitTeamPlayers()
    {
        StopMove();
        dicTeamPlayers.Clear();
        listTeamPlayers.Clear();
    }
}

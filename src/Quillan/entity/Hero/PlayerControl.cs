using System.Collections.Generic;
using Quillan.Engine;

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

    /// <summary>The hero being moved.</summary>
    public Player? player;

    /// <summary>The hero's root object: this component's own.</summary>
    public Node? playerObj;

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
}

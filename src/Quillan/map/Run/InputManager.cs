using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;
using Quillan.Paths;

namespace Quillan;

/// <summary>
/// Turns presses on the dungeon floor into the hero's actions: a held press points at a cell and searches a way there, the
/// release walks it; a long press on a monster shows it; in dig or jump mode a press digs or jumps instead. It walks and
/// digs nothing itself: the hero's movement control and the run do.
/// </summary>
public sealed partial class InputManager : MonoSingleton<InputManager>
{
    public const int Walking = 0;
    public const int DigWithItem = 1;
    public const int JumpSkill = 2;
    public const int DigSkill = 3;

    const string EffectFolder = "Art/Effect/";
    const float LongPress = 1f;

    public int endX;
    public int endY;
    public int cellX;
    public int cellY;
    public List<PathFinderNode>? paths;
    public MoveEffect? moveEffect;
    public bool isDown;

    /// <summary>0 walking, 1 digging with the digging item, 2 jumping with the jump skill, 3 digging with the dig skill.</summary>
    public int IsExcavateWall;

    public MoveEffect? ExcavateRed;

    /// <summary>Input is suspended: the whole frame step does nothing.</summary>
    public bool OnPause;

    /// <summary>0 from the start of each press, 1 once the long press on a monster has been reached.</summary>
    public float OnPressTime = 1;

    /// <summary>Seconds held on monsters towards the long press.</summary>
    public float intenval;

    /// <summary>The last held frame's ray found no floor under the pointer.</summary>
    public bool isRayCastFalse;

    /// <summary>In the direction-pad mode, where the press on the floor was, from the screen's centre: the release puts the pad there.</summary>
    public Vector2 virtualKeyPos;

    /// <summary>Where the map scene's floor lies in the world; a pointer outside it finds no floor. Null outside the map scene.</summary>
    public Rect? FloorSurface { get; set; }

    /// <summary>This press has had a held frame, which found the path its release walks (or none).</summary>
    bool pointed;

    /// <summary>
    /// The floor cell of a tap let go after a kill while the fight still counted, and where on the screen it was let go;
    /// walked once the fight ends.
    /// </summary>
    (int X, int Y, Vector2 Screen)? keptTap;

    public override void Initialize()
    {
        base.Initialize();
        moveEffect ??= Marker("Move01");
        ExcavateRed ??= Marker("ExcavateRed");
    }

    /// <summary>Lets the floor take presses, or stops it, where the dungeon's input is up; elsewhere there is nothing to switch.</summary>
    public static void SetFloorInput(bool on)
    {
        if (HasInstance)
            Instance.Enabled = on;
    }

    MoveEffect? Marker(string name)
    {
        if (ResourcesManager.Instance.GetResource<Node>(name, EffectFolder, eResourcesType.Fight) is not { } template)
            return null;
        var marker = template.Clone(Node);
        var effect = marker.GetOrAdd<MoveEffect>();
        marker.Active = false;
        return effect;
    }

    /// <summary>
    /// The truncated cell of a world coordinate and the cell whose centre is nearest: halfway between two centres goes to the
    /// higher cell; left of or below the floor's origin the truncated value stands.
    /// </summary>
    public static (int Cell, int Nearest) NearestCell(float position)
    {
        var cell = (int)(position / MapManager.MapNodeWidth);
        var next = (float)((cell + 1) * MapManager.MapNodeWidth);
        if (next - 0.45f <= position && position <= next + 0.45)
            return (cell, cell + 1);
        return (cell, cell);
    }

    /// <summary>With false, drops the found path and ends the press; windows call it with true when they close, which changes nothing.</summary>
    public void SetClassObjActive(bool enable)
    {
        if (!enable)
            CancelPress();
    }

    public void OnAppPause() => OnPause = true;

    public void OnAppFocous() => OnPause = false;

    protected override void OnDisable() => CancelPress();

    void CancelPress()
    {
        paths = null;
        isDown = false;
        keptTap = null;
    }
}

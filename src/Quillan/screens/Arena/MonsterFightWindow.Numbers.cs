using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class MonsterFightWindow
{
    const string FieldPath = "Center";

    // A hit number is 240 by 80 design units shown at a hundredth of a unit, and its widest flight takes it 1 across and 1.3 up.
    const float NumberHalfWidth = 1.2f;
    const float NumberHalfHeight = 0.4f;
    const float NumberFlightAcross = 1f;
    const float NumberFlightUp = 1.3f;
    const float FieldMargin = 0.1f;

    /// <summary>
    /// Where a hit number over a fighter or partner at <paramref name="worldPosition"/> starts: moved onto the field between
    /// the two bars, so that its whole flight shows even when the one hit stands past the edge of the view. Away from a lane
    /// battle it starts where it is asked to.
    /// </summary>
    public static Vector2 NumberPlace(Vector2 worldPosition)
    {
        if (
            WindowManager.Instance.GetWindow<MonsterFightWindow>(WindowID.MonsterFightWindow) is not { Active: true } window
            || window.Node.Find(FieldPath) is not { } field
            || ((MapManager.Instance.map as DungeonMap)?.monsterCamera ?? Camera.Main) is not { } camera
        )
            return worldPosition;
        var rect = field.WorldRect;
        var a = camera.ScreenToWorld(new Vector2(rect.X, rect.Y));
        var b = camera.ScreenToWorld(new Vector2(rect.XMax, rect.YMax));
        var low = Vector2.Min(a, b) + new Vector2(NumberHalfWidth + NumberFlightAcross + FieldMargin, NumberHalfHeight + FieldMargin);
        var high =
            Vector2.Max(a, b)
            - new Vector2(NumberHalfWidth + NumberFlightAcross + FieldMargin, NumberHalfHeight + NumberFlightUp + FieldMargin);
        return new Vector2(Within(worldPosition.X, low.X, high.X), Within(worldPosition.Y, low.Y, high.Y));
    }

    // A field too small for the flight holds the number at its middle.
    static float Within(float value, float low, float high) => low <= high ? System.Math.Clamp(value, low, high) : (low + high) / 2f;
}

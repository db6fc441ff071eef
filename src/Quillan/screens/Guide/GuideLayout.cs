using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The spotlight of a guide step: four dimming pictures that leave a hole of <see cref="frameWidth"/> by
/// <see cref="frameHeight"/> around the node's origin, a lit frame round the hole and one arrow beside it. It lays itself
/// out every frame, so new values show in the next frame. Every picture is optional.
/// </summary>
public sealed class GuideLayout : Component
{
    public const int SignNone = 0;
    public const int SignUp = 1;
    public const int SignDown = 2;
    public const int SignLeft = 3;
    public const int SignRight = 4;

    public float frameWidth { get; set; } = 100;

    public float frameHeight { get; set; } = 100;

    /// <summary>How much larger than the hole the lit frame is, in each direction.</summary>
    public float imageCorrected { get; set; } = 10;

    /// <summary>The gap between the hole and the arrow.</summary>
    public float signCorrected { get; set; } = 10;

    /// <summary>Which arrow shows: 1 above, 2 below, 3 left, 4 right, any other value none.</summary>
    public int showSign { get; set; }

    public int SetShowSign
    {
        get => showSign;
        set => showSign = value;
    }

    public Image? Image_RT { get; set; }

    public Image? Image_RB { get; set; }

    public Image? Image_LB { get; set; }

    public Image? Image_LT { get; set; }

    public Image? Light_Frame { get; set; }

    public Node? RTPoint { get; set; }

    public Node? LBPoint { get; set; }

    public Node? sign_up { get; set; }

    public Node? sign_down { get; set; }

    public Node? sign_left { get; set; }

    public Node? sign_right { get; set; }

    /// <summary>The hole in world units (design units on the interface).</summary>
    public Rect HoleWorldRect
    {
        get
        {
            var low = Node.ToWorld(new Vector2(-frameWidth / 2, -frameHeight / 2));
            var high = Node.ToWorld(new Vector2(frameWidth / 2, frameHeight / 2));
            return Rect.FromMinMax(Vector2.Min(low, high), Vector2.Max(low, high));
        }
    }

    protected override void Start() => Reposition();

    protected override void Update() => Reposition();

    /// <summary>Places the dimming pictures, the frame, the corner markers and the arrows around the hole.</summary>
    public void Reposition()
    {
        var frame = new Vector2(frameWidth, frameHeight);
        if (Image_RT.IsAlive() && Image_RB.IsAlive() && Image_LB.IsAlive() && Image_LT.IsAlive() && Light_Frame.IsAlive())
        {
            // Each corner sits against the hole's corner by its own picture's size; the lambdas capture nothing, as this runs every frame.
            Place(Image_RT, frame, static (size, hole) => new Vector2(size.X / 2 - hole.X / 2, size.Y / 2 + hole.Y / 2));
            Place(Image_RB, frame, static (size, hole) => new Vector2(size.X / 2 + hole.X / 2, hole.Y / 2 - size.Y / 2));
            Place(Image_LB, frame, static (size, hole) => new Vector2(hole.X / 2 - size.X / 2, -size.Y / 2 - hole.Y / 2));
            Place(Image_LT, frame, static (size, hole) => new Vector2(-size.X / 2 - hole.X / 2, size.Y / 2 - hole.Y / 2));
            Light_Frame.Node.Size = frame + new Vector2(imageCorrected);
        }
        if (RTPoint.IsAlive() && LBPoint.IsAlive())
        {
            RTPoint.Position = new Vector2(-frame.X / 2, frame.Y / 2);
            LBPoint.Position = new Vector2(frame.X / 2, -frame.Y / 2);
        }
        var gap = signCorrected;
        PlaceSign(sign_up, SignUp, new Vector2(0, frame.Y / 2 + gap), new Vector2(0, 0.5f));
        PlaceSign(sign_down, SignDown, new Vector2(0, -frame.Y / 2 - gap), new Vector2(0, -0.5f));
        PlaceSign(sign_left, SignLeft, new Vector2(-frame.X / 2 - gap, 0), new Vector2(-0.5f, 0));
        PlaceSign(sign_right, SignRight, new Vector2(frame.X / 2 + gap, 0), new Vector2(0.5f, 0));
    }

    static void Place(Image image, Vector2 hole, System.Func<Vector2, Vector2, Vector2> at) =>
        image.Node.Position = at(image.Node.Size, hole);

    // Every arrow is placed by the height of its picture, so one picture size serves the four sides: it stands off the hole's
    // edge by that height times the side's share.
    void PlaceSign(Node? sign, int which, Vector2 edge, Vector2 share)
    {
        if (!sign.IsAlive() || sign.Children.Count == 0)
            return;
        sign.Position = edge + share * sign.Children[0].Size.Y;
        sign.Active = showSign == which;
    }
}

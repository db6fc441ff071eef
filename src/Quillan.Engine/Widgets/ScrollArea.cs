using System.Numerics;

namespace Quillan.Engine;

/// <summary>
/// A view onto a larger <see cref="Content"/> that the player drags, flicks or scrolls with the wheel. Past an edge the content
/// stretches on a rubber band (<see cref="ScrollMovement.Elastic"/>) and springs back; let go, it glides and slows down.
/// It clips its children to the view. The pointer handlers are virtual, so a list can add to them.
/// </summary>
public partial class ScrollArea : Component, IPotentialDrag, IBeginDrag, IDrag, IEndDrag, IScroll
{
    /// <summary>Design units that one wheel notch moves the content, times <see cref="ScrollSensitivity"/>.</summary>
    public const float WheelStep = 48;

    Vector2 velocity;
    bool dragging;
    Vector2 pointerStart;
    Vector2 contentStart;
    Node? viewport;
    bool awake;

    /// <summary>The node that moves; usually a child of the viewport.</summary>
    public Node? Content { get; set; }

    /// <summary>The visible window; its own node when none is given.</summary>
    public Node? Viewport
    {
        get => viewport;
        set
        {
            viewport = value;
            if (awake)
                PrepareView();
        }
    }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds that the spring-back takes to settle, roughly.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content keeps gliding after a flick.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of its speed that gliding content keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public float ScrollSensitivity { get; set; } = 1;

    /// <summary>Raised with <see cref="NormalizedPosition"/> in the frame's late step whenever the content or the view moved or resized.</summary>
    public Signal<Vector2> OnValueChanged { get; } = new();

    /// <summary>Content units per second.</summary>
    [NotCloned]
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    public bool IsDragging => dragging;

    public void StopMovement() => velocity = Vector2.Zero;

    protected Node ViewNode => Viewport.IsAlive() ? Viewport! : Node;

    bool IsActive => Enabled && Node.ActiveInHierarchy && Content.IsAlive();

    protected override void Awake()
    {
        awake = true;
        PrepareView();
    }

    // The view clips what scrolls out of it, and takes the pointer in the gaps between rows.
    void PrepareView()
    {
        ViewNode.GetOrAdd<Clip>();
        if (ViewNode.Find<Graphic>() == null)
            ViewNode.Add<Image>().Color = Color.Clear;
    }

    protected override void OnEnable() => ListenToScrollbars(true);

    protected override void OnDisable()
    {
        ListenToScrollbars(false);
        dragging = false;
        velocity = Vector2.Zero;
    }

    public virtual void OnPotentialDrag(PointerEvent e) => velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent e)
    {
        if (!IsActive)
            return;
        UpdateBounds();
        pointerStart = ViewNode.ToLocal(e.Position);
        contentStart = Content!.AnchoredPosition;
        dragging = true;
    }

    public virtual void OnDrag(PointerEvent e)
    {
        if (!dragging || !IsActive)
            return;
        UpdateBounds();
        var target = contentStart + (ViewNode.ToLocal(e.Position) - pointerStart);
        var offset = EdgeOffset(target - Content!.AnchoredPosition);
        target += offset;
        if (Movement == ScrollMovement.Elastic)
        {
            if (offset.X != 0)
                target.X -= RubberDelta(offset.X, viewBounds.Size.X);
            if (offset.Y != 0)
                target.Y -= RubberDelta(offset.Y, viewBounds.Size.Y);
        }
        SetContentPosition(target);
    }

    public virtual void OnEndDrag(PointerEvent e) => dragging = false;

    public virtual void OnScroll(PointerEvent e)
    {
        if (!IsActive)
            return;
        Layout.Flush(Node);
        UpdateBounds();
        // The wheel turns along y; a list that moves only across takes it as x.
        var delta = new Vector2(0, -e.Wheel * WheelStep);
        if (Horizontal && !Vertical)
            delta = new Vector2(delta.Y, 0);
        var position = Content!.AnchoredPosition + delta * ScrollSensitivity;
        if (Movement == ScrollMovement.Clamped)
            position += EdgeOffset(position - Content.AnchoredPosition);
        SetContentPosition(position);
        UpdateBounds();
    }

    // How far past an edge the content shows for a pull of `overStretch`: less and less the further it is pulled.
    static float RubberDelta(float overStretch, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretch) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretch);
}

/*
 * Moves the content once a frame while it is not dragged, and passes changes on to the bars and
 * listeners. LateUpdate measures first, then either lets Glide carry the content on by the shared
 * velocity or, during a drag, learns that velocity from how far the pointer handlers moved it.
 * Both ways of moving go through SetContentPosition, which holds locked axes still and remeasures
 * the bounds.
 */
using System.Numerics;

namespace Quillan.Engine;

partial class ScrollArea
{
    Box previousViewBounds;
    Box previousContentBounds;
    Vector2 previousPosition;

    protected override void LateUpdate()
    {
        if (!Content.IsAlive())
            return;
        // Order matters: the viewport is fitted to settled layout sizes, and the bounds are then
        // taken from the fitted viewport.
        Layout.Flush(Node);
        FitViewport();
        UpdateBounds();
        UpdateScrollbarVisibility();
        var dt = Time.UnscaledDelta;
        var offset = EdgeOffset(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
            Glide(offset, dt);
        if (dragging && Inertia)
        {
            // Must run before RememberPrevious overwrites previousPosition. Blending evens out
            // jerky pointer steps: at dt 0.02 a fifth of the measured speed is taken, from 0.1 up
            // all of it.
            var measured = (Content!.AnchoredPosition - previousPosition) / dt;
            velocity = Vector2.Lerp(velocity, measured, MathF.Min(1, dt * 10));
        }
        if (viewBounds != previousViewBounds || contentBounds != previousContentBounds || Content!.AnchoredPosition != previousPosition)
        {
            UpdateScrollbars(offset);
            OnValueChanged.Invoke(NormalizedPosition);
            RememberPrevious();
        }
    }

    /// <summary>Free movement after a drag: springing back from an edge, or gliding and slowing down.</summary>
    void Glide(Vector2 offset, float dt)
    {
        var position = Content!.AnchoredPosition;
        for (var axis = 0; axis < 2; axis++)
        {
            var at = Axis(position, axis);
            var speed = Axis(velocity, axis);
            if (Movement == ScrollMovement.Elastic && Axis(offset, axis) != 0)
                at = Smoothing.CriticallyDamped(at, at + Axis(offset, axis), ref speed, Elasticity, dt);
            else if (Inertia)
            {
                // The power makes slowing independent of frame rate: at rate 0.25, two steps of
                // 0.5 s halve the speed twice, just as one step of 1 s quarters it.
                speed *= MathF.Pow(DecelerationRate, dt);
                // Decay alone only approaches zero, so this cut ends the glide.
                if (MathF.Abs(speed) < 1)
                    speed = 0;
                at += speed * dt;
            }
            else
                speed = 0;
            position = WithAxis(position, axis, at);
            velocity = WithAxis(velocity, axis, speed);
        }
        if (velocity == Vector2.Zero)
            return;
        // EdgeOffset is given the intended move, not the position, and returns the correction.
        if (Movement == ScrollMovement.Clamped)
            position += EdgeOffset(position - Content.AnchoredPosition);
        SetContentPosition(position);
    }

    void RememberPrevious()
    {
        previousViewBounds = viewBounds;
        previousContentBounds = contentBounds;
        previousPosition = Content!.AnchoredPosition;
    }

    /// <summary>Moves the content to <paramref name="position"/> on the axes that may move.</summary>
    protected void SetContentPosition(Vector2 position)
    {
        var present = Content!.AnchoredPosition;
        if (!Horizontal)
            position.X = present.X;
        if (!Vertical)
            position.Y = present.Y;
        if (position == present)
            return;
        Content.AnchoredPosition = position;
        UpdateBounds();
    }

    static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    static Vector2 WithAxis(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}

using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>The icon of a drop: it rises over its cell, then flies to the hero, shrinking, and is gone with a pickup sound.</summary>
public sealed class DropItemAnimat : Component
{
    public const int SortingOrder = 70;

    /// <summary>Distance from the hero at which the icon counts as picked up.</summary>
    const float PickupDistance = 0.25f;

    static readonly Vector2 PickedScale = new(0.3f, 0.3f);

    /// <summary>Seconds of the rise.</summary>
    public float speedTime = 2f;

    /// <summary>The flight takes the squared distance to the hero divided by this, in seconds.</summary>
    public float flySpeend = 2f;

    /// <summary>Height of the rise in world units, given by the template.</summary>
    public float moveY;

    public bool moveEnd;

    /// <summary>The pool the icon came from and goes back to; an icon without one is destroyed when it lands.</summary>
    public SpawnPool? pool;

    SpriteRenderer? sprite;
    Vector2 startScale;
    Tween? rise;

    protected override void Awake()
    {
        sprite = Node.FindInChildren<SpriteRenderer>(includeInactive: true);
        sprite?.SortingOrder = SortingOrder;
        startScale = Node.Scale;
    }

    /// <summary>Shows the icon over cell (x, y), at its full size and not yet flying.</summary>
    public void SetSprite(Sprite? icon, Vector2 vector2)
    {
        sprite?.Sprite = icon;
        Node.Position = new Vector2((int)vector2.X * MapManager.MapNodeWidth, (int)vector2.Y * MapManager.MapNodeHeight);
        Node.Scale = startScale;
        moveEnd = false;
    }

    /// <summary>
    /// Makes the icon's rise ahead of its first flight, at rest: a pooled copy readied with the floor then flies off a kill
    /// without making one.
    /// </summary>
    public void Ready() =>
        rise ??= Tween.AtRest(Node, () => Node.Position, position => Node.Position = position).OnComplete(() => moveEnd = true);

    /// <summary>The rise over the cell; an icon used again plays its own rise once more.</summary>
    public void Play()
    {
        Ready();
        rise!.Replay(Node.Position + new Vector2(0, moveY), speedTime);
    }

    protected override void Update()
    {
        if (!moveEnd || GameApp.player?.EntityObj is not { } hero || !hero.IsAlive())
            return;
        var target = hero.WorldPosition;
        var position = Node.WorldPosition;
        var seconds = Vector2.DistanceSquared(position, target) / flySpeend;
        // Chasing the hero anew each frame: a fresh flight over the time the distance left asks for, which homes on a moving hero.
        var step = seconds <= Time.Delta ? 1f : Time.Delta / seconds;
        Node.WorldPosition = Vector2.Lerp(position, target, step);
        Node.Scale = Vector2.Lerp(Node.Scale, PickedScale, step);
        if (Vector2.Distance(Node.WorldPosition, target) >= PickupDistance)
            return;
        SoundManager.Instance.PlaySE(eSEType.ItemGet);
        PooledEffects.Finish(Node, pool);
    }
}

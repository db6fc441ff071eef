using System.Numerics;

namespace Quillan.Engine;

public sealed partial class Rig
{
    /// <summary>From rig pixels to the node's space.</summary>
    Matrix3x2 ToNode => Matrix3x2.CreateScale((FlipX ? -1f : 1f) / Sprite.PixelsPerUnit, 1f / Sprite.PixelsPerUnit);

    /// <summary>Where a bone is in the world, or null when the rig has no such bone.</summary>
    public Vector2? BoneWorldPosition(string bone) =>
        CurrentPose() is { } current && skeleton!.FindBone(bone) is { } found
            ? Node.ToWorld(Vector2.Transform(current.World(found.Index).Translation, ToNode))
            : null;

    /// <summary>A bone's rotation in degrees relative to the rig's node, counter-clockwise, mirrored with the figure.</summary>
    public float? BoneRotation(string bone)
    {
        if (CurrentPose() is not { } current || skeleton!.FindBone(bone) is not { } found)
            return null;
        var axis = Vector2.TransformNormal(Vector2.UnitX, current.World(found.Index) * ToNode);
        return MathF.Atan2(axis.Y, axis.X) * (180f / MathF.PI);
    }

    /// <summary>
    /// The box around every part the animation shows at that moment, in the node's space; null when the rig has no such
    /// animation or shows nothing then. A sheet of stills lays figures out by it so that each keeps clear of the next.
    /// </summary>
    public Rect? BoundsAt(string animation, float seconds)
    {
        if (skeleton?.FindAnimation(animation) is not { } found)
            return null;
        var moment = new RigPose(skeleton);
        moment.Reset();
        moment.Apply(found, seconds);
        moment.Solve();
        return Bounds(moment);
    }

    /// <summary>Whether the figure as it is shown now covers the world point: the point lies in the box around its parts.</summary>
    public bool Covers(Vector2 worldPoint) =>
        CurrentPose() is { } current && Bounds(current) is { } box && box.Contains(Node.ToLocal(worldPoint));

    Rect? Bounds(RigPose moment)
    {
        var wear = Wear();
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var slots = skeleton!.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            if (Part(moment, wear, slots[i]) is not { } part)
                continue;
            var (topLeft, topRight, bottomRight, bottomLeft) = Corners(part.Sprite, part.Placement);
            min = Vector2.Min(min, Vector2.Min(Vector2.Min(topLeft, topRight), Vector2.Min(bottomRight, bottomLeft)));
            max = Vector2.Max(max, Vector2.Max(Vector2.Max(topLeft, topRight), Vector2.Max(bottomRight, bottomLeft)));
        }
        return min.X > max.X ? null : Rect.FromMinMax(min, max);
    }

    protected internal override void Draw(Painter painter)
    {
        if (CurrentPose() is not { } current)
            return;
        var wear = Wear();
        for (var i = 0; i < skeleton!.Slots.Count; i++)
        {
            var slot = skeleton.Slots[i];
            if (Part(current, wear, slot) is not { } part)
                continue;
            var tint = current.Color(slot.Index);
            DrawPart(painter, part.Sprite, part.Placement, Color * new Color(tint.X, tint.Y, tint.Z, tint.W));
        }
    }

    RigSkin? Wear() => skeleton!.FindSkin(skin) ?? skeleton.FindSkin(skeleton.DefaultSkin);

    /// <summary>The picture a slot shows in the pose and where it lies in the node's space; null when the slot is empty.</summary>
    (Sprite Sprite, Matrix3x2 Placement)? Part(RigPose current, RigSkin? wear, RigSlot slot)
    {
        if (current.Attachment(slot.Index) is not { } name || Dress(wear, name) is not { } dressed)
            return null;
        var (attachment, sprite) = dressed;
        var placement =
            Matrix3x2.CreateScale(attachment.Scale)
            * Matrix3x2.CreateRotation(attachment.Rotation * (MathF.PI / 180f))
            * Matrix3x2.CreateTranslation(attachment.Position)
            * current.World(slot.Bone)
            * ToNode;
        return (sprite, placement);
    }

    static (Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft) Corners(Sprite sprite, Matrix3x2 placement)
    {
        var size = sprite.Size;
        var min = -sprite.Pivot * size;
        var max = min + size;
        return (
            Vector2.Transform(new Vector2(min.X, max.Y), placement),
            Vector2.Transform(max, placement),
            Vector2.Transform(new Vector2(max.X, min.Y), placement),
            Vector2.Transform(min, placement)
        );
    }

    void DrawPart(Painter painter, Sprite sprite, Matrix3x2 placement, Color color)
    {
        var (topLeft, topRight, bottomRight, bottomLeft) = Corners(sprite, placement);
        painter.Quad(sprite.Texture, sprite.Source, topLeft, topRight, bottomRight, bottomLeft, color, Flags);
        if (flash > 0f)
        {
            var white = Color.White.WithAlpha(color.A * flash / FlashSeconds);
            painter.Quad(sprite.Texture, sprite.Source, topLeft, topRight, bottomRight, bottomLeft, white, Flags | DrawFlags.Additive);
        }
    }

    /// <summary>The skin's picture for an attachment; without a skin entry a name such as "Rig/HeroHead" is taken as the picture.</summary>
    (RigAttachment, Sprite)? Dress(RigSkin? wear, string name)
    {
        var attachment = wear?.Find(name) ?? (name.Contains('/') ? new RigAttachment(name, Vector2.Zero, 0f, Vector2.One) : null);
        if (attachment is null)
            return null;
        return SpriteOf(attachment.Sprite) is { } sprite ? (attachment, sprite) : null;
    }

    Sprite? SpriteOf(string name)
    {
        if (!sprites.TryGetValue(name, out var sprite))
            sprites[name] = sprite = Assets.Sprite(name);
        return sprite;
    }
}

using System.Numerics;

namespace Quillan.Engine;

/// <summary>The live placement of a skeleton's bones and the state of its slots, rebuilt from the setup pose each frame.</summary>
sealed class RigPose
{
    readonly RigData data;
    readonly Vector2[] position;
    readonly float[] rotation;
    readonly Vector2[] scale;
    readonly Matrix3x2[] world;
    readonly string?[] attachment;
    readonly Vector4[] color;

    public RigPose(RigData data)
    {
        this.data = data;
        var bones = data.Bones.Count;
        position = new Vector2[bones];
        rotation = new float[bones];
        scale = new Vector2[bones];
        world = new Matrix3x2[bones];
        attachment = new string?[data.Slots.Count];
        color = new Vector4[data.Slots.Count];
        Reset();
        Solve();
    }

    public RigData Data => data;

    /// <summary>A bone's placement in the rig's space (picture pixels, y up).</summary>
    public Matrix3x2 World(int bone) => world[bone];

    public string? Attachment(int slot) => attachment[slot];

    public Vector4 Color(int slot) => color[slot];

    public void SetAttachment(int slot, string? name) => attachment[slot] = name;

    public void Reset()
    {
        for (var i = 0; i < data.Bones.Count; i++)
        {
            var bone = data.Bones[i];
            position[bone.Index] = bone.Position;
            rotation[bone.Index] = bone.Rotation;
            scale[bone.Index] = bone.Scale;
        }
        for (var i = 0; i < data.Slots.Count; i++)
        {
            var slot = data.Slots[i];
            attachment[slot.Index] = slot.Attachment;
            color[slot.Index] = slot.Color;
        }
    }

    /// <summary>Sets every keyed value of the animation at a time; values it does not key keep what they had.</summary>
    public void Apply(RigAnimation animation, float time)
    {
        Span<float> value = stackalloc float[4];
        foreach (var timeline in animation.Bones)
            ApplyBone(timeline, time, value);
        foreach (var timeline in animation.Slots)
        {
            if (timeline.Attachment is { } keys)
                attachment[timeline.Slot] = keys.Sample(time);
            else
            {
                timeline.Color!.Sample(time, value);
                color[timeline.Slot] = new Vector4(value[0], value[1], value[2], value[3]);
            }
        }
    }

    void ApplyBone(RigAnimation.BoneTimeline timeline, float time, Span<float> value)
    {
        var setup = data.Bones[timeline.Bone];
        var b = timeline.Bone;
        timeline.Curve.Sample(time, value);
        switch (timeline.Property)
        {
            case RigBoneProperty.X:
                position[b].X = setup.Position.X + value[0];
                break;
            case RigBoneProperty.Y:
                position[b].Y = setup.Position.Y + value[0];
                break;
            case RigBoneProperty.Pos:
                position[b] = setup.Position + new Vector2(value[0], value[1]);
                break;
            case RigBoneProperty.Rot:
                rotation[b] = setup.Rotation + value[0];
                break;
            case RigBoneProperty.Scale:
                scale[b] = setup.Scale * value[0];
                break;
            case RigBoneProperty.ScaleX:
                scale[b].X = setup.Scale.X * value[0];
                break;
            case RigBoneProperty.ScaleY:
                scale[b].Y = setup.Scale.Y * value[0];
                break;
        }
    }

    /// <summary>Number of floats that <see cref="Capture"/> writes.</summary>
    public int CaptureLength => position.Length * 5;

    /// <summary>Keeps every bone's local placement, to blend from later.</summary>
    public void Capture(float[] into)
    {
        for (var i = 0; i < position.Length; i++)
        {
            var at = i * 5;
            into[at] = position[i].X;
            into[at + 1] = position[i].Y;
            into[at + 2] = rotation[i];
            into[at + 3] = scale[i].X;
            into[at + 4] = scale[i].Y;
        }
    }

    /// <summary>Moves every bone from a captured placement toward its present one: 0 keeps the capture, 1 the present.</summary>
    public void BlendFrom(float[] captured, float amount)
    {
        for (var i = 0; i < position.Length; i++)
        {
            var at = i * 5;
            position[i] = Vector2.Lerp(new Vector2(captured[at], captured[at + 1]), position[i], amount);
            rotation[i] = captured[at + 2] + (rotation[i] - captured[at + 2]) * amount;
            scale[i] = Vector2.Lerp(new Vector2(captured[at + 3], captured[at + 4]), scale[i], amount);
        }
    }

    /// <summary>Composes each bone's placement with its parent's; parents are declared before their children.</summary>
    public void Solve()
    {
        for (var i = 0; i < data.Bones.Count; i++)
        {
            var bone = data.Bones[i];
            var local =
                Matrix3x2.CreateScale(scale[i])
                * Matrix3x2.CreateRotation(rotation[i] * (MathF.PI / 180))
                * Matrix3x2.CreateTranslation(position[i]);
            world[i] = bone.Parent < 0 ? local : local * world[bone.Parent];
        }
    }
}

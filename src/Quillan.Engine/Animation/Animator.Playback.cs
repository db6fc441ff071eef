/*
 * Carries the current state forward by a frame's time and writes its tracks to the nodes. Advance
 * cuts that time at pass ends; for each piece SendCalls sends the calls it covers, Pose samples
 * the tracks into the targets found when the state was entered, and EndPass raises Completed or
 * starts the next state. Calls and listeners can re-enter Play, which rewrites current, time,
 * passStart and completed, so Advance gives up the rest of its work when SendCalls or EndPass
 * reports it.
 */
using System.Numerics;

namespace Quillan.Engine;

public sealed partial class Animator
{
    /// <summary>
    /// Moves time on, sending the calls passed over and ending passes; a call or listener may play another state. The pass's
    /// start is kept rather than worked out from the time played, so that a loop left on screen for hours neither drifts
    /// nor ends one pass over and over.
    /// </summary>
    void Advance(float delta)
    {
        // A delta of zero or less does nothing, so a negative Speed holds the state still instead
        // of playing it backwards.
        while (current is { } state && delta > 0f)
        {
            var length = state.Length;
            if (!state.Loop && completed)
            {
                // The last pose stays; only time runs on, which carries NormalizedTime past 1.
                time += delta;
                return;
            }
            var local = (float)(time - passStart);
            var end = local + delta;
            if (end < length)
            {
                // SendCalls compares time with its value on entry, so time moves only afterwards;
                // on false it belongs to the new playback and must not be overwritten.
                if (!SendCalls(state, local, end, atEnd: false))
                    return;
                time = passStart + end;
                Pose(state, end);
                return;
            }
            if (!SendCalls(state, local, length, atEnd: true))
                return;
            // What is left goes into the next pass: with length 1, local 0.9 and delta 0.3, calls
            // from 0.9 to 1 go out, then a looping state runs on with 0.2 from local 0.
            delta = end - length;
            time = passStart + length;
            if (state.Loop)
                passStart = time;
            Pose(state, state.Loop ? 0f : length);
            if (EndPass(state))
                continue;
            // completed is false again if the state was re-entered, by a listener or as its own
            // next; the leftover is then dropped and playback starts where Enter put it.
            if (ReferenceEquals(current, state) && completed)
                time += delta;
            return;
        }
    }

    /// <summary>Reports the end of a pass; false when a listener played something else or the state moved on to its next.</summary>
    bool EndPass(AnimatorState state)
    {
        // Set before the event, because a listener that plays a state clears it through Enter.
        if (!state.Loop)
            completed = true;
        Completed?.Invoke(state.Name);
        if (!ReferenceEquals(current, state))
            return false;
        if (!state.Loop && state.Next is { } next)
        {
            Play(next);
            return false;
        }
        return state.Loop;
    }

    /// <summary>Calls at times from <paramref name="from"/> up to <paramref name="to"/>, and at <paramref name="to"/> itself at a pass's end.</summary>
    bool SendCalls(AnimatorState state, float from, float to, bool atEnd)
    {
        var playing = time;
        for (var i = 0; i < state.Calls.Count; i++)
        {
            var call = state.Calls[i];
            // The end is left out so that a call exactly there goes out once, at the start of the
            // following span.
            if (call.Time < from || call.Time > to || (call.Time == to && !atEnd))
                continue;
            Node.SendMessage(call.Method, call.Argument);
            // Restarting the same state leaves current as it was, so the changed time is what
            // shows it.
            if (!ReferenceEquals(current, state) || time != playing)
                return false;
        }
        return true;
    }

    /// <summary>
    /// targets runs parallel to Tracks but may be longer, so Tracks sets the count; missing nodes
    /// are null there, and nodes no longer alive are skipped.
    /// </summary>
    void Pose(AnimatorState state, float at)
    {
        Span<float> value = stackalloc float[4];
        for (var i = 0; i < state.Tracks.Count; i++)
            if (targets[i] is { } target && target.IsAlive())
                Apply(state.Tracks[i], target, at, value);
    }

    static void Apply(AnimatorTrack track, Node target, float at, Span<float> value)
    {
        if (track.Flags is { } flags)
        {
            target.Active = flags.Sample(at);
            return;
        }
        if (track.Sprites is { } sprites)
        {
            SetSprite(target, sprites.Sample(at));
            return;
        }
        track.Numbers!.Sample(at, value);
        var v = value[0];
        switch (track.Property)
        {
            case AnimatorProperty.Pos:
                target.AnchoredPosition = new Vector2(value[0], value[1]);
                break;
            case AnimatorProperty.X:
                target.AnchoredPosition = target.AnchoredPosition with { X = v };
                break;
            case AnimatorProperty.Y:
                target.AnchoredPosition = target.AnchoredPosition with { Y = v };
                break;
            case AnimatorProperty.Scale:
                target.Scale = new Vector2(v);
                break;
            case AnimatorProperty.ScaleX:
                target.Scale = target.Scale with { X = v };
                break;
            case AnimatorProperty.ScaleY:
                target.Scale = target.Scale with { Y = v };
                break;
            case AnimatorProperty.Rotation:
                target.Rotation = v;
                break;
            case AnimatorProperty.Alpha:
                SetAlpha(target, v);
                break;
            case AnimatorProperty.Color:
                if (target.Find<Graphic>() is { } graphic)
                    graphic.Color = new Color(value[0], value[1], value[2], value[3]);
                break;
            case AnimatorProperty.Fill:
                if (target.Find<Image>() is { } image)
                    image.FillAmount = v;
                break;
        }
    }

    static void SetAlpha(Node target, float alpha)
    {
        if (target.Find<Group>() is { } group)
            group.Alpha = alpha;
        else if (target.Find<Graphic>() is { } graphic)
            graphic.Alpha = alpha;
    }

    /// <summary>
    /// An Image is preferred over a SpriteRenderer; a null sprite is passed on like any other.
    /// </summary>
    static void SetSprite(Node target, Sprite? sprite)
    {
        if (target.Find<Image>() is { } image)
            image.Sprite = sprite;
        else if (target.Find<SpriteRenderer>() is { } renderer)
            renderer.Sprite = sprite;
    }
}

using System;
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Moves its node through an authored list of local positions, one tween after another, then puts it back where it started.
/// A step without an authored time takes <see cref="DefaultStep"/> seconds.
/// </summary>
public abstract class Shake : Component
{
    public const float DefaultStep = 0.05f;

    Vector2 startPos;
    int index;
    int loopcount;

    public List<Vector2>? listPos { get; set; }

    public List<float>? listTime { get; set; }

    /// <summary>Called once when a shake that does not loop has finished; cleared after the call.</summary>
    [NotCloned]
    public Action? End { get; set; }

    public bool Loop { get; set; }

    /// <summary>Repeats after the first pass while <see cref="Loop"/> is set.</summary>
    public int LoopCount { get; set; }

    public bool IsShaking { get; private set; }

    protected override void Start() => Reset();

    // A copy gets lists of its own: a shake pads its times, which must not reach the template or its other copies.
    protected override void OnCloned(Component source)
    {
        listPos = listPos is null ? null : [.. listPos];
        listTime = listTime is null ? null : [.. listTime];
    }

    public void BeginShake()
    {
        if (IsShaking)
            return;
        index = 0;
        OnBegin();
        if (listPos is null || listTime is null)
            return;
        while (listTime.Count < listPos.Count)
            listTime.Add(DefaultStep);
        IsShaking = true;
        ShakePos();
    }

    /// <summary>The authoring preview: starts from where the node stands now.</summary>
    public void PlayInEditor()
    {
        Reset();
        BeginShake();
    }

    public void ShakePos()
    {
        while (index >= listPos!.Count)
        {
            if (!Loop)
            {
                Finish();
                var end = End;
                End = null;
                end?.Invoke();
                return;
            }
            if (loopcount >= LoopCount)
            {
                loopcount = 0;
                Finish();
                return;
            }
            loopcount++;
            index = 0;
            Node.Position = startPos;
        }
        Node.TweenPosition(listPos[index], listTime![index]).OnComplete(ShakePos);
        index++;
    }

    /// <summary>Called when a shake begins; a shake that counts its loops afresh each time clears them here.</summary>
    protected virtual void OnBegin() { }

    protected void ResetLoops() => loopcount = 0;

    void Reset()
    {
        startPos = Node.Position;
        index = 0;
        IsShaking = false;
        OnBegin();
    }

    void Finish()
    {
        index = 0;
        IsShaking = false;
        Node.Position = startPos;
    }
}

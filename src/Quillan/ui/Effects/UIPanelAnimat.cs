using System;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A side panel that slides between two anchored positions: out to <see cref="endVector3"/> on <see cref="Play"/> and back to
/// <see cref="startVector3"/> on <see cref="Close"/>. The hub's task panel and the fight screen's shortcuts toggle with it.
/// </summary>
public class UIPanelAnimat : UIAnimat, UIAnimatInterface
{
    Node? rect;
    bool played;

    public Vector3 startVector3 { get; set; }

    public Vector3 endVector3 { get; set; }

    /// <summary>True from <see cref="Play"/> to <see cref="Close"/>.</summary>
    [NotCloned]
    public bool Played
    {
        get => played;
        set => played = value;
    }

    protected override void OnAwake() => rect = Node;

    public virtual void Play(Action? endCallback)
    {
        played = true;
        Slide(endVector3, endCallback);
    }

    public virtual void Close(Action? endCallback)
    {
        played = false;
        Slide(startVector3, endCallback);
    }

    void Slide(Vector3 to, Action? endCallback)
    {
        var tween = (rect ?? Node).TweenAnchoredPosition(new Vector2(to.X, to.Y), animatTime);
        if (endCallback is not null)
            tween.OnComplete(endCallback);
    }
}

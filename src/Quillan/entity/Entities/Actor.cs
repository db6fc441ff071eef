using Quillan.Engine;

namespace Quillan;

/// <summary>A scene component that stands for a fighter in scene data; its moves are hooks for kinds that animate them.</summary>
public class Actor : Component
{
    /// <summary>An animation reference that scene data may fill; the base moves do not play it.</summary>
    public Rig? anim;

    public Entity? Owner { get; set; }

    /// <summary>Moves to the cell over <paramref name="duration"/> seconds; true when the move was taken.</summary>
    public bool Move(int x, int y, float duration) => LocalMove(x, y, duration);

    public virtual bool Move(int x, int y) => LocalMove(x, y, 0);

    public virtual bool LocalMove(int x, int y, float duration) => true;

    public void SimpleLocalMove(int x, int y, float duration) { }
}

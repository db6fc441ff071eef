using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>The icon of one timed buff over its fighter: the buff's sprite in a buff or a debuff frame.</summary>
public sealed class BuffItem : Component
{
    /// <summary>The template that fighters clone for each icon.</summary>
    public const string TemplateName = "BuffItem";

    const string SpriteGroup = "Fight";
    const int IconOrder = 55;
    const int FrameOrder = 54;
    const int OwnSide = 2;
    const int EnemySide = 1;

    static readonly Vector2 Mirrored = new(-1, 1);

    public Node? Buff;
    public Node? Debuff;
    public SpriteRenderer? Icon;

    /// <summary>The icon's renderer, then the first under the buff frame, then the first under the debuff frame.</summary>
    public readonly List<SpriteRenderer> list = new();

    public BuffData? curBuff;
    public Entity? Owner;
    public float buffCounter;
    public float continued;
    public float intenval;

    protected override void Awake()
    {
        Buff = Node.Find("Buff");
        Debuff = Node.Find("Debuff");
        Icon = Node.Find("Icon")?.Find<SpriteRenderer>();
        AddRenderer(Icon, IconOrder);
        AddRenderer(Buff?.FindInChildren<SpriteRenderer>(includeInactive: true), FrameOrder);
        AddRenderer(Debuff?.FindInChildren<SpriteRenderer>(includeInactive: true), FrameOrder);
    }

    /// <summary>Binds the icon to a buff: its frame by the side the buff is meant for, its sprite by the row's icon name.</summary>
    public void SetBuff(BuffData? data, Entity owner)
    {
        curBuff = data;
        Owner = owner;
        if (data?.configData is not { } row)
            return;
        if (Buff is not null)
            Buff.Active = row.Target == OwnSide;
        if (Debuff is not null)
            Debuff.Active = row.Target == EnemySide;
        if (Icon is not null)
            Icon.Sprite = SpriteManager.Instance.GetSprite(SpriteGroup, row.Icon);
        buffCounter = 0;
        continued = row.Time;
    }

    /// <summary>Undoes the mirroring of the fighter's icon holder, so that the icons read the right way round.</summary>
    public void SetFlipX(bool flip)
    {
        if (!this.IsAlive())
            return;
        foreach (var renderer in list)
            renderer.Node.Scale = flip ? Mirrored : Vector2.One;
    }

    /// <summary>Destroys the icon and takes it off its fighter's icon lists.</summary>
    public void DestoryItem()
    {
        Node.Destroy();
        if (Owner is not { } owner)
            return;
        if (owner.Kind == FighterKind.Hero || owner.Kind == FighterKind.Monster && !owner.IsDead)
        {
            owner.listBuffItem.Remove(this);
            if (curBuff is not null)
                owner.listBuffIds.Remove(curBuff.configID);
        }
    }

    void AddRenderer(SpriteRenderer? renderer, int order)
    {
        if (renderer is null)
            return;
        renderer.SortingOrder = order;
        list.Add(renderer);
    }
}

using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A partner present as a fighter: it follows the hero through the dungeon and, in a fight, stands beside the monster,
/// strikes at its own pace with a normal attack that also carries element damage, and casts its active skill by the same
/// AI rules as a monster. It never loses hit points.
/// </summary>
public sealed partial class TeamPlayer : Entity, IComboFighter
{
    const string NotAPartner = "怪物配置为空";

    /// <summary>The view of the current facing.</summary>
    public Rig? playerAnimation;

    public EntityStat EntityStat;

    /// <summary>The member's cell.</summary>
    int x;
    int y;

    /// <summary>Engine time of the last normal attack start, hit or skill cast.</summary>
    public float lastAttackTime;

    bool isAttack = true;

    public Direction playerDirection = Direction.West;

    /// <summary>One view per facing; East shows the West view mirrored.</summary>
    public readonly Dictionary<Direction, Rig> playerObjects = new();

    /// <summary>The renderers of all views, for sorting orders.</summary>
    public readonly List<Rig> playListRenderers = new();

    /// <summary>The facings in the order of the row's models.</summary>
    public readonly Direction[] playerDirections = [Direction.North, Direction.West, Direction.South, Direction.East];

    /// <summary>The weapon shown in the member's hand during fights.</summary>
    public Node? weaponObj;

    _Int _Index;

    /// <summary>The damage step of the running normal attack.</summary>
    public Action? attackComplete;

    /// <summary>The facing used for hit effects and texts.</summary>
    public Direction direction = Direction.West;

    public TeamPlayer(FriendattributeConfig row)
        : base(row)
    {
        Row = row;
        OnInitData();
    }

    /// <summary>The partner's row.</summary>
    public FriendattributeConfig Row { get; }

    public override FighterKind Kind => FighterKind.Partner;

    public bool IsAttack
    {
        get => isAttack;
        set => isAttack = value;
    }

    public int X => x;

    public int Y => y;

    public Dictionary<Direction, Rig> PlayerObjects => playerObjects;

    /// <summary>The team slot; slots 1 and 2 fight.</summary>
    public int Index
    {
        get => _Index.Value;
        set => _Index.Value = value;
    }

    public void SetPlayerIndex(int index) => Index = index;

    /// <summary>The attack interval and the partner's current attributes, with its levels and worn pieces.</summary>
    public void OnInitData()
    {
        if (config is not FriendattributeConfig row)
        {
            Debuger.LogError(NotAPartner);
            return;
        }
        attribute.TPAtkSpeed = row.AtkSpeed;
        var values = HomeManager.Instance.GetFriendAttribute(row.id);
        int Value(eAttributeType key) => values.GetValueOrDefault(key);
        attribute.Hp = attribute.TotalHp = Value(eAttributeType.Hp);
        attribute.Atk = Value(eAttributeType.Atk);
        attribute.LowerLimitAtk = Value(eAttributeType.LowerLimitAtk);
        attribute.UpperLimitAtk = Value(eAttributeType.UpperLimitAtk);
        attribute.Def = Value(eAttributeType.Def);
        attribute.GoldAtk = Value(eAttributeType.GoldAtk);
        attribute.WoodAtk = Value(eAttributeType.WoodAtk);
        attribute.SoilAtk = Value(eAttributeType.SoilAtk);
        attribute.WaterAtk = Value(eAttributeType.WaterAtk);
        attribute.FireAtk = Value(eAttributeType.FireAtk);
        attribute.GoldDef = Value(eAttributeType.GoldDef);
        attribute.WoodDef = Value(eAttributeType.WoodDef);
        attribute.SoilDef = Value(eAttributeType.SoilDef);
        attribute.WaterDef = Value(eAttributeType.WaterDef);
        attribute.FireDef = Value(eAttributeType.FireDef);
        attribute.Penetrate = Value(eAttributeType.Penetrate);
        attribute.ExtraGold = Value(eAttributeType.ExtraGold);
        attribute.ExtraExp = Value(eAttributeType.ExtraExp);
    }

    /// <summary>The value of one normal attack: the attack plus a roll between the two limits, grown by the attack rate.</summary>
    public override long GetAtkVal()
    {
        var lo = Math.Min(attribute.LowerLimitAtk, attribute.UpperLimitAtk);
        var hi = Math.Max(attribute.LowerLimitAtk, attribute.UpperLimitAtk);
        var roll = RandomHelper.Range(lo, hi + 1);
        return (long)((attribute.AtkRate / 1000f + 1) * (attribute.Atk + roll));
    }
}

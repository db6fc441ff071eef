using System;
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The opponent of the hero's timed fights: it stands on a floor cell, derives its strength from its row and the map's
/// difficulty, takes hits and heals, wears buff icons, can be stunned, and on death pays out and ends the fight.
/// </summary>
public sealed partial class Monster : Entity, IComboFighter
{
    /// <summary>Draws of 0..99 above this face the monster East at creation.</summary>
    const int EastDrawFloor = 50;

    /// <summary>Engine time of the last completed normal attack or skill cast.</summary>
    public float lastAttackTime;

    /// <summary>View scale, from the row.</summary>
    public float scale;

    _Int gold;
    _Int exp;

    /// <summary>The damage step of the running normal attack: called once on the attack's "Hit", then cleared.</summary>
    public Action? onAttackCompelte;

    /// <summary>The monster may start an attack; false from the start of an attack until its hit.</summary>
    bool isAttack = true;

    /// <summary>Engine time at which the current stun began.</summary>
    public float enterDizzyTime;

    /// <summary>Engine time at which the last stun ended.</summary>
    public float dizzyOffTime;

    /// <summary>The hero's cell at the start of the fight.</summary>
    public int targetX;
    public int targetY;

    public Direction direction = Direction.West;

    public EntityStat EntityStat;

    /// <summary>The row (the same object as <see cref="Entity.Config"/>).</summary>
    public readonly MonsterConfig mMonsterConfig;

    public Monster(uint id, Vector3 position, MonsterConfig row)
        : base(row)
    {
        mMonsterConfig = row;
        entityPos = position;
        this.id = id;
        if (RandomHelper.Range(0, 100) > EastDrawFloor)
            direction = Direction.East;
        OnInitData();
    }

    public override FighterKind Kind => FighterKind.Monster;

    public int Gold
    {
        get => gold.Value;
        set => gold.Value = value;
    }

    public int Exp
    {
        get => exp.Value;
        set => exp.Value = value;
    }

    public bool IsAttack
    {
        get => isAttack;
        set => isAttack = value;
    }

    /// <summary>The monster's cell, from its stored position.</summary>
    public int CellX => (int)entityPos.X;

    public int CellY => (int)entityPos.Y;

    public override void ChangeHp(long changValue) => attribute.Hp += changValue;

    public override void ChangeMp(int changValue) => attribute.Mp += changValue;
}

using System.Collections;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class TeamPlayer
{
    /// <summary>Seconds a fighting member takes to step beside the monster.</summary>
    const float StepInSeconds = 0.5f;

    /// <summary>The element hit follows the physical one after this long.</summary>
    const float ElementDelay = 0.1f;

    /// <summary>The two fighting slots.</summary>
    const int FirstSlot = 1;
    const int SecondSlot = 2;

    /// <summary>Where each slot stands beside the monster, how it faces and its sorting order above the floor's last row.</summary>
    internal readonly record struct Stance(Direction Facing, int? Layer, Vector2 Offset);

    /// <summary>Fight positions around the monster, in world units: left above, left below, right above, right below.</summary>
    public static readonly Vector2[] fourPosOffset = [new(-0.7f, 0.6f), new(-0.7f, -0.6f), new(0.7f, 0.6f), new(0.7f, -0.6f)];

    /// <summary>
    /// The stance of a fighting slot when the hero meets the monster from the side <paramref name="toMonster"/>; a null layer
    /// keeps the member's order.
    /// </summary>
    internal static Stance StanceOf(Direction toMonster, int slot, int rows, int monsterRow) =>
        (toMonster, slot) switch
        {
            (Direction.North, FirstSlot) => new(Direction.East, null, fourPosOffset[1]),
            (Direction.North, _) => new(Direction.West, rows - monsterRow + 10, fourPosOffset[3]),
            (Direction.South, FirstSlot) => new(Direction.East, null, fourPosOffset[0]),
            (Direction.South, _) => new(Direction.West, rows - monsterRow + 8, fourPosOffset[2]),
            (Direction.West, FirstSlot) => new(Direction.West, rows - monsterRow + 8, fourPosOffset[2]),
            (Direction.West, _) => new(Direction.West, rows - monsterRow + 12, fourPosOffset[3]),
            (_, FirstSlot) => new(Direction.East, rows - monsterRow + 8, fourPosOffset[0]),
            _ => new(Direction.East, rows - monsterRow + 12, fourPosOffset[1]),
        };

    /// <summary>At a fight's start: slots 1 and 2 step beside the monster and set their AI up; others stay out of it.</summary>
    public void ChangeAttackStat()
    {
        isAttack = false;
        dicselfBuff.Clear();
        dicAITime.Clear();
        dicSkillCool.Clear();
        dicSkills.Clear();
        var fights = FightingManager.Instance;
        if (fights.GetPlayer() is not Player hero || fights.GetMonster() is not { } monster)
            return;
        var cell = monster.EntityPos;
        var toMonster = MapManager.GetDirection(hero.X, hero.Y, (int)cell.X, (int)cell.Y);
        if (Index is not (FirstSlot or SecondSlot))
        {
            if (toMonster is Direction.West or Direction.East)
                ChangeDirection(toMonster);
            return;
        }
        var stance = StanceOf(toMonster, Index, FloorRows(), (int)cell.Y);
        ChangeDirection(stance.Facing);
        if (stance.Layer is { } layer)
            SetLayer(layer);
        var target = new Vector2(cell.X * CellSize, cell.Y * CellSize) + stance.Offset;
        Move(target.X, target.Y, StepInSeconds, () => OnSteppedIn(toMonster));
    }

    void OnSteppedIn(Direction toMonster)
    {
        if (Index == SecondSlot && toMonster is Direction.North or Direction.South)
            ChangeDirection(Direction.West);
        if (!FightingManager.Instance.fighting)
        {
            ReSetPos();
            return;
        }
        isAttack = true;
        SetUpAI();
    }

    /// <summary>Starts one normal attack, the weapon out.</summary>
    public void Attack()
    {
        if (!FightingManager.Instance.fighting || !isAttack)
            return;
        ShowWeapon(true);
        isAttack = false;
        lastAttackTime = Time.Elapsed;
        attackComplete = PhysicalDamage;
        ChangeStat(EntityStat.Attack);
    }

    /// <summary>The normal attack's hit: a physical hit on the monster, which may ignore its defence, then an element hit.</summary>
    public void PhysicalDamage()
    {
        var fights = FightingManager.Instance;
        if (fights.GetPlayer() is not Player hero || fights.GetMonster() is not { } monster || hero.EntityStat == EntityStat.Escape)
            return;
        var attack = GetAtkVal();
        var defence = (monster.attribute.DefRate / 1000f + 1) * monster.attribute.Def;
        if (attribute.NoDefRate > 0 && RandomHelper.Range(1, 1000) < attribute.NoDefRate)
            defence = 0;
        monster.Hurt(HurtType.General, FightingManager.CombatFormula(attack, defence, attribute.Penetrate, 1), "", "", false);
        fights.partnerHits.Start(fights.partnerHits.Take().Of(this));
        ChangeStat(fights.fighting ? EntityStat.AttackIdle : EntityStat.Idle);
    }

    IEnumerator AttriAttack() => new ElementHitSteps().Of(this);

    /// <summary>The member's element damage on the fought monster, none while the hero escapes.</summary>
    int ElementDamage(FightingManager fights) =>
        fights.GetPlayer() is not Player { EntityStat: not EntityStat.Escape }
            ? 0
            : FightingManager.AttributeDamage(this, fights.GetMonster(), 0);

    void LandElement(FightingManager fights, int damage)
    {
        if (damage >= 1 && fights.GetMonster() is { IsDead: false } monster)
            monster.Hurt(HurtType.PropertyDamage, damage, "", "", false);
        InFightingState = false;
    }

    /// <summary>
    /// A member's element hit, kept by the fight manager: measured at the physical hit, landed 0.1 s later, or the attack
    /// ended a frame later without one.
    /// </summary>
    internal sealed class ElementHitSteps : RoutineSteps
    {
        TeamPlayer? member;
        int damage;

        public ElementHitSteps Of(TeamPlayer hitter)
        {
            member = hitter;
            return this;
        }

        protected override bool Run(int step)
        {
            var fights = FightingManager.Instance;
            if (step == 0)
            {
                damage = member!.ElementDamage(fights);
                return Then(damage < 1 ? null : Wait.Seconds(ElementDelay));
            }
            member!.LandElement(fights, damage);
            return false;
        }
    }

    /// <summary>After a fight: back to following, the weapon away, the AI forgotten.</summary>
    public void StopFight()
    {
        ChangeStat(EntityStat.Idle);
        isAttack = true;
        InFightingState = false;
        dicselfBuff.Clear();
        dicAITime.Clear();
        dicSkillCool.Clear();
        dicSkills.Clear();
        ShowWeapon(false);
    }
}

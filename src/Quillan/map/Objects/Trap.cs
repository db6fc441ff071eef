using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A hidden hazard on a floor cell. It fires once, when the hero stands on it: it leaves the floor's armed list at once, so
/// only armed traps are saved and a fired one is gone after a resume. Its view stays until its firing has played through.
/// </summary>
public sealed class Trap : MapNode, MapEventBase
{
    const string TrapFolder = "Art/Trap/";
    const string LightTemplate = "Trap_Light";
    const int GasBuffId = 9024;
    const int SunkenDamage = 200;
    const int RockDamage = 500;
    const float RockDelay = 1f;

    // The idle wind trap and the fired spikes lie flatter than the others, so they sort lower.
    const int RaisedLift = 10;
    const int FlatLift = 8;

    public Node? trap;
    public eTrapType etraptype;
    public Animator? animator;
    public Node? Light;

    /// <summary>The firing animation has played.</summary>
    public bool Istrigger;

    /// <summary>The trap has been stepped on.</summary>
    public bool IsClick;

    Routine? rockFall;

    public Trap(eTrapType type, int x, int y)
    {
        etraptype = type;
        this.x = x;
        this.y = y;
    }

    /// <summary>Fires the trap under the hero, who stands on (x, y).</summary>
    public void OnClick(int x, int y)
    {
        if (IsClick)
            return;
        IsClick = true;
        var run = MapManager.Instance;
        run.RemoveTrap(this);
        if (run.GetEvent(x, y) is not null)
            run.SetWalk(x, y);
        var hero = GameApp.player;
        switch (etraptype)
        {
            case eTrapType.Trap_Wind:
                PlayAnima();
                if (hero is not null)
                    BlowOutCandle(hero);
                break;
            case eTrapType.Trap_Gas:
                PlayAnima();
                if (hero is not null)
                {
                    hero.lastHurtVal = 0;
                    BuffManager.Instance.AddTrapBuffToEntity(GasBuffId, hero);
                }
                break;
            case eTrapType.Trap_Rock:
                rockFall = run.StartRoutine(TrapRock());
                break;
            case eTrapType.Trap_Sunkens:
                PlayAnima();
                if (hero is not null)
                    HurtHero(hero, SunkenDamage);
                break;
        }
    }

    /// <summary>The trap's damage after the hero's per-mille trap defence, truncated, passed on whatever it comes to.</summary>
    public static int Damage(int baseDamage, int trapDef) => (1000 - trapDef) * baseDamage / 1000;

    static void BlowOutCandle(Player hero)
    {
        // A torch that burns longer than usual also stands up to the wind.
        if (!hero.UseCandle || hero.attribute.CandleAddRate != 0)
            return;
        hero.RestWalkCount();
        MapManager.Instance.DungeonScreen()?.CrushOutCandle();
    }

    static void HurtHero(Player hero, int baseDamage)
    {
        hero.Hurt(HurtType.General, Damage(baseDamage, hero.attribute.TrapDef), "", "", false);
        if (hero.Hp < 1)
            hero.Death();
    }

    System.Collections.IEnumerator TrapRock()
    {
        yield return Wait.Seconds(RockDelay);
        rockFall = null;
        PlayAnima();
        // A hero who walked off within the second is missed.
        if (GameApp.player is { } hero && MapManager.HeroCell(hero) == new IntVector2(x, y))
            HurtHero(hero, RockDamage);
    }

    /// <summary>Plays the firing sound and animation.</summary>
    public void PlayAnima()
    {
        SoundManager.Instance.PlaySE((int)etraptype + 21);
        if (go.IsAlive())
        {
            animator = go!.FindInChildren<Animator>(includeInactive: true);
            if (go.FindInChildren<SpriteRenderer>(includeInactive: true) is { } renderer)
                renderer.SortingOrder = MapObjectView.DepthOrder(y, etraptype == eTrapType.Trap_Sunkens ? FlatLift : RaisedLift);
        }
        if (animator.IsAlive())
            animator!.Play("fx_" + etraptype);
        Istrigger = true;
    }

    /// <summary>Shows the light child, when the view has one.</summary>
    public void SetTrapLight()
    {
        if (Light.IsAlive())
            Light!.Active = true;
    }

    /// <summary>Builds the view; <paramref name="check"/> true means a view on the floor, which takes a depth order.</summary>
    public override void CreateView(Node parTransform, bool check)
    {
        if (go is not null)
            Debuger.LogError(MapObjectView.ViewExists);
        go = MapObjectView.Create(MapObjectView.CellName("Trap", x, y), parTransform, x, y);
        var kind = etraptype.ToString();
        trap = MapObjectView.Instantiate(kind, TrapFolder, go);
        if (trap is not null)
        {
            animator = trap.Find(kind)?.Find<Animator>() ?? trap.FindInChildren<Animator>(includeInactive: true);
            if (trap.FindInChildren<SpriteRenderer>(includeInactive: true) is { } renderer)
                renderer.SortingOrder = check ? MapObjectView.DepthOrder(y, etraptype == eTrapType.Trap_Wind ? RaisedLift : FlatLift) : 10;
            Light = MapObjectView.Instantiate(LightTemplate, TrapFolder, go);
            if (Light is not null)
                Light.Active = false;
        }
        if (animator.IsAlive())
            animator!.Play("fx_" + kind + "Standby");
        Istrigger = false;
        IsClick = false;
    }

    public override void ReleaseView()
    {
        // A rock that was stepped on but has not fallen yet never falls once its floor is left.
        if (etraptype == eTrapType.Trap_Rock && IsClick && !Istrigger)
        {
            if (rockFall is not null && MapManager.HasInstance)
                MapManager.Instance.StopRoutine(rockFall);
            rockFall = null;
            SoundManager.Instance.PlaySE(eSEType.Trap_Stone);
        }
        if (trap.IsAlive())
            trap!.Destroy();
        trap = null;
        Light = null;
        base.ReleaseView();
    }
}

using System.Numerics;
using Quillan.Engine;
using Quillan.Engine.Tests;
using Quillan.Tests.UI.Lists;

namespace Quillan.Tests.UI.Effects;

public sealed class PooledEffectsTests : HostedTest
{
    const string Number = "YellowText";
    const string Hit = "fx_Hit";
    const string EffectFolder = "Art/Effect/";

    public PooledEffectsTests() => RepositoryScreens.Mount();

    [Fact]
    public void A_number_handed_out_again_shows_its_new_value_in_its_colour_and_the_style_of_its_new_blow_from_the_start()
    {
        PooledEffects.ReserveNumbers(Number, 1);
        var first = PooledEffects.Number(Number, Vector2.Zero)!;
        var label = first.Get<Label>(UIHurtText.TextPath);
        var gold = label.Color;
        first.Get<UIHurtText>().SetText(1234, UIHurtText.East, HurtType.Crit);
        Host.RunFor(1.2f);
        Assert.False(first.Active);

        var again = HandOutUntil(first, () => PooledEffects.Number(Number, new Vector2(3, 4))!);
        again.Get<UIHurtText>().SetText(56, UIHurtText.West, HurtType.General);
        Host.Step();

        Assert.Same(first, again);
        Assert.Equal("56", label.Text);
        Assert.Equal(nameof(HurtTextType.Right), again.Get<Animator>().State);
        // The first pass faded it out and carried it off to the left; the new one starts whole, at the fighter, going right.
        Assert.Equal((gold, 1f), (label.Color, label.Alpha));
        Assert.InRange(again.Child("Text").Position.X, 0f, 10f);
        Assert.Equal(new Vector2(3, 4), again.WorldPosition);
    }

    const int CarriedSkill = 1;

    // Each of the hero's one-shot looks in turn names the effect: its attack, the hit its blows leave, a carried skill's cast
    // and that skill's hit.
    public static TheoryData<string> Looks => ["attack", "hit", "skill cast", "skill hit"];

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_look_of_the_hero_readied_for_a_fight_hands_out_two_copies_without_making_anything(string look)
    {
        ConfigPool.Instance.UpdateConfig(
            new PlayerConfig
            {
                id = 1,
                AttackEffect = look == "attack" ? Hit : "",
                AttackHit = look == "hit" ? Hit : "",
            }
        );
        CarrySkill(cast: look == "skill cast" ? Hit : "", hit: look == "skill hit" ? Hit : "");
        Node? hero = null;
        var made = Allocations.LeastOf(
            () =>
            {
                PooledEffects.Effect(Hit, EffectFolder, hero);
                PooledEffects.Effect(Hit, EffectFolder, hero);
            },
            () =>
            {
                ResourcesManager.Instance.ReleaseFightSpawn();
                hero = WithRoomForTwo();
                Quillan.Hero.ReadyFightLooks();
            }
        );

        Assert.Equal(0, made);
    }

    // An active skill on the hero's bar whose cast and hit show the given effects.
    static void CarrySkill(string cast, string hit)
    {
        ConfigPool.Instance.UpdateConfig(
            new SkillConfig
            {
                id = CarriedSkill,
                nameID = 100,
                SkillType = SkillManager.ActiveType,
                SkillLevel = 1,
                GetLevel = 1,
                ScriptName = nameof(SkillFixtureStrike),
                SBuffIDs = [0],
                EBuffIDs = [0],
                PreviousSkill = [0],
                Effects = cast,
                HitEffects = hit,
            }
        );
        Assert.True(SkillManager.Instance.AddActiveSkill(CarriedSkill));
        Assert.True(SkillManager.Instance.AddActiveEquiSkill(CarriedSkill, 1, false));
    }

    // A figure whose list of children already has room for two effects, so that placing them grows nothing.
    static Node WithRoomForTwo()
    {
        var figure = new Node("Hero");
        var first = new Node("a", figure);
        var second = new Node("b", figure);
        first.SetParent(null);
        second.SetParent(null);
        return figure;
    }

    [Fact]
    public void An_effect_handed_out_again_starts_from_its_first_frame_under_its_new_fighter()
    {
        PooledEffects.ReserveEffects(Hit, EffectFolder, 1);
        var first = PooledEffects.Effect(Hit, EffectFolder, new Node("Rat"))!;
        Host.RunFor(0.5f);
        Assert.False(first.Node.Active);

        var bat = new Node("Bat");
        var again = HandOutUntil(
                first.Node,
                () => PooledEffects.Effect(Hit, EffectFolder, bat, new Vector2(0, -0.3f), mirrored: true)!.Node
            )
            .Get<UIArtEffect>();

        Assert.Same(first, again);
        Assert.Same(bat, again.Node.Parent);
        Assert.Equal(0f, again.Node.Get<Animator>().NormalizedTime);
        var star = again.Node.Child("Star");
        Assert.Equal((new Vector2(0.2f), 1f), (star.Scale, star.Get<SpriteRenderer>().Alpha));
        Assert.True(again.Node.Scale.X < 0, "a mirrored effect is turned about the upright axis");
    }

    // The pool hands out its free copies in turn, so the one that went back comes round again after the others.
    static Node HandOutUntil(Node wanted, System.Func<Node> handOut)
    {
        for (var tries = 0; tries < SpawnPool.Capacity; tries++)
            if (handOut() is var copy && copy == wanted)
                return copy;
        throw new Xunit.Sdk.XunitException($"{wanted.Path} was never handed out again");
    }

    // The reserve wakes each copy and fills it once, so a fight's first blows, which hand out copies never used before,
    // make nothing either. A first burst, on copies of its own, gives the fighter, the top level and the host room for a
    // burst's worth of live copies. Each later burst hands out copies that none before it touched, and a blow counts as
    // allocating only when it does in every burst: now and then the runtime's count of a thread's bytes jumps with nothing
    // allocated.
    [Fact]
    public void Reserved_copies_are_shown_for_the_first_time_without_making_anything()
    {
        const int Burst = 4;
        const int Tellings = 3;
        PooledEffects.ReserveNumbers(Number, (Tellings + 1) * Burst);
        PooledEffects.ReserveEffects(Hit, EffectFolder, (Tellings + 1) * Burst);
        var fighter = new Node("Fighter");
        for (var blow = 0; blow < Burst; blow++)
        {
            Blow(fighter, blow);
            Host.Step();
        }
        Host.RunFor(1.2f);

        var least = new long[Burst];
        System.Array.Fill(least, long.MaxValue);
        for (var telling = 0; telling < Tellings; telling++)
        {
            for (var blow = 0; blow < Burst; blow++)
            {
                var before = System.GC.GetAllocatedBytesForCurrentThread();
                Blow(fighter, -9_000_000_000L * (blow + 1));
                least[blow] = System.Math.Min(least[blow], System.GC.GetAllocatedBytesForCurrentThread() - before);
                Host.Step();
            }
            Host.RunFor(1.2f);
        }

        Assert.Equal(new long[Burst], least);
    }

    static void Blow(Node fighter, long value)
    {
        PooledEffects.Number(Number, Vector2.One)!.Get<UIHurtText>().SetText(value, UIHurtText.West, HurtType.Crit);
        PooledEffects.Effect(Hit, EffectFolder, fighter, Vector2.Zero, mirrored: true);
    }
}

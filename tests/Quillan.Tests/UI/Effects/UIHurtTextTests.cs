/*
 * Covers the numbers that rise from a hit: the choice of style from the kind of hit and the
 * facing, and one number's life on screen. The second test clones the template, starts it with a
 * callback and reads the label, animator and node at points along a single pass, so its checks
 * depend on the order and lengths of the host runs.
 */
using System.Numerics;
using Quillan.Engine;
using Quillan.Tests.UI.Lists;

namespace Quillan.Tests.UI.Effects;

public sealed class UIHurtTextTests : HostedTest
{
    const int North = 1;
    const int South = 4;

    /// <summary>
    /// Facing matters for crits and plain hits: East gives a Left style, West a Right one, and a
    /// crit facing North a Dot. Bleed gives Dot even facing East, and the cast value 42 ends as
    /// Left, like a General hit.
    /// </summary>
    [Theory]
    [InlineData(HurtType.Crit, UIHurtText.East, HurtTextType.tx_Crit_Left)]
    [InlineData(HurtType.Crit, UIHurtText.West, HurtTextType.tx_Crit_Right)]
    [InlineData(HurtType.Crit, North, HurtTextType.Dot)]
    [InlineData(HurtType.General, UIHurtText.East, HurtTextType.Left)]
    [InlineData(HurtType.Skill, UIHurtText.West, HurtTextType.Right)]
    [InlineData(HurtType.PropertyDamage, South, HurtTextType.Dot)]
    [InlineData(HurtType.Bleed, UIHurtText.East, HurtTextType.Dot)]
    [InlineData(HurtType.RestoreHp, UIHurtText.West, HurtTextType.tx_Green)]
    [InlineData(HurtType.RestoreMp, North, HurtTextType.BackBlue)]
    [InlineData(HurtType.GetExp, UIHurtText.East, HurtTextType.Exp)]
    [InlineData(HurtType.GetGold, UIHurtText.West, HurtTextType.Money)]
    [InlineData(HurtType.Miss, UIHurtText.East, HurtTextType.tx_Miss)]
    [InlineData((HurtType)42, UIHurtText.East, HurtTextType.Left)]
    public void The_kind_of_hit_and_the_facing_choose_the_style(HurtType hurt, int direction, HurtTextType style) =>
        Assert.Equal(style, UIHurtText.GetHurtTextType(direction, hurt));

    [Fact]
    public void A_number_pops_drifts_fades_and_goes_after_one_pass_then_reports_once()
    {
        RepositoryScreens.Mount();
        var world = new Node("World");
        var number = Assets.Load<Node>(EffectGallery.HurtTextTemplate)!.Clone(world);
        var text = number.Get<UIHurtText>();
        var calls = 0;

        text.SetTextCallBack(1234, UIHurtText.East, HurtType.Crit, () => calls++);
        Host.Steps(6);

        var label = number.Get<Label>(UIHurtText.TextPath);
        Assert.Equal("1234", label.Text);
        Assert.Equal(nameof(HurtTextType.tx_Crit_Left), number.Get<Animator>().State);
        Assert.Equal(UIHurtText.WordsOrder, label.SortingOrder);
        // A critical number twists as it pops but keeps its size, so that its digits are drawn once and reused.
        Assert.NotEqual(0f, number.Child("Text").Rotation);
        Assert.Equal(System.Numerics.Vector2.One, number.Child("Text").Scale);
        Host.RunFor(0.5f);
        // A crit facing East travels left, so X must fall below -40 while Y rises above 40, with
        // the alpha still full.
        var drifted = number.Child("Text").Position;
        Assert.True(drifted.X < -40 && drifted.Y > 40, $"it drifted to {drifted}");
        Assert.Equal(1, label.Alpha);
        Host.RunFor(0.35f);
        Assert.InRange(label.Alpha, 0.05f, 0.8f);
        Host.RunFor(0.3f);

        // The clone has been destroyed by now, not merely made inactive, and its callback came
        // exactly once.
        Assert.False(number.IsAlive());
        Assert.Equal(1, calls);
    }
}

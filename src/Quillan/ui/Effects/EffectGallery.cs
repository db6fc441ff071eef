using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>Every coloured floating number in the style it is usually thrown with, held just after its pop, on the widget stage.</summary>
public static class EffectGallery
{
    public const string WidgetFolder = "UI/UIWidget/";
    public const string HurtTextTemplate = WidgetFolder + "UIHurtText";

    // A third of the way through each pass: the number has overshot, settled and begun to drift.
    const float Caught = 0.3f;

    static readonly (string Template, HurtTextType Style)[] Numbers =
    [
        ("YellowText", HurtTextType.Left),
        ("PurpleText", HurtTextType.Right),
        ("DotText", HurtTextType.Dot),
        ("CritText", HurtTextType.tx_Crit_Right),
        ("GreenText", HurtTextType.tx_Green),
        ("BackBlueText", HurtTextType.BackBlue),
        ("ExpText", HurtTextType.Exp),
        ("MoneyText", HurtTextType.Money),
        ("Text_Upgrade", HurtTextType.Dot),
        ("Text_Miss", HurtTextType.tx_Miss),
    ];

    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new("Effect-FloatingNumbers", () => FloatingNumbers(WidgetGallery.Stage()));
    }

    static void FloatingNumbers(Node stage)
    {
        for (var i = 0; i < Numbers.Length; i++)
        {
            var (name, style) = Numbers[i];
            if (Assets.Load<Node>(WidgetFolder + name) is not { } template)
                continue;
            var number = template.Clone(stage);
            number.AnchoredPosition = new Vector2(i % 2 == 0 ? -160 : 160, 440 - i / 2 * 200);
            number.Get<UIHurtText>().hurtText!.Text = (137 * (i + 3)).ToString(CultureInfo.InvariantCulture);
            var animator = number.Get<Animator>();
            animator.Play(style.ToString(), Caught);
            // Held there, however long the picture takes to be taken.
            animator.Speed = 0;
        }
    }
}

using System;
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>Every style of floating number held just after its pop, in a grid on the widget stage.</summary>
public static class EffectGallery
{
    public const string HurtTextTemplate = "UI/UIWidget/UIHurtText";

    // A third of the way through each pass: the number has overshot, settled and begun to drift.
    const float Caught = 0.3f;

    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new("Effect-FloatingNumbers", () => FloatingNumbers(WidgetGallery.Stage()));
    }

    static void FloatingNumbers(Node stage)
    {
        if (Assets.Load<Node>(HurtTextTemplate) is not { } template)
            return;
        var styles = Enum.GetValues<HurtTextType>();
        for (var i = 0; i < styles.Length; i++)
        {
            var number = template.Clone(stage);
            number.AnchoredPosition = new Vector2(i % 2 == 0 ? -160 : 160, 440 - i / 2 * 200);
            number.Get<UIHurtText>().hurtText!.Text = (137 * (i + 3)).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var animator = number.Get<Animator>();
            animator.Play(styles[i].ToString(), Caught);
            // Held there, however long the picture takes to be taken.
            animator.Speed = 0;
        }
    }
}

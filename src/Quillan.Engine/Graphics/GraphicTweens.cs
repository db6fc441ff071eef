namespace Quillan.Engine;

/// <summary>Tweens of colours, fades and fills; each starts from the value it finds when it begins and ends with its node.</summary>
public static class GraphicTweens
{
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds)
    {
        var from = graphic.Color;
        return Tween.To(
            graphic.Node,
            () =>
            {
                from = graphic.Color;
                return 0f;
            },
            1f,
            seconds,
            t => graphic.Color = Color.Lerp(from, to, t)
        );
    }

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(graphic.Node, () => graphic.Alpha, to, seconds, alpha => graphic.Alpha = alpha);

    public static Tween TweenAlpha(this Group group, float to, float seconds) =>
        Tween.To(group.Node, () => group.Alpha, to, seconds, alpha => group.Alpha = alpha);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(image.Node, () => image.FillAmount, to, seconds, amount => image.FillAmount = amount);
}

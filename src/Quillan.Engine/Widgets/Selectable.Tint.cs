namespace Quillan.Engine;

partial class Selectable
{
    Graphic? tinted;
    Color baseColor;
    Color applied;
    bool shownInteractable = true;

    /// <summary>Shows the present state on the target graphic.</summary>
    protected void RefreshTint()
    {
        var graphic = TargetGraphic ?? Node.Find<Graphic>();
        if (graphic == null)
            return;

        // Colour set on the graphic since the last tint (by a template or the game) becomes the colour that is tinted.
        if (graphic != tinted || graphic.Color != applied)
        {
            tinted = graphic;
            baseColor = graphic.Color;
        }
        applied = baseColor * CurrentTint();
        graphic.Color = applied;
    }

    Color CurrentTint()
    {
        shownInteractable = IsInteractable();
        if (!shownInteractable)
            return DisabledTint;
        // A held press shows only while the pointer is still over the widget, so that sliding off says "this will not click".
        if (IsPressed && IsHovered)
            return PressedTint;
        return IsHovered ? HoverTint : NormalTint;
    }
}

using System;
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>Small helpers of the screens: greying a picture out, keeping a number of copies of a row, centring a short row, spreading a line of words, fitting a line of text, and finding a component above.</summary>
public static class UITools
{
    public const string TextNodeName = "Text";

    /// <summary>The colour that greyed words take, beside the grey drawing of their picture.</summary>
    public static readonly Color GreyText = new(0.73f, 0.73f, 0.73f);

    /// <summary>Shows an image as unavailable: drawn grey, and words on a node named "Text" dimmed too.</summary>
    public static void SetImageGrey(Image? image)
    {
        if (!image.IsAlive())
            return;
        image!.Material = Material.Grey;
        if (image.Node.Name == TextNodeName)
            image.Color = GreyText;
    }

    /// <summary>Undoes <see cref="SetImageGrey"/>.</summary>
    public static void RemoveImageGrey(Image? image)
    {
        if (!image.IsAlive() || image!.Material is null)
            return;
        image.Material = null;
        image.Color = Color.White;
    }

    /// <summary>Greys every image below <paramref name="root"/>, or gives them all their own colours back.</summary>
    public static void SetTreeGrey(Node root, bool grey)
    {
        foreach (var image in root.FindAllInChildren<Image>())
        {
            if (grey)
                SetImageGrey(image);
            else
                RemoveImageGrey(image);
        }
    }

    /// <summary>How much of a withheld button shows: the tint alone hardly tells a dark button that does nothing.</summary>
    public const float WithheldAlpha = 0.45f;

    /// <summary>
    /// Offers a button or withholds it; a withheld one fades as a whole, its words with it, and has each image among its direct
    /// children greyed.
    /// </summary>
    public static void SetButtonEnabled(Button button, bool enable)
    {
        button.Interactable = enable;
        button.Node.GetOrAdd<Group>().Alpha = enable ? 1 : WithheldAlpha;
        foreach (var child in button.Node.Children)
        {
            if (child.Find<Image>() is not { } image)
                continue;
            if (enable)
                RemoveImageGrey(image);
            else
                SetImageGrey(image);
        }
    }

    /// <summary>
    /// Makes <paramref name="parent"/> hold <paramref name="targetCount"/> children: copies of its first child are added, or
    /// the last children destroyed. A count of 0 changes nothing.
    /// </summary>
    public static void CopyFixNumChild(Node? parent, int targetCount)
    {
        if (targetCount == 0 || !parent.IsAlive() || parent!.Children.Count == 0)
            return;
        var template = parent.Children[0];
        var missing = targetCount - parent.Children.Count;
        for (var i = 0; i < missing; i++)
            template.Clone(parent);
        for (var i = parent.Children.Count - 1; i >= targetCount; i--)
            parent.Children[i].Destroy();
    }

    /// <summary>
    /// Slides the first <paramref name="shown"/> cells of a row along, so that they sit centred where the whole row is; the
    /// cells start from their template <paramref name="places"/>, and a full row keeps them.
    /// </summary>
    public static void CentreShown(IReadOnlyList<Node> cells, IReadOnlyList<Vector2> places, int shown)
    {
        var count = Math.Min(cells.Count, places.Count);
        if (count == 0)
            return;
        var used = Math.Clamp(shown, 1, count);
        var shift = Middle(places, count) - Middle(places, used);
        for (var i = 0; i < count; i++)
            cells[i].Position = places[i] with { X = places[i].X + shift };
    }

    static float Middle(IReadOnlyList<Vector2> places, int count) => (places[0].X + places[count - 1].X) / 2;

    /// <summary>The active cells of a row take the row's first <paramref name="places"/> in order, so that a hidden one leaves no gap.</summary>
    public static void PackShown(IReadOnlyList<Node> cells, IReadOnlyList<Vector2> places)
    {
        var next = 0;
        foreach (var cell in cells)
        {
            if (cell.Active && next < places.Count)
                cell.Position = places[next++];
        }
    }

    /// <summary>
    /// Spreads a line of cells that each end in a word (a check box and its quality, say) across <paramref name="row"/>: each
    /// cell as wide as the rest of it and its word at full size, the first at the row's left edge, the last at its right and
    /// equal gaps between (one alone in the middle), so that no word is drawn smaller than its neighbours. Words too long for the row share it evenly
    /// and shrink as they must.
    /// </summary>
    public static void SpreadWords(Node row, IReadOnlyList<Node> cells)
    {
        if (cells.Count == 0)
            return;
        var widths = new float[cells.Count];
        var total = 0f;
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            var word = cell.FindInChildren<Label>();
            widths[i] = word is null ? cell.Size.X : cell.Size.X - word.Node.Size.X + MathF.Ceiling(word.PreferredWidth);
            total += widths[i];
        }
        var room = row.Size.X;
        var gap = cells.Count > 1 ? (room - total) / (cells.Count - 1) : 0f;
        if (total > room)
        {
            Array.Fill(widths, room / cells.Count);
            gap = 0f;
        }
        var left = row.Rect.X + (cells.Count > 1 ? 0f : (room - widths[0]) / 2);
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            cell.Size = cell.Size with { X = widths[i] };
            cell.Position = cell.Position with { X = left + cell.Pivot.X * widths[i] };
            left += widths[i] + gap;
        }
    }

    const string Ellipsis = "…";

    /// <summary>
    /// Writes a text of any length into a one-line label: what does not fit its width is cut off behind an ellipsis, so it
    /// keeps clear of the controls beside the label.
    /// </summary>
    public static void SetOneLine(Label label, string text)
    {
        label.Text = text;
        for (var length = text.Length - 1; length > 0 && label.Overflows; length--)
            label.Text = text[..length].TrimEnd() + Ellipsis;
    }

    /// <summary>The first component of kind <typeparamref name="T"/> on the node or its nearest ancestor that has one.</summary>
    public static T? FindInParents<T>(Node? node)
        where T : Component => node.IsAlive() ? node!.FindInParents<T>() : null;
}

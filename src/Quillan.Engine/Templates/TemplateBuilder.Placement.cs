/*
 * Computes a node's rectangle from its placement attributes. ApplyPlacement picks out the
 * attributes, sets anchors and pivot, and then calls PlaceRect, which reads both from the node to
 * work out size and position. Scale and rotation stand apart from the rectangle and come last.
 * What no attribute mentions mostly keeps its present value, so a widget's usage can adjust what
 * the widget's own file set.
 */
using System.Numerics;

namespace Quillan.Engine;

sealed partial class TemplateBuilder
{
    /// <summary>
    /// Anchor and pivot first, then size on fixed axes, margin on stretched ones, and the position (added to the margin's on a
    /// stretched axis); then scale and rotation.
    /// </summary>
    static void ApplyPlacement(Node node, List<TemplateAttribute> attributes)
    {
        TemplateAttribute? anchor = null,
            pivot = null,
            size = null,
            pos = null,
            margin = null,
            scale = null,
            rotation = null;
        // A later attribute of the same name replaces an earlier one, which lets an element's own
        // value override its style's.
        foreach (var attribute in attributes)
        {
            switch (attribute.Name)
            {
                case TemplateAttributes.Anchor:
                    anchor = attribute;
                    break;
                case TemplateAttributes.Pivot:
                    pivot = attribute;
                    break;
                case TemplateAttributes.Size:
                    size = attribute;
                    break;
                case TemplateAttributes.Pos:
                    pos = attribute;
                    break;
                case TemplateAttributes.Margin:
                    margin = attribute;
                    break;
                case TemplateAttributes.Scale:
                    scale = attribute;
                    break;
                case TemplateAttributes.Rotation:
                    rotation = attribute;
                    break;
            }
        }
        if (anchor is { } a)
        {
            if (!AnchorPreset.TryFind(a.Value, out var preset))
                throw a.Error($"unknown anchor \"{a.Value}\": expected {AnchorPreset.Names}");
            node.AnchorMin = preset.Min;
            node.AnchorMax = preset.Max;
            // The preset's pivot is only a default; an explicit pivot wins.
            if (pivot is null)
                node.Pivot = preset.Pivot;
        }
        if (pivot is { } p)
            node.Pivot = Parse(p, TemplateValues.Vector);
        PlaceRect(node, size, pos, margin, stretchedByAnchor: anchor is not null);
        if (scale is { } s)
            node.Scale = Parse(s, TemplateValues.Vector);
        if (rotation is { } r)
            node.Rotation = Parse(r, TemplateValues.Float);
    }

    static void PlaceRect(Node node, TemplateAttribute? size, TemplateAttribute? pos, TemplateAttribute? margin, bool stretchedByAnchor)
    {
        // An axis is stretched when its two anchors differ. There the size delta is relative to
        // the parent's extent instead of being the size itself.
        var stretchX = node.AnchorMin.X != node.AnchorMax.X;
        var stretchY = node.AnchorMin.Y != node.AnchorMax.Y;
        var sizeDelta = node.SizeDelta;
        var position = node.AnchoredPosition;
        if (size is { } sz)
        {
            var value = Parse(sz, TemplateValues.Vector);
            // A size given for a stretched axis is ignored; margin governs that axis.
            if (!stretchX)
                sizeDelta.X = value.X;
            if (!stretchY)
                sizeDelta.Y = value.Y;
        }
        var offset = pos is { } ps ? Parse(ps, TemplateValues.Vector) : Vector2.Zero;
        if (pos is not null)
            position = offset;
        // Naming an anchor without a margin uses zero margins, so the rectangle fills its
        // stretched axes exactly. With neither given, the size delta from an earlier pass stays.
        if (margin is not null || stretchedByAnchor)
        {
            var (left, top, right, bottom) = margin is { } m ? Parse(m, Margin) : default;
            var pivot = node.Pivot;
            if (stretchX)
            {
                sizeDelta.X = -(left + right);
                // With left 10, right 30, pivot 0.5 and no pos, the size delta is -40 and the
                // position 10 - 20 = -10. A pos of 5 moves that to -5.
                position.X = left + sizeDelta.X * pivot.X + offset.X;
            }
            if (stretchY)
            {
                sizeDelta.Y = -(top + bottom);
                // Measured from the bottom because Y grows upwards: top 20, bottom 4 and pivot 1
                // give a size delta of -24 and a position of -20.
                position.Y = bottom + sizeDelta.Y * pivot.Y + offset.Y;
            }
        }
        node.SizeDelta = sizeDelta;
        node.AnchoredPosition = position;
    }

    /// <summary>"all", "horizontal,vertical" or "left,top,right,bottom".</summary>
    static (float Left, float Top, float Right, float Bottom) Margin(string text)
    {
        // Any count other than 1, 2 or 4 throws a FormatException, which Parse reports with the
        // attribute's place.
        var v = KeyText.FloatList(text);
        return v.Length switch
        {
            1 => (v[0], v[0], v[0], v[0]),
            2 => (v[0], v[1], v[0], v[1]),
            4 => (v[0], v[1], v[2], v[3]),
            _ => throw new FormatException($"\"{text}\" is not left,top,right,bottom"),
        };
    }
}

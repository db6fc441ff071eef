using System.Numerics;
using System.Xml.Linq;

namespace Quillan.Engine;

/// <summary>Where the copies of a repeat go: each <c>step</c> further, starting a new row every <c>wrap</c> copies, <c>rowStep</c> apart.</summary>
readonly record struct RepeatLayout(Vector2 Step, int Wrap, Vector2 RowStep)
{
    public Vector2 Offset(int copy) => Wrap > 0 ? Step * (copy % Wrap) + RowStep * (copy / Wrap) : Step * copy;

    public static RepeatLayout Read(XElement element, TemplateScope scope, TemplateBuilder builder) =>
        new(
            builder.Value(element, TemplateAttributes.Step, scope, TemplateValues.Vector),
            element.Attribute(TemplateAttributes.Wrap) is null
                ? 0
                : builder.Value(element, TemplateAttributes.Wrap, scope, TemplateValues.Int),
            builder.Value(element, TemplateAttributes.RowStep, scope, TemplateValues.Vector)
        );
}

/*
 * Reads animator states from a template and adds them to the node's Animator. BuildChildren
 * gathers the <State> elements and hands them to AddStates in one go; ReadState then reads each
 * with its tracks and calls. Track keys are parsed according to the animated property: numbers,
 * colours, flags or sprites. Mistakes in the text are reported as content errors at the element or
 * attribute concerned.
 */
using System.Xml.Linq;

namespace Quillan.Engine;

sealed partial class TemplateBuilder
{
    /// <summary>Animator states written inside the node: <c>&lt;State name length loop trigger next&gt;</c> with tracks and calls.</summary>
    void AddStates(Node node, List<XElement> elements, TemplateScope scope)
    {
        // The first Animator added to the node receives the states.
        Animator? animator = null;
        foreach (var component in components.GetValueOrDefault(node) ?? [])
            animator ??= component as Animator;
        // The caller passes at least one element, which elements[0] relies on.
        if (animator is null)
            throw Error(scope, elements[0], $"<State> belongs inside a node with an Animator, and \"{node.Name}\" has none");
        // Starts from the states already there, so a usage can add to those of its widget. Names
        // must be unique across both, and the Animator gets the new list only after all elements
        // were read.
        var states = new List<AnimatorState>(animator.States);
        foreach (var element in elements)
        {
            var state = ReadState(element, scope);
            if (states.Exists(s => s.Name == state.Name))
                throw Error(scope, element, $"state \"{state.Name}\" is declared twice");
            states.Add(state);
        }
        animator.States = states;
    }

    AnimatorState ReadState(XElement element, TemplateScope scope)
    {
        var name = Text(element, TemplateAttributes.Name, scope) ?? throw Error(scope, element, "<State> needs a name");
        var tracks = new List<AnimatorTrack>();
        var calls = new List<AnimatorCall>();
        foreach (var child in element.Elements())
        {
            switch (child.Name.LocalName)
            {
                case TemplateAttributes.Track:
                    tracks.Add(ReadTrack(child, scope));
                    break;
                case TemplateAttributes.Call:
                    calls.Add(ReadCall(child, scope));
                    break;
                default:
                    throw Error(scope, child, $"unknown element <{child.Name.LocalName}> in a state: expected Track or Call");
            }
        }
        // The default length reaches to the end of the longest track or the latest call: tracks of
        // 0.3 and 0.5 with a call at 0.8 give 0.8.
        var end = 0f;
        foreach (var track in tracks)
            end = Math.Max(end, track.Duration);
        foreach (var call in calls)
            end = Math.Max(end, call.Time);
        // A written length is taken as it is, even when it is shorter than the tracks.
        var length = element.Attribute("length") is null ? end : Value(element, "length", scope, TemplateValues.Float);
        // Catches a state whose keys and calls all sit at 0 as well as a written length of 0 or
        // less.
        if (length <= 0)
            throw Error(scope, element, $"state \"{name}\" has no length: give length or keys after 0");
        var loop =
            element.Attribute("loop") is not null
            && Value(element, "loop", scope, text => (bool)TemplateValues.Convert(text, typeof(bool), library.Store)!);
        return new AnimatorState(name, length, loop, Text(element, "trigger", scope), Text(element, "next", scope), tracks, calls);
    }

    AnimatorTrack ReadTrack(XElement element, TemplateScope scope)
    {
        // Without a path the track animates the Animator's own node.
        var path = Text(element, TemplateAttributes.Path, scope) ?? ".";
        var propertyName = Text(element, "property", scope) ?? throw Error(scope, element, "<Track> needs a property");
        // Enum.TryParse also accepts numbers in text form, so IsDefined is needed to refuse one
        // that matches no property.
        if (!Enum.TryParse<AnimatorProperty>(propertyName, ignoreCase: true, out var property) || !Enum.IsDefined(property))
            throw Error(
                scope,
                element,
                $"unknown property \"{propertyName}\": expected {string.Join(", ", Enum.GetNames<AnimatorProperty>())}"
            );
        var keysAttribute = element.Attribute("keys") ?? throw Error(scope, element, "<Track> needs keys");
        var keys = scope.Substitute(keysAttribute.Value, TemplateDocument.Line(keysAttribute));
        // Used when no ease is written. An unknown ease is an error for every property, though
        // only number tracks use the value.
        var ease = KeyEase.Smooth;
        if (Text(element, "ease", scope) is { } easeName && !KeyEase.TryParse(easeName, out ease))
            throw Error(scope, element, $"unknown ease \"{easeName}\": expected {KeyEase.Names}");
        try
        {
            // Exactly one of the last three arguments is filled, depending on the property: number
            // curve, flags or sprites.
            return property switch
            {
                AnimatorProperty.Active => new AnimatorTrack(path, property, null, Flags(keys), null),
                AnimatorProperty.Sprite => new AnimatorTrack(path, property, null, null, Sprites(keys)),
                _ => new AnimatorTrack(
                    path,
                    property,
                    KeyText.Numbers(keys, AnimatorTrack.Width(property), ease, NumberKey(property)),
                    null,
                    null
                ),
            };
        }
        catch (FormatException e)
        {
            // Points at the keys attribute itself, which may stand on another line than its
            // element.
            throw Error(scope, keysAttribute, $"bad keys: {e.Message}");
        }
    }

    /// <summary>
    /// A colour key becomes four numbers, red, green, blue and alpha; keys of other number
    /// properties are read as a plain list of numbers.
    /// </summary>
    static Func<string, float[]> NumberKey(AnimatorProperty property) =>
        property == AnimatorProperty.Color
            ? text => Color.TryParse(text, out var c) ? [c.R, c.G, c.B, c.A] : throw new FormatException($"\"{text}\" is not a colour")
            : KeyText.FloatList;

    StepCurve<bool> Flags(string keys)
    {
        var (times, values) = KeyText.Parse(keys, text => (bool)TemplateValues.Convert(text, typeof(bool), library.Store)!);
        return new StepCurve<bool>(times, values);
    }

    StepCurve<Sprite?> Sprites(string keys)
    {
        // "none" stands for a null sprite, so a track can clear the picture; any other text is
        // looked up in the store.
        var (times, values) = KeyText.Parse(keys, text => text is "none" ? null : library.Store.Sprite(text));
        return new StepCurve<Sprite?>(times, values);
    }

    AnimatorCall ReadCall(XElement element, TemplateScope scope)
    {
        var method = Text(element, "method", scope) ?? throw Error(scope, element, "<Call> needs a method");
        // A call without a time gets 0, the default that Value returns for a missing attribute.
        return new AnimatorCall(Value(element, "time", scope, TemplateValues.Float), method, Text(element, "argument", scope));
    }

    /// <summary>
    /// Null means that the attribute is absent, which lets callers choose a default or raise an
    /// error; an empty attribute gives an empty string.
    /// </summary>
    static string? Text(XElement element, string name, TemplateScope scope) =>
        element.Attribute(name) is { } attribute ? scope.Substitute(attribute.Value, TemplateDocument.Line(attribute)) : null;
}

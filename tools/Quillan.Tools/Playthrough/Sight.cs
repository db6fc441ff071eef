using System.Numerics;
using System.Text;
using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// What a player sees of the interface: the captions, numbers and pictures that are drawn on screen and not covered. The bot
/// finds everything it taps here, so a button that is hidden, faded out, scrolled away, off screen or under another window
/// does not exist for it.
/// </summary>
public static class Sight
{
    /// <summary>Half the design view: a point beyond it is off screen.</summary>
    const float HalfWidth = 360;
    const float HalfHeight = 640;

    /// <summary>Whether the node is drawn where the view shows it: active, not faded to nothing, on screen and inside its clips.</summary>
    public static bool IsDrawn(Node node)
    {
        if (!node.IsAlive() || !node.ActiveInHierarchy)
            return false;
        var centre = PointerPlay.CenterOf(node);
        if (MathF.Abs(centre.X) > HalfWidth || MathF.Abs(centre.Y) > HalfHeight)
            return false;
        if (!ShowsAnything(node))
            return false;
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n.Find<Group>() is { Enabled: true, Alpha: <= 0.01f })
                return false;
            if (n != node && n.Find<Clip>() is { Enabled: true } && !n.WorldRect.Contains(centre))
                return false;
            if (n.Scale.X == 0 || n.Scale.Y == 0)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether the node or something inside it is painted: a see-through button is seen by the picture or words on it.
    /// </summary>
    static bool ShowsAnything(Node node) =>
        node.FindAllInChildren<Graphic>().Any(graphic => graphic.IsActiveAndEnabled && graphic.Color.A > 0.01f && Painted(graphic));

    static bool Painted(Graphic graphic) =>
        graphic switch
        {
            Label label => label.Text.Length > 0,
            Image image => image.ActiveSprite is not null || image.Color.A > 0.01f,
            _ => true,
        };

    /// <summary>Whether a tap can reach the node: see <see cref="TapPoint"/>.</summary>
    public static bool IsTappable(Node node) => TapPoint(node) is not null;

    /// <summary>
    /// Where a tap reaches the node: its centre when that is drawn and nothing else takes the pointer there, else the centre
    /// of a picture inside it that is (a wide control whose visible part is one sign in a corner); null when none is.
    /// </summary>
    public static Vector2? TapPoint(Node node)
    {
        if (!node.IsAlive() || !node.ActiveInHierarchy)
            return null;
        Layout.Flush(Root(node));
        if (IsDrawn(node) && Reaches(node, PointerPlay.CenterOf(node)))
            return PointerPlay.CenterOf(node);
        foreach (var picture in node.FindAllInChildren<Image>())
        {
            if (picture.Node == node || !picture.Hit || !IsDrawn(picture.Node))
                continue;
            var centre = PointerPlay.CenterOf(picture.Node);
            if (Reaches(node, centre))
                return centre;
        }
        return null;
    }

    static bool Reaches(Node node, Vector2 point)
    {
        var hit = Pointer.HitTest(point);
        return hit is not null && (node.Contains(hit) || hit.Contains(node));
    }

    /// <summary>The roots of the interface being drawn, the topmost last.</summary>
    static IEnumerable<Node> Interface() =>
        Host.Current.Roots.Where(root => root.IsAlive() && root.ActiveInHierarchy && root.Find<Canvas>() is not null);

    /// <summary>
    /// Every control a tap reaches: usable buttons and toggles, and the pictures that answer a press (a skip sign, a slot, a
    /// card), topmost first.
    /// </summary>
    public static List<Node> Buttons() => Current().Buttons ??= FindButtons();

    static List<Node> FindButtons()
    {
        var found = new List<Node>();
        var known = new HashSet<Node>();
        foreach (var root in Interface().Reverse())
        {
            foreach (var component in root.FindAllInChildren<Component>())
            {
                if (known.Contains(component.Node) || !IsControl(component))
                    continue;
                known.Add(component.Node);
                if (IsTappable(component.Node))
                    found.Add(component.Node);
            }
        }
        return found;
    }

    /// <summary>
    /// What one look found, kept for the rest of the frame: the screen does not change until the next frame, and looking
    /// over every widget is the costly part of a look.
    /// </summary>
    sealed class Look(Host host, int frame)
    {
        public Host Host { get; } = host;
        public int Frame { get; } = frame;
        public List<Node>? Buttons;
        public List<Label>? Labels;
        public readonly Dictionary<Node, string> Captions = [];
    }

    static readonly ThreadLocal<Look?> last = new();

    static Look Current()
    {
        var host = Host.Current;
        if (last.Value is { } look && look.Host == host && look.Frame == Time.Frame)
            return look;
        return last.Value = new Look(host, Time.Frame);
    }

    /// <summary>
    /// A component that answers a tap; a control whose button is turned off is drawn greyed and is no control, even when
    /// another handler on it still hears the tap.
    /// </summary>
    static bool IsControl(Component component) =>
        component.IsActiveAndEnabled
        && component switch
        {
            Selectable selectable => selectable.IsInteractable(),
            ScrollArea => false,
            IPointerClick or IPointerUp or IPointerDown => component.Node.Find<Selectable>() is not { } button || button.IsInteractable(),
            _ => false,
        };

    /// <summary>
    /// The words a player reads on a control: those drawn inside it and those of its neighbours drawn over it (a caption
    /// laid beside the picture that takes the tap), joined by spaces, colour tags left out.
    /// </summary>
    public static string Caption(Node node)
    {
        var captions = Current().Captions;
        if (!captions.TryGetValue(node, out var caption))
            captions[node] = caption = ReadCaption(node);
        return caption;
    }

    static string ReadCaption(Node node)
    {
        var area = node.WorldRect;
        // A control as wide as the view is a backdrop: only its own words are its caption.
        var scope = area.Width >= HalfWidth * 2 ? node : node.Parent ?? node;
        var words = new StringBuilder();
        foreach (var label in scope.FindAllInChildren<Label>())
        {
            if (!label.IsActiveAndEnabled || label.Text.Length == 0 || !IsDrawn(label.Node))
                continue;
            if (!node.Contains(label.Node) && !area.Contains(PointerPlay.CenterOf(label.Node)))
                continue;
            if (words.Length > 0)
                words.Append(' ');
            words.Append(Plain(label.Text));
        }
        return words.ToString();
    }

    /// <summary>The names of the pictures drawn on and inside a node.</summary>
    public static IEnumerable<string> Pictures(Node node) =>
        node.FindAllInChildren<Image>()
            .Where(image => image.IsActiveAndEnabled && image.ActiveSprite is not null && IsDrawn(image.Node))
            .Select(image => image.ActiveSprite!.Name);

    /// <summary>The first reachable button whose caption holds the words, ignoring case.</summary>
    public static Node? ButtonReading(string words) =>
        Buttons().FirstOrDefault(button => string.Equals(Caption(button), words, StringComparison.OrdinalIgnoreCase))
        ?? Buttons()
            .FirstOrDefault(button =>
                button.WorldRect.Width < HalfWidth * 2 && Caption(button).Contains(words, StringComparison.OrdinalIgnoreCase)
            );

    /// <summary>
    /// The smallest reachable button that shows the picture (its name, without the group): a window that takes taps shows
    /// every picture inside it, but the sign is on the small control that carries it.
    /// </summary>
    public static Node? ButtonShowing(string picture) =>
        Buttons().Where(button => Shows(button, picture)).MinBy(button => button.WorldRect.Width * button.WorldRect.Height);

    /// <summary>Whether the node's own picture is the one of that name (without the group), not one inside it.</summary>
    public static bool IsPicture(Node node, string picture) =>
        node.Find<Image>() is { ActiveSprite: { } sprite } && IsNamed(sprite.Name, picture) && IsDrawn(node);

    static bool IsNamed(string name, string picture) => name == picture || name.EndsWith("/" + picture, StringComparison.Ordinal);

    /// <summary>Whether a picture of that name (without the group) is drawn on or inside the node.</summary>
    public static bool Shows(Node node, string picture) => Pictures(node).Any(name => IsNamed(name, picture));

    /// <summary>Every text drawn on screen and not under another window, in drawing order.</summary>
    public static List<string> Texts() => SeenLabels().Select(label => Plain(label.Text)).ToList();

    /// <summary>The labels drawn on screen that no other window covers.</summary>
    public static IEnumerable<Label> SeenLabels() =>
        Current().Labels ??= Interface()
            .SelectMany(root => root.FindAllInChildren<Label>())
            .Where(label => label.IsActiveAndEnabled && label.Text.Length > 0 && IsDrawn(label.Node) && !IsUnderAnotherWindow(label.Node))
            .ToList();

    /// <summary>
    /// Whether what takes the pointer at the node's centre belongs to another window: the window opened over it hides it.
    /// </summary>
    public static bool IsUnderAnotherWindow(Node node)
    {
        var top = Pointer.HitTest(PointerPlay.CenterOf(node));
        return top is not null && WindowOf(top) != WindowOf(node);
    }

    /// <summary>The window a node belongs to: its ancestor two levels under the root of the interface.</summary>
    public static Node WindowOf(Node node)
    {
        var window = node;
        while (window.Parent?.Parent?.Parent is not null)
            window = window.Parent;
        return window;
    }

    /// <summary>
    /// The reachable buttons of the window drawn over the others (windows are drawn in the order they stand among their
    /// siblings), and the words drawn on it: what a dialog or a summary shows, without the screen around it.
    /// </summary>
    public static (List<Node> Buttons, List<string> Words) TopWindow()
    {
        var buttons = Buttons();
        if (buttons.Count == 0)
            return ([], []);
        var roots = Host.Current.Roots.ToList();
        var top = buttons.Select(WindowOf).MaxBy(w => (roots.IndexOf(Root(w)), w.SiblingIndex))!;
        var words = SeenLabels().Where(l => WindowOf(l.Node) == top).Select(l => Plain(l.Text)).ToList();
        return (buttons.Where(b => WindowOf(b) == top).ToList(), words);
    }

    /// <summary>
    /// The words of the panel a caption heads: the texts drawn in the caption's own panel below it, in drawing order; none
    /// when no such caption is drawn.
    /// </summary>
    public static List<string> WordsUnder(string caption)
    {
        if (SeenLabels().FirstOrDefault(l => Plain(l.Text) == caption) is not { Node.Parent: { } panel } heading)
            return [];
        var top = PointerPlay.CenterOf(heading.Node).Y;
        return SeenLabels()
            .Where(l => l != heading && panel.Contains(l.Node) && PointerPlay.CenterOf(l.Node).Y < top)
            .Select(l => Plain(l.Text))
            .ToList();
    }

    /// <summary>Whether something inside the node is drawn faded (a thing that cannot be used there is shown dim).</summary>
    public static bool IsFaded(Node node) => node.FindAllInChildren<Group>().Any(g => g.Enabled && g.Alpha < FadedBelow);

    const float FadedBelow = 0.75f;

    /// <summary>Whether any drawn text holds the words.</summary>
    public static bool Reads(string words) => Texts().Any(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    /// <summary>The labels drawn on screen whose text holds the words.</summary>
    public static IEnumerable<Label> LabelsReading(string words) =>
        SeenLabels().Where(label => Plain(label.Text).Contains(words, StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether the point takes a tap on the interface (a button, a panel) rather than falling through to the world.</summary>
    public static bool IsCovered(Vector2 point) => Pointer.HitTest(point) is not null;

    /// <summary>Text without its colour, size and weight tags.</summary>
    public static string Plain(string text)
    {
        if (!text.Contains('<'))
            return text;
        var plain = new StringBuilder(text.Length);
        var inTag = false;
        foreach (var c in text)
        {
            if (c == '<')
                inTag = true;
            else if (c == '>')
                inTag = false;
            else if (!inTag)
                plain.Append(c);
        }
        return plain.ToString();
    }

    static Node Root(Node node)
    {
        while (node.Parent is not null)
            node = node.Parent;
        return node;
    }
}

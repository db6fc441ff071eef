/*
 * Parses a rig file in one pass and builds a RigData from it. Read makes a fresh reader, ReadLines
 * strips comments and splits each line into words for ReadLine, and Finish assembles the result.
 * Until the first skin or animation header, bone and slot lines are declarations handled here;
 * after it, lines go to the open section, which adds its result to the reader's dictionaries when
 * it closes. Static helpers know no line number, so they throw FormatException and ReadLines turns
 * that into a ContentException with file and line.
 */
using System.Globalization;
using System.Numerics;

namespace Quillan.Engine;

/// <summary>
/// Reads the text of a rig file (see docs/content.md): declarations of bones and slots first, then <c>skin</c> and <c>animation</c>
/// sections. A file that starts with <c>plan NAME</c> brings only skins for that body plan.
/// </summary>
sealed partial class RigReader
{
    readonly string file;
    readonly Func<string, RigData?> loadPlan;
    /// <summary>
    /// A bone's Index is its position in this list, and RigPose relies on that to index its arrays;
    /// slots follow the same rule.
    /// </summary>
    readonly List<RigBone> bones = [];
    readonly List<RigSlot> slots = [];
    readonly Dictionary<string, RigAnimation> animations = new(StringComparer.Ordinal);
    readonly Dictionary<string, RigSkin> skins = new(StringComparer.Ordinal);
    /// <summary>
    /// Set by a plan line; when it is not null, this is a skin file and may not declare bones or
    /// slots.
    /// </summary>
    RigData? plan;
    string? firstSkin;
    /// <summary>
    /// Null until the first header and never null again, so bones and slots cannot be declared
    /// after a section has begun.
    /// </summary>
    Section? section;
    /// <summary>
    /// Counted from 1 while reading, and 0 once the text is done, for errors that concern the whole
    /// file.
    /// </summary>
    int line;

    RigReader(string file, Func<string, RigData?> loadPlan)
    {
        this.file = file;
        this.loadPlan = loadPlan;
    }

    /// <param name="file">Named in errors.</param>
    /// <param name="loadPlan">Finds the body plan that a skin file names.</param>
    public static RigData Read(string name, string file, string text, Func<string, RigData?> loadPlan)
    {
        var reader = new RigReader(file, loadPlan);
        reader.ReadLines(text);
        return reader.Finish(name);
    }

    void ReadLines(string text)
    {
        var lines = text.Split('\n');
        for (line = 1; line <= lines.Length; line++)
        {
            // A null separator splits on whitespace, which also removes the '\r' of Windows line
            // ends.
            var words = WithoutComment(lines[line - 1]).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;
            try
            {
                ReadLine(words);
            }
            catch (FormatException e)
            {
                throw Error(e.Message);
            }
        }
        line = 0;
        // No header follows the last section, so it has to be closed here or its skin or animation
        // would be lost.
        section?.Close(this);
    }

    /// <summary>A comment starts with '#' at the start of a word, so that colours such as color=#B4B0C8 stay whole.</summary>
    static string WithoutComment(string text)
    {
        for (var i = 0; i < text.Length; i++)
            if (text[i] == '#' && (i == 0 || char.IsWhiteSpace(text[i - 1])))
                return text[..i];
        return text;
    }

    void ReadLine(string[] words)
    {
        // Headers are matched before the open section sees the line, so they end it wherever they
        // stand, and an attachment cannot be named "plan", "skin" or "animation".
        switch (words[0])
        {
            case "plan":
                ReadPlan(words);
                return;
            case "skin":
                Open(new SkinSection(Word(words, 1, "a skin name")) { Line = line });
                return;
            case "animation":
                Open(new AnimationSection(Word(words, 1, "an animation name"), Options(words, 2)) { Line = line });
                return;
        }
        if (section is not null)
            section.Read(this, words);
        else if (words[0] == "bone")
            ReadBone(words);
        else if (words[0] == "slot")
            ReadSlot(words);
        else
            throw Error($"unknown line \"{words[0]}\": expected plan, bone, slot, skin or animation");
    }

    void Open(Section next)
    {
        section?.Close(this);
        section = next;
    }

    void ReadPlan(string[] words)
    {
        // Slots need no check of their own: a slot must name a declared bone, so there are none
        // while bones is empty.
        if (plan is not null || bones.Count > 0 || section is not null)
            throw Error("plan must be the first line of a skin file");
        var planName = Word(words, 1, "a body plan name");
        plan = loadPlan(planName) ?? throw Error($"body plan \"{planName}\" is missing");
    }

    void ReadBone(string[] words)
    {
        NoPlan("bone");
        var name = Word(words, 1, "a bone name");
        if (bones.Exists(b => b.Name == name))
            throw Error($"bone \"{name}\" is declared twice");
        var options = Options(words, 2);
        var parent = -1;
        // The parent must already be declared, and the new bone is not yet in the list, so Parent
        // is less than Index. RigPose.Solve needs this to find the parent's matrix ready in a
        // single forward pass. It also means that parent= on the first bone fails as an unknown
        // bone.
        if (options.Remove("parent", out var parentName))
            parent = BoneIndex(parentName);
        else if (bones.Count > 0)
            throw Error($"bone \"{name}\" needs parent=: only the first bone is the root");
        var position = options.Remove("pos", out var pos) ? Vector(pos) : Vector2.Zero;
        var rotation = options.Remove("rot", out var rot) ? Number(rot) : 0;
        var scale = options.Remove("scale", out var s) ? Scale(s) : Vector2.One;
        NoneLeft(options);
        bones.Add(new RigBone(name, bones.Count, parent, position, rotation, scale));
    }

    void ReadSlot(string[] words)
    {
        NoPlan("slot");
        var name = Word(words, 1, "a slot name");
        if (slots.Exists(s => s.Name == name))
            throw Error($"slot \"{name}\" is declared twice");
        var options = Options(words, 2);
        if (!options.Remove("bone", out var bone))
            throw Error($"slot \"{name}\" needs bone=");
        // Without attachment= the slot shows the attachment that bears its own name; "none"
        // becomes null below.
        var attachment = options.Remove("attachment", out var a) ? a : name;
        var color = options.Remove("color", out var c) ? Colour(c) : Vector4.One;
        NoneLeft(options);
        slots.Add(new RigSlot(name, slots.Count, BoneIndex(bone), attachment == "none" ? null : attachment, color));
    }

    RigData Finish(string name)
    {
        // A skin file yields a RigData that shares the plan's bones, slots and animations and
        // replaces its skins with those read here.
        if (plan is not null)
            return plan.WithSkins(name, skins, firstSkin);
        if (bones.Count == 0)
            throw Error("a body plan needs bones, and a skin file starts with plan NAME");
        return new RigData(name, name, bones, slots, animations, skins, firstSkin);
    }

    void NoPlan(string what)
    {
        if (plan is not null)
            throw Error($"a skin file cannot declare a {what}: its body plan has them");
    }

    /// <summary>
    /// FindIndex gives -1 when no bone matches, which falls through to the error.
    /// </summary>
    int BoneIndex(string name) => bones.FindIndex(b => b.Name == name) is var i and >= 0 ? i : throw Error($"unknown bone \"{name}\"");

    int SlotIndex(string name)
    {
        var list = plan?.Slots ?? slots;
        foreach (var slot in list)
            if (slot.Name == name)
                return slot.Index;
        throw Error($"unknown slot \"{name}\"");
    }

    ContentException Error(string cause) => new(file, line, cause);

    /// <summary>
    /// For errors found after reading has moved past their line, such as a repeated skin name
    /// noticed when the section closes.
    /// </summary>
    ContentException ErrorAt(int at, string cause) => new(file, at, cause);

    /// <summary>
    /// A word with '=' counts as missing, so "bone parent=hip" is reported as lacking a bone name
    /// instead of declaring a bone called "parent=hip".
    /// </summary>
    static string Word(string[] words, int index, string what) =>
        index < words.Length && !words[index].Contains('=') ? words[index] : throw new FormatException($"{words[0]} needs {what}");

    /// <summary>
    /// Splits at the first '=', so a value may contain more of them. An empty name is refused,
    /// while an empty value passes and is left to whoever parses it.
    /// </summary>
    static Dictionary<string, string> Options(string[] words, int from)
    {
        var options = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = from; i < words.Length; i++)
        {
            var equals = words[i].IndexOf('=');
            if (equals <= 0)
                throw new FormatException($"\"{words[i]}\" is not name=value");
            if (!options.TryAdd(words[i][..equals], words[i][(equals + 1)..]))
                throw new FormatException($"{words[i][..equals]}= is given twice");
        }
        return options;
    }

    /// <summary>
    /// Callers remove the options they know before calling this, so whatever remains is a misspelt
    /// or misplaced one; the first is reported.
    /// </summary>
    static void NoneLeft(Dictionary<string, string> options)
    {
        foreach (var key in options.Keys)
            throw new FormatException($"unknown option {key}=");
    }

    /// <summary>
    /// The invariant culture keeps '.' as the decimal point on every machine, which matters because
    /// ',' separates the parts of a vector.
    /// </summary>
    static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"\"{text}\" is not a number");

    static Vector2 Vector(string text)
    {
        var parts = KeyText.FloatList(text);
        return parts.Length == 2 ? new Vector2(parts[0], parts[1]) : throw new FormatException($"\"{text}\" is not x,y");
    }

    /// <summary>
    /// One number scales both axes alike, so "2" gives (2, 2), while "2,3" sets x and y apart.
    /// </summary>
    static Vector2 Scale(string text)
    {
        var parts = KeyText.FloatList(text);
        return parts.Length switch
        {
            1 => new Vector2(parts[0]),
            2 => new Vector2(parts[0], parts[1]),
            _ => throw new FormatException($"\"{text}\" is not a scale"),
        };
    }

    /// <summary>"#RRGGBB" or "#RRGGBBAA".</summary>
    internal static Vector4 Colour(string text)
    {
        // The length check leaves six or eight hex digits, which fit in the 32 bits of a uint.
        if (
            text.Length is not (7 or 9)
            || text[0] != '#'
            || !uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits)
        )
            throw new FormatException($"\"{text}\" is not #RRGGBB or #RRGGBBAA");
        // Moves the six digits up and fills in full alpha, so both forms unpack alike: #B4B0C8
        // becomes B4B0C8FF, that is 180, 176, 200, 255, or about 0.71, 0.69, 0.78, 1 after the
        // division.
        if (text.Length == 7)
            bits = (bits << 8) | 0xFF;
        return new Vector4(bits >> 24, (bits >> 16) & 0xFF, (bits >> 8) & 0xFF, bits & 0xFF) / 255f;
    }
}

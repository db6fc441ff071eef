/*
 * Collects the lines under one skin or animation header and, on closing, stores the finished
 * RigSkin or RigAnimation in the reader. Read takes the words of one line while the section is
 * open. Close runs when the next header opens or the text ends, so checks on the whole section,
 * such as a repeated name, wait until then. Format errors from Read get their line number in
 * ReadLines, while Close names the header's line itself, because the reader has moved on by then.
 */
namespace Quillan.Engine;

sealed partial class RigReader
{
    abstract class Section
    {
        /// <summary>The header's line, which errors found on closing name.</summary>
        public int Line { get; init; }

        /// <summary>
        /// The words are never empty, since blank lines are dropped before, so words[0] is there to
        /// be read; the header line itself does not come here.
        /// </summary>
        public abstract void Read(RigReader reader, string[] words);

        public abstract void Close(RigReader reader);
    }

    sealed class SkinSection(string name) : Section
    {
        readonly Dictionary<string, RigAttachment> attachments = new(StringComparer.Ordinal);

        /// <summary>ATTACHMENT SPRITE [pos=x,y] [rot=degrees] [scale=s]</summary>
        public override void Read(RigReader reader, string[] words)
        {
            // An '=' in the second word means the sprite was left out and an option took its
            // place, as in "head pos=2,3".
            if (words.Length < 2 || words[1].Contains('='))
                throw new FormatException($"a skin line is ATTACHMENT SPRITE, not \"{string.Join(' ', words)}\"");
            var options = Options(words, 2);
            var position = options.Remove("pos", out var pos) ? Vector(pos) : default;
            var rotation = options.Remove("rot", out var rot) ? Number(rot) : 0;
            var scale = options.Remove("scale", out var s) ? Scale(s) : System.Numerics.Vector2.One;
            NoneLeft(options);
            if (!attachments.TryAdd(words[0], new RigAttachment(words[1], position, rotation, scale)))
                throw new FormatException($"attachment \"{words[0]}\" is dressed twice");
        }

        public override void Close(RigReader reader)
        {
            // A skin without lines is still stored, with no attachments. The dictionary is handed
            // over, not copied.
            if (!reader.skins.TryAdd(name, new RigSkin(name, attachments)))
                throw reader.ErrorAt(Line, $"skin \"{name}\" is declared twice");
            // Set once, so the first skin closed, which is the first in the file, becomes the
            // default.
            reader.firstSkin ??= name;
        }
    }

    sealed class AnimationSection : Section
    {
        readonly string name;
        /// <summary>
        /// Null when the header gives no length=, in which case Close works it out from the keys
        /// and events.
        /// </summary>
        readonly float? length;
        readonly List<RigAnimation.BoneTimeline> bones = [];
        readonly List<RigAnimation.SlotTimeline> slots = [];
        readonly List<RigEvent> events = [];

        public AnimationSection(string name, Dictionary<string, string> options)
        {
            this.name = name;
            if (options.Remove("length", out var text))
                length = Number(text);
            NoneLeft(options);
        }

        public override void Read(RigReader reader, string[] words)
        {
            // Bone and slot indices in timelines refer to this reader's own declarations, which a
            // skin file does not have.
            if (reader.plan is not null)
                throw new FormatException("a skin file cannot add animations: they belong to its body plan");
            switch (words[0])
            {
                case "bone":
                    ReadBone(reader, words);
                    break;
                case "slot":
                    ReadSlot(reader, words);
                    break;
                case "event":
                    ReadEvent(words);
                    break;
                default:
                    throw new FormatException($"unknown line \"{words[0]}\" in an animation: expected bone, slot or event");
            }
        }

        /// <summary>bone BONE PROPERTY KEYS... [ease=E]</summary>
        void ReadBone(RigReader reader, string[] words)
        {
            var bone = reader.BoneIndex(Word(words, 1, "a bone name"));
            var propertyName = Word(words, 2, "a property");
            // TryParse also accepts numbers, so IsDefined is needed to turn away one such as 9
            // that no property has.
            if (!Enum.TryParse<RigBoneProperty>(propertyName, ignoreCase: true, out var property) || !Enum.IsDefined(property))
                throw new FormatException($"unknown bone property \"{propertyName}\": expected x, y, pos, rot, scale, scaleX or scaleY");
            var (keys, ease) = Keys(words, 3);
            // Values per key: RigPose reads x and y for Pos and just the first value for the rest,
            // so Scale is uniform.
            var width = property == RigBoneProperty.Pos ? 2 : 1;
            bones.Add(new RigAnimation.BoneTimeline(bone, property, KeyText.Numbers(keys, width, ease, KeyText.FloatList)));
        }

        /// <summary>slot SLOT attachment KEYS... | slot SLOT color KEYS... [ease=E]</summary>
        void ReadSlot(RigReader reader, string[] words)
        {
            var slot = reader.SlotIndex(Word(words, 1, "a slot name"));
            var property = Word(words, 2, "attachment or color");
            var (keys, ease) = Keys(words, 3);
            if (property == "attachment")
            {
                var (times, values) = KeyText.Parse(keys, v => v == "none" ? null : v);
                // One of Attachment and Color is set and the other null; RigPose.Apply and Close
                // take a null Attachment to mean that Color is there.
                slots.Add(new RigAnimation.SlotTimeline(slot, new StepCurve<string?>(times, values), null));
            }
            else if (property == "color")
            {
                // "is var c" matches whatever Colour returns and merely names it, so the empty
                // array is never used. The order r, g, b, a is the one RigPose.Apply rebuilds the
                // colour from.
                var curve = KeyText.Numbers(keys, 4, ease, v => Colour(v) is var c ? [c.X, c.Y, c.Z, c.W] : []);
                slots.Add(new RigAnimation.SlotTimeline(slot, null, curve));
            }
            else
                throw new FormatException($"unknown slot property \"{property}\": expected attachment or color");
        }

        /// <summary>event TIME NAME</summary>
        void ReadEvent(string[] words)
        {
            if (words.Length != 3)
                throw new FormatException("an event line is event TIME NAME");
            // Events may be written in any time order, as Close sorts them.
            events.Add(new RigEvent(Number(words[1]), words[2]));
        }

        /// <summary>
        /// Takes ease= from any place among the keys, the last one winning, and joins the other
        /// words with single spaces for KeyText to parse.
        /// </summary>
        static (string Keys, KeyEase Ease) Keys(string[] words, int from)
        {
            var ease = KeyEase.Smooth;
            var keys = new List<string>();
            for (var i = from; i < words.Length; i++)
            {
                if (!words[i].StartsWith("ease=", StringComparison.Ordinal))
                    keys.Add(words[i]);
                else if (!KeyEase.TryParse(words[i][5..], out ease))
                    throw new FormatException($"unknown ease \"{words[i][5..]}\"");
            }
            return (string.Join(' ', keys), ease);
        }

        public override void Close(RigReader reader)
        {
            // The latest end among timelines and events. With curves lasting 0.8 and an event at
            // 1.2, the animation is 1.2 seconds long unless length= is given, which wins even when
            // it is shorter.
            var end = 0f;
            foreach (var b in bones)
                end = Math.Max(end, b.Curve.Duration);
            foreach (var s in slots)
                end = Math.Max(end, s.Attachment?.Duration ?? s.Color!.Duration);
            foreach (var e in events)
                end = Math.Max(end, e.Time);
            // OrderBy is stable, so events at the same time keep their order in the file, and
            // RigTrack reports them in that order.
            var sorted = events.OrderBy(e => e.Time).ToArray();
            var animation = new RigAnimation(name, length ?? end, bones, slots, sorted);
            // RigTrack.Advance takes the length off the remaining time on each pass, so a looping
            // animation of zero length would never use it up and would hang.
            if (animation.Length <= 0)
                throw reader.ErrorAt(Line, $"animation \"{name}\" has no length: give length= or keys");
            if (!reader.animations.TryAdd(name, animation))
                throw reader.ErrorAt(Line, $"animation \"{name}\" is declared twice");
        }
    }
}

/*
 * Checks what a cloned node subtree copies, remaps, shares and leaves out, and when the copy
 * wakes. Each test builds a template or a live node with one of the small components below, clones
 * it and compares the two sides. References that point into the cloned subtree must lead to the
 * copy's own nodes, while those that point outside stay as they are. Two tests also watch how the
 * copying is done: later clones must compile no methods, and a setter with a body must run for
 * each clone.
 */
using System.Numerics;
using System.Runtime;

namespace Quillan.Engine.Tests;

public class CloneTests
{
    [Fact]
    public void ACloneRemapsReferencesInsideItsSubtreeAndSharesTheRest()
    {
        using var host = TestHost.Create();
        var outside = new Node("Outside");
        var template = Node.Template("Slot");
        template.TemplatePath = "UI/UIWidget/Slot";
        var icon = new Node("Icon", template)
        {
            Position = new Vector2(3, 4),
            Scale = new Vector2(-1, 1),
            Tag = "Item",
        };
        var count = new Node("Count", template) { Active = false };
        var slot = template.Add<SlotView>();
        slot.Icon = icon;
        slot.Outside = outside;
        // Inside and outside nodes are mixed in one array, so remapping has to be decided for each
        // element.
        slot.Parts = [icon, count, outside];
        slot.Names = ["a", "b"];
        slot.Watchers = [icon.Add<Recorder>()];
        slot.Amount = 12;
        slot.Secret = 9;
        slot.Clicked = () => { };
        slot.Remember("kept privately");

        var copy = template.Clone();
        var view = copy.Get<SlotView>();
        var copiedIcon = copy.Child("Icon");

        Assert.False(copy.IsTemplate);
        Assert.Equal("UI/UIWidget/Slot", copy.TemplatePath);
        Assert.Same(copiedIcon, view.Icon);
        Assert.Same(outside, view.Outside);
        Assert.Equal([copiedIcon, copy.Child("Count"), outside], view.Parts);
        // The array is a new one with equal contents, so a change to the copy's names can't reach
        // the template.
        Assert.NotSame(slot.Names, view.Names);
        Assert.Equal(slot.Names, view.Names);
        Assert.Same(copiedIcon.Get<Recorder>(), Assert.Single(view.Watchers));
        Assert.Equal(12, view.Amount);
        // The marked property falls back to its default, 0 rather than 9, and the delegate below
        // isn't carried over either.
        Assert.Equal(0, view.Secret);
        Assert.Null(view.Clicked);
        Assert.Equal("kept privately", view.Memory);
        Assert.Equal((new Vector2(3, 4), new Vector2(-1, 1), "Item"), (copiedIcon.Position, copiedIcon.Scale, copiedIcon.Tag));
        Assert.False(copy.Child("Count").Active);
    }

    /// <summary>
    /// A template neither wakes during a step nor appears among the host's roots. Its clone wakes
    /// within the Clone call, once references are remapped, so Awake can already use Partner.
    /// </summary>
    [Fact]
    public void TemplatesSleepAndACloneWakesOnlyOnceComplete()
    {
        using var host = TestHost.Create();
        var template = Node.Template("Panel");
        var child = new Node("Child", template);
        var probe = template.Add<AwakeProbe>();
        probe.Partner = child.Add<Recorder>();
        host.Step();
        Assert.False(probe.Woke);
        Assert.Empty(host.Roots);

        var parent = new Node("Parent");
        var copy = template.Clone(parent);
        var copiedProbe = copy.Get<AwakeProbe>();
        Assert.True(copiedProbe.Woke);
        Assert.Same(copy.Child("Child").Get<Recorder>(), copiedProbe.PartnerAtAwake);
        Assert.Same(parent, copy.Parent);

        // A live copy can be cloned as well; with no parent given, the result becomes a root.
        var again = copy.Clone();
        Assert.Contains(again, host.Roots);
        Assert.Same(again.Child("Child").Get<Recorder>(), again.Get<AwakeProbe>().Partner);
    }

    [Fact]
    public void ComponentsAddedAtRunTimeAreCloned()
    {
        using var host = TestHost.Create();
        var live = new Node("Live");
        live.Add<SlotView>().Amount = 3;
        var copy = live.Clone();
        Assert.Equal(3, copy.Get<SlotView>().Amount);
        // Cloning under a live node is allowed, but moving that live clone beneath a template is
        // refused.
        Assert.Throws<InvalidOperationException>(() => Node.Template("T").Clone(live).SetParent(Node.Template("Other")));
    }

    [Fact]
    public void LaterClonesCopyPlainPropertiesAndListsOfValuesWithoutTheCompiler()
    {
        using var host = TestHost.Create();
        var template = Node.Template("Necklace");
        var strand = template.Add<Strand>();
        strand.Beads = [new(2), new(3)];
        strand.Knotted = true;
        // This first clone does the one-time work of compiling, so that the two measured below can
        // do without it.
        template.Clone().Destroy();

        // Counting just this thread keeps compilation caused by tests on other threads out of the
        // comparison.
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var copies = new[] { template.Clone(), template.Clone() };
        var after = JitInfo.GetCompiledMethodCount(currentThread: true);

        Assert.Equal(before, after);
        foreach (var copy in copies)
        {
            var copied = copy.Get<Strand>();
            Assert.NotSame(strand.Beads, copied.Beads);
            Assert.Equal(strand.Beads, copied.Beads);
            Assert.True(copied.Knotted);
        }
    }

    /// <summary>
    /// Tightened is static and has already counted the assignment on the template, so the test
    /// compares the growth: three clones, three more calls. Setting the backing field directly
    /// would copy 4 but leave the count unchanged.
    /// </summary>
    [Fact]
    public void AWrittenSetterStillRunsForEveryClone()
    {
        using var host = TestHost.Create();
        var template = Node.Template("Clasp");
        template.Add<Clasp>().Tension = 4;
        var tightened = Clasp.Tightened;

        var copies = new[] { template.Clone(), template.Clone(), template.Clone() };

        Assert.Equal(tightened + 3, Clasp.Tightened);
        Assert.All(copies, copy => Assert.Equal(4, copy.Get<Clasp>().Tension));
    }

    /// <summary>
    /// Being a record struct, it compares by value, which lets the test match the beads of two
    /// separate lists.
    /// </summary>
    public readonly record struct Bead(int Size);

    public sealed class Strand : Component
    {
        public List<Bead>? Beads { get; set; }

        public bool Knotted { get; set; }
    }

    public sealed class Clasp : Component
    {
        public static int Tightened;
        int tension;

        public int Tension
        {
            get => tension;
            set
            {
                tension = value;
                Tightened++;
            }
        }
    }

    /// <summary>
    /// Gathers the kinds of member a clone has to deal with: references as property, field, array
    /// and list, plain values, an excluded property, a delegate and privately set state.
    /// </summary>
    public sealed class SlotView : Component
    {
        public Node? Icon { get; set; }
        public Node? Outside;
        public Node[] Parts { get; set; } = [];
        public string[] Names { get; set; } = [];
        public List<Recorder> Watchers { get; set; } = [];
        public int Amount { get; set; }

        [NotCloned]
        public int Secret { get; set; }

        public Action? Clicked { get; set; }

        public string Memory { get; private set; } = "";

        public void Remember(string memory) => Memory = memory;

        /// <summary>
        /// Runs on the copy with the component it was made from, which lets a class carry over its
        /// private state by hand.
        /// </summary>
        protected override void OnCloned(Component source) => Memory = ((SlotView)source).Memory;
    }

    /// <summary>
    /// Keeps what Partner was at the moment of waking; reading Partner later couldn't show whether
    /// it had been set in time.
    /// </summary>
    public sealed class AwakeProbe : Component
    {
        public Recorder? Partner { get; set; }
        public Recorder? PartnerAtAwake { get; private set; }
        public bool Woke { get; private set; }

        protected override void Awake()
        {
            Woke = true;
            PartnerAtAwake = Partner;
        }
    }
}

/*
 * Supplies a small rig whose positions and event times are easy to work out by hand. The
 * constructor mounts the rig text and atlas in memory, puts the loaded skeleton on a new node, and
 * records events and completions in one list in the order they arrive.
 */
using System.Numerics;
using Quillan.Engine.Tests.Templates;

namespace Quillan.Engine.Tests.Animation;

/// <summary>A two-bone arm with a swing that lands a hit, and a hand picture on a tiny atlas.</summary>
sealed class RigFixture : IDisposable
{
    /// <summary>
    /// At rest the hand lies 10 + 20 = 30 units along x, which is 0.3 in world units. Many expected
    /// numbers in the tests come from these values, so a change here shifts them.
    /// </summary>
    public const string Plan = """
        # A test body plan.
        bone root
        bone arm parent=root pos=10,0
        bone hand parent=arm pos=20,0
        slot arm bone=arm attachment=Arm color=#FFFFFF # a comment after a colour
        slot hand bone=hand attachment=Hand

        skin Plain
          Arm Test/Arm
          Hand Test/Hand pos=2,0

        animation Swing length=1
          bone arm rot 0:0 1:90 ease=linear
          event 0.26 Hit
          event 1 End

        animation Idle length=0.5
          bone arm y 0:0 0.5:10

        animation Death length=0.5
          slot hand attachment 0:Hand 0.2:none
          event 0.5 Dead
        """;

    const string Atlas = """
        { "pages": [ { "file": "atlas/Test-0.png", "width": 64, "height": 64 } ],
          "sprites": {
            "Test/Arm": { "page": 0, "x": 0, "y": 0, "w": 40, "h": 20, "pivot": [0, 0.5], "scale": 2 },
            "Test/Hand": { "page": 0, "x": 0, "y": 20, "w": 10, "h": 10, "scale": 2 } } }
        """;

    readonly TemplateFixture content;

    public RigFixture()
    {
        // Must come before the load below, which finds "Arm" among these files.
        content = new TemplateFixture(("Arm.rig", Plan), ("atlas/index.json", Atlas));
        Rig = new Node("Figure").Add<Rig>();
        Rig.Skeleton = Assets.Load<RigData>("Arm");
        Rig.Event += name => Heard.Add(name);
        Rig.Completed += name => Heard.Add("Completed " + name);
    }

    public Host Host => content.Host;
    public MemorySource Files => content.Files;
    public Rig Rig { get; }
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Throws on an unknown bone, so a misspelt name fails with its cause rather than as a wrong
    /// position.
    /// </summary>
    public Vector2 Bone(string name) => Rig.BoneWorldPosition(name) ?? throw new InvalidOperationException($"no bone {name}");

    public void Dispose() => content.Dispose();
}

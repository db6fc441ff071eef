/*
 * Loads the rig files kept in the repository's content folder and checks what other code expects
 * of them. One test checks body plan, default skin, animation names and the events that attack and
 * death report; the other checks that the buff bone stands higher than the head. Both mount the
 * real folder, so an edit to a rig file can fail them without any code change.
 */
namespace Quillan.Engine.Tests.Animation;

/// <summary>The figures as the repository holds them: skins on body plans with the animations the fight rules wait on.</summary>
public class FigureRigTests
{
    static string RigFolder()
    {
        // Climbs from the test output folder towards the drive's root until a folder holds the
        // solution file, so the result does not depend on how deep the build output lies.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quillan.slnx")))
                return Path.Combine(dir.FullName, "content", "rigs");
        throw new DirectoryNotFoundException("the repository root was not found above the test assembly");
    }

    [Theory]
    [InlineData("Hero", "Biped")]
    [InlineData("BoneWarriorFigure", "Biped")]
    [InlineData("SlimeFigure", "Blob")]
    [InlineData("CaveWolfFigure", "Beast")]
    [InlineData("CaveBatFigure", "Flyer")]
    [InlineData("SandViperFigure", "Serpent")]
    [InlineData("HeroFront", "BipedFront")]
    [InlineData("HeroBack", "BipedBack")]
    [InlineData("HeroSide", "Biped")]
    public void FiguresWearABodyPlanWhoseAnimationsReportTheirEvents(string figure, string plan)
    {
        using var host = TestHost.Create();
        Assets.Mount(new FolderSource(RigFolder()));
        var rig = new Node(figure).Add<Rig>();
        rig.Skeleton = Assets.Load<RigData>(figure);
        Assert.Equal((plan, figure), (rig.Skeleton!.Plan, rig.Skeleton.DefaultSkin));
        Assert.All(["Stand01", "Walk01", "Ready01", "Attack01", "Death01"], name => Assert.True(rig.HasAnimation(name), name));
        var heard = new List<string>();
        rig.Event += heard.Add;
        // At double speed the 0.4 s below cover 0.8 s of Attack01 and the 0.6 s cover 1.2 s of
        // Death01. Their events must fall within those spans, in this order and without repeats.
        rig.TimeScale = 2f;
        rig.Play("Attack01", loop: false);
        host.RunFor(0.4f);
        rig.Play("Death01", loop: false);
        host.RunFor(0.6f);
        Assert.Equal(["Hit", "End", "Dead"], heard);
        Assert.Empty(host.Logged);
    }

    [Theory]
    [InlineData("Hero", "head")]
    [InlineData("HeroFront", "head")]
    [InlineData("HeroBack", "head")]
    [InlineData("BoneWarriorFigure", "head")]
    [InlineData("SlimeFigure", "face")]
    [InlineData("CaveWolfFigure", "head")]
    [InlineData("CaveBatFigure", "head")]
    [InlineData("SandViperFigure", "head")]
    public void EveryPlanCarriesTheBuffIconsOnABoneAboveTheHead(string figure, string head)
    {
        using var host = TestHost.Create();
        Assets.Mount(new FolderSource(RigFolder()));
        var rig = new Node(figure).Add<Rig>();
        rig.Skeleton = Assets.Load<RigData>(figure);
        rig.Play("Stand01", loop: true);
        host.RunFor(0.5f);
        // Measured half a second into the standing animation, so the heights are those of a moving
        // pose and not of the bones at rest.
        var buffs = rig.BoneWorldPosition("Slot_Buff");
        Assert.NotNull(buffs);
        Assert.True(buffs.Value.Y > rig.BoneWorldPosition(head)!.Value.Y, $"{figure}: the buff icons sit below the {head}");
    }
}

/*
 * Runs the content checks over small content folders written by each test. Check packs a folder
 * and runs the whole CheckVerb for its exit code and printed lines, while RunOne runs a single
 * IContentCheck, so that its faults can be compared exactly. Expected faults carry the line, and
 * often the column, where the test's own text goes wrong, so adding or removing a line in that
 * text shifts the numbers. SoundLevels is also tested directly on generated samples.
 */
using Quillan.Tools.Check;

namespace Quillan.Pack.Tests;

public class CheckTests
{
    const string Dot = "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'><rect width='4' height='4'/></svg>";
    const string Sounds = "#table SoundConfig\nid,SoundType,Num,SoundResource,Rec\nint,int,int,string,string\nprimary,,,,\n";

    /// <summary>
    /// Adds a sprite and a Knob template that hands its icon parameter to an Image's sprite, so
    /// every test that goes through here can use Kit/knob and Kit/Knob. Packing comes first because
    /// the verb is given the packed output as well as the source.
    /// </summary>
    static (int Code, string[] Lines) Check(ContentFolder content)
    {
        content.Write("art/Kit/knob.svg", Dot);
        content.Write(
            "screens/Kit/Knob.xml",
            "<Image name='Knob' params='icon=Kit/knob'>\n  <Image name='Icon' sprite='$icon' />\n</Image>"
        );
        content.Pack();
        var output = new StringWriter();
        var code = CheckVerb.Check(content.Source, content.Output, output);
        return (code, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void Sound_content_passes_and_prints_rows_per_table_before_the_verdict()
    {
        using var content = new ContentFolder();
        content.Write("audio/Music/tap.sfx", "tone C5\n");
        // The heading lines, the notes line among them, are not counted as rows, so the expected
        // count is 2.
        content.Write("texts/names.csv", "#table ShieldwordConfig\nid,Word\nint,string\nprimary,\nnotes,\n1,grue\n2,wight\n");
        // Uses the template both ways, as an element named Knob and through Include, and names a
        // clip by an attached component's attribute.
        content.Write(
            "screens/UI/Panel.xml",
            "<Node name='Panel' with='AudioSource' AudioSource.clip='Music/tap'>\n  <Knob icon='Kit/knob' />\n  <Include src='Kit/Knob' />\n</Node>"
        );
        var (code, lines) = Check(content);
        Assert.Equal(0, code);
        Assert.Contains(lines, line => line.Contains("ShieldwordConfig") && line.EndsWith("2 rows"));
        Assert.StartsWith("check: content is sound", lines[^1]);
    }

    [Fact]
    public void Dangling_references_are_faults_at_their_lines()
    {
        using var content = new ContentFolder();
        content.Write(
            "screens/UI/Panel.xml",
            "<Node name='Panel'>\n  <Knob icon='Kit/gone' />\n  <Include src='Kit/Nothing' />\n  <Image sprite='Kit/lost' />\n  <AudioSource clip='Music/hush' />\n</Node>"
        );
        var (code, lines) = Check(content);
        var panel = Path.Combine(content.Source, "screens/UI/Panel.xml");
        Assert.Equal(1, code);
        Assert.Contains($"{panel}(2,9): error: no sprite 'Kit/gone' (icon)", lines);
        Assert.Contains($"{panel}(3,12): error: no template 'Kit/Nothing'", lines);
        Assert.Contains($"{panel}(4,10): error: no sprite 'Kit/lost' (sprite)", lines);
        Assert.Contains($"{panel}(5,16): error: no clip 'Music/hush'", lines);
        Assert.StartsWith("check: 4 fault(s)", lines[^1]);
    }

    [Fact]
    public void Two_resources_of_one_bare_name_and_ids_shared_across_map_tables_are_refused()
    {
        using var content = new ContentFolder();
        // The two templates differ in folder but share the file name Slot, and that alone is a
        // fault.
        content.Write("screens/UI/Bag/Slot.xml", "<Node name='Slot' />");
        content.Write("screens/UI/Shop/Slot.xml", "<Node name='Slot' />");
        var maps = "id,Name\nint,string\nprimary,\n";
        content.Write("tables/maps.csv", "#table MapConfig\n" + maps + "1,first\n2,second\n");
        content.Write("tables/cycle.csv", "#table Cycletasks\n" + maps + "3,third\n2,again\n");
        var (code, lines) = Check(content);
        Assert.Equal(1, code);
        Assert.Contains(lines, line => line.Contains("the name 'Slot' is used by Template UI/Bag/Slot, Template UI/Shop/Slot"));
        Assert.Contains(
            lines,
            line =>
                line.EndsWith(
                    "cycle.csv(6,1): error: id 2 of Cycletasks is also in MapConfig at "
                        + Path.Combine(content.Source, "tables/maps.csv")
                        + "(6)"
                )
        );
    }

    [Fact]
    public void A_template_the_engine_cannot_build_is_a_fault_at_its_line()
    {
        using var content = new ContentFolder();
        // The value 'big' is no number, so building the Label fails. The fault gives the element's
        // line with column 1 rather than the attribute's column.
        content.Write("screens/UI/Panel.xml", "<Node name='Panel'>\n  <Label name='Title' fontSize='big' />\n</Node>");
        var (code, lines) = Check(content);
        Assert.Equal(1, code);
        Assert.Contains(
            lines,
            line => line.StartsWith(Path.Combine(content.Source, "screens/UI/Panel.xml") + "(2,1): error: ") && line.Contains("fontSize")
        );
    }

    [Fact]
    public void A_rig_that_cannot_load_or_dresses_a_missing_sprite_is_a_fault()
    {
        using var content = new ContentFolder();
        content.Write("art/Rig/Arm.svg", Dot);
        content.Write("rigs/Blob.rig", "bone root\nslot arm bone=root attachment=Arm\n");
        content.Write("rigs/Slime.rig", "plan Blob\nskin Green\n  Arm Rig/Arm\nskin Red\n  Arm Rig/RedArm\n");
        content.Write("rigs/Ghost.rig", "plan Nothing\n");
        var (code, lines) = Check(content);
        Assert.Equal(1, code);
        var rigs = Path.Combine(content.Source, "rigs");
        Assert.Contains($"{rigs}/Ghost.rig(1,1): error: body plan \"Nothing\" is missing", lines);
        Assert.Contains($"{rigs}/Slime.rig(5,1): error: skin Red dresses Arm with sprite 'Rig/RedArm', which does not exist", lines);
        Assert.StartsWith("check: 2 fault(s)", lines[^1]);
    }

    /// <summary>
    /// Runs one check alone and returns the lines it printed. The index is loaded with the same
    /// report, so a fault found while loading would show up in the result too.
    /// </summary>
    static string[] RunOne(ContentFolder content, IContentCheck check)
    {
        content.Pack();
        var output = new StringWriter();
        var report = new CheckReport(output);
        check.Run(ContentIndex.Load(content.Source, content.Output, report), report);
        return output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    [Fact]
    public void The_sound_table_names_clips_that_exist()
    {
        using var content = new ContentFolder();
        content.Write("audio/Music/tap.sfx", "tone C5\n");
        content.Write("tables/sound.csv", Sounds + "1,2,1,tap,button\n2,2,2,gone,close\n3,1,19,0,no music\n");
        var sounds = Path.Combine(content.Source, "tables/sound.csv");
        Assert.Equal(
            [$"{sounds}(6,1): error: row 2: SoundResource names Audio 'Music/gone', which does not exist"],
            RunOne(content, new Quillan.Tools.Check.Checks.SoundClips())
        );
    }

    [Fact]
    public void A_table_the_game_does_not_load_is_a_fault()
    {
        using var content = new ContentFolder();
        content.Write("tables/global.csv", "#table GlobalConfig\nid\nint\nprimary\n");
        content.Write("tables/typo.csv", "#table GlobalConfg\nid\nint\nprimary\n");
        var typo = Path.Combine(content.Source, "tables/typo.csv");
        Assert.Equal(
            [$"{typo}(1,1): error: the game loads no table GlobalConfg: check the name, or add the table to the load list"],
            RunOne(content, new Quillan.Tools.Check.Checks.UnloadedTables())
        );
    }

    [Fact]
    public void A_text_id_that_a_row_names_must_be_written_in_three_languages()
    {
        using var content = new ContentFolder();
        // Text 1 is filled in all three language columns, text 2 has no English, and text 3 has no
        // row at all.
        content.Write(
            "texts/names.csv",
            "#table TextConfig\nid,text,zhHantCN,English\nint,string,string,string\nprimary,,,\nnotes,,,\n1,剑,劍,Sword\n2,盾,盾,\n"
        );
        // Each of the first three suits names the text of its own number, and suit 4 has 0,
        // meaning no text. A missing row and an empty language give the same message.
        content.Write(
            "tables/suits.csv",
            "#table SuitConfig\nid,SuitName,AddAttribute1,Condition1,AddAttribute2,Condition2,AddAttribute3,Condition3,SuitNum,SuitLv\n"
                + "int,int,int,int,int,int,int,int,int,int\nprimary,,,,,,,,,\n1,1,0,0,0,0,0,0,2,1\n2,2,0,0,0,0,0,0,2,1\n3,3,0,0,0,0,0,0,2,1\n4,0,0,0,0,0,0,0,2,1\n"
        );
        var suits = Path.Combine(content.Source, "tables/suits.csv");
        Assert.Equal(
            [
                $"{suits}(6,1): error: row 2: SuitName names text 2, which TextConfig lacks in some language",
                $"{suits}(7,1): error: row 3: SuitName names text 3, which TextConfig lacks in some language",
            ],
            RunOne(content, new Quillan.Tools.Check.Checks.TableTexts())
        );
    }

    [Fact]
    public void An_items_icon_is_looked_for_in_the_group_of_its_type_and_an_artifacts_banner_among_the_weapon_models()
    {
        using var content = new ContentFolder();
        content.Write("art/Common/coin.svg", Dot);
        content.Write("art/Equipment/relic.svg", Dot);
        content.Write("art/Prop/coin_prop.svg", Dot);
        // The type picks the sprite group: coin passes for type 10, since it exists in Common, but
        // fails for type 31, which looks in Settings. MapBanner is looked up for type 34 only
        // among these rows, so 'anything' passes for type 7. An empty cell or 0 names nothing.
        content.Write(
            "tables/items.csv",
            "#table ItemConfig\nid,Type,Icon,MapBanner,UseEffect,HitEffect,UseSound\nint,int,string,string,string,string,string\nprimary,,,,,,\n"
                + "1,10,coin,0,0,0,0\n2,31,coin,0,0,0,0\n3,34,relic,Blade,0,0,0\n4,7,coin_prop,anything,,,\n5,1,coin_prop,0,fx_gone,0,se_gone\n"
        );
        var items = Path.Combine(content.Source, "tables/items.csv");
        // Sorted before comparing, so the test does not depend on the order in which the check
        // visits columns.
        Assert.Equal(
            [
                $"{items}(6,1): error: row 2: Icon names Sprite 'Settings/coin', which does not exist",
                $"{items}(7,1): error: row 3: MapBanner names Template 'Art/Weapon/Blade', which does not exist",
                $"{items}(9,1): error: row 5: UseEffect names Template 'Art/Effect/fx_gone', which does not exist",
                $"{items}(9,1): error: row 5: UseSound names Audio 'Music/se_gone', which does not exist",
            ],
            RunOne(content, new Quillan.Tools.Check.Checks.ArtColumns()).Order(StringComparer.Ordinal)
        );
    }

    /// <summary>
    /// Each case holds a label, samples, whether the clip loops, and the start of the expected
    /// problem, or null for none. At 44100 samples a second a 441-sample cycle lasts 0.01 s, so
    /// TuneCycles is 46 s and 4 cycles only 0.04 s. Clipping shows as a run of equal peak samples:
    /// two at full scale are enough, one is not, and the broad crest of a slow sine must not be
    /// mistaken for it. A quarter cycle extra ends the wave near its crest, a jump back to zero
    /// that matters only when it loops.
    /// </summary>
    public static TheoryData<string, short[], bool, string?> Clips =>
        new()
        {
            { "a soft wave", Wave(0.3, 4, 0), false, null },
            { "a hush", Wave(0.004, 4, 0), false, "is silent" },
            { "a wave cut off at full scale", [0, 20000, short.MaxValue, short.MaxValue, 20000, 0], false, "clips at" },
            { "a single true peak", [0, 20000, short.MaxValue, 20000, 0], false, null },
            { "a wave squared off below full scale", Flattened(Wave(0.6, 4, 0), 12000), false, "clips at" },
            { "a bass sine at the packed loudness, its crest broad", Wave(0.18, 4, 0, cycle: 1070), false, null },
            { "a tune that ends half a cycle on", Wave(0.3, TuneCycles, 0.25), true, "clicks at its loop point" },
            { "an effect that ends anywhere", Wave(0.3, 4, 0.25), false, null },
            { "a tune that ends where it starts", Wave(0.3, TuneCycles, 0), true, null },
            { "a tune heard repeating within a floor", Wave(0.3, 4, 0), true, "is a tune of only" },
            { "a tune whose voices all rest for three seconds", Hushed(Wave(0.3, TuneCycles, 0), 10, 13), true, "falls silent" },
        };

    /// <summary>Cycles of the test wave that last a little longer than the shortest tune.</summary>
    const int TuneCycles = 100 * 46;

    /// <summary>A sine of that share of full scale over whole cycles of so many samples, plus a share of one more cycle.</summary>
    static short[] Wave(double level, int cycles, double extraCycle, int cycle = 441) =>
        Enumerable
            .Range(0, cycle * cycles + (int)(cycle * extraCycle))
            .Select(i => (short)Math.Round(level * short.MaxValue * Math.Sin(2 * Math.PI * i / cycle)))
            .ToArray();

    /// <summary>The wave with the stretch between the two times, in seconds, silenced.</summary>
    static short[] Hushed(short[] samples, double from, double to)
    {
        // Clears in place, which is harmless here because Wave builds a new array for each case.
        // The times used, 10 and 13 s, fall on whole cycles, so the cut itself makes no jump.
        Array.Clear(samples, (int)(from * 44100), (int)((to - from) * 44100));
        return samples;
    }

    /// <summary>The wave with everything beyond the limit cut off, as an overdriven mix is.</summary>
    static short[] Flattened(short[] samples, short limit) => samples.Select(sample => Math.Clamp(sample, (short)-limit, limit)).ToArray();

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clip_must_be_heard_unclipped_and_a_tune_must_loop_without_a_click(string clip, short[] samples, bool loops, string? fault)
    {
        // Problem takes bare samples and returns one message or null, so no folder or packing is
        // needed here.
        var problem = Quillan.Tools.Check.Checks.SoundLevels.Problem(samples, loops);
        if (fault is null)
            Assert.True(problem is null, $"{clip}: {problem}");
        else
            Assert.StartsWith(fault, problem);
    }

    [Fact]
    public void A_recipe_that_renders_silence_is_a_fault_at_the_recipe()
    {
        using var content = new ContentFolder();
        content.Write("audio/Music/tap.sfx", "tone C5\n");
        // Here the samples come from a rendered recipe, where a gain of 0 leaves a peak of 0. The
        // fault names the recipe file without a line, since it concerns the sound as a whole.
        var hush = content.Write("audio/Music/hush.sfx", "tone C5 gain=0\n");
        Assert.Equal(
            [$"{hush}: error: Music/hush: is silent (peak 0.0000 of full scale)"],
            RunOne(content, new Quillan.Tools.Check.Checks.SoundLevels())
        );
    }

    [Fact]
    public void Letters_for_a_picture_and_a_source_that_calls_itself_a_stand_in_are_placeholders()
    {
        using var content = new ContentFolder();
        content.Write("art/Prop/icon_sword.svg", Dot);
        var letter = content.Write(
            "art/Prop/icon_bow.svg",
            "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'>\n<text>B</text></svg>"
        );
        // The word in the recipe's comment is enough for a fault, although the recipe below it
        // makes a real tone.
        var recipe = content.Write("audio/Music/tap.sfx", "// placeholder until the real tap\ntone C5\n");
        Assert.Equal(
            [
                $"{letter}(2,1): error: draws letters instead of a picture",
                $"{recipe}(1,1): error: calls itself a placeholder: draw or compose the real thing",
            ],
            RunOne(content, new Quillan.Tools.Check.Checks.PlaceholderArt())
        );
    }

    /// <summary>
    /// Superset lets Discover return more than these names, so a new check does not break the test,
    /// but a listed one that is renamed or no longer discovered does.
    /// </summary>
    [Fact]
    public void Every_check_class_is_found() =>
        Assert.Superset(
            new HashSet<string>
            {
                "ArtColumns",
                "PlaceholderArt",
                "RigsBuild",
                "SharedTableIds",
                "SoundClips",
                "SoundLevels",
                "TableTexts",
                "TemplateClips",
                "TemplateIncludes",
                "TemplatesBuild",
                "TemplateSprites",
                "UniqueBareNames",
                "UnloadedTables",
            },
            CheckVerb.Discover().Select(check => check.GetType().Name).ToHashSet()
        );
}

/*
 * Packs small content folders from end to end and checks the files, counts and errors that come
 * out. A test writes its sources through a ContentFolder, calls Pack and reads the result under
 * the path given by Packed; the folder is disposed when the test ends. The counts in PackResult
 * show which units were built, found up to date or removed, so several tests pack the same folder
 * repeatedly and compare runs.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Quillan.Pack.Tests;

public class ContentPackerTests
{
    /// <summary>
    /// The '#table' line names the packed file and is not copied into it, so the packed text starts
    /// at 'id,Text'.
    /// </summary>
    const string Tips = "#table TipsConfig\nid,Text\nint,string\nprimary,\n1,hello\n";
    /// <summary>
    /// TextConfig carries a fourth header line, 'notes', after the primary line; TipsConfig has
    /// three.
    /// </summary>
    const string Texts = "#table TextConfig\nid,zh,en,tw\nint,string,string,string\nprimary,,,\nnotes,,,\n1,a,b,c\n";
    const string Square =
        "<svg xmlns='http://www.w3.org/2000/svg' width='10' height='6'><rect width='10' height='6' fill='#ff0000'/></svg>";

    [Fact]
    public void Scrambled_tables_unscramble_with_the_key_and_texts_stay_readable()
    {
        using var content = new ContentFolder();
        content.Write("tables/tips.csv", Tips);
        content.Write("texts/ui/common.csv", Texts);
        content.Pack();
        var bytes = File.ReadAllBytes(content.Packed("Config/TipsConfig.txt"));
        // The first 7 bytes cover the length of 'id,Text', so equality here would mean the header
        // was written in plain text.
        Assert.NotEqual("id,Text"u8.ToArray(), bytes[..7]);
        var key = Encoding.UTF8.GetBytes(ContentFolder.TableKey);
        // The key stream repeats every key length plus one: the whole key, then its first byte again.
        var stream = key.Append(key[0]).ToArray();
        // XOR with the same stream restores the text. For a key of length k, bytes k and k + 1
        // both meet key[0]: once as the extra last byte of the stream, once as the start of its
        // next round.
        var text = Encoding.UTF8.GetString(bytes.Select((b, i) => (byte)(b ^ stream[i % stream.Length])).ToArray());
        Assert.Equal("id,Text\nint,string\nprimary,\n1,hello\n", text);
        // The text table must equal its source after the first line break, byte for byte and
        // without any key.
        Assert.Equal(Texts[(Texts.IndexOf('\n') + 1)..], File.ReadAllText(content.Packed("Config/TextConfig.txt")));
    }

    [Fact]
    public void A_second_pack_without_changes_builds_nothing_and_a_change_rebuilds_only_its_unit()
    {
        using var content = new ContentFolder();
        content.Write("tables/tips.csv", Tips);
        content.Write("art/Common/Square.svg", Square);
        content.Write("screens/UI/Bag.xml", "<Node name='Bag' />");
        var first = content.Pack();
        // Taken before the later packs, so that a page written again with equal content would
        // still show.
        var stamp = File.GetLastWriteTimeUtc(content.Packed("atlas/Common-0.png"));
        var second = content.Pack();
        content.Write("screens/UI/Bag.xml", "<Node name='Bag' anchor='fill' />");
        var third = content.Pack();
        // Three sources make four units, the atlas index being packed beside its page. The tuple
        // pairs 0 with UpToDate and 4 with Built.
        Assert.Equal((0, first.Built), (first.UpToDate, 4));
        Assert.Equal(new PackResult(0, 4, 0), second);
        Assert.Equal(new PackResult(1, 3, 0), third);
        Assert.Equal(stamp, File.GetLastWriteTimeUtc(content.Packed("atlas/Common-0.png")));
    }

    [Fact]
    public void Packers_started_together_build_each_unit_once()
    {
        using var content = new ContentFolder();
        content.Write("tables/tips.csv", Tips);
        content.Write("art/Common/Square.svg", Square);
        content.Write("audio/Music/tap.sfx", "tone C5\n");
        var results = new PackResult[4];
        Parallel.For(0, results.Length, i => results[i] = content.Pack());
        // Four runs over four units give 16 outcomes: 4 built and 12 up to date. Sums are compared
        // because which run builds which unit depends on timing.
        Assert.Equal(4, results.Sum(result => result.Built));
        Assert.Equal(12, results.Sum(result => result.UpToDate));
        Assert.True(File.Exists(content.Packed("audio/Music/tap.wav")));
    }

    [Fact]
    public void A_removed_source_removes_its_packed_file()
    {
        using var content = new ContentFolder();
        var template = content.Write("screens/UI/Bag.xml", "<Node name='Bag' />");
        content.Pack();
        File.Delete(template);
        var result = content.Pack();
        Assert.Equal(1, result.Removed);
        Assert.False(File.Exists(content.Packed("UI/Bag.xml")));
    }

    [Fact]
    public void Pictures_become_atlas_pages_with_an_index()
    {
        using var content = new ContentFolder();
        content.Write("art/Common/Square.svg", Square);
        content.Write("art/Common/Panel.svg", Square);
        content.Write("art/Common/Panel.json", """{ "border": [2, 1, 2, 1], "pivot": [5, 6] }""");
        content.Write("art/Map/Door.svg", Square);
        content.Pack();
        var index = JsonNode.Parse(File.ReadAllText(content.Packed("atlas/index.json")))!;
        var panel = index["sprites"]!["Common/Panel"]!;
        // Pictures are packed at twice their drawn size, 10 x 6 becoming 20 x 12, and the border
        // widths double with them.
        Assert.Equal((20, 12), ((int)panel["w"]!, (int)panel["h"]!));
        Assert.Equal([4, 2, 4, 2], panel["border"]!.AsArray().Select(b => (int)b!));
        // The pivot becomes a fraction with y counted from the foot: 5 / 10 = 0.5, and 6 of 6 down
        // from the top is 0.
        Assert.Equal([0.5f, 0f], panel["pivot"]!.AsArray().Select(p => (float)p!));
        Assert.Equal(["atlas/Common-0.png", "atlas/Map-0.png"], index["pages"]!.AsArray().Select(p => (string)p!["file"]!));
        // The page number is a position in the list of pages, so Map/Door on the second page has
        // 1.
        Assert.Equal(1, (int)index["sprites"]!["Map/Door"]!["page"]!);
        Assert.True(File.Exists(content.Packed("atlas/Map-0.png")));
    }

    /// <summary>
    /// An expected place that stops after the line number, such as '1.json(3,', leaves the column
    /// open.
    /// </summary>
    [Theory]
    [InlineData("screens/UI/Bag.xml", "<Node name='Bag'>\n  <Label>\n</Node>", "UI/Bag.xml(3,3)")]
    [InlineData("floors/1.json", "{\n  \"id\": 1,\n  oops\n}", "1.json(3,")]
    [InlineData("art/Common/Bad.svg", "<svg xmlns='http://www.w3.org/2000/svg'\n<rect/>", "Bad.svg(2,")]
    [InlineData("art/Common/Lone.json", "{ \"scale\": 1 }", "Lone.json: error QP001: picture settings without a picture")]
    public void A_syntax_error_names_its_file_and_line(string name, string text, string where)
    {
        using var content = new ContentFolder();
        content.Write(name, text);
        var error = Assert.Single(Assert.Throws<PackException>(content.Pack).Errors);
        Assert.Contains(where + "", error.ToString());
        Assert.Contains("error QP001", error.ToString());
    }
}

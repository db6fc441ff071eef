/*
 * Checks ReadDocument, which hands a parsed save to its owner's parse function and returns the
 * result. Parse here stands for such an owner, with three required keys and one optional. Whatever
 * it cannot use must be reported with its reason, moved aside and read as null.
 */
using System.IO;
using System.Linq;
using Quillan;

namespace Quillan.Tests.Data.Archive;

public class ReadDocumentTests : HostedTest
{
    sealed record Profile(int Level, string Name, int[] Bag, long Gold);

    /// <summary>
    /// Gold falls back to 0 only when its key is absent; a value of the wrong type is still
    /// refused.
    /// </summary>
    static Profile Parse(System.Text.Json.Nodes.JsonObject d) =>
        new(d.Require<int>("Level"), d.Require<string>("Name"), d.RequireValues<int>("Bag"), d.Optional("Gold", 0L));

    /// <summary>
    /// Inside this class the name hides System.IO.File.
    /// </summary>
    string File => GlobalData.PlayerManagerFile;

    public ReadDocumentTests() => Debuger.EnableLog = true;

    [Fact]
    public void GoodDocumentIsParsedAndOptionalKeysFallBack()
    {
        LocalArchive.Write(File, """{"Level":3,"Name":"Ash","Bag":[1,2]}""");
        var profile = LocalArchive.ReadDocument(File, Parse)!;
        Assert.Equal((3, "Ash", 0L), (profile.Level, profile.Name, profile.Gold));
        Assert.Equal([1, 2], profile.Bag);
        Assert.Empty(Complaints());
    }

    /// <summary>
    /// A repeated key is refused, a null counts as missing, and 3e40 is a number but too large for
    /// an Int32, so it is reported as the wrong type.
    /// </summary>
    [Theory]
    [InlineData("""[1,2,3]""", "不是 JSON 对象")]
    [InlineData("""{"Level":3,"Level":4,"Name":"Ash","Bag":[]}""", "Level")]
    [InlineData("""{"Level":3e40,"Name":"Ash","Bag":[]}""", "key \"Level\" is not of type Int32")]
    [InlineData("""{"Level":3,"Name":null,"Bag":[]}""", "key \"Name\" is missing")]
    [InlineData("""{"Name":"Ash","Bag":[]}""", "key \"Level\" is missing")]
    [InlineData("""{"Level":"three","Name":"Ash","Bag":[]}""", "key \"Level\" is not of type Int32")]
    [InlineData("""{"Level":3,"Name":"Ash","Bag":[1,"x"]}""", "key \"Bag\" is not of type Int32")]
    [InlineData("""{"Level":3,"Name":"Ash","Bag":[],"Gold":"lots"}""", "key \"Gold\" is not of type Int64")]
    public void DocumentTheOwnerCannotUseIsKeptAsideAndReadsAsNeverSaved(string json, string reason)
    {
        LocalArchive.Write(File, json);
        Assert.Null(LocalArchive.ReadDocument(File, Parse));
        Assert.Contains(Complaints(), m => m.Contains(reason, System.StringComparison.Ordinal));
        var kept = Directory.GetFiles(DataFolder).Select(Path.GetFileName).Where(n => n!.StartsWith(File + ".damaged-"));
        Assert.Single(kept);
        // With the file moved aside, a second read finds nothing and still gives null.
        Assert.Null(LocalArchive.ReadDocument(File, Parse));
    }
}

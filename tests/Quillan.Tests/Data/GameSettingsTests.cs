/*
 * Checks the settings embedded in the game assembly and the faults that GameSettings.Parse reports
 * for damaged text. The shipped values are compared as they load, while the refusal tests feed
 * Parse either a small broken document or the shipped text with one key replaced. A fault must
 * surface as an InvalidDataException whose message gives the dotted path of the bad entry.
 */
using System.IO;
using System.Text.Json.Nodes;
using Quillan;

namespace Quillan.Tests.Data;

public class GameSettingsTests
{
    [Fact]
    public void ShippedBootSettingsNeverLockOutADesktopPlayer()
    {
        var s = GameSettings.Shipped;
        Assert.Equal("PC", s.Platform);
        Assert.Equal(14, s.ServerId);
        Assert.Equal(1001, s.Channel);
        Assert.False(s.ConnectRelease);
        Assert.True(s.IsTruthBattle);
        Assert.False(s.EnableStory);
        Assert.False(s.EnableLog);
    }

    [Fact]
    public void ShippedKeysHaveTheirLengths()
    {
        var s = GameSettings.Shipped;
        Assert.Equal(
            new[] { 10, 16, 8, 11, 43, 22 },
            new[]
            {
                s.DataKeyPrefix.Length,
                s.ValidateKey.Length,
                s.InitVector.Length,
                s.CsvKey.Length,
                s.TableKey.Length,
                s.WireKey.Length,
            }
        );
    }

    /// <summary>
    /// The "keys" object is empty in the last three rows, yet the expected message is about "boot",
    /// so a boot fault must be named even when the keys are damaged too.
    /// </summary>
    [Theory]
    [InlineData("not json", "not a JSON document")]
    [InlineData("""{"keys":{}}""", "\"boot\" is missing")]
    [InlineData("""{"boot":{"platform":"PC"},"keys":{}}""", "\"boot.serverId\" is missing")]
    [InlineData("""{"boot":{"platform":3},"keys":{}}""", "\"boot.platform\" must be of type String")]
    public void DamagedSettingsNameTheirFault(string json, string message)
    {
        var e = Assert.Throws<InvalidDataException>(() => GameSettings.Parse(json));
        Assert.Contains(message, e.Message);
    }

    [Theory]
    [InlineData("initVector", "short", "must be 8 printable ASCII")]
    [InlineData("tableKey", "", "must be 43 printable ASCII")]
    [InlineData("wireKey", "中中中中中中中中中中中中中中中中中中中中中中", "must be 22 printable ASCII")]
    public void KeyOfWrongFormIsRefused(string key, string value, string message)
    {
        // Starting from the shipped text keeps every other entry valid, so the message can only be
        // about the replaced key. "short" has 5 characters where 8 are needed, and the wireKey row
        // fails because its characters are not ASCII.
        var root = JsonNode.Parse(ShippedText())!;
        root["keys"]![key] = value;
        var e = Assert.Throws<InvalidDataException>(() => GameSettings.Parse(root.ToJsonString()));
        Assert.Contains($"\"keys.{key}\" {message}", e.Message);
    }

    static string ShippedText()
    {
        using var stream = typeof(GameSettings).Assembly.GetManifestResourceStream(GameSettings.ResourceName)!;
        return new StreamReader(stream).ReadToEnd();
    }
}

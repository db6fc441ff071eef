/*
 * Checks how Assets finds, caches and reports content: sprites and groups, texts, audio clips,
 * templates and scenes. The tests place files in the fixture's in-memory source, load them through
 * the static Assets or Scenes calls, and compare the result and the host's log. Missing sprites
 * and texts give null with a warning, while a file that cannot be parsed gives null with an error.
 */
using System.Numerics;
using System.Text;
using Quillan.Engine.Tests.Templates;

namespace Quillan.Engine.Tests.AssetLoading;

public class AssetsTests
{
    const string Atlas = """
        { "pages": [ { "file": "atlas/Common-0.png", "width": 256, "height": 128 } ],
          "sprites": {
            "Common/Coin": { "page": 0, "x": 4, "y": 8, "w": 64, "h": 32, "border": [1, 2, 3, 4], "pivot": [0.5, 0], "scale": 2 },
            "Common/Arrow": { "page": 0, "x": 70, "y": 8, "w": 16, "h": 16 },
            "Kit/Panel": { "page": 0, "x": 90, "y": 8, "w": 16, "h": 16 } } }
        """;

    [Fact]
    public void SpritesComeFromTheAtlasIndexByGroupAndName()
    {
        using var content = new TemplateFixture(("atlas/index.json", Atlas));
        var coin = Assets.Sprite("Common/Coin")!;
        Assert.Equal(("Coin", "atlas/Common-0.png", 256), (coin.Name, coin.Texture.Name, coin.Texture.Width));
        Assert.Equal(new RectInt(4, 8, 64, 32), coin.Source);
        Assert.Equal(new SpriteBorder(1, 2, 3, 4), coin.Border);
        // The size is in units, not pixels: 64 by 32 divided by the sprite's scale of 2.
        Assert.Equal((new Vector2(0.5f, 0), new Vector2(32, 16)), (coin.Pivot, coin.Size));
        var group = Assets.Load<SpriteGroup>("UI/Res/Common")!;
        // Sorted by name, as the index lists Coin first; Panel belongs to the Kit group and stays
        // out.
        Assert.Equal(["Arrow", "Coin"], group.Sprites.Select(s => s.Name));
        Assert.Same(coin, group.Find("Coin"));
        Assert.Null(group.Find("Panel"));
        Assert.Null(Assets.Sprite("Common/Nothing"));
        Assert.Contains(content.Host.Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("Common/Nothing"));
    }

    [Fact]
    public void TextsAreCachedByBareNameAndLoseTheirByteOrderMark()
    {
        using var content = new TemplateFixture();
        content.Files.Add("Config/ItemConfig.txt", [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("id,name\n1,火把")]);
        var text = Assets.Load<TextAsset>("Config/ItemConfig")!;
        Assert.Equal("id,name\n1,火把", text.Text);
        // The mark is cut from Text but kept in Bytes, hence the 3 extra bytes.
        Assert.Equal(3 + Encoding.UTF8.GetByteCount(text.Text), text.Bytes.Length);
        // The text was loaded by its full path above; the bare name must lead to the same cached
        // object.
        Assert.Same(text, Assets.Load<TextAsset>("ItemConfig"));
        Assert.Same(text, Assets.Load("Config/ItemConfig"));
    }

    [Fact]
    public void AClipsLengthComesFromItsWaveHeader()
    {
        using var content = new TemplateFixture();
        content.Files.Add("audio/Music/Title.wav", Wave(seconds: 1.5f, channels: 2));
        // Carries the RIFF and WAVE tags but no format or data chunk, so no length can be worked
        // out and the load gives null with an error.
        content.Files.Add("audio/Broken.wav", Encoding.ASCII.GetBytes("RIFF0000WAVEjunk"));
        var clip = Assets.Load<AudioClip>("Music/Title")!;
        Assert.Equal(("Title", "audio/Music/Title.wav"), (clip.Name, clip.File));
        Assert.Equal(1.5f, clip.Length, 3);
        Assert.Null(Assets.Load<AudioClip>("Broken"));
        Assert.Contains(content.Host.Logged, e => e.Level == LogLevel.Error && e.Message.StartsWith("audio/Broken.wav: "));
    }

    [Fact]
    public void AnAsyncLoadCompletesOnALaterFrame()
    {
        using var content = new TemplateFixture(("MainMap/101.txt", "{}"));
        var load = Assets.LoadAsync<TextAsset>("MainMap/101");
        var missing = Assets.LoadAsync<TextAsset>("MainMap/999");
        // Nothing completes within the call itself, not even for the missing file, so a caller can
        // rely on the result coming with a later step.
        Assert.False(load.IsDone || missing.IsDone);
        Assert.Equal(0f, load.Progress);
        content.Host.Step();
        Assert.True(load.IsDone);
        Assert.Equal((1f, "{}"), (load.Progress, load.Asset!.Text));
        Assert.True(missing.IsDone);
        Assert.Null(missing.Asset);
        Assert.Contains(content.Host.Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("MainMap/999"));
    }

    [Fact]
    public void LoadAllListsAKindBelowAFolder()
    {
        using var content = new TemplateFixture(("audio/Music/A.wav", ""), ("UI/Other.xml", "<Node />"));
        content.Screen("UI/Widget/Row", "<Node />").Screen("UI/Widget/Cell", "<Node />");
        Assert.Equal(["Cell", "Row"], Assets.LoadAll<Node>("UI/Widget").Select(n => n.Name));
        content.Screen("theme", "<Theme />");
        // An empty folder name means the whole source. The order follows the path, UI/Other before
        // UI/Widget/Cell, and the theme is left out because its root is not a node.
        Assert.Equal(["Other", "Cell", "Row"], Assets.LoadAll<Node>("").Select(n => n.Name));
    }

    [Fact]
    public void ScenesAreTemplatesLoadedThroughAssets()
    {
        using var content = new TemplateFixture().Screen("Scenes/Hub", """<Node><Probe name="Hero" count="2" /></Node>""");
        Scenes.Load("Hub");
        // The scene is checked after a step, and its file is found under Scenes/ although the call
        // names just "Hub".
        content.Host.Step();
        Assert.Equal("Hub", Scenes.ActiveName);
        Assert.Equal(2, Node.FindRoot("Hero")!.Get<Probe>().Count);
    }

    /// <summary>
    /// Builds a silent 16-bit PCM file: a 44-byte header followed by zeroed samples. For 1.5 s in
    /// stereo that is 66150 * 2 * 2 = 264600 data bytes, and dividing by the byte rate of 176400
    /// gives the 1.5 s back.
    /// </summary>
    static byte[] Wave(float seconds, int channels)
    {
        const int rate = 44100;
        var data = (int)(seconds * rate) * channels * 2;
        var bytes = new byte[44 + data];
        // The stream wraps the array, so the writes fill it in place and it can be returned
        // without a copy.
        var w = new BinaryWriter(new MemoryStream(bytes));
        w.Write("RIFF"u8);
        // The RIFF size leaves out its own tag and size field, 8 of the 44 header bytes, hence 36.
        w.Write(36 + data);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(rate);
        w.Write(rate * channels * 2);
        w.Write((short)(channels * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(data);
        return bytes;
    }
}

/*
 * Builds one sound: the extension picks score or recipe, whose samples are levelled in place and
 * only then encoded as WAV.
 */
namespace Quillan.Pack.Audio;

sealed class AudioUnit(string path, string target) : PackUnit
{
    public override string Key => "audio:" + target;

    public override IReadOnlyList<string> Sources => [path];

    public override void Build(PackOutput output)
    {
        var text = File.ReadAllText(path);
        var samples = Path.GetExtension(path) == ".score" ? Score.Parse(text, path).Render() : SoundRecipe.Parse(text, path).Render();
        Loudness.Normalise(samples);
        output.WriteBytes(target, WavFile.Encode(samples));
    }
}

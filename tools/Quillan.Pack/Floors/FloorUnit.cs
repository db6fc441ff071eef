/*
 * Parses a drawn floor, checks its id against the file name and writes it as compact JSON in a
 * .txt file.
 */
using System.Globalization;
using System.Text.Json;

namespace Quillan.Pack.Floors;

/// <summary>One designed floor. Its walls are typed by the game's code, so a change of the game repacks it.</summary>
sealed class FloorUnit(string path, string resource) : PackUnit
{
    const string Target = "MainMap/";

    static readonly JsonSerializerOptions Written = new() { WriteIndented = false };

    public override string Key => "floor:" + resource;

    public override IReadOnlyList<string> Sources => [path, typeof(FloorSketch).Assembly.Location];

    public override void Build(PackOutput output)
    {
        FloorSketch sketch;
        try
        {
            sketch = FloorSketch.Parse(File.ReadAllText(path));
        }
        catch (FloorSketchError e)
        {
            // Rewraps the parse error with the file's path, since the packer collects only
            // PackException as a content fault.
            throw new PackException(new PackError(path, e.Line, e.Column, e.Message));
        }
        // Only the last part of the path has to match the id: "floors/a/12.floor" needs id 12 and
        // is written to "MainMap/a/12.txt".
        var name = Path.GetFileName(resource);
        if (name != sketch.Id.ToString(CultureInfo.InvariantCulture))
            throw new PackException(new PackError(path, $"the floor's id is {sketch.Id}, so its file must be named {sketch.Id}.floor"));
        output.WriteText(Target + resource + ".txt", sketch.ToJson().ToJsonString(Written));
    }
}

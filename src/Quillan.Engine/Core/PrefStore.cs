/*
 * Keeps preferences in one dictionary in memory and stores them as a JSON file with a section for
 * each kind. The file is read on first use: getters, setters and deletes all go through Load,
 * which does its work once. Changes only set a flag; the disk is written by Save, or by
 * SaveIfChanged when the flag is set.
 */
using System.Text.Json.Nodes;

namespace Quillan.Engine;

/// <summary>
/// The device's key-value preferences, kept as JSON in the data folder. A key holds one value of one kind; asking for another
/// kind gives the fallback. Saved by <see cref="Save"/>, on pause, on quit and when the host ends.
/// </summary>
public sealed class PrefStore
{
    const string FileName = "prefs.json";
    const string IntSection = "int";
    const string FloatSection = "float";
    const string StringSection = "string";

    readonly Host host;
    readonly Dictionary<string, PrefValue> values = new(StringComparer.Ordinal);
    bool loaded;
    bool changed;

    internal PrefStore(Host host) => this.host = host;

    string FilePath => System.IO.Path.Combine(host.DataFolder, FileName);

    public int GetInt(string key, int fallback = 0) => Find(key) is { Kind: PrefKind.Int } value ? (int)value.Number : fallback;

    public float GetFloat(string key, float fallback = 0f) => Find(key) is { Kind: PrefKind.Float } value ? (float)value.Number : fallback;

    public string GetString(string key, string fallback = "") => Find(key) is { Kind: PrefKind.String } value ? value.Text! : fallback;

    public void SetInt(string key, int value) => Put(key, new PrefValue(PrefKind.Int, value, null));

    public void SetFloat(string key, float value) => Put(key, new PrefValue(PrefKind.Float, value, null));

    public void SetString(string key, string value) => Put(key, new PrefValue(PrefKind.String, 0, value));

    public bool HasKey(string key) => Find(key) is not null;

    public void DeleteKey(string key)
    {
        Load();
        // Removing an absent key returns false, so it causes no write later.
        changed |= values.Remove(key);
    }

    public void DeleteAll()
    {
        Load();
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes the preferences now. A failed write is logged and retried at the next save.</summary>
    public void Save()
    {
        // Saving before anything was read would otherwise replace the stored preferences with an
        // empty set.
        Load();
        try
        {
            AtomicFile.WriteAllText(FilePath, ToJson().ToJsonString());
            // Not reached when the write throws, so unsaved changes stay marked for SaveIfChanged.
            changed = false;
        }
        catch (IOException e)
        {
            Log.Error($"Preferences could not be saved: {e.Message}");
        }
    }

    internal void SaveIfChanged()
    {
        if (changed)
            Save();
    }

    PrefValue? Find(string key)
    {
        Load();
        return values.TryGetValue(key, out var value) ? value : null;
    }

    void Put(string key, PrefValue value)
    {
        Load();
        // All kinds share one dictionary, so SetString on a key that held an int replaces it, and
        // GetInt then gives its fallback.
        values[key] = value;
        changed = true;
    }

    void Load()
    {
        if (loaded)
            return;
        // Set before reading, so a missing or damaged file is not tried again at each call.
        loaded = true;
        if (!File.Exists(FilePath))
            return;
        try
        {
            // Valid JSON that is not an object, such as an array or a bare null, is treated as
            // damage too.
            Read(JsonNode.Parse(File.ReadAllText(FilePath)) as JsonObject ?? throw new FormatException("not a JSON object"));
        }
        catch (Exception e) when (e is IOException or FormatException or InvalidOperationException or System.Text.Json.JsonException)
        {
            // Read fills the dictionary as it goes, so a bad entry in a later section would leave
            // the earlier ones behind.
            values.Clear();
            var kept = StoreFiles.SetAside(FilePath);
            Log.Error($"Preferences were damaged ({e.Message}) and start empty; the old file is kept as {kept}.");
        }
    }

    void Read(JsonObject root)
    {
        // A key present in several sections ends with the last one read: string over float over
        // int.
        foreach (var (key, node) in Section(root, IntSection))
            values[key] = new PrefValue(PrefKind.Int, node!.GetValue<int>(), null);
        foreach (var (key, node) in Section(root, FloatSection))
            values[key] = new PrefValue(PrefKind.Float, node!.GetValue<double>(), null);
        foreach (var (key, node) in Section(root, StringSection))
            values[key] = new PrefValue(PrefKind.String, 0, node!.GetValue<string>());
    }

    /// <summary>
    /// A section that is missing or is not an object counts as empty, not as damage.
    /// </summary>
    static JsonObject Section(JsonObject root, string name) => root[name] as JsonObject ?? [];

    JsonObject ToJson()
    {
        var ints = new JsonObject();
        var floats = new JsonObject();
        var strings = new JsonObject();
        // Sorted so that the same values give the same text, whatever order they were set in.
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            switch (value.Kind)
            {
                case PrefKind.Int:
                    ints[key] = (int)value.Number;
                    break;
                case PrefKind.Float:
                    // Narrowed back to float so that 0.1 is written as 0.1 and not as
                    // 0.10000000149011612.
                    floats[key] = (float)value.Number;
                    break;
                default:
                    strings[key] = value.Text;
                    break;
            }
        }
        return new JsonObject
        {
            [IntSection] = ints,
            [FloatSection] = floats,
            [StringSection] = strings,
        };
    }

    enum PrefKind : byte
    {
        Int,
        Float,
        String,
    }

    /// <summary>
    /// A double holds every int and float exactly, so one field serves both kinds without loss.
    /// Text is set only for strings.
    /// </summary>
    readonly record struct PrefValue(PrefKind Kind, double Number, string? Text);
}

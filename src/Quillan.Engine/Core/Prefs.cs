/*
 * Forwards each preference call to the store of whichever host is current, keeping no values or
 * state of its own.
 */
namespace Quillan.Engine;

/// <summary>The current host's preferences (see <see cref="PrefStore"/>).</summary>
public static class Prefs
{
    /// <summary>
    /// Evaluated anew on each call rather than cached, so once Host.Current changes, the next call
    /// here goes to the new host's store.
    /// </summary>
    static PrefStore Store => Host.Current.Prefs;

    /// <summary>
    /// Leaving out the fallback passes 0, which SetInt can store too, so a 0 by itself need not
    /// mean the key is missing.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();
}

/*
 * Forwards reads, writes, lookups and deletions of named integers, floats and strings to Prefs,
 * and keeps no state of its own. The forms for several names go through them one at a time, so a
 * call that throws midway has already handled the earlier names.
 */
using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>A thin wrapper over the device preferences, with forms that read or write several names at once.</summary>
public static class GamePlayerSettings
{
    public static int GetInt(string name, int def) => Prefs.GetInt(name, def);

    public static float GetFloat(string name, float def) => Prefs.GetFloat(name, def);

    public static string GetString(string name, string def) => Prefs.GetString(name, def);

    /// <summary>
    /// The result has the length and order of the names, so entry i belongs to names[i]; one
    /// default is passed for all of them.
    /// </summary>
    public static int[] GetInt(string[] names, int def) => Array.ConvertAll(names, name => Prefs.GetInt(name, def));

    public static float[] GetFloat(string[] names, float def) => Array.ConvertAll(names, name => Prefs.GetFloat(name, def));

    public static string[] GetString(string[] names, string def) => Array.ConvertAll(names, name => Prefs.GetString(name, def));

    public static void SetInt(string name, int value) => Prefs.SetInt(name, value);

    public static void SetFloat(string name, float value) => Prefs.SetFloat(name, value);

    public static void SetString(string name, string value) => Prefs.SetString(name, value);

    /// <summary>
    /// Pairs are written in enumeration order, so when a name occurs twice its later value is
    /// written last. A dictionary can be passed directly.
    /// </summary>
    public static void SetInt(IEnumerable<KeyValuePair<string, int>> pairs)
    {
        foreach (var (name, value) in pairs)
            Prefs.SetInt(name, value);
    }

    public static void SetFloat(IEnumerable<KeyValuePair<string, float>> pairs)
    {
        foreach (var (name, value) in pairs)
            Prefs.SetFloat(name, value);
    }

    public static void SetString(IEnumerable<KeyValuePair<string, string>> pairs)
    {
        foreach (var (name, value) in pairs)
            Prefs.SetString(name, value);
    }

    public static bool Contains(string name) => Prefs.HasKey(name);

    /// <summary>Whether the store holds any of the names.</summary>
    public static bool Contains(string[] names) => Array.Exists(names, Prefs.HasKey);

    public static void DeleteKey(string name) => Prefs.DeleteKey(name);

    public static void DeleteKey(string[] names)
    {
        foreach (var name in names)
            Prefs.DeleteKey(name);
    }

    public static void DeleteAll() => Prefs.DeleteAll();

    /// <summary>
    /// The setters and deletions here do not call this, so a caller that wants a save after its
    /// changes must ask for it.
    /// </summary>
    public static void Save() => Prefs.Save();
}

using System;
using System.Collections.Generic;
using System.Globalization;
using System.Reflection;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Makes the skill object that a row's script name asks for. The name is resolved once per name among the loaded
/// assemblies, to a class in namespace Quillan that derives <see cref="Skill"/> and takes the row id as its one argument.
/// </summary>
public static class SkillFactory
{
    const string Namespace = "Quillan.";
    const string MissingSkill = "skillID{0}不存在";

    // What the search found for each name, so that learning a skill searches the assemblies only once per name.
    static readonly HostLocal<Dictionary<string, ConstructorInfo?>> constructors = new(() => new(StringComparer.Ordinal));

    /// <summary>The new object for the row id, or null when there is no row (silently) or no class (logged).</summary>
    public static Skill? Create(int id)
    {
        if (Singleton<ConfigPool>.Instance.GetConfig<SkillConfig>(id) is not { } row)
            return null;
        if (Constructor(Namespace + row.ScriptName) is not { } constructor)
        {
            LogMissing(id);
            return null;
        }
        return (Skill)constructor.Invoke([id]);
    }

    internal static void LogMissing(int id) => Debuger.LogErrorFormat(MissingSkill, id.ToString(CultureInfo.InvariantCulture));

    static ConstructorInfo? Constructor(string fullName)
    {
        var known = constructors.Value;
        if (!known.TryGetValue(fullName, out var constructor))
            known[fullName] = constructor = Find(fullName);
        return constructor;
    }

    static ConstructorInfo? Find(string fullName)
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly.GetType(fullName, false) is { } type && typeof(Skill).IsAssignableFrom(type) && !type.IsAbstract)
                return type.GetConstructor([typeof(int)]);
        }
        return null;
    }
}

/*
 * Turns a class name written in a template into a component type, and a type into its table of
 * members. Find reads an index that Scan builds on the first lookup; a miss makes it scan again if
 * the number of loaded assemblies has changed. Members fills a separate cache, one type at a time,
 * that a rescan leaves alone.
 */
namespace Quillan.Engine;

/// <summary>
/// Finds component classes by their simple name across the loaded assemblies, so that templates name the game's own components
/// as well as the engine's. Remembers the members of each type it was asked about.
/// </summary>
sealed class ComponentTypes
{
    Dictionary<string, List<Type>>? byName;
    int assembliesSeen;
    readonly Dictionary<Type, Dictionary<string, TemplateMember>> members = [];

    /// <summary>The component class of that name; null when none; an error when two assemblies both have one.</summary>
    public Type? Find(string name)
    {
        var found = Lookup(name);
        // A game assembly may load after the first scan. The count is compared only on a miss, so
        // a known name costs one dictionary lookup and a misspelt one does not force a scan each
        // time.
        if (found is null && AppDomain.CurrentDomain.GetAssemblies().Length != assembliesSeen)
        {
            byName = null;
            found = Lookup(name);
        }
        if (found is null)
            return null;
        // A single top-level class wins over nested classes of the same name; any other tie is an
        // error.
        if (found.Count > 1 && found.Count(t => !t.IsNested) == 1)
            return found.Single(t => !t.IsNested);
        if (found.Count > 1)
            throw new FormatException($"\"{name}\" names more than one component: {string.Join(", ", found.Select(t => t.FullName))}");
        return found[0];
    }

    public Dictionary<string, TemplateMember> Members(Type type)
    {
        if (!members.TryGetValue(type, out var found))
            members[type] = found = TemplateMember.Of(type);
        return found;
    }

    List<Type>? Lookup(string name) => (byName ??= Scan()).GetValueOrDefault(name);

    Dictionary<string, List<Type>> Scan()
    {
        var assemblies = AppDomain.CurrentDomain.GetAssemblies();
        assembliesSeen = assemblies.Length;
        var result = new Dictionary<string, List<Type>>(StringComparer.Ordinal);
        foreach (var assembly in assemblies)
        {
            if (assembly.IsDynamic || !References(assembly))
                continue;
            foreach (var type in LoadableTypes(assembly))
            {
                // The public parameterless constructor is required because templates give no
                // constructor arguments.
                if (
                    type.IsAbstract
                    || type.IsGenericTypeDefinition
                    || !type.IsSubclassOf(typeof(Component))
                    || type.GetConstructor(Type.EmptyTypes) is null
                )
                    continue;
                if (!result.TryGetValue(type.Name, out var list))
                    result[type.Name] = list = [];
                list.Add(type);
            }
        }
        return result;
    }

    static bool References(System.Reflection.Assembly assembly)
    {
        var engine = typeof(Component).Assembly;
        return assembly == engine || assembly.GetReferencedAssemblies().Any(a => a.Name == engine.GetName().Name);
    }

    static IEnumerable<Type> LoadableTypes(System.Reflection.Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (System.Reflection.ReflectionTypeLoadException e)
        {
            // When some types fail to load, their entries in Types are null; OfType drops those
            // and keeps the rest.
            return e.Types.OfType<Type>();
        }
    }
}

using System.Reflection;

namespace Quillan.Tools;

/// <summary>Finds the pieces of work this program is made of, so that a new verb, check or scene needs no wiring.</summary>
static class Implementations
{
    /// <summary>One of each concrete class in this program that implements <typeparamref name="T"/>, by full name.</summary>
    public static IEnumerable<T> Of<T>()
        where T : class =>
        Assembly
            .GetExecutingAssembly()
            .GetTypes()
            .Where(type =>
                type.IsClass && !type.IsAbstract && typeof(T).IsAssignableFrom(type) && type.GetConstructor(Type.EmptyTypes) is not null
            )
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}

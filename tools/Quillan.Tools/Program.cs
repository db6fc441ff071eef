/*
 * Dispatches the command line to the verb named by its first argument and returns that verb's
 * result as the exit code.
 */
namespace Quillan.Tools;

static class Program
{
    static int Main(string[] args)
    {
        var verbs = FindVerbs();
        if (args.Length == 0 || !verbs.TryGetValue(args[0], out var verb))
        {
            Console.Error.WriteLine("usage: ./dev VERB [ARGUMENTS]");
            foreach (var known in verbs.Values.OrderBy(v => v.Name, StringComparer.Ordinal))
                Console.Error.WriteLine($"  {known.Name} {known.Usage}");
            return 2;
        }
        return verb.Run(args[1..]);
    }

    /// <summary>
    /// Names match case-sensitively, and two verbs sharing one make ToDictionary throw before any
    /// verb runs.
    /// </summary>
    static Dictionary<string, IVerb> FindVerbs() => Implementations.Of<IVerb>().ToDictionary(verb => verb.Name, StringComparer.Ordinal);
}

namespace Quillan.Tools;

/// <summary>A workbench command. Every public implementation is found by the dispatcher, so a new verb needs no wiring.</summary>
public interface IVerb
{
    /// <summary>The word that selects the verb: "check", "shots".</summary>
    string Name { get; }

    /// <summary>One line for the usage text: its arguments and what it does.</summary>
    string Usage { get; }

    /// <summary>Runs the verb with the arguments after its name; non-zero means a fault. The verdict is printed last.</summary>
    int Run(IReadOnlyList<string> arguments);
}

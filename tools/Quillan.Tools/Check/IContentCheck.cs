namespace Quillan.Tools.Check;

/// <summary>
/// One kind of dangling or clashing reference. Every public implementation with a parameterless constructor is run by
/// <c>./dev check</c>, so a feature adds its own rule as one small class beside the others.
/// </summary>
public interface IContentCheck
{
    /// <summary>A few words naming what is checked, printed before its faults.</summary>
    string Title { get; }

    /// <summary>Checks run in rising order, then by name; a check that builds on the findings of others runs later.</summary>
    int Order => 0;

    void Run(ContentIndex content, CheckReport report);
}

namespace Quillan.Desktop.Tests;

/// <summary>Tests that open windows run one at a time: they find their window by its title and drive the one pointer.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}

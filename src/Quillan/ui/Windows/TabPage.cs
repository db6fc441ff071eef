using Quillan.Engine;

namespace Quillan;

/// <summary>A tab button and the page it shows.</summary>
public readonly record struct TabPage(Node tab, Node page);

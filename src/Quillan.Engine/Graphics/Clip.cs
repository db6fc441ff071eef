namespace Quillan.Engine;

/// <summary>Cuts everything below its node to the node's rectangle (an upright box in the view).</summary>
public sealed class Clip : Component { }

namespace Quillan.Engine;

/// <summary>The writing system of the chosen language.</summary>
public enum Script : byte
{
    Latin,
    Simplified,
    Traditional,
}

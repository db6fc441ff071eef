namespace Quillan;

/// <summary>A switch is tapped from beside it and blocks its cell; a step plate is walked onto.</summary>
public enum eMechanismType
{
    Switch = 1,
    Step = 2,
}

namespace Quillan;

/// <summary>The synthesis screen; its type is 1 while the equipment synthesis tab is shown.</summary>
public interface ISynthesisScreen
{
    int synthesisType { get; }
}

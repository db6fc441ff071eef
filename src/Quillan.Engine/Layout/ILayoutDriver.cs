namespace Quillan.Engine;

/// <summary>A component that sizes or places nodes, and waits in the layout queue until it is applied.</summary>
interface ILayoutDriver
{
    Node Node { get; }
    bool IsActiveAndEnabled { get; }

    /// <summary>In the queue now.</summary>
    bool Queued { get; set; }

    void Apply();
}

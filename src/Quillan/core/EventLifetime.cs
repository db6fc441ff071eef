using Quillan.Engine;

namespace Quillan;

/// <summary>Ends the event registrations of its node when the node is destroyed.</summary>
public sealed class EventLifetime : Component
{
    protected override void OnDestroy() => EventDispatcher.RemoveObserver<string>(Node);
}

using Quillan.Engine;

namespace Quillan;

/// <summary>A map object in scene data that announces itself: posts its event with its id and cell when asked.</summary>
public sealed class EventObject : Component
{
    public string eventName = "";
    public int objID;
    public int x;
    public int y;

    public string EventName => eventName;

    /// <summary>Posts <see cref="eventName"/> with no sender and the arguments [objID, x, y].</summary>
    public void SendEvent() => EventDispatcher.PostEvent(eventName, null, [objID, x, y]);
}

using System;
using System.Collections.Generic;

namespace Quillan;

public sealed partial class EventDispatcher<T>
{
    /// <summary>
    /// A registration. Observer and target are compared by identity, the callback not at all, so that registering
    /// again replaces the callback of the same observer, event and target.
    /// </summary>
    public readonly struct ObserverInfo(T eventName, EventCallback callback, object observer, object? target, bool hasRemoved = false)
        : IObserverInfo,
            IEquatable<ObserverInfo>
    {
        public readonly T eventName = eventName;
        public readonly EventCallback callback = callback;
        public readonly object observer = observer;
        public readonly object? target = target;
        public readonly bool hasRemoved = hasRemoved;

        /// <summary>
        /// The registration marked removed. It stays in its list until the next post of its event, so it lets go of the
        /// observer, the callback and the target now: a removed window must not be kept alive by an event seldom posted.
        /// </summary>
        public ObserverInfo Removed() => new(eventName, ReleasedRegistration.Callback, ReleasedRegistration.Observer, null, true);

        public bool IsObserverConsistent(ObserverInfo other) =>
            ReferenceEquals(observer, other.observer)
            && EqualityComparer<T>.Default.Equals(eventName, other.eventName)
            && ReferenceEquals(target, other.target);

        public bool Equals(ObserverInfo other) => IsObserverConsistent(other) && hasRemoved == other.hasRemoved;

        public override bool Equals(object? obj) => obj is ObserverInfo other && Equals(other);

        public override int GetHashCode() =>
            HashCode.Combine(
                System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(observer),
                eventName,
                target == null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(target),
                hasRemoved
            );

        public static bool operator ==(ObserverInfo a, ObserverInfo b) => a.Equals(b);

        public static bool operator !=(ObserverInfo a, ObserverInfo b) => !a.Equals(b);

        public override string ToString() =>
            string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "Observer : {0}, Target : {1}, Event : {2}, Callback : {3}",
                observer,
                target,
                eventName,
                callback.Method.Name
            );

        public object GetObserver() => observer;

        public object? GetTarget() => target;

        public bool HasRemoved() => hasRemoved;
    }
}

namespace Quillan.Engine;

/// <summary>Holds one host's value of a <see cref="HostLocal{T}"/>, so that reading a value type does not box it.</summary>
sealed class HostLocalBox<T>(T value)
{
    public T Value = value;
}

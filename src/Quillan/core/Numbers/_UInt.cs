using System;
using System.Globalization;

namespace Quillan;

/// <summary>Holds one 32-bit unsigned number; equal to another _UInt holding an equal number.</summary>
public struct _UInt : IEquatable<_UInt>
{
    public _UInt(uint value) => Value = value;

    public uint Value { get; set; }

    public readonly bool Equals(_UInt other) => Value == other.Value;

    public override readonly bool Equals(object? obj) => obj is _UInt other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}

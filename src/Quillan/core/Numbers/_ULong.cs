using System;
using System.Globalization;

namespace Quillan;

/// <summary>Holds one 64-bit unsigned number; equal to another _ULong holding an equal number.</summary>
public struct _ULong : IEquatable<_ULong>
{
    public _ULong(ulong value) => Value = value;

    public ulong Value { get; set; }

    public readonly bool Equals(_ULong other) => Value == other.Value;

    public override readonly bool Equals(object? obj) => obj is _ULong other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}

using System;
using System.Globalization;

namespace Quillan;

/// <summary>Holds one 16-bit unsigned number; equal to another _UShort holding an equal number.</summary>
public struct _UShort : IEquatable<_UShort>
{
    public _UShort(ushort value) => Value = value;

    public ushort Value { get; set; }

    public readonly bool Equals(_UShort other) => Value == other.Value;

    public override readonly bool Equals(object? obj) => obj is _UShort other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}

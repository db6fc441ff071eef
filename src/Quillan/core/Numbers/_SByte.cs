using System;
using System.Globalization;

namespace Quillan;

/// <summary>Holds one 8-bit signed number; equal to another _SByte holding an equal number.</summary>
public struct _SByte : IEquatable<_SByte>
{
    public _SByte(sbyte value) => Value = value;

    public sbyte Value { get; set; }

    public readonly bool Equals(_SByte other) => Value == other.Value;

    public override readonly bool Equals(object? obj) => obj is _SByte other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}

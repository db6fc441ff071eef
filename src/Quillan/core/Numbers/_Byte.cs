using System;
using System.Globalization;

namespace Quillan;

/// <summary>Holds one 8-bit unsigned number; equal to another _Byte holding an equal number.</summary>
public struct _Byte : IEquatable<_Byte>
{
    public _Byte(byte value) => Value = value;

    public byte Value { get; set; }

    public readonly bool Equals(_Byte other) => Value == other.Value;

    public override readonly bool Equals(object? obj) => obj is _Byte other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}

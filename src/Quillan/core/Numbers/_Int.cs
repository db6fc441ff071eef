using System;
using System.Globalization;

/// <summary>Holds one 32-bit signed number; equal to another _Int holding an equal number.</summary>
public struct _Int : IEquatable<_Int>
{
    public _Int(int value) => Value = value;

    public int Value { get; set; }

    public readonly bool Equals(_Int other) => Value == other.Value;

    public override readonly bool Equals(object? obj) => obj is _Int other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}

using System;
using System.Globalization;

/// <summary>Holds one 64-bit signed number; equal to another _Long holding an equal number.</summary>
public struct _Long : IEquatable<_Long>
{
    public _Long(long value) => Value = value;

    public long Value { get; set; }

    public readonly bool Equals(_Long other) => Value == other.Value;

    public override readonly bool Equals(object? obj) => obj is _Long other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}

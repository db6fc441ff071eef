using System;
using System.Globalization;

/// <summary>Holds one single-precision number; equal to another _Float holding an equal number.</summary>
public struct _Float : IEquatable<_Float>
{
    public _Float(float value) => Value = value;

    public float Value { get; set; }

    public readonly bool Equals(_Float other) => Value == other.Value;

    public override readonly bool Equals(object? obj) => obj is _Float other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString("G7", CultureInfo.InvariantCulture);
}

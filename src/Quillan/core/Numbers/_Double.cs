using System;
using System.Globalization;

/// <summary>Holds one double-precision number; equal to another _Double holding an equal number.</summary>
public struct _Double : IEquatable<_Double>
{
    public _Double(double value) => Value = value;

    public double Value { get; set; }

    public readonly bool Equals(_Double other) => Value == other.Value;

    public override readonly bool Equals(object? obj) => obj is _Double other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString("G15", CultureInfo.InvariantCulture);
}

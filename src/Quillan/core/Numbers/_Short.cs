using System;
using System.Globalization;

namespace Quillan;

/// <summary>Holds one 16-bit signed number; equal to another _Short holding an equal number.</summary>
public struct _Short : IEquatable<_Short>
{
    public _Short(short value) => Value = value;

    public short Value { get; set; }

    public readonly bool Equals(_Short other) => Value == other.Value;

    public override readonly bool Equals(object? obj) => obj is _Short other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}

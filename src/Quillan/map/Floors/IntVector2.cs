/*
 * Holds a pair of whole numbers with the arithmetic and value equality that floor code needs. The
 * operators return a new object and leave their operands alone, but x and y are writable, and both
 * equality and the hash code read them. A cell used as a set member or dictionary key must
 * therefore not be changed while it is stored.
 */
using System;
using System.Globalization;
using System.Numerics;

namespace Quillan;

/// <summary>A floor cell: x is the column, y the row (north is +y). Compared by value, so lists of cells find and remove by value.</summary>
public sealed class IntVector2 : IEquatable<IntVector2>
{
    public int x;
    public int y;

    public IntVector2(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public int sqrMagnitude => x * x + y * y;

    public static implicit operator Vector2(IntVector2 cell) => new(cell.x, cell.y);

    /// <summary>Each component truncated toward zero.</summary>
    public static explicit operator IntVector2(Vector2 vector) => new((int)vector.X, (int)vector.Y);

    public static IntVector2 operator +(IntVector2 a, IntVector2 b) => new(a.x + b.x, a.y + b.y);

    /// <summary>
    /// The vector's parts are truncated before adding: (2, 3) + (0.9, -1.5) gives (2, 2).
    /// </summary>
    public static IntVector2 operator +(IntVector2 a, Vector2 v) => new(a.x + (int)v.X, a.y + (int)v.Y);

    public static IntVector2 operator -(IntVector2 a, IntVector2 b) => new(a.x - b.x, a.y - b.y);

    public static IntVector2 operator -(IntVector2 a, Vector2 v) => new(a.x - (int)v.X, a.y - (int)v.Y);

    public static IntVector2 operator *(IntVector2 a, int k) => new(a.x * k, a.y * k);

    public static bool operator ==(IntVector2? a, IntVector2? b)
    {
        // Also makes two nulls equal; comparing references here keeps the operator from calling
        // itself.
        if (ReferenceEquals(a, b))
            return true;
        if (a is null || b is null)
            return false;
        return a.Equals(b);
    }

    public static bool operator !=(IntVector2? a, IntVector2? b) => !(a == b);

    public bool Equals(IntVector2? other) => other is not null && other.x == x && other.y == y;

    public override bool Equals(object? obj) => obj is IntVector2 other && Equals(other);

    /// <summary>
    /// Mirrored cells such as (1, 2) and (2, 1) share hash 3; Equals tells them apart.
    /// </summary>
    public override int GetHashCode() => x ^ y;

    public override string ToString() =>
        "(" + x.ToString(CultureInfo.InvariantCulture) + ", " + y.ToString(CultureInfo.InvariantCulture) + ")";
}

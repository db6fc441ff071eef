using System;

/// <summary>A fixed-length array of <see cref="_Double"/>. Made without the size constructor it has no elements.</summary>
public readonly struct _DoubleArray
{
    readonly _Double[]? arr;

    public _DoubleArray(int size) => arr = new _Double[size];

    public int Length => arr?.Length ?? 0;

    public double this[int index]
    {
        get => (arr ?? Array.Empty<_Double>())[index].Value;
        set => (arr ?? Array.Empty<_Double>())[index].Value = value;
    }
}

using System;

/// <summary>A fixed-length array of <see cref="_Float"/>. Made without the size constructor it has no elements.</summary>
public readonly struct _FloatArray
{
    readonly _Float[]? arr;

    public _FloatArray(int size) => arr = new _Float[size];

    public int Length => arr?.Length ?? 0;

    public float this[int index]
    {
        get => (arr ?? Array.Empty<_Float>())[index].Value;
        set => (arr ?? Array.Empty<_Float>())[index].Value = value;
    }
}

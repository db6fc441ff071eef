using System;

/// <summary>A fixed-length array of <see cref="_Int"/>, shared by reference. <see cref="Value"/> reads into one reused plain array.</summary>
public sealed class _IntArray
{
    readonly _Int[]? arr;
    int[]? norVal;

    public _IntArray(int size) => arr = new _Int[size];

    public int Length => arr?.Length ?? 0;

    public int this[int index]
    {
        get => Items[index].Value;
        set => Items[index].Value = value;
    }

    /// <summary>
    /// Read: the numbers, in the same array on every read, so a kept array shows later changes.
    /// Write: copies the given numbers from index 0; holders past its end keep theirs.
    /// </summary>
    public int[] Value
    {
        get
        {
            if (norVal is null || norVal.Length != Length)
                norVal = new int[Length];
            for (var i = 0; i < norVal.Length; i++)
                norVal[i] = arr![i].Value;
            return norVal;
        }
        set
        {
            for (var i = 0; i < value.Length; i++)
                Items[i].Value = value[i];
        }
    }

    _Int[] Items => arr ?? Array.Empty<_Int>();

    /// <summary>A holder of the given numbers' length holding them: how rows and records set an array field.</summary>
    public static _IntArray From(int[] values) => new(values.Length) { Value = values };
}

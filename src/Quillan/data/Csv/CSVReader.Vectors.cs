/*
 * Turns the number-array cells of a row into vectors, quaternions, colours and rectangles. Each
 * getter reads its cell through GetValueByField, which yields null for a missing column, an empty
 * cell or one of another kind. Single-value getters then return the caller's default, while list
 * getters go through Groups and return an empty list.
 */
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class CSVReader
{
    /// <summary>
    /// The pattern matches only an array of exactly two numbers, so a cell of three gives the
    /// default rather than a shortened vector. The type of the default picks the overload.
    /// </summary>
    public Vector2 GetVectorByField(string fieldName, object?[] values, Vector2 def) =>
        GetValueByField<float[]>(fieldName, values) is [var x, var y] ? new Vector2(x, y) : def;

    public Vector3 GetVectorByField(string fieldName, object?[] values, Vector3 def) =>
        GetValueByField<float[]>(fieldName, values) is [var x, var y, var z] ? new Vector3(x, y, z) : def;

    public Vector4 GetVectorByField(string fieldName, object?[] values, Vector4 def) =>
        GetValueByField<float[]>(fieldName, values) is [var x, var y, var z, var w] ? new Vector4(x, y, z, w) : def;

    /// <summary>
    /// The four numbers are passed on in cell order, x, y, z, w, without being normalised here.
    /// </summary>
    public Quaternion GetQuatByField(string fieldName, object?[] values, Quaternion def) =>
        GetValueByField<float[]>(fieldName, values) is [var x, var y, var z, var w] ? new Quaternion(x, y, z, w) : def;

    public Color GetColorByField(string fieldName, object?[] values, Color def) =>
        GetValueByField<float[]>(fieldName, values) is [var r, var g, var b, var a] ? new Color(r, g, b, a) : def;

    /// <summary>A rectangle from x, y, width and height.</summary>
    public Rect GetRectByField(string fieldName, object?[] values, Rect def) =>
        GetValueByField<float[]>(fieldName, values) is [var x, var y, var width, var height] ? new Rect(x, y, width, height) : def;

    /// <summary>One vector per group of exactly two numbers in a "float[][]" cell; other groups are skipped.</summary>
    public List<Vector2> GetVec2ListByField(string fieldName, object?[] values) =>
        Groups(fieldName, values, 2, g => new Vector2(g[0], g[1]));

    public List<Vector3> GetVec3ListByField(string fieldName, object?[] values) =>
        Groups(fieldName, values, 3, g => new Vector3(g[0], g[1], g[2]));

    public List<Vector4> GetVec4ListByField(string fieldName, object?[] values) =>
        Groups(fieldName, values, 4, g => new Vector4(g[0], g[1], g[2], g[3]));

    public List<Quaternion> GetQuatListByField(string fieldName, object?[] values) =>
        Groups(fieldName, values, 4, g => new Quaternion(g[0], g[1], g[2], g[3]));

    List<T> Groups<T>(string fieldName, object?[] values, int length, System.Func<float[], T> make)
    {
        var list = new List<T>();
        if (GetValueByField<float[]?[]>(fieldName, values) is not { } groups)
            return list;
        foreach (var group in groups)
        {
            // A null group has a null length, which never equals the wanted one. Skipped groups
            // leave no gap: lengths 2, 3, 2 read as pairs give two entries, the second from group
            // index 2.
            if (group?.Length == length)
                list.Add(make(group));
        }
        return list;
    }
}

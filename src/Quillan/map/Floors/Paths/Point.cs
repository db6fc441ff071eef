namespace Quillan.Paths;

/// <summary>A cell as the path finder takes it; compared by reference, unlike the floor's cells.</summary>
public sealed class Point(int x, int y)
{
    public int X = x;
    public int Y = y;
}

using Microsoft.Xna.Framework;

namespace Quillan.Desktop;

/// <summary>Nested clip rectangles: each one pushed is cut down to the one it sits in.</summary>
sealed class ClipStack
{
    Rectangle[] stack = new Rectangle[16];
    int count;
    Rectangle whole;

    public Rectangle Current => count == 0 ? whole : stack[count - 1];

    /// <summary>Starts a frame with nothing pushed: the clip is the whole view.</summary>
    public void Reset(Rectangle view)
    {
        whole = view;
        count = 0;
    }

    public Rectangle Push(Rectangle clip)
    {
        if (count == stack.Length)
            Array.Resize(ref stack, count * 2);
        var cut = Rectangle.Intersect(Current, clip);
        stack[count++] = cut;
        return cut;
    }

    /// <summary>Drops the innermost clip; a pop without a push leaves the whole view.</summary>
    public Rectangle Pop()
    {
        if (count > 0)
            count--;
        return Current;
    }
}

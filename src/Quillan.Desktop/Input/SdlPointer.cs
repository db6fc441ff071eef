using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Quillan.Engine;
using Vector2 = System.Numerics.Vector2;

namespace Quillan.Desktop;

/// <summary>
/// The mouse as the finger, taken from the window library's events as they arrive rather than polled once a frame, so a
/// press and a release within one frame still make a click and every wheel notch counts.
/// </summary>
sealed unsafe class SdlPointer : IDisposable
{
    // Offsets into the library's event union (mouse motion, button and wheel events).
    const int ButtonOffset = 16;
    const int ButtonXOffset = 20;
    const int ButtonYOffset = 24;
    const int MotionXOffset = 20;
    const int MotionYOffset = 24;
    const int WheelYOffset = 20;
    const int WheelDirectionOffset = 24;

    readonly InputFeed feed;
    readonly Func<Point, Vector2> toView;
    GCHandle self;

    public SdlPointer(InputFeed feed, Func<Point, Vector2> toView)
    {
        this.feed = feed;
        this.toView = toView;
        self = GCHandle.Alloc(this);
        Sdl.AddEventWatch(&OnEvent, GCHandle.ToIntPtr(self));
    }

    [UnmanagedCallersOnly]
    static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        if (GCHandle.FromIntPtr(userData).Target is SdlPointer pointer)
            pointer.Handle((byte*)sdlEvent);
        return 0;
    }

    void Handle(byte* e)
    {
        try
        {
            switch (*(uint*)e)
            {
                case Sdl.MouseMotion:
                    MoveTo(e, MotionXOffset, MotionYOffset);
                    break;
                case Sdl.MouseButtonDown when e[ButtonOffset] == Sdl.LeftButton:
                    MoveTo(e, ButtonXOffset, ButtonYOffset);
                    feed.Press();
                    break;
                case Sdl.MouseButtonUp when e[ButtonOffset] == Sdl.LeftButton:
                    MoveTo(e, ButtonXOffset, ButtonYOffset);
                    feed.Release();
                    break;
                case Sdl.MouseWheel:
                    var notches = *(int*)(e + WheelYOffset);
                    feed.Scroll(*(uint*)(e + WheelDirectionOffset) == Sdl.WheelFlipped ? -notches : notches);
                    break;
            }
        }
        catch (Exception error)
        {
            // A fault must not cross back into the native library, which cannot unwind it.
            Log.Exception(error, "mouse input");
        }
    }

    void MoveTo(byte* e, int xOffset, int yOffset) => feed.MoveTo(toView(new Point(*(int*)(e + xOffset), *(int*)(e + yOffset))));

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;
        Sdl.DelEventWatch(&OnEvent, GCHandle.ToIntPtr(self));
        self.Free();
    }
}

using System.Runtime.InteropServices;
using Kerbjumper.Platform.Input;

namespace Kerbjumper.Desktop.Devices;

/// <summary>
/// Overhears input on its way from the X server. The window library keeps only the latest state of mouse buttons, and
/// so loses any click that is over within a frame, as a tap on a touchpad is.
/// </summary>
internal static unsafe class X11Events
{
    private const int KeyPressEvent = 2;
    private const int PressEvent = 4;
    private const int ReleaseEvent = 5;
    private const int LeftButton = 1;
    private const int RightButton = 3;

    private static readonly Queue<Change> Changes = new();

    // One function of the X library decodes every type of event.
    private static delegate* unmanaged<nint, nint, WireEvent*, int> decode;
    private static uint? lastKeyTime;

    public static void Listen()
    {
        var hook = (nint)(delegate* unmanaged<nint, nint, WireEvent*, int>)&Overhear;
        decode = (delegate* unmanaged<nint, nint, WireEvent*, int>)X11.Intercept(PressEvent, hook);
        X11.Intercept(ReleaseEvent, hook);
        X11.Intercept(KeyPressEvent, (nint)(delegate* unmanaged<nint, nint, WireEvent*, int>)&SpaceOut);
    }

    public static bool TryTake(out Change change) => Changes.TryDequeue(out change);

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, nint decoded, WireEvent* wire)
    {
        if (wire->Button is LeftButton or RightButton)
        {
            // The top bit of the type only says that another program sent the event.
            var isDown = (wire->Type & 0x7F) == PressEvent;
            var button = wire->Button == LeftButton ? Key.MouseLeft : Key.MouseRight;
            Changes.Enqueue(new Change(button, isDown, new Vector2(wire->X, wire->Y)));
        }

        return decode(display, decoded, wire);
    }

    /// <summary>
    /// The window library takes a second press of a key within one millisecond for an echo, and drops it.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int SpaceOut(nint display, nint decoded, WireEvent* wire)
    {
        if (lastKeyTime is { } last && (int)(wire->Milliseconds - last) <= 0)
            wire->Milliseconds = last + 1;
        lastKeyTime = wire->Milliseconds;
        return decode(display, decoded, wire);
    }

    /// <summary>A press or a release, at a place counted from the window's upper left corner.</summary>
    public readonly record struct Change(Key Button, bool IsDown, Vector2 Position);

    /// <summary>The fields that matter of a key or button event in the X protocol.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)]
        public readonly byte Type;

        [FieldOffset(1)]
        public readonly byte Button;

        [FieldOffset(4)]
        public uint Milliseconds;

        [FieldOffset(24)]
        public readonly short X;

        [FieldOffset(26)]
        public readonly short Y;
    }
}

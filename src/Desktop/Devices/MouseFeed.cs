using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Raylib_cs;

namespace Kerbjumper.Desktop.Devices;

/// <summary>Passes the mouse on to the input queue.</summary>
internal sealed class MouseFeed
{
    private Vector2 lastPosition = new(float.NaN);
    private bool isLeftHeld;

    public MouseFeed()
    {
        if (OperatingSystem.IsLinux())
            X11Events.Listen();
    }

    public void Feed(InputQueue input)
    {
        while (X11Events.TryTake(out var change))
        {
            MoveTo(input, change.Position);
            input.Report(change.Button, change.IsDown);
            if (change.Button == Key.MouseLeft)
                isLeftHeld = change.IsDown;
        }

        // Once the pointer has left the window nothing under its last place stays lit, but a drag goes on.
        if (Raylib.IsCursorOnScreen() || isLeftHeld || Raylib.IsMouseButtonDown(MouseButton.Left))
            MoveTo(input, Raylib.GetMousePosition());
        else
            Place(input, -Vector2.One);
        if (!OperatingSystem.IsLinux())
        {
            Poll(input, MouseButton.Left, Key.MouseLeft);
            Poll(input, MouseButton.Right, Key.MouseRight);
        }

        var notches = Raylib.GetMouseWheelMoveV().Y;
        if (notches != 0)
            input.Scroll(notches);
    }

    private static void Poll(InputQueue input, MouseButton button, Key key)
    {
        if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
            input.Report(key, Raylib.IsMouseButtonDown(button));
    }

    /// <summary>The window counts from its top, and on a dense display not in pixels.</summary>
    private void MoveTo(InputQueue input, Vector2 inWindow)
    {
        var scale = Screen.Width / (float)Math.Max(Raylib.GetScreenWidth(), 1);
        Place(input, new Vector2(inWindow.X * scale, Screen.Height - 1 - inWindow.Y * scale));
    }

    private void Place(InputQueue input, Vector2 position)
    {
        if (position != lastPosition)
            input.MovePointer(position);
        lastPosition = position;
    }
}

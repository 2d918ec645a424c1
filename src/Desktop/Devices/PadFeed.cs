/*
 * Turns the polled state of one game pad into changes for the input queue. Each call of Feed
 * compares the buttons and the left stick with what the call before saw, and passes on only the
 * differences. That memory lives in the instance, so the same one must be fed from frame to frame.
 */
using Kerbjumper.Platform.Input;
using Raylib_cs;

namespace Kerbjumper.Desktop.Devices;

/// <summary>Passes the first game pad on to the input queue.</summary>
internal sealed class PadFeed
{
    private const int Pad = 0;

    private static readonly (GamepadButton Button, Key Key)[] Buttons =
    [
        (GamepadButton.RightFaceDown, Key.PadSouth),
        (GamepadButton.RightFaceRight, Key.PadEast),
        (GamepadButton.RightFaceLeft, Key.PadWest),
        (GamepadButton.RightFaceUp, Key.PadNorth),
        (GamepadButton.MiddleRight, Key.PadStart),
        (GamepadButton.MiddleLeft, Key.PadBack),
        (GamepadButton.LeftFaceLeft, Key.PadLeft),
        (GamepadButton.LeftFaceRight, Key.PadRight),
        (GamepadButton.LeftFaceUp, Key.PadUp),
        (GamepadButton.LeftFaceDown, Key.PadDown),
        (GamepadButton.LeftTrigger1, Key.PadLeftBumper),
        (GamepadButton.RightTrigger1, Key.PadRightBumper),
        (GamepadButton.LeftTrigger2, Key.PadLeftTrigger),
        (GamepadButton.RightTrigger2, Key.PadRightTrigger),
    ];

    /// <summary>
    /// Runs parallel to Buttons: the entry at an index is the state last reported for the button
    /// there, at first up.
    /// </summary>
    private readonly bool[] held = new bool[Buttons.Length];
    private Vector2 lastStick;

    public void Feed(InputQueue input)
    {
        // A pad knows nothing of focus. One that is unplugged or serving another window counts as let go.
        var isInUse = Application.HasFocus && Raylib.IsGamepadAvailable(Pad);
        for (var index = 0; index < Buttons.Length; index++)
        {
            // A button held as focus goes is reported up once; if still down when focus returns,
            // it is reported as a new press.
            var isDown = isInUse && Raylib.IsGamepadButtonDown(Pad, Buttons[index].Button);
            if (isDown != held[index])
                input.Report(Buttons[index].Key, isDown);
            held[index] = isDown;
        }

        // Raylib's vertical axis grows downwards, so a stick pushed fully up reads -1 and is
        // passed on as 1.
        var stick = isInUse ? new Vector2(Axis(GamepadAxis.LeftX), -Axis(GamepadAxis.LeftY)) : Vector2.Zero;
        if (stick != lastStick)
            input.MoveStick(stick);
        lastStick = stick;
    }

    private static float Axis(GamepadAxis axis) => Raylib.GetGamepadAxisMovement(Pad, axis);
}

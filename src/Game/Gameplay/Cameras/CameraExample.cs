/*
 * Turns key and wheel input into movement of a camera rig. The late frame keeps one flag for each
 * held key and starts zoom routines; the physics step reads those flags to move and turn
 * cameraObjParent. Zoom routines spread each zoom over a few frames and set the same movement
 * flags as W and S.
 */
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A developer's camera: WASD moves it, Q and E turn it, the wheel or minus and equals zoom it.</summary>
public sealed class CameraExample : Script
{
    /// <summary>Pixels at the left of the screen, kept for a tool panel, in which the wheel does not count.</summary>
    private const float PanelWidth = 150;

    private const float LeastWheel = 0.1f;
    private const float ZoomStep = 0.1f;
    private const int ZoomFrames = 3;

    public Camera? cam;
    public SceneObject? cameraObjParent;
    public bool is2D;
    public Vector3 sel;
    public bool isInTopView;

    // Go forward, back, right and left; rotate left and right.
    private bool gF, gB, gR, gL, rL, rR;

    /// <summary>Units a physics step.</summary>
    private float mS;

    /// <summary>Degrees a second.</summary>
    private float rS;

    protected override void OnStarted()
    {
        gF = gB = gR = gL = rL = rR = false;
        mS = 0.3f;
        rS = 70;
        sel = new Vector3(500, 0, 500);
        isInTopView = false;
    }

    protected override void OnLateFrame()
    {
        ReadPair(Key.A, ref gL, Key.D, ref gR);
        ReadPair(Key.W, ref gF, Key.S, ref gB);
        ReadPair(Key.E, ref rL, Key.Q, ref rR);

        if (Screen.Area.Contains(Pointer.Position) && Pointer.Position.X >= PanelWidth
            && MathF.Abs(Pointer.Wheel) >= LeastWheel)
        {
            // Two routines run side by side, so one frame of wheel input zooms by 2 * 3 * 0.1 =
            // 0.6 units.
            StartRoutine(Zoom(up: Pointer.Wheel > 0));
            StartRoutine(Zoom(up: Pointer.Wheel > 0));
        }

        // A held key starts another routine each frame, so up to three of them overlap.
        if (Keyboard.IsHeld(Key.Minus))
            StartRoutine(Zoom(up: true));
        if (Keyboard.IsHeld(Key.EqualSign))
            StartRoutine(Zoom(up: false));
    }

    protected override void OnPhysicsStep()
    {
        if (!cameraObjParent.IsLive() || !cam.IsLive())
            return;

        var rig = cameraObjParent.Transform;
        rig.Position += (rig.Forward * Direction(gL, gR) + rig.Right * Direction(gF, gB)) * mS;

        // At 70 degrees a second, a step of 0.02 seconds turns the rig by 1.4 degrees.
        var turn = Rotations.Yaw(Direction(rL, rR) * rS * Clock.Delta);
        var centre = cam.Transform.Position;
        // The rig turns about the camera's position and not its own, so its offset from there is
        // rotated too.
        rig.SetPose(centre + turn.Rotate(rig.Position - centre), turn * rig.Rotation);
    }

    private static float Direction(bool positive, bool negative) => positive ? 1 : negative ? -1 : 0;

    /// <summary>
    /// If both keys go down in one frame, only the first counts. Releases are read last, so a key
    /// pressed and released within a frame leaves its flag clear.
    /// </summary>
    private static void ReadPair(Key first, ref bool firstFlag, Key second, ref bool secondFlag)
    {
        if (Keyboard.WasPressed(first))
            firstFlag = true;
        else if (Keyboard.WasPressed(second))
            secondFlag = true;

        firstFlag &= !Keyboard.WasReleased(first);
        secondFlag &= !Keyboard.WasReleased(second);
    }

    private IEnumerator<Wait> Zoom(bool up)
    {
        var step = up ? ZoomStep : -ZoomStep;
        for (var frame = 0; frame < ZoomFrames && cam.IsLive(); frame++)
        {
            // Zooming up also sets the flag of S, and zooming down that of W, so the rig moves
            // while it zooms.
            gB |= up;
            gF |= !up;
            if (cam.IsOrthographic)
                cam.OrthographicSize += step;
            else
                cam.Transform.Position += Vectors.Up * step;
            yield return Wait.Frame;
        }

        gF = gB = false;
    }
}

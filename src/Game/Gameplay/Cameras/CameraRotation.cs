using Kerbjumper.Platform.Input;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A camera pivot that the mouse drags round and the wheel zooms.</summary>
public sealed class CameraRotation : Script
{
    private const float ZoomPerLine = 0.99f;
    private const float LinesPerNotch = 3;

    /// <summary>Yaw in degrees.</summary>
    public float X;

    /// <summary>Pitch in degrees.</summary>
    public float Y;

    /// <summary>Degrees a pixel.</summary>
    public float Speed = 0.2f;

    public float MaxY = 60;
    public float MinY = -10;

    protected override void OnStarted() => Orient();

    protected override void OnFrame()
    {
        // Dragging down raises the camera, and rolling the wheel away brings it nearer.
        if (Gestures.Drag is var drag && drag != Vector2.Zero)
        {
            X = (X + Speed * drag.X + 360) % 360;
            Y = Scalar.Clamp(Y - Speed * drag.Y, MinY, MaxY);
        }

        Transform.LocalScale *= MathF.Pow(ZoomPerLine, Pointer.Wheel * LinesPerNotch);
        Orient();
    }

    private void Orient() => Transform.Rotation = Rotations.Euler(Y, X, 0);
}

using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;

namespace Kerbjumper.Game.Garage;

/// <summary>The pivot of the garage's camera: it circles the car slowly, and as far as the player drags.</summary>
public sealed class CameraTouchCtrl : Script
{
    public const string YawAxis = "TX";
    public const string PitchAxis = "TY";

    private const float DesignWidth = 1280;
    private const float SpinDegreesPerSecond = 10;
    private const float LowestPitch = 2;
    private const float HighestPitch = 89;
    private const float FollowRate = 5;

    /// <summary>Degrees for each pixel dragged, in a window of the design width.</summary>
    public float speed = 0.5f;

    /// <summary>The Euler angles that it is heading for.</summary>
    public Vector3 angle;

    /// <summary>Starts at zero, so that the view swings round to its first angle.</summary>
    private Vector3 nowAngle;

    private Vector3 oldAngle;

    /// <summary>The garage posts this for a locked car; the orbit goes on regardless.</summary>
    public void ResetCamera()
    {
    }

    protected override void OnStarted()
    {
        oldAngle = angle;
        Notifications.AddObserver(this, nameof(ResetCamera));
        speed *= DesignWidth / Screen.Width;
    }

    protected override void OnFrame()
    {
        angle.Y += (VirtualInput.OnScreen.GetAxis(YawAxis) * speed + SpinDegreesPerSecond) * Clock.Delta;
        angle.X -= VirtualInput.OnScreen.GetAxis(PitchAxis) * speed * Clock.Delta;
        angle.X = Scalar.Clamp(angle.X, LowestPitch, HighestPitch);
        nowAngle = Vector3.Lerp(nowAngle, angle, Scalar.Clamp01(FollowRate * Clock.Delta));
        Transform.Angles = nowAngle;
    }
}

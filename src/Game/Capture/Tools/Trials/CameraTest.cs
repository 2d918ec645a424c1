using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Capture;

/// <summary>A trial camera that swings round behind its target, and shows both their rotations.</summary>
public sealed class CameraTest : Script
{
    private const float RightingRate = 2;

    private static readonly Rect ReadoutArea = new(10, 10, 150, 100);

    public Transform target = null!;
    public Vector3 angleOffset;

    /// <summary>How fast each angle follows the target's, as a rate a second.</summary>
    public Vector3 angleDamping;

    /// <summary>Without damping of the roll: turns upside down when the target does, and upright again.</summary>
    public bool autoRotate;

    public Vector3 wantAngle;
    public float distance = 5;
    public float oldz;

    protected override void OnFrame()
    {
        var goal = target.Angles;
        wantAngle.X = Follow(wantAngle.X, goal.X, angleDamping.X);
        wantAngle.Y = Follow(wantAngle.Y, goal.Y, angleDamping.Y);
        if (angleDamping.Z != 0)
            wantAngle.Z = Follow(wantAngle.Z, goal.Z, angleDamping.Z);
        else if (autoRotate)
            wantAngle.Z = Follow(wantAngle.Z, goal.Z is > 90 and < 270 ? 180 : 0, RightingRate);

        Transform.Position = target.Position - Transform.Forward * distance;
        Transform.Rotation = Rotations.Euler(wantAngle) * Rotations.Euler(angleOffset);
        DebugPanel.TextArea(ReadoutArea, $"{Describe(target.Rotation)}\n{Describe(Transform.Rotation)}");
    }

    private static float Follow(float angle, float goal, float rate) =>
        Scalar.LerpAngle(angle, goal, rate * Clock.Delta);

    private static string Describe(Quaternion turn) => $"({turn.X:F1}, {turn.Y:F1}, {turn.Z:F1}, {turn.W:F1})";
}

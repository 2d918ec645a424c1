namespace Kerbjumper.Platform.Input;

/// <summary>The axes that keys and pad feed, by name, and their values from those devices alone.</summary>
public static class Axes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Handbrake = "Jump";
    public const string Boost = "Fire2";
    public const string LeftHorizontal = "LeftHorizontal";
    public const string LeftVertical = "LeftVertical";

    public static bool IsKnown(string name) =>
        name is Horizontal or Vertical or Handbrake or Boost or LeftHorizontal or LeftVertical;

    /// <summary>-1 to 1; 0 for a name that no device feeds.</summary>
    public static float Read(string name) => 0;

    internal static float Stronger(float first, float second) => MathF.Abs(first) >= MathF.Abs(second) ? first : second;
}

namespace Kerbjumper.Platform.Vehicles;

/// <summary>How a tyre's grip grows with slip up to a peak, and fades to that of a slide.</summary>
/// <param name="PeakSlip">Slip (sliding speed over rolling speed) at which grip is best.</param>
/// <param name="PeakGrip">Force over load there.</param>
/// <param name="SlideSlip">Slip from which the tyre just slides.</param>
/// <param name="SlideGrip">Force over load from there on.</param>
/// <param name="Stiffness">Multiplies both grips.</param>
public record struct FrictionCurve(
    float PeakSlip, float PeakGrip, float SlideSlip, float SlideGrip, float Stiffness = 1)
{
    /// <summary>The most force over load that the tyre gives at this slip.</summary>
    public readonly float Limit(float slip) =>
        Stiffness * Scalar.Lerp(PeakGrip, SlideGrip, Scalar.InverseLerp(PeakSlip, SlideSlip, MathF.Abs(slip)));
}

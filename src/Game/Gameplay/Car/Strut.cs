namespace Kerbjumper.Game.Gameplay;

/// <summary>
/// A spring or link of a car's suspension, modelled from its origin to 1 along z, that follows a wheel.
/// </summary>
/// <param name="Foot">Where it ends while the wheel is at rest, in the car's space.</param>
/// <param name="Travel">The share of the wheel's rise that its foot makes.</param>
public sealed record Strut(Transform Part, Transform Wheel, Vector3 Foot, float Travel);

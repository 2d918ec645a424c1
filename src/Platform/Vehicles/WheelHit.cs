using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Platform.Vehicles;

/// <summary>What a wheel stands on, and how.</summary>
/// <param name="Collider">The ground.</param>
/// <param name="Point">The foot of the tyre, in the world.</param>
/// <param name="Normal">The ground's normal.</param>
/// <param name="ForwardSlip">0 while the tyre rolls; up to 1 as it spins, down to -1 as it locks.</param>
/// <param name="SidewaysSlip">Sideways over forward speed, positive to the right.</param>
public readonly record struct WheelHit(
    Collider Collider, Vector3 Point, Vector3 Normal, float ForwardSlip, float SidewaysSlip);

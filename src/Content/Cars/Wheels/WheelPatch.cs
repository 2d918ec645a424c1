namespace Kerbjumper.Content.Cars;

/// <summary>The patches of a wheel's texture.</summary>
internal enum WheelPatch
{
    Rubber,
    Sidewall,
    Lip,
    Dish,
    Spokes,
    Hub,
}

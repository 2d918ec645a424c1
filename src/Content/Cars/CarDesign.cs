namespace Kerbjumper.Content.Cars;

/// <summary>One of the cars that the player can own.</summary>
/// <param name="Liveries">In the order of the car's paint records.</param>
public sealed record CarDesign(string Key, CarBody Body, params Livery[] Liveries);

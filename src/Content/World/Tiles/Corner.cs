namespace Kerbjumper.Content.World;

/// <summary>A corner of a face of a <see cref="Surface"/>; without a normal it is shaded like its face.</summary>
public readonly record struct Corner(Vector3 Position, Colour Colour, Vector2 Uv = default, Vector3? Normal = null);

namespace Kerbjumper.Desktop.Rendering;

/// <summary>
/// The parts of the surface shader that a draw needs. Each is a define of the same name, in capitals.
/// </summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Textured = 1,
    Unlit = 2,
    Shadowed = 4,
    Glossy = 8,
    Mirrored = 16,
    Lamps = 32,
}

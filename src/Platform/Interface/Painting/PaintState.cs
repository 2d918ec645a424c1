namespace Kerbjumper.Platform.Interface;

/// <summary>What an element inherits from those above it when it is painted.</summary>
/// <param name="Tint">Multiplies every colour.</param>
/// <param name="Warp">Follows the element's own world matrix, to move the picture and not the element.</param>
/// <param name="Clip">The pixels outside which nothing shows.</param>
internal record struct PaintState(Colour Tint, Matrix4x4 Warp, Rect? Clip);

using Kerbjumper.Desktop.OpenGl;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>
/// Corners of the overlay that one call draws: from a page of the <see cref="PictureAtlas"/>, or else from a
/// texture's own copy, where none is plain white.
/// </summary>
internal readonly record struct OverlayRun(
    int? Page, Texture? Texture, Rect? Clip, Sampling Sampling, int Start, int Count)
{
    /// <summary>Whether <paramref name="next"/> can be drawn in the same call, after this run.</summary>
    public bool Continues(in OverlayRun next) =>
        next.Page == Page && next.Texture == Texture && next.Clip == Clip && next.Sampling == Sampling
        && next.Start == Start + Count;
}

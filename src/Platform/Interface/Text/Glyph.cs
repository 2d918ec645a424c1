using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Platform.Interface;

/// <summary>A letter's picture on an atlas page; the box is in pixels from its pen position, with y up.</summary>
internal readonly record struct Glyph(Texture? Page, Rect Uv, Rect Box);

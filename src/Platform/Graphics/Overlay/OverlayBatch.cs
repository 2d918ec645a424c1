namespace Kerbjumper.Platform.Graphics;

/// <summary>A run of overlay vertices, three to a triangle, that share depth, texture and clip rectangle.</summary>
public readonly record struct OverlayBatch(int Depth, Texture? Texture, Rect? Clip, int Start, int Count);

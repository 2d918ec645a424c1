namespace Kerbjumper.Platform.Interface;

/// <summary>A point in a graphic's own space, with the place in its picture that shows there.</summary>
internal readonly record struct Corner(Vector2 Position, Vector2 Uv);

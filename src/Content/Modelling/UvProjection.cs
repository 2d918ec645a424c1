namespace Kerbjumper.Content.Modelling;

/// <summary>Gives a corner its texture coordinates, from its place in the model and its face's normal.</summary>
public delegate Vector2 UvProjection(Vector3 position, Vector3 faceNormal);

using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Modelling;

/// <summary>The mesh kit: collects coloured shapes and bakes them into one mesh.</summary>
/// <example><code>
/// var kit = new MeshBuilder();
/// kit.Paint(Bark).Cylinder(0.3f, 2).Standing();
/// using (kit.At(0, 2, 0))
///     kit.Paint(Leaves).Sphere(1.2f).Flat().Roughened(0.2f, seed: 1);
/// var tree = kit.ShadeBase(1).ToObject("Tree");
/// </code></example>
public sealed partial class MeshBuilder
{
    private readonly List<Piece> pieces = [];
    private Matrix4x4[] placements = [Matrix4x4.Identity];
    private Colour colour = Colour.White;
    private UvProjection? projection;
    private Func<Vector3, float> brightnessAt = _ => 1;

    public bool IsEmpty => pieces.Count == 0;

    /// <summary>Sets the colour of the shapes that follow.</summary>
    public MeshBuilder Paint(Colour paint)
    {
        colour = paint;
        return this;
    }

    /// <summary>Sets how a texture lies on the shapes that follow.</summary>
    public MeshBuilder Map(UvProjection uvProjection)
    {
        projection = uvProjection;
        return this;
    }

    /// <summary>Darkens the whole model towards its base, as if the ground kept the light from it.</summary>
    public MeshBuilder ShadeBase(float height, float darkest = 0.6f, float baseHeight = 0)
    {
        brightnessAt = point => float.Lerp(darkest, 1, Math.Clamp((point.Y - baseHeight) / height, 0, 1));
        return this;
    }

    /// <summary>Builds around another origin until the scope is disposed. Scopes nest.</summary>
    public Scope At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Scope At(Vector3 position, Vector3 eulerAngles = default, float scale = 1) =>
        At(position, Rotations.Euler(eulerAngles), scale);

    public Scope At(Vector3 position, Quaternion rotation, float scale = 1)
    {
        var local = Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position);
        return Enter(Array.ConvertAll(placements, outer => local * outer));
    }

    /// <summary>Builds everything twice, reflected from +x to -x, until the scope is disposed.</summary>
    public Scope Mirror() => Enter(WithReflections(placements));

    /// <summary>Builds everything several times, evenly around an axis, until the scope is disposed.</summary>
    public Scope Around(Vector3 axis, int copies) =>
        Copies(copies, copy => Matrix4x4.CreateFromAxisAngle(axis, MathF.Tau * copy / copies));

    /// <summary>Builds everything several times, a step apart, until the scope is disposed.</summary>
    public Scope Row(Vector3 step, int copies) => Copies(copies, copy => Matrix4x4.CreateTranslation(step * copy));

    /// <summary>Moves every point built so far, in the model's own space: dents and bends a whole model.</summary>
    public void ReshapeAll(Func<Vector3, Vector3> move)
    {
        var copies = pieces.SelectMany(piece => piece.Placements, (piece, placement) => piece.Baked(placement))
            .ToList();
        pieces.Clear();
        pieces.AddRange(copies.Select(piece => piece.Reshaped(move)));
    }

    public Mesh ToMesh(string name = "")
    {
        var baker = new MeshBaker(brightnessAt);
        pieces.ForEach(baker.Add);
        return baker.ToMesh(name);
    }

    /// <summary>A dormant object that draws the model; in its vertex colours unless a material is given.</summary>
    public SceneObject ToObject(string name, Material? material = null) => Models.Show(name, ToMesh(name), material);

    internal static Matrix4x4[] WithReflections(Matrix4x4[] originals) =>
        [.. originals, .. originals.Select(outer => Matrix4x4.CreateScale(-1, 1, 1) * outer)];

    private Scope Copies(int copies, Func<int, Matrix4x4> placementOf) =>
        Enter(
            [.. placements.SelectMany(outer => Enumerable.Range(0, copies).Select(copy => placementOf(copy) * outer))]);

    private Scope Enter(Matrix4x4[] inner)
    {
        var scope = new Scope(this, placements);
        placements = inner;
        return scope;
    }

    private Piece Add(Solid solid)
    {
        var piece = new Piece(solid, placements, colour, projection);
        pieces.Add(piece);
        return piece;
    }

    /// <summary>One level of the transform stack; disposing it returns to the level outside.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4[] outer) : IDisposable
    {
        public void Dispose() => builder.placements = outer;
    }
}

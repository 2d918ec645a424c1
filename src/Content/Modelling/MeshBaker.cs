/*
 * Collects the triangles of many pieces into one set of vertices and indices. Add works out
 * facets, corner normals and triangles once per piece, then Place writes them out for each
 * placement through NumberOf, which reuses equal vertices. Calls to Add accumulate, and ToMesh
 * turns what has been gathered so far into a mesh.
 */
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Modelling;

/// <summary>Turns pieces into triangles: places them, works out normals and shares equal vertices.</summary>
internal sealed class MeshBaker(Func<Vector3, float> brightnessAt)
{
    /// <summary>
    /// Faces that collapse to a line or point, such as a cap of radius 0, have no direction. They
    /// are dropped before their normals can spoil a blend.
    /// </summary>
    private const float SmallestArea = 1e-9f;

    /// <summary>
    /// Vertices are shared only when position, normal, uv and colour are all equal, so a hard edge
    /// or a change of colour keeps separate ones.
    /// </summary>
    private readonly Dictionary<Vertex, int> vertexNumbers = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public void Add(Piece piece)
    {
        var facets = piece.Solid.Faces
            .Select(face => new Facet(face, piece.Solid.CornersOf(face)))
            .Where(facet => facet.Area > SmallestArea)
            .ToArray();
        var facetsAtPoint = facets
            .SelectMany(facet => facet.Points, (facet, point) => (facet, point))
            .ToLookup(pair => pair.point, pair => pair.facet);
        // Comparing cosines saves working out angles: with a crease of 90 degrees the limit is 0,
        // so faces at up to a right angle blend. A crease of 0 skips blending and keeps the
        // facet's own normal.
        var creaseCosine = MathF.Cos(float.DegreesToRadians(piece.CreaseDegrees));

        foreach (var facet in facets)
        {
            var normals = Array.ConvertAll(facet.Points, point => piece.CreaseDegrees > 0
                ? BlendedNormal(facet, facetsAtPoint[point], creaseCosine)
                : facet.Normal);
            var triangles = Polygons.Triangulate(facet.Corners, facet.Normal);
            foreach (var placement in piece.Placements)
                Place(piece, facet, normals, triangles, placement);
        }
    }

    public Mesh ToMesh(string name) => new(
        name,
        [.. vertices.Select(vertex => vertex.Position)],
        [.. vertices.Select(vertex => vertex.Normal)],
        [.. vertices.Select(vertex => vertex.Uv)],
        [.. vertices.Select(vertex => vertex.Colour)],
        [.. indices]);

    // Weighing by area keeps a broad panel flat while the bevel around it looks round.
    private static Vector3 BlendedNormal(Facet facet, IEnumerable<Facet> neighbours, float creaseCosine) =>
        Vector3.Normalize(neighbours
            .Where(neighbour => Vector3.Dot(neighbour.Normal, facet.Normal) >= creaseCosine)
            .Select(neighbour => neighbour.Normal * neighbour.Area)
            .Aggregate(Vector3.Add));

    private void Place(Piece piece, Facet facet, Vector3[] normals, List<int> triangles, Matrix4x4 placement)
    {
        var faceNormal = Vector3.Normalize(Vector3.TransformNormal(facet.Normal, placement));
        var centre = Polygons.Centre(facet.Corners);
        var numbers = new int[facet.Corners.Length];
        for (var corner = 0; corner < numbers.Length; corner++)
        {
            var position = Vector3.Transform(facet.Corners[corner], placement);
            // The colouring sees the corner before placement, so each copy has the same pattern;
            // brightness uses the placed position, so copies can differ in shade.
            var colour = piece.Colouring(facet.Corners[corner], centre, facet.Normal);
            numbers[corner] = NumberOf(new Vertex(
                position,
                Vector3.Normalize(Vector3.TransformNormal(normals[corner], placement)),
                piece.Projection?.Invoke(position, faceNormal) ?? Vector2.Zero,
                colour.Shaded(brightnessAt(position))));
        }

        // A reflection turns clockwise corners anticlockwise.
        var isReflected = placement.GetDeterminant() < 0;
        // Reading the list from its end turns each triangle round, 0 1 2 into 2 1 0, which undoes
        // the reflection.
        for (var index = 0; index < triangles.Count; index++)
            indices.Add(numbers[triangles[isReflected ? triangles.Count - 1 - index : index]]);
    }

    /// <summary>
    /// A new vertex gets the current count as its number, which is the index it then takes in the
    /// list; a known one keeps its earlier number.
    /// </summary>
    private int NumberOf(Vertex vertex)
    {
        if (vertexNumbers.TryAdd(vertex, vertices.Count))
            vertices.Add(vertex);
        return vertexNumbers[vertex];
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour);

    private sealed class Facet
    {
        public Facet(int[] points, Vector3[] corners)
        {
            // This vector's length serves as the area and its direction as the normal. An area of
            // 0 makes the normal NaN, so Add filters facets by area before using them.
            var areaVector = Polygons.AreaVector(corners);
            Points = points;
            Corners = corners;
            Area = areaVector.Length();
            Normal = areaVector / Area;
        }

        public int[] Points { get; }

        public Vector3[] Corners { get; }

        public float Area { get; }

        public Vector3 Normal { get; }
    }
}

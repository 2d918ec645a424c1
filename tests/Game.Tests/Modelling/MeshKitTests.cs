/*
 * Builds meshes with the modelling kit and checks them by volume and bounds. Each named shape
 * comes with the volume it should enclose, and VolumeOf adds up the signed volume of its
 * triangles, which comes out right only if the surface is closed and faces outwards. A second test
 * checks that placements made in nested scopes combine and then end.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Tests.Modelling;

public class MeshKitTests
{
    /// <summary>
    /// An L of area 3, so a depth of 2 gives the volume of 6 used below.
    /// </summary>
    private static readonly Vector2[] Ell = Outlines.Of((0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2));

    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Shapes = new()
    {
        ["box"] = (kit => kit.Box(1, 2, 3), 6),
        ["bevelled box"] = (kit => kit.Box(1, 2, 3, 0.05f), 5.97f),
        ["cone"] = (kit => kit.Cone(1, 3, 48), MathF.PI),
        ["sphere"] = (kit => kit.Sphere(1, 32, 24), 4.19f),
        ["torus"] = (kit => kit.Torus(2, 0.5f, 32, 32), 9.87f),
        ["concave outline"] = (kit => kit.Extrude(Ell, 2), 6),
        ["outline drawn backwards"] = (kit => kit.ExtrudeSide([.. Enumerable.Reverse(Ell)], 2, 0.02f), 6),
        ["sweep round a corner"] = (
            kit => kit.Sweep(Outlines.Rectangle(1, 1), [default, new(0, 2, 0), new(2, 2, 0)]), 4),
        ["mirrored"] = (kit => kit.Box(1, 1, 1).At(2, 0, 0).Mirrored(), 2),
        ["flipped"] = (kit => kit.Box(1, 1, 1).Scaled(-2, 1, 1), 2),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void ShapesAreClosedAndFaceOutwards(string name)
    {
        var kit = new MeshBuilder();
        // Set away from the origin on purpose: the sum for a closed surface doesn't depend on its
        // place, while that for one with a hole does.
        using (kit.At(new Vector3(3, 4, 5), new Vector3(10, 20, 30)))
            Shapes[name].Build(kit);

        // Flat facets cut inside curved surfaces, so more room is left below the ideal volume than
        // above it.
        Assert.InRange(VolumeOf(kit.ToMesh()) / Shapes[name].Volume, 0.97f, 1.01f);
    }

    [Fact]
    public void ScopesNestAndEnd()
    {
        var kit = new MeshBuilder();
        using (kit.At(new Vector3(0, 0, 10), new Vector3(0, 90, 0)))
        using (kit.Row(Vector3.UnitZ, 3))
            kit.Box(1, 1, 1);
        // Both scopes have ended, so this box stands at the origin, from 0 to 1 in height.
        kit.Box(1, 1, 1).Standing();

        var bounds = kit.ToMesh().Bounds;
        // The quarter turn lays the row along x at z 10, with centres at 0, 1 and 2. Its far end
        // gives 2.5 and 10.5, while the standing box gives the top of 1.
        Assert.True(Vector3.Distance(new Vector3(-0.5f, -0.5f, -0.5f), bounds.Min) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(2.5f, 1, 10.5f), bounds.Max) < 1e-4f);
    }

    private static float VolumeOf(Mesh mesh) => mesh.Indices.Chunk(3).Sum(corners =>
    {
        var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
        Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corners[0]]) > 0);
        // The signed volume of the tetrahedron between the origin and this triangle. Triangles
        // facing away from the origin add and the others subtract, leaving the enclosed volume.
        return Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
    });
}

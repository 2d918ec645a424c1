/*
 * Makes flat shapes that lie just above the road. Each public method passes its drawing steps to
 * Painted, which bakes them into a mesh with the decal finish.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.World;

/// <summary>Paint on the road.</summary>
public static class Markings
{
    private const float Lift = 0.06f;

    /// <summary>Two arrowheads that point along z.</summary>
    public static SceneObject Chevrons(Colour colour) => Painted("Chevrons", kit =>
    {
        using var row = kit.Row(Vectors.Back * 1.8f, 2);
        kit.Paint(colour)
            .Plate(Outlines.Of((0, 1.6f), (1.3f, 0.2f), (1.3f, -0.7f), (0, 0.7f), (-1.3f, -0.7f), (-1.3f, 0.2f)));
    });

    /// <summary>A chequered band across the road.</summary>
    public static SceneObject Chequers(float width) => Painted("Chequers", kit =>
    {
        // Three rows of one-metre squares. At width 12, square 14 is row 1, column 2, so it is
        // charcoal at x = -3.5, z = 0.
        for (var square = 0; square < 3 * (int)width; square++)
        {
            var (row, column) = Math.DivRem(square, (int)width);
            kit.Paint((row + column) % 2 == 0 ? Paints.White : Paints.Charcoal)
                .Plate(Outlines.Rectangle(1, 1)).At(column + 0.5f - width / 2, 0, row - 1);
        }
    });

    private static SceneObject Painted(string name, Action<MeshBuilder> build)
    {
        var mesh = Models.Bake(kit =>
        {
            // The offset must stay in force while build runs, so that it raises every plate clear
            // of the surface.
            using var lifted = kit.At(0, Lift, 0);
            build(kit);
        });
        return new SceneObject(name)
            .With(new MeshVisual { Mesh = mesh, Material = Finishes.Decal, CastsShadow = false });
    }
}

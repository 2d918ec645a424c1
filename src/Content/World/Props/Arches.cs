/*
 * Builds what spans the road from MeshBuilder shapes, modelling one side and mirroring it where
 * both sides match. A finish takes two pieces: Finish gives the arch and its chequers, and
 * OpenFinish or ShutFinish gives the sign, the latter with a gate and collider. Both pieces need
 * the same road width, since arch, gate and sign derive their sizes from it.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.World;

/// <summary>Things that span the road. Each stands on the road's middle, and cars pass it along z.</summary>
public static class Arches
{
    private const float Clearance = 7.6f;
    private const float FinishLeg = 2.6f;

    private static readonly Vector2 BoardSize = new(11, 2.75f);

    /// <summary>A lattice frame with a sign.</summary>
    public static SceneObject Gantry(float roadWidth, string sign, Colour colour)
    {
        var reach = roadWidth / 2 + 2;
        var top = Clearance + BoardSize.Y;
        var kit = new MeshBuilder();
        using (kit.Mirror())
        {
            kit.Paint(Paints.Concrete).Box(1.5f, 2.4f, 1.5f, 0.2f).WithoutBottom().At(reach, 0, 0);
            kit.Paint(colour).Box(0.8f, top, 0.8f, 0.12f).Standing().WithoutBottom().At(reach, 0, 0);
            kit.Paint(Paints.Yellow).Sphere(0.6f, 6, 3).At(reach, top + 0.4f, 0);
            // The rods run from the post to x = 5.5, the board's side edge. On a road 12 wide that
            // is from 8 to 5.5; the board keeps its width on other roads.
            kit.Paint(Paints.White).Rod(new(reach, Clearance + 0.5f, 0), new(BoardSize.X / 2, top - 0.5f, 0), 0.14f, 4);
            foreach (var height in (float[])[Clearance + 0.5f, top - 0.5f])
                kit.Rod(new(reach, height, 0), new(BoardSize.X / 2, height, 0), 0.18f, 4);
        }

        return kit.ToObject("Gantry")
            .Holding(Signs.Board(sign, BoardSize).At(Vectors.Up * (Clearance + BoardSize.Y / 2)));
    }

    public static SceneObject Start(float roadWidth) =>
        Gantry(roadWidth, "start", Paints.Red).Holding(Markings.Chequers(roadWidth).At(Vectors.Back * 8));

    /// <summary>A fat chequered arch; what hangs in it depends on whether it is open.</summary>
    public static SceneObject Finish(float roadWidth)
    {
        const int blocks = 12;
        var reach = roadWidth / 2 + FinishLeg;
        // Raising x to 0.6 widens the shoulders of the half circle: 0.5 becomes about 0.66. The
        // power takes the absolute value and the sign is put back, since a negative base would
        // give NaN.
        var path = Outlines.Arc(Vector2.Zero, 1, 0, 180, blocks)
            .Select(point =>
                new Vector3(MathF.CopySign(MathF.Pow(Math.Abs(point.X), 0.6f), point.X) * reach, 3 + point.Y * 9, 0));
        var kit = new MeshBuilder();
        kit.Tube([new(reach, -1, 0), .. path, new(-reach, -1, 0)], 1.25f, 8).PaintedByFace((centre, normal) =>
        {
            // Cuts the half turn about (0, 3) into eight blocks. Angles on the legs below that are
            // negative, and rounding down keeps the right leg from repeating block 0. The parity
            // test below holds for negatives too, as -1 % 2 is not 0.
            var block = (int)MathF.Floor(MathF.Atan2(centre.Y - 3, centre.X) / MathF.PI * 8);
            return (block + (normal.Z < -0.5f || normal.Z > 0.5f ? 1 : 0)) % 2 == 0 ? Paints.White : Paints.Charcoal;
        });
        using (kit.Mirror())
        {
            kit.Paint(Paints.Red).Cylinder(1.6f, 2.6f, 8, 0.3f).At(reach, 0.3f, 0);
            for (var balloon = 0; balloon < 4; balloon++)
            {
                var place = new Vector3(reach + 1.6f + balloon % 2 * 1.5f, 9 + balloon * 1.15f, balloon - 1.5f);
                kit.Paint(Paints.Festive[balloon]).Sphere(0.95f, 6, 4).Scaled(1, 1.2f, 1).At(place);
                kit.Paint(Paints.White).Rod(new(reach + 1, 4, 0), place, 0.04f, 3);
            }
        }

        return kit.ToObject("Finish").Holding(Markings.Chequers(roadWidth));
    }

    public static SceneObject OpenFinish(float roadWidth) =>
        new SceneObject("Open").Holding(FinishSign("finish", roadWidth));

    /// <summary>A solid striped gate across the arch.</summary>
    public static SceneObject ShutFinish(float roadWidth)
    {
        const int stripes = 10;
        var span = roadWidth + FinishLeg;
        var kit = new MeshBuilder();
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            using var bars = kit.Row(Vectors.Up * 1.3f, 2);
            kit.Paint(stripe % 2 == 0 ? Paints.Red : Paints.White)
                .Box(span / stripes, 0.75f, 0.4f).At(span * ((stripe + 0.5f) / stripes - 0.5f), 1.1f, 0);
        }

        // The collider reaches from 0 to 4 across the full span, so the space between and above
        // the two rows of bars is solid too.
        return kit.ToObject("Shut")
            .With(new BoxCollider { Size = new Vector3(span, 4, 1), Centre = Vectors.Up * 2 })
            .Holding(FinishSign("closed", roadWidth));
    }

    /// <summary>Two legs that reach down from a raised hoop.</summary>
    public static SceneObject Stilts(float span, float drop)
    {
        var kit = new MeshBuilder();
        // The rod splays 1.6 outwards on its way down and ends 0.5 below the drop.
        kit.Paint(Paints.Steel).Rod(new(span / 2, 3.2f, 0), new(span / 2 + 1.6f, -drop - 0.5f, 0), 0.22f, 5).Mirrored();
        return kit.ToObject("Stilts");
    }

    /// <summary>
    /// The board grows with the road, from 11 by 2.75 at the standard width, while its middle stays
    /// at 9.6.
    /// </summary>
    private static SceneObject FinishSign(string picture, float roadWidth) =>
        Signs.Board(picture, BoardSize * roadWidth / RoadShape.StandardWidth).At(new Vector3(0, 9.6f, -1.4f));
}

/*
 * Models the furnishings of the six kinds of bay. HallBay.Fitted calls one of the public methods
 * after the wall is in place, and that method adds its pieces to the bay's Solid and Glow builders
 * instead of returning anything. Positions are the bay's own: x runs along the wall from its
 * middle, the floor is at 0 and the room lies towards -z, so a more negative z stands further out.
 * The private methods model small items that recur, placed either by an argument or by a frame
 * that the caller opens on the builder.
 */
using Kerbjumper.Content.Modelling;
using static Kerbjumper.Content.Showroom.HallColours;

namespace Kerbjumper.Content.Showroom;

/// <summary>What stands along the hall's wall: one method for each kind of bay.</summary>
internal static class HallFittings
{
    public static void RollerDoor(HallBay bay)
    {
        var kit = bay.Solid;
        // The slats are 0.46 high and 0.47 apart, which leaves a thin groove between them. Slats 4
        // and 5 form the red stripe.
        for (var slat = 0; slat < 9; slat++)
            kit.Paint(slat is 4 or 5 ? Red : Cream).Box(5.4f, 0.46f, 0.2f, 0.06f).At(0, 0.25f + slat * 0.47f, -0.15f);
        kit.Paint(Amber).Box(0.35f, 4.4f, 0.5f, 0.06f).Standing().At(2.85f, 0, -0.2f).Mirrored();
        kit.Paint(Steel).Cylinder(0.4f, 6.3f, 10, 0.08f).AlongX().At(0, 4.55f, -0.35f);
        kit.Paint(Rubber).Box(0.9f, 0.1f, 0.15f, 0.03f).At(0, 0.7f, -0.3f);
        // Four panes at x = -1.8, -0.6, 0.6 and 1.8, at the height of slat 7: 0.25 + 7 * 0.47 =
        // 3.54.
        using (bay.Glow.Row(new(1.2f, 0, 0), 4))
            bay.Glow.Paint(Neon).Box(0.8f, 0.24f, 0.05f).At(-1.8f, 3.54f, -0.27f);
        Cone(kit, new(-3.1f, 0, -1.7f));
        Cone(kit, new(3, 0, -2));
    }

    public static void TyreRack(HallBay bay)
    {
        var kit = bay.Solid;
        kit.Paint(Red).Box(0.16f, 4.2f, 1.1f, 0.04f).Standing().At(2.7f, 0, -0.7f).Mirrored();
        for (var shelf = 0; shelf < 2; shelf++)
        {
            var height = 0.5f + shelf * 1.9f;
            kit.Paint(Red).Box(5.4f, 0.14f, 1.1f, 0.04f).At(0, height, -0.7f);
            for (var place = 0; place < 3; place++)
            {
                // Wheel models its wheel lying flat, so this turn stands it up with the hub
                // towards the room. The 0.82 is the tyre's outer radius of 0.75 plus half the
                // board's thickness, so the tyre rests on the shelf.
                using (kit.At(new(place * 1.7f - 1.7f, height + 0.82f, -0.8f), new Vector3(-90, 0, 0)))
                    Wheel(kit, Bright(shelf * 3 + place + 1));
            }
        }

        // The tyres are 0.44 thick but only 0.42 apart, so they sink slightly into each other like
        // a real stack.
        for (var level = 0; level < 3; level++)
            kit.Paint(level == 1 ? Cream : Rubber).Torus(0.45f, 0.22f).At(-3.1f, 0.22f + level * 0.42f, -2.1f);
    }

    public static void Window(HallBay bay)
    {
        const float Sill = 1.8f;
        var (kit, glow) = (bay.Solid, bay.Glow);
        // The view is made of flat layers, each a little nearer to the room: sky, sun, hills, then
        // ramps. Keep their depths apart, or the layers would cut into each other.
        glow.Box(6, 3, 0.04f).Standing().At(0, Sill, -0.04f).Painted(Colour.Hex(0xFFC46B), Colour.Hex(0xD9639B));
        glow.Paint(Lamp).Extrude(Outlines.Circle(0.55f, 20), 0.02f).At(0.5f, Sill + 1.5f, -0.08f);
        var hills = Outlines.Of((-3, 0), (3, 0), (3, 1.3f), (2.2f, 1.7f), (0.7f, 0.7f), (-1.4f, 1.8f), (-3, 0.9f));
        glow.Paint(Colour.Hex(0x9A5596)).Extrude(hills, 0.02f).At(0, Sill, -0.11f);
        var ramps = Outlines.Of(
            (-3, 0), (3, 0), (3, 0.3f), (0.9f, 0.9f), (0.9f, 0.3f), (-0.8f, 0.3f), (-0.8f, 1), (-3, 0.3f));
        glow.Paint(Colour.Hex(0x553B78)).Extrude(ramps, 0.02f).At(0, Sill, -0.14f);
        // The bars reach out to z = -0.24, in front of all layers of the view.
        using (kit.Row(new(2, 0, 0), 4))
            kit.Paint(Night).Box(0.14f, 3, 0.24f).Standing().At(-3, Sill, -0.12f);
        using (kit.Row(new(0, 3, 0), 2))
            kit.Paint(Cream).Box(6.4f, 0.2f, 0.45f, 0.05f).At(0, Sill, -0.2f);
        Drum(kit, new(-2.5f, 0, -1), Red);
        Drum(kit, new(-1.4f, 0, -1.3f), Amber);
        Drum(kit, new(2.6f, 0, -1.1f), Green);
    }

    public static void Workbench(HallBay bay)
    {
        var kit = bay.Solid;
        kit.Paint(Wood).Box(5.8f, 0.2f, 1.5f, 0.05f).At(0, 1.5f, -0.85f);
        using (kit.Mirror())
        {
            // The cabinets are 1.4 high, which is just where the underside of the bench top lies.
            kit.Paint(Red).Box(1.9f, 1.4f, 1.3f, 0.08f).Standing().At(1.8f, 0, -0.8f);
            using (kit.Row(new(0, 0.38f, 0), 3))
                kit.Paint(Steel).Box(1.3f, 0.08f, 0.1f).At(1.8f, 0.38f, -1.48f);
        }

        kit.Paint(Cream).Box(5.4f, 2.3f, 0.12f, 0.05f).At(0, 3.2f, -0.08f);
        for (var tool = 0; tool < 5; tool++)
        {
            // The spanners shrink from full size to 0.52. Each hangs from its jaw at the frame's
            // origin, so the jaws stay in line while the handles get shorter.
            using (kit.At(new(tool * 0.5f - 2.2f, 3.8f, -0.2f), scale: 1 - tool * 0.12f))
                Spanner(kit);
        }

        kit.Paint(Wood).Box(0.14f, 1.4f, 0.1f).At(0.7f, 3.15f, -0.2f);
        kit.Paint(Navy).Box(0.6f, 0.3f, 0.2f, 0.05f).At(0.7f, 3.85f, -0.22f);
        kit.Paint(Green).Torus(0.5f, 0.11f, 14, 5).AlongZ().At(1.85f, 3.3f, -0.25f);
        // Stands at 1.6, the upper face of the bench top, as does the tin below.
        kit.Paint(Amber).Box(1.1f, 0.5f, 0.55f, 0.08f).Standing().At(1.5f, 1.6f, -0.9f);
        Tin(kit, new(-1.9f, 1.6f, -1), Violet);
    }

    public static void TrophyWall(HallBay bay)
    {
        var kit = bay.Solid;
        kit.Paint(Night).Extrude(Outlines.Rectangle(6, 2.3f, 0.4f), 0.2f, 0.05f).At(0, 3.7f, -0.1f);
        bay.Glow.Paint(Amber).Extrude(Outlines.Star(1, 0.47f), 0.1f).At(0, 3.65f, -0.26f);
        bay.Glow.Paint(Lamp).Extrude(Outlines.Star(0.66f, 0.31f), 0.1f).At(1.85f, 3.5f, -0.26f).Mirrored();
        for (var step = -1; step <= 1; step++)
        {
            // The middle step is 1.2 high, the right one 0.87 and the left one 0.63; their cups
            // are amber, steel and wood in that order.
            var height = step == 0 ? 1.2f : 0.75f + step * 0.12f;
            kit.Paint(Cream).Box(1.6f, height, 1.3f, 0.08f).Standing().At(step * 1.62f, 0, -1.1f);
            // Pairs of radius and height from foot to rim. The cup is open at the top, so it is
            // drawn two-sided to show its inside.
            var cup = Outlines.Of((0.3f, 0), (0.3f, 0.1f), (0.08f, 0.2f), (0.08f, 0.45f), (0.34f, 0.7f), (0.4f, 1.15f));
            using (kit.At(step * 1.62f, height, -1.1f))
            {
                kit.Paint(step == 0 ? Amber : step > 0 ? Steel : Wood).Lathe(cup).TwoSided();
                kit.Torus(0.18f, 0.04f, 8, 4).AlongZ().At(0.45f, 0.88f, 0).Mirrored();
            }
        }
    }

    public static void PaintShelves(HallBay bay)
    {
        var kit = bay.Solid;
        kit.Paint(Steel).Box(0.14f, 4.1f, 0.9f, 0.04f).Standing().At(2.6f, 0, -0.55f).Mirrored();
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var height = 0.6f + shelf * 1.25f;
            kit.Paint(Wood).Box(5.2f, 0.12f, 0.9f, 0.03f).At(0, height, -0.55f);
            // Leaves gaps so that the shelves differ: the lowest holds places 0, 1, 3, 4 and 5,
            // the next 1, 2, 4 and 5, and the top one 0, 1, 2, 3 and 5.
            for (var place = shelf % 2; place < 6; place += place == shelf + 1 ? 2 : 1)
                Tin(kit, new(place * 0.82f - 2.05f, height + 0.06f, -0.6f), Bright(place + shelf * 2));
        }

        Cone(kit, new(3.2f, 0, -1.9f));
    }

    /// <summary>
    /// Lies flat around the origin with its hub on the upper side; the caller's frame sets it
    /// upright.
    /// </summary>
    private static void Wheel(MeshBuilder kit, Colour rim)
    {
        kit.Paint(Rubber).Torus(0.52f, 0.23f, 14, 5);
        kit.Paint(rim).Cylinder(0.4f, 0.3f, 10);
        kit.Paint(Steel).Dome(0.14f, 6, 2).At(0, 0.15f, 0);
    }

    private static void Spanner(MeshBuilder kit)
    {
        kit.Paint(Floor).Box(0.13f, 1.2f, 0.06f).At(0, -0.7f, 0);
        var jaw = Outlines.Of(
            (-0.2f, 0), (0, -0.2f), (0.2f, 0), (0.15f, 0.25f), (0.07f, 0), (-0.07f, 0), (-0.15f, 0.25f));
        kit.Extrude(jaw, 0.08f);
    }

    private static void Tin(MeshBuilder kit, Vector3 place, Colour paint)
    {
        kit.Paint(Steel).Cylinder(0.28f, 0.72f, 8).Standing().At(place);
        // Slightly wider than the tin, so the paint's band shows around it and leaves steel at
        // both ends.
        kit.Paint(paint).Cylinder(0.3f, 0.5f, 8).At(place + Vectors.Up * 0.35f);
    }

    private static void Drum(MeshBuilder kit, Vector3 place, Colour paint)
    {
        kit.Paint(paint).Cylinder(0.5f, 1.4f, 12, 0.05f).Standing().At(place);
        kit.Paint(Cream).Cylinder(0.52f, 0.35f, 12).At(place + Vectors.Up * 0.7f);
    }

    private static void Cone(MeshBuilder kit, Vector3 place)
    {
        kit.Paint(Rubber).Box(0.75f, 0.1f, 0.75f, 0.03f).Standing().At(place);
        kit.Paint(Colour.Hex(0xFF7A2E)).Cone(0.3f, 1, 10, 0.05f).Standing().At(place);
        // The stripe narrows by 0.06 over 0.24, the same slope as the cone, and so stays just
        // outside it all the way up.
        kit.Paint(Cream).Cone(0.21f, 0.24f, 10, 0.15f).At(place + Vectors.Up * 0.55f);
    }
}

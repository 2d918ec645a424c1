/*
 * Builds low-detail traffic cars in code, joining a car's parts into one mesh for its kind, paint
 * and state. Mesh looks in a dictionary first and calls Build on a miss; Model wraps the result in
 * a scene object, and ParkedModel pairs it with a second, plainer mesh. Build passes one
 * MeshBuilder through Body and Greenhouse, crumples what is there if asked, then adds the wheels.
 * That order matters, because the reshaping touches whatever the builder already holds.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Platform.Graphics;
using static Kerbjumper.Content.Cars.CarColours;

namespace Kerbjumper.Content.Cars;

/// <summary>Cheap one-mesh cars, about 4.2 m by 1.9 m by 1.5 m, standing on the origin and facing +z.</summary>
public static class RoadCars
{
    /// <summary>
    /// Also the height of the wheel's middle in WheelPlace, so that an upright tyre just touches y
    /// = 0.
    /// </summary>
    public const float WheelRadius = 0.39f;

    private const float Width = 1.8f;
    /// <summary>
    /// Half the body's length: the outline runs from z = -2.05 to z = 2.05.
    /// </summary>
    private const float End = 2.05f;
    private const float Axle = 1.28f;
    private const float Sill = 0.3f;
    /// <summary>
    /// Height at which the body ends and the windows begin. Crumple also changes its rate of
    /// flattening here.
    /// </summary>
    private const float Belt = 0.98f;
    private const float CrushedHeightShare = 0.52f;

    /// <summary>From this far from the camera on, a parked car is drawn without its small parts.</summary>
    private const float FarAway = 150;

    /// <summary>
    /// The flags in the key are crushed and withWheels, in that order. The paint is the one asked
    /// for, before Build replaces it for taxis and police cars.
    /// </summary>
    private static readonly Dictionary<(RoadCarKind, Colour, bool, bool), Mesh> Meshes = [];
    /// <summary>
    /// Far meshes are built whole and with wheels, so kind and paint are enough of a key.
    /// </summary>
    private static readonly Dictionary<(RoadCarKind, Colour), Mesh> FarMeshes = [];

    /// <summary>Paints that suit them.</summary>
    public static IReadOnlyList<Colour> Paints { get; } = Array.ConvertAll<uint, Colour>(
        [0xE8483A, 0x3A86EE, 0x52BE5A, 0xFF9A2A, 0xF2EEE4, 0x9A62DC, 0x27C0C6], rgb => Colour.Hex(rgb));

    /// <summary>The middle of the front right wheel; the others mirror it.</summary>
    public static Vector3 WheelPlace => new(0.81f, WheelRadius, Axle);

    public static SceneObject Model(RoadCarKind kind, Colour paint, bool crushed = false, bool withWheels = true) =>
        Models.Show(kind.ToString(), Mesh(kind, paint, crushed, withWheels), Finishes.Glossy);

    /// <summary>A car that stands still, and so is drawn far away in a plainer look.</summary>
    public static SceneObject ParkedModel(RoadCarKind kind, Colour paint)
    {
        // The defaults left in this call, not crushed and with wheels, match those of the near
        // mesh below, so the two looks differ in detail alone.
        if (!FarMeshes.TryGetValue((kind, paint), out var far))
            FarMeshes[(kind, paint)] = far = Build(kind, paint, isFar: true);
        return Models.ShowInTwoLooks(kind.ToString(), Mesh(kind, paint), far, Finishes.Glossy, FarAway);
    }

    /// <summary>Taxis and police cars wear their own colours whatever the paint.</summary>
    public static Mesh Mesh(RoadCarKind kind, Colour paint, bool crushed = false, bool withWheels = true)
    {
        var key = (kind, paint, crushed, withWheels);
        // Later calls with the same four values get the stored mesh, so cars share it and it must
        // not be altered for one of them.
        if (!Meshes.TryGetValue(key, out var mesh))
            Meshes[key] = mesh = Build(kind, paint, crushed: crushed, withWheels: withWheels);
        return mesh;
    }

    /// <summary>One wheel about the x axis, for a car that was built without them.</summary>
    public static SceneObject Wheel()
    {
        var kit = new MeshBuilder();
        // A loose wheel can be seen from either side, so it needs both caps and both hubs.
        AddWheel(kit, bothFaces: true);
        return kit.ToObject("Tyre");
    }

    /// <summary>
    /// Far away a car has no lamps, plates, bumpers, pillars or hubs, and its wheels have fewer sides.
    /// </summary>
    private static Mesh Build(
        RoadCarKind kind, Colour paint, bool crushed = false, bool withWheels = true, bool isFar = false)
    {
        var kit = new MeshBuilder().ShadeBase(0.7f, 0.65f);
        // Replaced before any part is made, so that body, pillars and roof agree.
        paint = kind switch { RoadCarKind.Taxi => Yellow, RoadCarKind.Police => Cream, _ => paint };
        // Doors in the body's own paint tell Body to add no door plates; the police car passes a
        // different colour and gets them.
        Body(kit, paint, kind == RoadCarKind.Police ? Plastic : paint, isFar);
        Greenhouse(kit, kind, paint, isFar);
        // Must come before the wheels are added, or they would be squashed along with the body
        // instead of staying round.
        if (crushed)
            kit.ReshapeAll(Crumple);
        if (withWheels)
        {
            // While this scope is open, a wheel made at +x also appears at -x, so the two axle
            // positions give four wheels.
            using var sides = kit.Mirror();
            foreach (var z in (float[])[Axle, -Axle])
            {
                // On a crushed car the wheels tip by 64 degrees and move out and down: the middle
                // goes from (0.81, 0.39) to (1.07, 0.23). Tipped like that they can show their
                // inner face, so it is kept.
                var splay = new Vector3(0, 0, crushed ? 64 : 0);
                using (kit.At((WheelPlace with { Z = z }) + (crushed ? new Vector3(0.26f, -0.16f, 0) : default), splay))
                    AddWheel(kit, bothFaces: crushed, isFar);
            }
        }

        return kit.ToMesh(kind.ToString());
    }

    private static void Body(MeshBuilder kit, Colour paint, Colour doors, bool isFar)
    {
        // Pairs of z and height, from the tail's lower edge over the top to the nose. The bonnet
        // falls from 0.98 at z = 0.9 to 0.88 at 1.85 and 0.68 at 2.05.
        var outline = Outlines.Of(
            (-End, Sill), (-End, Belt - 0.12f), (0.25f - End, Belt), (0.9f, Belt),
            (End - 0.2f, Belt - 0.1f), (End, Belt - 0.3f), (End, Sill));
        kit.Paint(paint).ExtrudeSide(outline, Width, 0.09f).Smooth(50).WithoutBottom();
        if (doors != paint)
            kit.Paint(doors).Plate(Outlines.Rectangle(0.44f, 1.5f)).AlongX().At(Width / 2 + 0.004f, 0.64f, 0)
                .Mirrored();

        // The row steps back by two axle distances, so one arch at z = 1.28 gives another at
        // -1.28. Arches stand 6 mm off the side and door plates 4 mm, which keeps the surfaces
        // from flickering and the arches on top.
        using (kit.Row(new Vector3(0, 0, -Axle * 2), 2))
            kit.Paint(Soot).Plate(Outlines.Arc(default, 0.48f, 85, 275, 5)).AlongX().At(Width / 2 + 0.006f, 0.38f, Axle)
                .Mirrored();
        // The far look keeps the outline, the police doors and the dark arches made above.
        if (isFar)
            return;

        using (kit.Row(new Vector3(0, 0, -End * 2), 2))
            kit.Paint(Steel).Box(Width + 0.04f, 0.16f, 0.2f).At(0, Sill + 0.08f, End).WithoutBottom();
        kit.Paint(Soot).Plate(Outlines.Rectangle(0.7f, 0.15f, 0.04f)).AlongZ().At(0, 0.58f, End + 0.005f);
        kit.Paint(Headlight).Cone(0.15f, 0.2f, 6, 0.14f).AlongZ().At(0.6f, 0.67f, End - 0.07f).Mirrored();
        kit.Paint(TailLight).Box(0.36f, 0.16f, 0.08f).At(0.58f, 0.72f, -End).WithoutBottom().Mirrored();
        kit.Paint(Cream).Plate(Outlines.Rectangle(0.42f, 0.15f)).Turned(-90, 0, 0).At(0, 0.62f, -End - 0.005f);
    }

    private static void Greenhouse(MeshBuilder kit, RoadCarKind kind, Colour paint, bool isFar)
    {
        // Four z positions and the roof height. The hatchback's rear window, for instance, leans
        // from z = -1.82 at its foot to -1.4 at the roof. Saloon, taxi and police car share the
        // last case.
        var (back, roofBack, roofFront, front, top) = kind switch
        {
            RoadCarKind.Hatchback => (-1.82f, -1.4f, 0.3f, 0.92f, 1.5f),
            RoadCarKind.Van => (-1.84f, -1.78f, 0.75f, 1.2f, 1.66f),
            _ => (-1.3f, -0.85f, 0.35f, 0.92f, 1.46f),
        };
        // The windows start 4 cm below the body's top edge so that no gap shows, and lean in from
        // x = 0.78 to 0.66.
        var (footX, headX, low) = (Width / 2 - 0.12f, Width / 2 - 0.24f, Belt - 0.04f);
        // Foot and head list their corners in the same order, front right, back right, back left,
        // front left, because they are joined pair by pair. The pillars below rely on 0 and 1
        // being the right side.
        Vector3[] foot =
            [new(footX, low, front), new(footX, low, back), new(-footX, low, back), new(-footX, low, front)];
        Vector3[] head =
        [
            new(headX, top, roofFront), new(headX, top, roofBack),
            new(-headX, top, roofBack), new(-headX, top, roofFront),
        ];
        // Drops the level faces: the roof covers the upper one and the body hides the lower one.
        kit.Loft(foot, head).Without(normal => Math.Abs(normal.Y) > 0.99f).Painted(Window, WindowSheen);

        kit.Paint(paint);
        foreach (var share in isFar ? [] : (float[])[0, 0.5f, 1])
            kit.Rod(Vector3.Lerp(foot[0], foot[1], share), Vector3.Lerp(head[0], head[1], share), 0.06f, 3).Smooth(125)
                .Mirrored();
        // The roof overhangs the window tops by 7 cm at each side and 8 cm at each end; the
        // hatchback's is 1.46 by 1.86.
        var roof = new Vector2(headX * 2 + 0.14f, roofFront - roofBack + 0.16f);
        var middle = new Vector3(0, top, (roofFront + roofBack) / 2);
        kit.TaperedBox(roof, roof - new Vector2(0.22f), 0.09f).At(middle + new Vector3(0, 0.025f, 0)).WithoutBottom()
            .Smooth(50);

        // Stays open until the method returns, so the taxi sign and police lights are placed from
        // a point 14 cm above the window tops.
        using var onRoof = kit.At(middle + new Vector3(0, 0.14f, 0));
        if (kind == RoadCarKind.Taxi)
            kit.Paint(Cream).TaperedBox(new(0.6f, 0.24f), new(0.5f, 0.12f), 0.18f).WithoutBottom();
        if (kind != RoadCarKind.Police)
            return;
        kit.Paint(Red).Box(0.46f, 0.15f, 0.24f).At(0.25f, 0, 0).WithoutBottom();
        // The blue comes from the second of the public Paints, so reordering that list recolours
        // the police light.
        kit.Paint(Paints[1]).Box(0.46f, 0.15f, 0.24f).At(-0.25f, 0, 0).WithoutBottom();
    }

    private static void AddWheel(MeshBuilder kit, bool bothFaces, bool isFar = false)
    {
        // The inner cap faces under the car and is left out unless both faces are wanted.
        kit.Paint(Plastic).Cylinder(WheelRadius, 0.3f, isFar ? 6 : 10).AlongX()
            .Without(normal => !bothFaces && normal.X < -0.9f);
        if (isFar)
            return;

        // The filter runs before AlongX, while the cone still points along y, so it removes the
        // base that lies against the tyre. After the turn it would test the wrong axis.
        var hub = kit.Paint(Colour.White).Cone(0.23f, 0.06f, 7).Without(normal => normal.Y < 0).AlongX()
            .At(0.183f, 0, 0);
        if (bothFaces)
            hub.Mirrored();
    }

    /// <summary>Flattens the car, most of all above the windows' foot, and dents it unevenly.</summary>
    private static Vector3 Crumple(Vector3 point)
    {
        // Heights up to the belt keep 52 percent and the rest 30 percent: a roof point at 1.5
        // comes to 0.51 + 0.156, about 0.67, before the dent.
        var height = Math.Min(point.Y, Belt) * CrushedHeightShare + Math.Max(0, point.Y - Belt) * 0.3f;
        // Depends on position alone, so corners that share a place move together and no seam
        // opens. It grows with height, leaving points at y = 0 where they were.
        var dent = MathF.Sin(point.Z * 3.1f + point.X * 2.3f) * 0.07f * point.Y;
        return new Vector3(point.X * (1 + point.Y * 0.07f) + dent, height + dent, point.Z);
    }
}

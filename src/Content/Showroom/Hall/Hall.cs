/*
 * Builds the garage's hall from generated meshes: a floor of flat rings, a raised stage, glowing
 * lights and a closed ring of wall bays. Build puts all of these in a room that is lowered by the
 * stage's height, so the stage's top comes to lie at height 0, and adds a collider whose upper
 * face is at 0 as well. The walls come from HallBay, which applies one of the Fittings to each
 * kind of bay. The radii of neighbouring rings must agree, since a ring starts where the last one
 * ends.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Physics;
using static Kerbjumper.Content.Showroom.HallColours;

namespace Kerbjumper.Content.Showroom;

/// <summary>The round workshop hall. The car stands on the stage in the middle, at height 0.</summary>
internal static class Hall
{
    /// <summary>
    /// Twice the number of Fittings, so each kind of bay appears twice, the second time straight
    /// across the hall.
    /// </summary>
    private const int BayCount = 12;
    private const float Radius = 16;
    private const float StageRadius = 4.3f;
    private const float StageHeight = 0.3f;
    /// <summary>
    /// A multiple of the stage's 12 sectors, so that each sector covers four whole faces.
    /// </summary>
    private const int RoundSides = 48;

    private static readonly Action<HallBay>[] Fittings =
    [
        HallFittings.RollerDoor,
        HallFittings.TyreRack,
        HallFittings.Window,
        HallFittings.Workbench,
        HallFittings.TrophyWall,
        HallFittings.PaintShelves,
    ];

    public static SceneObject Build() => new SceneObject("Hall").Holding(
        new SceneObject("Room").At(new(0, -StageHeight, 0)).Holding([Flooring(), CarStage(), StageLights(), .. Bays()]),
        new SceneObject("Stage top").With(new BoxCollider { Centre = new(0, -1, 0), Size = new(20, 2, 20) }),
        new SceneObject("Air").With(Air()));

    /// <summary>Bright from all sides instead of lamps, which cost by the pixel without a graphics card.</summary>
    private static Atmosphere Air() => new()
    {
        Zenith = Night,
        Horizon = Night,
        SkyLight = new Colour(0.8f, 0.82f, 0.9f),
        GroundLight = new Colour(0.76f, 0.74f, 0.76f),
        CloudCover = 0,
        SunSize = 0,
        FogStart = 18,
        FogEnd = 130,
        ShadowDistance = 20,
    };

    private static IEnumerable<SceneObject> Bays()
    {
        // The side of a regular polygon whose sides lie Radius from the middle, so the bays meet
        // at their edges: 2 * 16 * tan(15°) is about 8.57.
        var width = 2 * Radius * MathF.Tan(MathF.PI / BayCount);
        // Each kind is modelled once, and the loop below places copies of it.
        var kinds = Array.ConvertAll(Fittings, fit => new HallBay(width).Fitted(fit));
        for (var index = 0; index < BayCount; index++)
        {
            // The same angle moves and turns the bay, so its own +z points away from the middle
            // and its fittings face the stage.
            var angles = new Vector3(0, index * 360f / BayCount, 0);
            var place = Rotations.Euler(angles).Rotate(new Vector3(0, 0, Radius));
            yield return Template.Copy(kinds[index % kinds.Length]).At(place, angles);
        }
    }

    private static SceneObject Flooring()
    {
        var kit = new MeshBuilder();
        Ring(kit, StageRadius, 7.4f, 0).Painted(Floor.Shaded(1.12f));
        Ring(kit, 7.4f, 7.6f, 0).Painted(Amber);
        Ring(kit, 7.6f, 11.4f, 0).Painted(Floor.Shaded(0.82f));
        Ring(kit, 11.4f, 11.55f, 0).Painted(Steel);
        for (var row = 0; row < 2; row++)
        {
            // The rows run from 11.55 to 12.45 and on to 13.35, where the last ring begins. The
            // row number shifts the colours by one sector, which makes a chequered band.
            var inner = 11.55f + row * 0.9f;
            Ring(kit, inner, inner + 0.9f, 0, 2 * RoundSides)
                .PaintedByFace(Alternating(2 * RoundSides, row, Steel, Navy));
        }

        // Reaches beyond the walls, because the corners between bays lie further out than Radius,
        // at 16 / cos(15°), or about 16.56.
        Ring(kit, 13.35f, Radius + 1, 0).Painted(Floor.Shaded(0.7f));
        return Unshadowing(kit.ToObject("Floor", Finishes.Matt));
    }

    private static SceneObject CarStage()
    {
        var kit = new MeshBuilder();
        // The sloping side of the stage, from radius 4.85 on the floor up to 4.45, where the flat
        // rim begins.
        kit.Lathe(Outlines.Of((StageRadius + 0.55f, 0), (StageRadius + 0.15f, StageHeight)), RoundSides)
            .PaintedByFace(Alternating(RoundSides, 0, Amber, Night));
        Ring(kit, StageRadius, StageRadius + 0.15f, StageHeight).Painted(Night);
        // Stops 0.14 short of StageRadius; StageLights fills that gap with its glowing ring.
        Ring(kit, 3.3f, StageRadius - 0.14f, StageHeight).Painted(Steel.Shaded(0.55f));
        Ring(kit, 3.22f, 3.3f, StageHeight).Painted(Navy);
        Ring(kit, 0, 3.22f, StageHeight).PaintedByFace(Alternating(12, 0, Steel.Shaded(0.7f), Steel.Shaded(0.64f)));
        using (kit.Around(Vectors.Up, 12))
            kit.Paint(Steel).Dome(0.08f, 6, 2).At(0, StageHeight, 3.75f);
        return Unshadowing(kit.ToObject("Stage", Finishes.Matt));
    }

    private static SceneObject StageLights()
    {
        var kit = new MeshBuilder();
        Ring(kit, StageRadius - 0.14f, StageRadius, StageHeight).Painted(Neon);
        using (kit.Around(Vectors.Up, 24))
            kit.Paint(Lamp).Dome(0.11f, 8, 2).Scaled(1, 0.5f, 1).At(0, 0, 6.9f);
        return Unshadowing(kit.ToObject("Stage lights", Finishes.Glowing));
    }

    /// <summary>
    /// Two outline points at one height sweep out a flat ring; an inner radius of 0 closes it to a
    /// disc.
    /// </summary>
    private static Piece Ring(MeshBuilder kit, float inner, float outer, float height, int sides = RoundSides) =>
        kit.Lathe(Outlines.Of((outer, height), (inner, height)), sides);

    /// <summary>Two colours by turns around the middle of the hall.</summary>
    private static Func<Vector3, Vector3, Colour> Alternating(int sectors, int shift, Colour even, Colour odd) =>
        (centre, _) =>
        {
            // The nudge keeps a face whose centre lies exactly on a border in one sector.
            var turn = Scalar.Wrap(MathF.Atan2(centre.X, centre.Z) / MathF.Tau + 0.001f, 1);
            // Needs an even number of sectors, or the first and last would match in colour. With
            // 48 sectors and no shift, a quarter turn gives 0.251 * 48 = 12.05, so sector 12 and
            // the even colour.
            return int.IsEvenInteger((int)(turn * sectors) + shift) ? even : odd;
        };

    private static SceneObject Unshadowing(SceneObject model)
    {
        model.Require<MeshVisual>().CastsShadow = false;
        return model;
    }
}

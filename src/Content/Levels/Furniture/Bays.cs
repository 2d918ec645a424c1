/*
 * Builds the bays that a car parks in and wires them to their lights. Place reads the kind and
 * size from the level entry, has Exact or Easy build the bay, and records it as an objective of
 * the level. Both builders start from Marked, which makes the visible parts and their BayLights,
 * and then give those lights the trigger to watch. Edges supplies the borders for the painted
 * lines and for the side triggers, so the two agree in place and order.
 */
using Kerbjumper.Content.Driving;
using Kerbjumper.Content.Effects;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.World;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Levels;

/// <summary>Parking bays. Each lies around its origin and is entered along z.</summary>
public static class Bays
{
    private const float LineWidth = 0.32f;
    private const float BeaconHeight = 2.6f;
    private const float SignHeight = 5.6f;

    /// <summary>Metres between the edge of an easy bay and the part of it that counts.</summary>
    private const float EasyMargin = 1.5f;

    private static readonly Vector2 EasySize = new(6, 10);
    private static readonly Vector2 ExactSize = new(4.8f, 8);

    private static readonly Material Paint = new("Bay Paint") { IsUnlit = true, IsDecal = true };
    private static readonly Material Wash =
        new("Bay Wash") { IsUnlit = true, IsDoubleSided = true, Blend = BlendMode.Transparent };

    public static void Place(Site site)
    {
        var isEasy = site.Entry.Flag("easy");
        var usual = isEasy ? EasySize : ExactSize;
        var size = new Vector2(site.Entry.Size("width", usual.X), site.Entry.Size("length", usual.Y));
        var bay = site.Put(isEasy ? Easy(size) : Exact(size), site.Spot);
        bay.Require<BayLights>().announces = isEasy;
        site.Level.Objectives.Add(new Objective { target = bay });
        Manoeuvres.Park(site, site.Spot);
    }

    /// <summary>A bay that counts once the car has stood in it with no wheel on a line.</summary>
    public static SceneObject Exact(Vector2 size)
    {
        var bay = Marked(size);
        // BayLights pairs each side with the line of the same index, so the sides must keep the
        // order of Edges, or the wrong line would turn red. The centre covers half the width and
        // length: 2.4 by 4 in a bay of 4.8 by 8.
        var area = bay.Add(new ParkArea
        {
            center = Volume("Centre", Vector3.Zero, size / 2),
            Sides = [.. Edges(size).Select(edge => Volume("Side", edge.Centre, edge.Size))],
        });
        bay.Require<BayLights>().exact = area;
        // Each volume is an object of its own, placed around the bay's origin, so the bay has to
        // hold it for it to go where the bay is put.
        return bay.Holding(area.Sides.Append(area.center).Select(volume => volume.Object));

        static ParkTriger Volume(string name, Vector3 place, Vector2 plan) =>
            TriggerVolume.Standing(name, new Vector3(plan.X, 3, plan.Y)).At(place).Add<ParkTriger>();
    }

    /// <summary>A bay that counts as soon as the car halts in it.</summary>
    public static SceneObject Easy(Vector2 size)
    {
        var bay = Marked(size);
        // The margin comes off the whole width and length, so a bay of 6 by 10 gets an area of 4.5
        // by 8.5, which leaves 0.75 at each edge.
        var trigger = TriggerVolume.Standing("Area", new Vector3(size.X - EasyMargin, 3, size.Y - EasyMargin))
            .Add<EasyParkTrigger>();
        bay.Require<BayLights>().easy = trigger;
        return bay.Holding(trigger.Object);
    }

    /// <summary>The lines lie just outside the bay's size, so that all of it can be used.</summary>
    private static (Vector3 Centre, Vector2 Size)[] Edges(Vector2 size)
    {
        // For 4.8 by 8 the reach is 2.56 and 4.16, so the inner edge of a side line falls at 2.4,
        // right on the bay's border. The lines across are 5.44 long, which fills the corners.
        var reach = (size + new Vector2(LineWidth)) / 2;
        var (lengthways, across) = (new Vector2(LineWidth, size.Y), new Vector2(size.X + 2 * LineWidth, LineWidth));
        return
        [
            (Vectors.Left * reach.X, lengthways), (Vectors.Right * reach.X, lengthways),
            (Vectors.Back * reach.Y, across), (Vectors.Forward * reach.Y, across),
        ];
    }

    private static SceneObject Marked(Vector2 size)
    {
        var lines = Array.ConvertAll(Edges(size), edge => Flat("Line", Paint, kit =>
            kit.Plate(Outlines.Rectangle(edge.Size.X, edge.Size.Y)).At(edge.Centre + Vectors.Up * 0.05f)));
        var beacon = Flat("Beacon", Wash, kit =>
        {
            var outline = Outlines.Rectangle(size.X, size.Y);
            // White with only the alpha varied, because BayLights sets the hue through the
            // material.
            kit.Plate(outline).At(0, 0.07f, 0).Painted(Colour.White.WithAlpha(0.2f));
            // Dropping the faces that look up or down leaves only the upright walls.
            kit.ExtrudePlan(outline, BeaconHeight).Standing().Without(normal => Math.Abs(normal.Y) > 0.5f)
                .Painted(Colour.White.WithAlpha(0.38f), Colour.White.WithAlpha(0));
        });
        var sign = Signs.Board("parking", new Vector2(2.2f)).At(Vectors.Up * SignHeight);
        var confetti = new SceneObject("Confetti").At(Vectors.Up * 3).Add(Sprays.Confetti());
        return new SceneObject("Bay")
            .With(new BayLights { lines = lines, beacon = beacon, sign = sign, confetti = confetti })
            .Holding(lines.Select(line => line.Object))
            .Holding(beacon.Object, sign, confetti.Object);
    }

    private static MeshVisual Flat(string name, Material material, Action<MeshBuilder> build) =>
        new SceneObject(name)
            .Add(new MeshVisual { Mesh = Models.Bake(build), Material = material, CastsShadow = false });
}

/*
 * Makes the pavement pieces that stand beside a stop. BusShelter and Stall each pass a drawing
 * callback to Pavement, which lays the slab and kerb and then runs the callback with the origin
 * moved to the building's place. Inside a callback, coordinates therefore start at the building's
 * foot, while objects added to the finished piece use the pavement's own origin.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.World;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Missions;

/// <summary>What stands on the pavement beside a stop. Each lies along z, with the road towards -x.</summary>
public static class Kerbside
{
    public const float Width = 2.8f;
    public const float Length = 15;

    /// <summary>Ahead of where people wait, so that it hides them from nobody.</summary>
    private static readonly Vector3 BuildingPlace = new(0.45f, 0, 4.6f);

    private static readonly Vector3 BuildingSize = new(1.5f, 3, 4);

    public static SceneObject BusShelter() => Pavement("Bus Shelter", kit =>
    {
        kit.Paint(Paints.Red).Box(2.2f, 0.22f, 4.4f, 0.09f).Turned(0, 0, -7).At(-0.15f, 2.95f, 0);
        // The posts stand at z -1.9, 0 and 1.9, along the back of the shelter.
        using (kit.At(0.65f, 0, -1.9f))
        using (kit.Row(Vectors.Forward * 1.9f, 3))
            kit.Paint(Paints.Navy).Box(0.16f, 2.85f, 0.16f, 0.03f).Standing();
        kit.Paint(Colour.Hex(0xA9DDF2)).Box(0.06f, 1.7f, 3.7f).At(0.65f, 1.65f, 0);
        kit.Paint(Paints.Timber).Box(0.55f, 0.12f, 3.2f, 0.04f).At(0.25f, 0.55f, 0);
        kit.Paint(Paints.Navy).Box(0.3f, 0.5f, 2.4f).Standing().At(0.3f, 0, 0);
        // This pole carries the sign, which is added outside the callback and so repeats the
        // pole's -0.7 and 2.5 on top of BuildingPlace.
        kit.Paint(Paints.Steel).Cylinder(0.07f, 3.4f, 6).Standing().At(-0.7f, 0, 2.5f);
    }).Holding(Signs.Board("bus", new Vector2(1.3f)).At(BuildingPlace + new Vector3(-0.7f, 4, 2.5f)));

    public static SceneObject Stall(Colour colour) => Pavement("Stall", kit =>
    {
        const int stripes = 7;
        const float stripe = 0.6f;
        kit.Paint(Paints.Timber).Box(1.3f, 1.05f, 3.6f, 0.06f).Standing();
        kit.Paint(Paints.White).Box(1.55f, 0.12f, 3.9f, 0.04f).At(0, 1.1f, 0);
        // Half a turn and a mirror image make four poles out of one, at x 0.6 and -0.6 and z 1.75
        // and -1.75.
        using (kit.Around(Vectors.Up, 2))
        using (kit.Mirror())
            kit.Cylinder(0.06f, 2.7f, 6).Standing().At(0.6f, 0, 1.75f);
        var awning = Outlines.Of((-1.1f, -0.25f), (-1.1f, 0), (0, 0.65f), (1.1f, 0), (1.1f, -0.25f));
        // Index 3 is the middle of seven stripes, so their centres run from -1.8 to 1.8; another
        // number of stripes needs another middle. Even indices take the stall's colour, which puts
        // it at both ends.
        for (var index = 0; index < stripes; index++)
            kit.Paint(index % 2 == 0 ? colour : Paints.White).Extrude(awning, stripe).At(0, 2.8f, (index - 3) * stripe);
        foreach (var (index, fruit) in Paints.Festive.Take(3).Index())
        {
            kit.Paint(Colour.Hex(0xD9A566)).Box(0.8f, 0.2f, 0.85f).At(0, 1.26f, (index - 1) * 1.1f);
            kit.Paint(fruit).Dome(0.36f, 7, 2).At(0, 1.34f, (index - 1) * 1.1f);
        }
    });

    private static SceneObject Pavement(string name, Action<MeshBuilder> building)
    {
        var kit = new MeshBuilder();
        kit.Paint(Paints.Concrete).Box(Width, 0.08f, Length, 0.03f).WithoutBottom();
        // Both boxes are centred on height 0, so the kerb's top at 0.055 stands just above the
        // slab's at 0.04.
        kit.Paint(Paints.White).Box(0.25f, 0.11f, Length, 0.03f).WithoutBottom().At(-Width / 2, 0, 0);
        using (kit.At(BuildingPlace))
            building(kit);
        var model = kit.ToObject(name);
        model.Require<MeshVisual>().IsStatic = true;
        // Only the building gets a collider, raised by half its height to stand on the ground. The
        // slab and the overhanging roof have none.
        return model.With(
            new BoxCollider { Size = BuildingSize, Centre = BuildingPlace + Vectors.Up * BuildingSize.Y / 2 });
    }
}

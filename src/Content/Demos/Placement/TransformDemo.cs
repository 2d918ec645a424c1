/*
 * Lays out a yard where each arranging helper has something to act on: stacked crates, a taxi,
 * cones, a barrel, a row of pads, a ring and a sign. Build makes the objects first, because the
 * buttons bind to the components on them, then adds the lot to the scene. Several helpers share
 * the taxi, so driving, turning and snapping act on one transform, and the ring and sign follow
 * the result. The private methods each build one prop with its helper already set up.
 */
using Kerbjumper.Content.Cars;
using Kerbjumper.Content.Kit;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Demos;

/// <summary>The scene "TransformDemo": the helpers that arrange, scatter, track and snap objects in a yard.</summary>
internal static class TransformDemo
{
    private const int CrateCount = 15;
    private const int ConeCount = 9;
    private static readonly Vector3 CarPlace = new(2.5f, 0, 3);

    public static void Build(Scene scene)
    {
        var stack = Crates();
        var car = RoadCars.Model(RoadCarKind.Taxi, Palette.Amber).At(CarPlace, new Vector3(0, 90, 0));
        // The two adjusters are separate components on one car, each with its own amount: this one
        // steps 1.3 forward, and the next names rotation as its target and turns by 25 degrees.
        var drive = car.Add(new TransformAdjust { adjustValue = Vectors.Forward * 1.3f });
        var turn = car.Add(
            new TransformAdjust { targetProperties = TransformProperties.Rotaition, adjustValue = Vectors.Up * 25 });
        // The units are 4.5 across and along, the size of a slab, with zero for height, and 90 for
        // rotation.
        var snap = car.Add(
            new SnapTransformValue { localPositionSnapUnit = new(4.5f, 0, 4.5f), localRotationSnapUnit = new(90) });
        var round = Round();
        var cones = Cones();
        // The barrel starts at a height of 3 so that grounding it has a visible effect.
        var barrel = Barrel().At(new Vector3(-5.5f, 3, 5)).Add<PivotBottomOffset>();
        var origin = cones.Add(new AnchorLocalPosition { anchorValue = new Vector3(0, 1, 1) });
        // The pin stands at the cones' own origin and makes it visible when the origin is moved.
        cones.Holding(Pin("Origin", Palette.Green));

        // Restacking steps the column count by c % 4 + 2, so the starting 3 becomes 5 (3 + 2) and
        // 5 becomes 3 again (1 + 2). Grounding the barrel takes two calls in order, since the
        // offset must be worked out before it is used.
        var column = DemoUi.Column(
            "Placing",
            DemoUi.Action("Drive the taxi on", drive.Adjust),
            DemoUi.Action("Turn the taxi", turn.Adjust),
            DemoUi.Action("Snap it to the slabs", snap.SnapValue),
            DemoUi.Action("Restack the crates", () => stack.columnCount = stack.columnCount % 4 + 2),
            DemoUi.Action("Scatter the cones", () => cones.GetAllBelow<TransformAdjustRandom>().ForEach(Scatter)),
            DemoUi.Action("Centre their origin", origin.SetToAnchorPositionWithoutChangeChildren),
            DemoUi.Action("Ground the barrel", () =>
            {
                barrel.CaculateOffset();
                barrel.SetGroudPosition();
            }),
            DealButton(round),
            DemoUi.Note("The ring tracks the taxi. The sign faces you, halfway to the barrel."));
        scene.Add(
            DemoYard.Build(new Vector3(3.5f, 11, 23), new Vector3(26, 180, 0)),
            stack.Object, car, cones, barrel.Object, round.Object, Ring(car), Sign(car, barrel.Object),
            Ui.Canvas("Canvas", column.Place(Anchor.Left, 16, -4)));
    }

    private static void Scatter(TransformAdjustRandom cone) => cone.RandomValue();

    private static GridSetPosition Crates()
    {
        // One mesh is built and shared by the fifteen crates. The grid's vertical offset of 1.3
        // equals a crate's height, so layers rest on each other, while 1.5 sideways leaves gaps of
        // 0.2.
        var kit = new MeshBuilder();
        kit.Paint(Colour.Hex(0xC98F4A)).Box(1.3f, 1.3f, 1.3f, 0.08f).Standing();
        kit.Paint(Colour.Hex(0x8A5A2B)).Box(1.36f, 0.22f, 1.36f, 0.03f).At(0, 0.65f, 0);
        var mesh = kit.ShadeBase(0.6f).ToMesh();
        var stack = new SceneObject("Crates").At(new Vector3(-7, 0, -6))
            .Holding(Enumerable.Range(0, CrateCount).Select(_ => Models.Show("Crate", mesh)))
            .Add(new GridSetPosition { offset = new(1.5f, 1.3f, 1.5f), columnCount = 3, rowCount = 2 });
        stack.executeInEditModeFlag = true;
        // Runs after the crates are children and the grid's settings are in place, because it has
        // both to work from.
        stack.Reset();
        return stack;
    }

    private static SceneObject Cones()
    {
        var kit = new MeshBuilder();
        kit.Paint(Colour.Hex(0xFF6A1E)).Cone(0.42f, 1.2f, topRadius: 0.06f).Standing();
        kit.Box(1, 0.1f, 1, 0.03f).Standing();
        kit.Paint(Colour.White).Cone(0.28f, 0.24f, topRadius: 0.21f).At(0, 0.64f, 0);
        var mesh = kit.ToMesh();
        // The mesh is shared, but each cone gets its own randomiser. Values are set rather than
        // added, so repeated scattering stays within 4 of the cones' origin instead of drifting
        // away.
        return new SceneObject("Cones").At(new Vector3(7, 0, -6)).Holding(Enumerable.Range(0, ConeCount).Select(
            _ => Models.Show("Cone", mesh).With(new TransformAdjustRandom
            {
                targetCaculation = TransformAdjustCalculation.SetValue,
                randomStartValue = new Vector3(-4, 0, -4),
                randomEndValue = new Vector3(4, 0, 4),
            })));
    }

    /// <summary>Six spots and three finishes in a row, from which a delivery round is drawn.</summary>
    private static LevelCreator Round()
    {
        // The slots run on without a gap: -1 is the start, 0 to 5 the spots and 6 to 8 the
        // finishes. Reusing a number would put two pads in one place.
        var creator = new LevelCreator
        {
            missionlist = [.. Enumerable.Range(0, 6).Select(slot => Pad("Spot", Palette.Amber, slot))],
            finallist = [.. Enumerable.Range(6, 3).Select(slot => Pad("Finish", Palette.Green, slot))],
            startpoint = Pad("Start", Palette.Blue, slot: -1).Transform,
            number = 3,
        };
        return new SceneObject("Round")
            .Holding([.. creator.missionlist, .. creator.finallist, creator.startpoint.Object])
            .Add(creator);
    }

    private static SceneObject Pad(string name, Colour colour, int slot)
    {
        var kit = new MeshBuilder();
        kit.Paint(colour).Cylinder(0.5f, 0.16f, sides: 16, bevel: 0.04f).Standing();
        // Slots lie 1.2 apart along falling X: slot -1 is at 7.6, slot 0 at 6.4 and slot 8 at
        // -3.2.
        return kit.ToObject(name).At(new Vector3(6.4f - 1.2f * slot, 0, 10));
    }

    /// <summary>Works once, since the draw destroys the candidates that it does not keep.</summary>
    private static SceneObject DealButton(LevelCreator round)
    {
        var deal = DemoUi.Action("Draw a round of pads", round.CreartLevel);
        var button = deal.Require<Button>();
        button.Clicked.Bind(() => button.IsInteractable = false);
        return deal;
    }

    private static SceneObject Barrel()
    {
        var kit = new MeshBuilder();
        // Unlike the other props, the barrel is built without Standing, so its origin isn't at its
        // foot and grounding needs an offset.
        kit.Paint(Palette.Red).Cylinder(0.8f, 2, sides: 14, bevel: 0.08f);
        kit.Paint(Colour.White).Cylinder(0.83f, 0.4f, sides: 14);
        return kit.ToObject("Barrel");
    }

    private static SceneObject Pin(string name, Colour colour)
    {
        var kit = new MeshBuilder();
        kit.Paint(Colour.White).Cylinder(0.07f, 2.6f).Standing();
        // The disc is centred at 3 with a radius of 0.7, so it reaches down to 2.3 and overlaps
        // the pole, which is 2.6 high.
        kit.Paint(colour).Cylinder(0.7f, 0.12f, sides: 16).AlongZ().At(0, 3, 0);
        return kit.ToObject(name);
    }

    private static SceneObject Ring(SceneObject car)
    {
        var kit = new MeshBuilder();
        kit.Paint(Palette.Blue).Torus(2.9f, 0.12f, sides: 32);
        var ring = kit.ToObject("Ring");
        // Acts as a mask over the axes: the ring follows the taxi in X and Z and keeps its own
        // height.
        var flat = new Vector3(1, 0, 1);
        ring.Add(new TransformTrack { targetTrackPositionTransform = car.Transform, trackPositionFlag = flat }).Reset();
        return ring;
    }

    private static SceneObject Sign(SceneObject one, SceneObject other)
    {
        var sign = Pin("Halfway", Palette.Blue).With(new SceneFaceCanvas());
        // The list is given before Reset, so the tracker starts with both objects. Their order
        // makes no difference to a midpoint.
        sign.Add(new TransformCenterPositionTrack { itemList = [one.Transform, other.Transform] }).Reset();
        return sign;
    }
}

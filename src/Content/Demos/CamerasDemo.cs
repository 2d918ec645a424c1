/*
 * Sets up one car and eight camera rigs, of which one is active at a time. Each builder method
 * returns a View: the rig, a hint and perhaps an Extra with an action of its own. Build switches
 * off all rigs but the first, and Menu makes a button per view. A click goes through Show, which
 * activates the chosen rig, runs the extra action if there is one and updates the hint.
 */
using Kerbjumper.Content.Attractions;
using Kerbjumper.Content.Ingame;
using Kerbjumper.Content.Kit;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Demos;

/// <summary>
/// The scene "CamerasDemo": one car to drive, seen through each kind of camera that levels do not use.
/// </summary>
public static class CamerasDemo
{
    private const float ExtraGap = 8;

    public static void Register() => DemoScenes.Register(nameof(CamerasDemo), Build);

    private static void Build(Scene scene)
    {
        var car = Template.Copy(Assets.Load<SceneObject>("Bus/car2")!).At(Vectors.Up * 0.2f);
        var yard = DemoYard.Build(Vector3.Zero, Vector3.Zero);
        // The yard brings a camera of its own, which would compete with the view's camera.
        yard.GetBelow<Camera>()!.Enabled = false;
        // The first entry is the starting view: the loop below skips it, and Menu opens with its
        // hint.
        View[] views =
            [FlyBy(), Follow(car), Chase(car), MouseOrbit(), AxisOrbit(), Bumper(car), Developer(), Flat()];
        foreach (var view in views.Skip(1))
            view.Rig.SetActive(false);

        var party = new SceneObject("Party").At(new Vector3(0, 0, 14))
            .Holding(Illuminations.PartyGate(12), Bystanders.Crowd(4, seed: 3).At(new Vector3(-9, 0, -4)));
        // Inactive rigs are added too, so changing the view later is only a matter of switching
        // them on and off.
        scene.Add([yard, car, party, .. views.Select(view => view.Rig), Menu(views, car)]);
    }

    private static View FlyBy()
    {
        // The camera comes from the same rig builder as Follow, and its camera list is passed on
        // to the configuration. The points beside it are named StartCameraPoint1 to
        // StartCameraPoint3.
        var follow = CameraRig.Build();
        var points = Enumerable.Range(1, 3).Select(number => new SceneObject($"StartCameraPoint{number}"));
        var rig = new SceneObject("Fly-by").Holding([follow.Object, .. points])
            .With(new StartCamera(), new DorvCameraConfig { cameraList = follow.cameraList });
        return new View(rig, "Three filmed shots, one after another.");
    }

    private static View Follow(SceneObject car)
    {
        var follow = CameraRig.Build();
        // The rig's name becomes the text of its menu button.
        follow.Object.Name = "Follow";
        follow.target = car.Transform;
        // Works on a copy, so changes to this camera's data do not reach the shared preset. The
        // preset Cam1 has to exist.
        follow.nowFollowData = follow.ReturnCamera(CameraPresets.Cam1)!.Copy();
        const string hint = "The level's own camera; SHAKE shakes it.";
        // Returns the usual hint because Show displays whatever text the action gives back.
        var shake = new Extra("Shake", () =>
        {
            follow.ShakeCamera(duration: 0.6f, strength: 0.4f, vibrato: 14, randmness: 90, snapping: false);
            return hint;
        });
        return new View(follow.Object, hint, shake);
    }

    /// <summary>
    /// The direction points up and back and is about one unit long, as 0.35 and 0.94 squared add up
    /// to 1.006.
    /// </summary>
    private static View Chase(SceneObject car) => new(
        Eye("Chase").At(new Vector3(6, 4, -8)).With(
            new CarCameraCtrl { target = car.Transform, distance = 12, changeSpeed = 3, dir = new(0, 0.35f, -0.94f) }),
        "Drive with WASD; the camera swings in behind.");

    private static View MouseOrbit() => new(
        Boom("Mouse orbit").With(new CameraRotation { X = 140, Y = 20, MinY = 2 }),
        "Drag to orbit; the wheel zooms.");

    /// <summary>
    /// The tilt comes through PitchAxis here, and the arrow buttons in OrbitButtons feed YawAxis.
    /// Both names are taken from CameraTouchCtrl so that writer and reader agree.
    /// </summary>
    private static View AxisOrbit() => new(
        Boom("Axis orbit").With(
            new CameraTouchCtrl { angle = new Vector3(20, 140, 0), speed = 90 },
            new AccelerometerAxis_Z { axisName = CameraTouchCtrl.PitchAxis }),
        "The arrows below turn it; W and S tilt it.");

    /// <summary>
    /// Two steps: the outer object follows the car, and the eye, held 2 up and 3 ahead of it, has a
    /// component of its own for the car's rotation.
    /// </summary>
    private static View Bumper(SceneObject car) => new(
        new SceneObject("Bumper").With(new FixToTarget { target = car.Transform })
            .Holding(Eye("Eye").At(new Vector3(0, 2, 3)).With(new RotateFollow { target = car.Transform })),
        "Fixed to the car, and nodding with it.");

    private static View Developer()
    {
        var eye = Eye("Eye").At(new Vector3(-16, 9, 0), new Vector3(28, 90, 0));
        var rig = new SceneObject("Developer").Holding(eye);
        // Shared by the button's action and the rig, so the action asks the component that is in
        // the scene.
        var info = new ShowCarCameraInfo();
        var note = new Extra("Note the place", () =>
        {
            // Has to run first; the position read on the next line is the one this call stores.
            info.ReadTargetCamera();
            var place = info.targetPosition;
            return $"The camera stands at {place.X:0.0}, {place.Y:0.0}, {place.Z:0.0}.";
        });
        return new View(
            rig.With(new CameraExample { cam = eye.Require<Camera>(), cameraObjParent = rig }, info),
            "WASD moves, Q and E turn, the wheel zooms; NOTE THE PLACE reads where it stands.",
            note);
    }

    private static View Flat()
    {
        // Unlit and free of fog, so the card keeps its plain colours although it lies some 1400
        // units away.
        var flat = new Material("Flat") { IsUnlit = true, FogAmount = 0 };
        var kit = new MeshBuilder();
        // Centred on (512, 384), the card covers 0 to 1024 by 0 to 768, with one corner on the
        // axis. The star lies 20 units apart from it in depth, so the two 10-unit slabs do not
        // touch.
        kit.Paint(Palette.Blue).Box(1024, 768, 10).At(512, 384, -1390);
        kit.Paint(Palette.Amber).Extrude(Outlines.Star(240, 110), 10).At(512, 384, -1410);
        return new View(
            new SceneObject("Flat").Holding(Eye("Eye").With(new OrthoCameraSetter()), kit.ToObject("Card", flat)),
            "One unit is one pixel of a 1024 by 768 card.");
    }

    /// <summary>
    /// Every eye carries the main camera's tag, so two active rigs would mean two main cameras.
    /// </summary>
    private static SceneObject Eye(string name) => new SceneObject(name) { Tag = Camera.MainTag }.With(new Camera());

    /// <summary>
    /// The boom is a pivot 1 above the ground with the eye 11 behind it; turning the pivot swings
    /// the eye around that point.
    /// </summary>
    private static SceneObject Boom(string name) =>
        new SceneObject(name).At(Vectors.Up).Holding(Eye("Eye").At(Vectors.Back * 11));

    private static SceneObject Menu(View[] views, SceneObject car)
    {
        var hint = HudParts.Shout("Hint", views[0].Hint, 26).Place(Anchor.Top, 150, -24, 900, 44);
        var compatibility = new UICompatibility();
        var gestures = DemoUi.Switch("Menu stops drags", compatibility.SetCompatibility, out var toggle);
        // Set once the switch exists, so the menu starts with this option on.
        toggle.IsOn = true;

        var choices = views.Select(view => DemoUi.Action(view.Rig.Name, () => Show(view)));
        // Filtering comes before numbering, so the index counts extras and not views: Follow's
        // button gets 0 and Developer's gets 1, one row height and a gap lower.
        var extras = views.Where(view => view.Extra != null)
            .Select((view, index) => DemoUi.Action(view.Extra!.Text, () => Show(view, view.Extra.Act))
                .Place(Anchor.TopRight, -16, -76 - index * (DemoUi.RowHeight + ExtraGap)));
        // Finds its canvas and layer by name, so these two strings must match the names given to
        // the canvas and the "Tags" group below.
        var tag = HudParts.Shout("Name tag", "YOU", 26).Place(Anchor.BottomLeft, 0, 0, 80, 36)
            .With(new SceneUIItem { target = NameTagPoint(car), TargetCanvas = "Canvas", TargetUILayer = "Tags" });
        // Puts the tag's anchor point at the middle of its lower edge, so it stands centred above
        // the point it marks.
        tag.Frame.Pivot = new Vector2(0.5f, 0);
        return Ui.Canvas("Canvas",
            Ui.Group("Tags").Fill(),
            DemoUi.Column("Cameras", [.. choices, gestures]).Place(Anchor.TopLeft, 16, -76).With(compatibility),
            OrbitButtons(),
            Ui.Group("Try").Fill().Holding([.. extras]),
            hint,
            tag);

        void Show(View chosen, Func<string>? act = null)
        {
            // Views are records and compare by value, but each has its own rig, so exactly one
            // matches.
            foreach (var view in views)
                view.Rig.SetActive(view == chosen);
            // Runs after the rigs are switched, so the action finds its own view active. Without
            // an action the view's hint is shown.
            hint.Require<Label>().Text = act?.Invoke() ?? chosen.Hint;
        }
    }

    private static Transform NameTagPoint(SceneObject car)
    {
        // Held by the car, so the tag's target moves with it, 3.4 above the car's origin.
        var point = new SceneObject("Name tag point").At(Vectors.Up * 3.4f);
        car.Holding(point);
        return point.Transform;
    }

    private static SceneObject OrbitButtons()
    {
        var left = Ui.IconButton("Orbit left", Icons.Left, null).Place(Anchor.Left, 0, 0);
        var right = Ui.IconButton("Orbit right", Icons.Right, null).Place(Anchor.Right, 0, 0);
        var buttons = Ui.Group("Orbit").Place(Anchor.Bottom, 150, 24, 144, 64).Holding(left, right);
        // The buttons have no click action; the handler takes them as a pair, left adding to the
        // yaw axis and right subtracting from it.
        return buttons.With(new MobileButtonDirHandle
        {
            axisName = CameraTouchCtrl.YawAxis,
            addButton = left.Require<Button>(),
            subButton = right.Require<Button>(),
        });
    }

    /// <summary>
    /// Rig is switched on and off as a whole, so everything a view needs has to sit on it or below
    /// it.
    /// </summary>
    private sealed record View(SceneObject Rig, string Hint, Extra? Extra = null);

    /// <summary>A further button for a view: it shows the view, acts, and says what happened.</summary>
    private sealed record Extra(string Text, Func<string> Act);
}

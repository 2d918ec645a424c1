/*
 * Builds three alternative layouts of on-screen driving controls, each a group that fills the
 * screen. Every layout goes through Set, which adds the boost and handbrake pads and leaves the
 * group inactive, so the caller has to activate the chosen one. Buttons and pedals are made by Pad
 * and Pedal, which both rely on Held for the Button that other scripts later look up with Require.
 * Scripts that must cooperate are linked by sharing instances while the layout is being built.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;
using static Kerbjumper.Content.Ingame.HudParts;
using Standard = Kerbjumper.Game.Gameplay.Standard;

namespace Kerbjumper.Content.Ingame;

/// <summary>The three sets of on-screen controls, in the order of the stored choice.</summary>
public static class ControlSets
{
    private const float Floor = 28;
    /// <summary>
    /// Negative because pedals are placed from the right edge. A pedal is 76 wide, so the outer one
    /// reaches to -100, leaving a gap of 12 before the inner one at -112.
    /// </summary>
    private const float OuterPedal = -24;
    private const float InnerPedal = -112;

    /// <summary>
    /// The position in this array is what a stored choice refers to, so reordering the sets would
    /// change the meaning of choices already saved.
    /// </summary>
    public static SceneObject[] Build() => [Buttons(), Tilt(), Gears()];

    /// <summary>Two steering buttons and two pedals.</summary>
    private static SceneObject Buttons() => Set("Buttons", Steering(),
        Pedal("Gas", Icons.Up, OuterPedal).WithKeyCap("W").With(new AxisButton { axisValue = 1 }),
        Pedal("Brake", Icons.Down, InnerPedal).WithKeyCap("S").With(new AxisButton { axisValue = -1 }));

    /// <summary>Steering by tilt, one pedal, and a lever for drive and reverse.</summary>
    private static SceneObject Tilt()
    {
        var (drive, reverse) = (GearSign(forward: true), GearSign(forward: false));
        // The AxisButton made here is put on the Gas pedal below, so the lever and the pedal share
        // one instance, and what the lever sets on it applies to the pedal.
        var lever = new DirCtrl
        {
            button = new AxisButton(),
            dButton = drive.Require<Image>(),
            rButton = reverse.Require<Image>(),
        };
        var sign = Plate("Tilt sign").Place(Anchor.BottomLeft, 24, Floor, 120, 68).Holding(Ui.Icon(Icons.Tilt, 44));
        return Set("Tilt", sign.WithKeyCap("A / D").With(new Standard.AccelerometerAxis()),
            Pedal("Gas", Icons.Pedal, OuterPedal).WithKeyCap("W").With(lever.button),
            GearSlot().Clickable(lever.OnDown).With(lever).Holding(drive, reverse));
    }

    /// <summary>Two steering buttons, one pedal, and a gear switch.</summary>
    private static SceneObject Gears()
    {
        // Starts switched on, which is the drive sign; the throttle reads this same toggle.
        var gears =
            new Toggle { IsOn = true, OnLook = GearSign(true), OffLook = GearSign(false), ClickSound = "GearShift" };
        var throttle = new ThrottleCtrl1 { gears = gears };
        var pedal = Pedal("Gas", Icons.Pedal, OuterPedal).WithKeyCap("W").With(throttle);
        // Both events have to be bound, since the throttle learns from the second that the pedal
        // has been let go.
        pedal.Require<Button>().Pressed.Bind(throttle.OnThrottleDown);
        pedal.Require<Button>().Released.Bind(throttle.OnThrottleUp);

        var slot = GearSlot().With(gears).Holding(gears.OnLook, gears.OffLook);
        // Lets the plate catch the pointer, so that a tap on the slot reaches it rather than what
        // lies behind.
        slot.Require<Image>().BlocksPointer = true;
        return Set("Gears", Steering(), pedal, slot);
    }

    /// <summary>
    /// The pads are 64 wide and the pedals 76, so moving each pad 6 further in centres it above its
    /// pedal. At 162 they clear the pedals, whose tops are at 28 + 112 = 140.
    /// </summary>
    private static SceneObject Set(string name, params SceneObject[] controls) => Ui.Group(name).Fill().Holding(
    [
        .. controls,
        Pad("Boost", Icons.Boost, 64).Place(Anchor.BottomRight, OuterPedal - 6, 162).WithKeyCap("Shift")
            .With(new AxisButton { axisName = Axes.Boost }),
        Pad("Handbrake", Icons.Handbrake, 64).Place(Anchor.BottomRight, InnerPedal - 6, 162).WithKeyCap("Space")
            .With(new AxisButton { axisName = Axes.Handbrake }),
    ]).Inactive();

    private static SceneObject Steering()
    {
        var left = Pad("Left", Icons.Left, 88).Place(Anchor.BottomLeft, 24, Floor).WithKeyCap("A");
        var right = Pad("Right", Icons.Right, 88).Place(Anchor.BottomLeft, 124, Floor).WithKeyCap("D");
        // Right adds to the steering axis and left subtracts from it; swapping the two would
        // reverse the steering.
        return Ui.Group("Steering").Fill().Holding(left, right).With(new Standard.MobileButtonDirHandle
        {
            addButton = right.Require<Button>(),
            subButton = left.Require<Button>(),
        });
    }

    private static SceneObject Pad(string name, Sprite icon, float size) =>
        Held(Ui.Picture(name, Art("pad"))).Sized(size, size).Holding(Ui.Icon(icon, size / 2));

    private static SceneObject Pedal(string name, Sprite icon, float x) =>
        Held(Ui.Picture(name, Art("pedal"))).Place(Anchor.BottomRight, x, Floor, 76, 112)
            .Holding(Ui.Icon(icon, 38).Place(Anchor.Top, 0, -16));

    private static SceneObject GearSlot() =>
        Plate("Gear").Place(Anchor.BottomRight, InnerPedal - 6, Floor, 64, 112).WithKeyCap("S");

    /// <summary>
    /// The signs sit at different heights, drive 26 above the centre and reverse 18 below, so a
    /// change of gear looks like a lever moving.
    /// </summary>
    private static SceneObject GearSign(bool forward) =>
        Ui.Box(forward ? "Drive" : "Reverse", forward ? Palette.Green : Palette.Red)
            .Place(Anchor.Centre, 0, forward ? 26 : -18, 52, 48)
            .Holding(Ui.Icon(forward ? Icons.Up : Icons.Down, 30));

    /// <summary>Makes it a button that is held rather than clicked, and so is silent.</summary>
    private static SceneObject Held(SceneObject picture)
    {
        // The picture must already carry an Image, which has to block the pointer for the button
        // to be pressed.
        picture.Require<Image>().BlocksPointer = true;
        return picture.With(new Button { Swell = 0.07f });
    }
}

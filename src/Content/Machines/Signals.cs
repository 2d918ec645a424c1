/*
 * Fits a mechanism with a signal post and a repeating cycle of four steps, and returns the machine
 * that holds them. The cycle has no separate wait: a pause is the time the dial's needle takes to
 * sweep from one limit to the other. Fit builds the needle, lamps and hum first, because the
 * machine, the post and the sound setting all refer to the same objects. The caller's joint is
 * moved only through its percentage, so any hinge that runs from 0 to 100 will do.
 */
using JointItems;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.World;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Content.Machines;

/// <summary>
/// Makes a machine of a mechanism: a traffic light, whose dial is the clock of the pauses, and a cycle.
/// </summary>
internal static class Signals
{
    /// <summary>
    /// The middle of the head and the height of the go lamp. One LampSpacing below it is the dial,
    /// at 3.8, and one above is the stop lamp, at 6.2.
    /// </summary>
    private const float HeadHeight = 5;
    private const float LampRadius = 0.52f;
    private const float LampSpacing = 1.2f;
    private const float DialSweep = 150;

    /// <summary>The cycle is: to 100 percent, pause, back to 0, pause. The first pause is always clear.</summary>
    public static Machine Fit(
        SceneObject root, JointItem drive, Vector3 place, Timing timing, bool isClearAtRest = false)
    {
        var needle = Models.Show("Needle", Models.Bake(kit => kit.Paint(Paints.Red).Box(0.13f, 0.5f, 0.06f).Standing()))
            .At(new Vector3(0, HeadHeight - LampSpacing, -0.38f));
        // The needle starts at -150 and crosses 300 degrees in each pause, so a pause of 6 seconds
        // turns it at 50 degrees a second.
        var dial = Linkage.Hinge(needle, Vectors.Forward, -DialSweep, DialSweep);
        var hum = new SoundSource
        {
            Clip = Sounds.Clip("MachineLoop"),
            Loop = true,
            SpatialBlend = 1,
            Volume = 0.6f,
            PlayOnEnable = true,
        };
        // The clearSteps are indexes into the sequence: 1 is the pause at 100 percent and 3 the
        // pause at 0. Keep them in step with its order.
        var machine = new Machine
        {
            cycle = root.Add(new JointItemSequenceAction
            {
                sequenceAction =
                [
                    drive.To(JointItem.FullPercent, timing.Travel),
                    dial.To(JointItem.FullPercent, timing.Clear),
                    drive.To(0, timing.Travel),
                    dial.To(0, isClearAtRest ? timing.Clear : timing.Blocked),
                ],
            }),
            clearSteps = isClearAtRest ? [1, 3] : [1],
            delay = timing.Delay,
            stopLamp = Lamp(Colour.Hex(0xFF3B2E), HeadHeight + LampSpacing),
            goLamp = Lamp(Colour.Hex(0x3DFF7A), HeadHeight).Inactive(),
        };
        // The hum sits on the stop lamp's object, so its PlayOnEnable goes with that lamp.
        machine.stopLamp.With(hum);
        root.Holding(Post().At(place).Holding(needle, machine.stopLamp, machine.goLamp));
        return root.With(new SoundSetting_AudioSource { items = [hum] }).Add(machine);
    }

    private static SceneObject Post()
    {
        var kit = new MeshBuilder();
        kit.Footing(0.8f, 0.8f);
        kit.Paint(Paints.Steel).Cylinder(0.16f, HeadHeight, 6).Standing();
        kit.Paint(Paints.Yellow).Box(1.7f, 4.2f, 0.16f, 0.06f).At(0, HeadHeight, 0.22f);
        kit.Paint(Paints.Charcoal).Box(1.35f, 3.85f, 0.55f, 0.12f).At(0, HeadHeight, 0);
        foreach (var (row, colour) in new[] { Paints.White, Colour.Hex(0x1B4A2C), Colour.Hex(0x55201E) }.Index())
        {
            // Rows 0, 1 and 2 give 3.8, 5 and 6.2: the dial's face, then the discs behind the go
            // and stop lamps.
            var height = HeadHeight + (row - 1) * LampSpacing;
            kit.Paint(colour).Cylinder(LampRadius, 0.1f, 12).AlongZ().At(0, height, -0.28f);
        }

        return kit.ToObject("Signal");
    }

    private static SceneObject Lamp(Colour colour, float height)
    {
        var lens = Models.Bake(kit => kit.Paint(colour).Sphere(LampRadius, 10, 4).Scaled(1, 1, 0.45f));
        return Models.Show("Lamp", lens, Finishes.Glowing).At(new Vector3(0, height, -0.34f));
    }
}

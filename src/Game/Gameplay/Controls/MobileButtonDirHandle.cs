/*
 * Button events only set flags; each frame turns the flags into an aim of 1, -1 or 0 and moves the
 * axis towards it at a steady rate. The base class supplies the axis when enabled, and the
 * Standard subclass swaps in one from the other registry.
 */
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Two buttons that ease an axis towards 1 and -1. With both held, the one pressed last wins.</summary>
public class MobileButtonDirHandle : AxisControl
{
    public Button addButton = null!;
    public Button subButton = null!;

    /// <summary>Units a second.</summary>
    public float responseSpeed = 3;

    public float nowValue;
    public float axisValue = 1;
    public float returnToCentreSpeed = 3;

    private bool isAdd;
    private bool isSub;
    /// <summary>
    /// Counts only while both are held: add, then sub, aims at -1, and letting go of sub returns to
    /// 1.
    /// </summary>
    private float lastDir;

    public void OnAddDown() => (isAdd, lastDir) = (true, 1);

    public void OnAddUp() => isAdd = false;

    public void OnSubDown() => (isSub, lastDir) = (true, -1);

    public void OnSubUp() => isSub = false;

    protected override void OnCreated()
    {
        addButton.Pressed.AddListener(OnAddDown);
        addButton.Released.AddListener(OnAddUp);
        subButton.Pressed.AddListener(OnSubDown);
        subButton.Released.AddListener(OnSubUp);
    }

    protected override void OnFrame()
    {
        var aim = (isAdd, isSub) switch
        {
            (true, true) => lastDir,
            (true, false) => 1,
            (false, true) => -1,
            _ => 0,
        };
        // At 3 units a second, centre to full takes a third of a second, and full to opposite two
        // thirds.
        Axis!.Value = nowValue = Scalar.MoveTowards(nowValue, aim, responseSpeed * Clock.Delta);
    }
}

using JointItems;

namespace Kerbjumper.Game.Gameplay;

/// <summary>
/// Something across the road that runs its sequence over and over, with a signal that says when to go.
/// </summary>
public sealed class Machine : Script
{
    public JointItemSequenceAction cycle = null!;

    /// <summary>The steps during which the machine stands clear of the road.</summary>
    public List<int> clearSteps = [];

    /// <summary>Seconds before the first cycle, to put neighbours out of step.</summary>
    public float delay;

    public SceneObject goLamp = null!;
    public SceneObject stopLamp = null!;

    public bool IsClear => clearSteps.Contains(cycle.currentActionList.Count);

    /// <summary>Seconds for which the way has been clear.</summary>
    public float ClearFor { get; private set; }

    protected override void OnStarted() => CallLater(nameof(RunCycle), delay);

    protected override void OnFrame()
    {
        ClearFor = IsClear ? ClearFor + Clock.Delta : 0;
        goLamp.SetActive(IsClear);
        stopLamp.SetActive(!IsClear);
    }

    private void RunCycle() => cycle.BeginSequenceAction(RunCycle);
}

namespace Kerbjumper.Game.Capture;

/// <summary>
/// A trial of routines: it counts frames and creeps sideways at a metre a second until it is told to stop.
/// </summary>
#pragma warning disable CS8981 // A name in lower case only.
public sealed class xttest : Script
#pragma warning restore CS8981
{
    public int index;
    public bool over;

    protected override void OnStarted() => StartRoutine(Creep());

    private IEnumerator<Wait> Creep()
    {
        while (!over)
        {
            index++;
            Transform.Position += Transform.Right * Clock.Delta;
            yield return Wait.Frame;
        }
    }
}

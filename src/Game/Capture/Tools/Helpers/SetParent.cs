namespace Kerbjumper.Game.Capture;

/// <summary>Moves its object to the top of the scene when it starts, leaving it where it is in the world.</summary>
public sealed class SetParent : Script
{
    public void Init() => Transform.SetParent(null);

    protected override void OnStarted() => Init();
}

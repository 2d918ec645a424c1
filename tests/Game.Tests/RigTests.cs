using Kerbjumper.Dev.Rig;

namespace Kerbjumper.Game.Tests;

/// <summary>A class of tests each of which runs the game in a rig of its own, thrown away after it.</summary>
public abstract class RigTests : IDisposable
{
    protected readonly GameRig game = new();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}

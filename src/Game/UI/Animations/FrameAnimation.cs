using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.UI;

/// <summary>Loops a rectangle's placement, and stops every other tween of that rectangle to do so.</summary>
public abstract class FrameAnimation : LoopingAnimation<Vector3>
{
    public Frame item = null!;

    protected override object? Target => item;
}

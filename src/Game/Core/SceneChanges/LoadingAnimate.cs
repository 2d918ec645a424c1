using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Core;

/// <summary>Names the loading scene's controller and its car; it does nothing itself.</summary>
public sealed class LoadingAnimate : Script
{
    public Loading? loading;
    public Frame? car;
}

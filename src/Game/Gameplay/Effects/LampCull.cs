using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Lights a lamp only while some camera sees it.</summary>
public sealed class LampCull : Script, IVisibilityListener
{
    public Projector light = null!;

    public void OnVisibilityChanged(bool isVisible) => light.Enabled = isVisible;

    protected override void OnStarted() => light.Enabled = false;
}

using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Keeps the wheel models of the <see cref="Merrow"/> beside it in step with the car's record.</summary>
public sealed class WheelFitter : Script
{
    /// <summary>Also answers the notification of this name.</summary>
    public void FreashMerrowSurface()
    {
        var car = Object.Require<Merrow>();
        if (car.Record?.nowwheel is not { } wheels)
            return;

        foreach (var changer in car.wheelChangers)
        {
            changer.UpdateWheel(wheels);
            if (car.wheel != null && changer.currentWheel?.Get<MeshVisual>() is { } visual)
                visual.Material = car.wheel;
        }
    }

    protected override void OnStarted()
    {
        FreashMerrowSurface();
        Notifications.AddObserver(this, nameof(FreashMerrowSurface));
    }
}

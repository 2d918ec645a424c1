using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Gameplay;

/// <summary>The bar that fills while a car holds still in an exact bay.</summary>
public sealed class ParkInfo : Component
{
    public Image bar = null!;

    public void SetBar(float t) => bar.FillAmount = t;
}

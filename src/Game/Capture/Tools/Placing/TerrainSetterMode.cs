namespace Kerbjumper.Game.Capture;

/// <summary>Which way a write may change a terrain's height.</summary>
public enum TerrainSetterMode
{
    TargetHeight,
    OnlyIncreaseHeight,
    OnlyDecreaseHeigh,
}

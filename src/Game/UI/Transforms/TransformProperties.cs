namespace Kerbjumper.Game.UI;

/// <summary>What a <see cref="TransformAdjust"/> changes.</summary>
public enum TransformProperties
{
    Position = 0,
    Rotaition = 1,
    Scale = 2,
}

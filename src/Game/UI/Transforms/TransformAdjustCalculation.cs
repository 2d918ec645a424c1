namespace Kerbjumper.Game.UI;

/// <summary>How a <see cref="TransformAdjust"/> combines its value with the current one.</summary>
public enum TransformAdjustCalculation
{
    Addition = 0,
    multiply = 1,
    SetValue = 2,
}

using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A gear lever that decides whether a pedal drives forwards or backwards.</summary>
public sealed class DirCtrl : Script
{
    private static readonly Colour Dimmed = new(0.5f, 0.5f, 0.5f);

    public AxisButton button = null!;

    /// <summary>The signs for drive and for reverse.</summary>
    public Image dButton = null!;
    public Image rButton = null!;

    public void OnDown()
    {
        if (MathF.Abs(button.axisValue) != 1)
            return;

        button.axisValue = -button.axisValue;
        dButton.Object.SetActive(button.axisValue == 1);
        rButton.Object.SetActive(button.axisValue == -1);
    }

    public void OnUp()
    {
        dButton.Colour = Colour.White;
        rButton.Colour = Dimmed;
        button.axisValue = 1;
    }

    protected override void OnStarted()
    {
        button.axisValue = -1;
        OnDown();
    }
}

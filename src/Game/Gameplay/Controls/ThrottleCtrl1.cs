using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A pedal that drives forwards while its gear toggle is on, and backwards while it is off.</summary>
public sealed class ThrottleCtrl1 : Script
{
    public Toggle gears = null!;

    /// <summary>The axis that it writes.</summary>
    public new string Name = Axes.Vertical;

    public void OnThrottleDown() => VirtualInput.Standard.SetAxis(Name, gears.IsOn ? 1 : -1);

    public void OnThrottleUp() => VirtualInput.Standard.SetAxis(Name, 0);
}

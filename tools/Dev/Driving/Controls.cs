using Kerbjumper.Platform.Input;

namespace Kerbjumper.Dev.Driving;

/// <summary>What a player can do to a car. It is all that the autopilot has, too.</summary>
internal readonly record struct Controls(float Steer = 0, float Pedal = 0, bool Handbrake = false, bool Boost = false)
{
    public void Apply()
    {
        var input = VirtualInput.Standard;
        input.SetAxis(Axes.Horizontal, Math.Clamp(Steer, -1, 1));
        input.SetAxis(Axes.Vertical, Math.Clamp(Pedal, -1, 1));
        input.SetButton(Axes.Handbrake, Handbrake);
        input.SetButton(Axes.Boost, Boost);
    }
}

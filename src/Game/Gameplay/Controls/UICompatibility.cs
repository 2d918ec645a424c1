using Kerbjumper.Platform.Input;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Lets a toggle choose whether gestures give way to the interface.</summary>
public sealed class UICompatibility : Component
{
    public void SetCompatibility(bool value) => Gestures.YieldToInterface = value;
}

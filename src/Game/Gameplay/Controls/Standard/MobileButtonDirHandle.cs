using Kerbjumper.Platform.Input;

namespace Kerbjumper.Game.Gameplay.Standard;

/// <summary>The two-button control for the standard registry, which vehicles read.</summary>
public sealed class MobileButtonDirHandle : Gameplay.MobileButtonDirHandle
{
    protected override void OnEnabled() => Axis = VirtualInput.Standard.FindOrRegister(axisName);

    protected override void OnDisabled() => VirtualInput.Standard.Unregister(Axis!);
}

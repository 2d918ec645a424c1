using Kerbjumper.Platform.Input;

namespace Kerbjumper.Platform.Interface;

/// <summary>Holds an axis of the standard registry at a value while the button on its object is pressed.</summary>
public sealed class AxisButton : Component
{
    public string axisName = Axes.Vertical;
    public float axisValue = 1;

    protected override void OnCreated()
    {
        var button = Object.Require<Button>();
        button.Pressed.AddListener(() => VirtualInput.Standard.SetAxis(axisName, axisValue));
        button.Released.AddListener(() => VirtualInput.Standard.SetAxis(axisName, 0));
    }
}

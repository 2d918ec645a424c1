namespace Kerbjumper.Platform.Input;

/// <summary>A registry of named axes, between the controls that write them and the things that they steer.</summary>
public sealed class VirtualInput
{
    /// <summary>A button is an axis that counts as held from this value on.</summary>
    private const float HeldFrom = 0.5f;

    private readonly Dictionary<string, VirtualAxis> axes = [];
    private readonly bool hearsDevices;

    private VirtualInput(bool hearsDevices) => this.hearsDevices = hearsDevices;

    /// <summary>What vehicles read. Keys and pad stand beside its axes: the stronger value wins.</summary>
    public static VirtualInput Standard => Engine.Service<Registries>().Standard;

    /// <summary>The axes of the on-screen camera controls.</summary>
    public static VirtualInput OnScreen => Engine.Service<Registries>().OnScreen;

    public VirtualAxis? Find(string name) => axes.GetValueOrDefault(name);

    /// <summary>The axis of that name, which is registered if there is none yet.</summary>
    public VirtualAxis FindOrRegister(string name) => Find(name) ?? Register(new VirtualAxis(name));

    /// <summary>Takes the place of any axis of the same name.</summary>
    public VirtualAxis Register(VirtualAxis axis) => axes[axis.Name] = axis;

    /// <summary>Removes this very axis, but not another that has since taken its name.</summary>
    public void Unregister(VirtualAxis axis)
    {
        if (Find(axis.Name) == axis)
            axes.Remove(axis.Name);
    }

    public float GetAxis(string name) => Axes.Stronger(Find(name)?.Value ?? 0, hearsDevices ? Axes.Read(name) : 0);

    public void SetAxis(string name, float value) => FindOrRegister(name).Value = value;

    public bool GetButton(string name) => GetAxis(name) >= HeldFrom;

    public void SetButton(string name, bool isHeld) => SetAxis(name, isHeld ? 1 : 0);

    private sealed class Registries : EngineService
    {
        public VirtualInput Standard { get; } = new(hearsDevices: true);

        public VirtualInput OnScreen { get; } = new(hearsDevices: false);
    }
}

namespace Kerbjumper.Platform.Interface;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control, ITapHandler
{
    [Authored]
    private bool isOn;

    /// <summary>Setting it to something new raises <see cref="Changed"/>, once the toggle is in a scene.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value);
    }

    public Signal<bool> Changed { get; } = new();

    /// <summary>Active only while it is on.</summary>
    public SceneObject? OnLook { get; set; }

    /// <summary>Active only while it is off.</summary>
    public SceneObject? OffLook { get; set; }

    public ToggleGroup? Group { get; set; }

    public void OnTap(PointerEvent pointer)
    {
        if (!AcceptsInput)
            return;
        Acknowledge();
        if (!IsOn || Group is not { AllowsNone: false })
            IsOn = !IsOn;
    }

    protected override void OnEnabled()
    {
        Group?.Join(this);
        ShowState();
    }

    private void Set(bool on)
    {
        if (isOn == on)
            return;

        isOn = on;
        ShowState();
        if (on)
            Group?.SwitchOffAllBut(this);
        if (IsAwake)
            Changed.Raise(on);
    }

    private void ShowState()
    {
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }
}

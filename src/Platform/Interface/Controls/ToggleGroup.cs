namespace Kerbjumper.Platform.Interface;

/// <summary>Keeps at most one of the toggles that name it switched on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> members = [];

    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; set; }

    internal void Join(Toggle toggle)
    {
        members.RemoveAll(member => member == toggle || !member.IsLive());
        members.Add(toggle);
        if (toggle.IsOn)
            SwitchOffAllBut(toggle);
    }

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var member in members.FindAll(member => member != chosen && member.IsLive()))
            member.IsOn = false;
    }
}

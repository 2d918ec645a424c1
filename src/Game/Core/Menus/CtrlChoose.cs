using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Core;

/// <summary>Lets the player pick one of the three control schemes, and marks the choice.</summary>
public sealed class CtrlChoose : Script
{
    /// <summary>The preference that holds the scheme's number, from 0.</summary>
    public const string SchemeKey = "CtrlType";

    /// <summary>A marker for each scheme.</summary>
    public SceneObject[] yess = [];
    public int nowChoose;

    public void Choose1() => Choose(0);

    public void Choose2() => Choose(1);

    public void Choose3() => Choose(2);

    public void Freash()
    {
        foreach (var marker in yess)
            marker.SetActive(false);
        yess.ElementAtOrDefault(nowChoose)?.SetActive(true);
    }

    protected override void OnStarted()
    {
        nowChoose = Preferences.GetInt(SchemeKey);
        Freash();
    }

    private void Choose(int scheme)
    {
        nowChoose = scheme;
        Preferences.SetInt(SchemeKey, scheme);
        Freash();
    }
}

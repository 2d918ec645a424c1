using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Core;

/// <summary>Keeps a playlist going in its scene, and points a player back from the very first level onwards.</summary>
public sealed class BGMStayCtrl : Script
{
    private const float StartDelay = 0.1f;

    public string MusicName = "Cover";

    public void PlayBGM() => SoundSetting.StartPlaylist(MusicName);

    protected override void OnStarted()
    {
        CallLater(nameof(PlayBGM), StartDelay);
        if (Preferences.GetInt(Cover.FirstPlayKey) != 1)
            return;
        UITween.ShowTween("ToNext");
        Preferences.SetInt(Cover.FirstPlayKey, 2);
    }
}

using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Core;

/// <summary>Keeps a playlist going in its scene, and points a player back from the very first level onwards.</summary>
public sealed class BGMStayCtrl : Script
{
    /// <summary>The tween of the hint that a player sees after the first level.</summary>
    public const string NextLevelHint = "ToNext";

    private const float StartDelay = 0.1f;

    public string MusicName = "Cover";

    public void PlayBGM() => SoundSetting.StartPlaylist(MusicName);

    protected override void OnStarted()
    {
        CallLater(nameof(PlayBGM), StartDelay);

        // The way back from the first level may pass through screens without the hint; those leave it for later.
        var hasHint = Stage.FindAll<UITween>().Any(tween => tween.tweenName == NextLevelHint);
        if (Preferences.GetInt(Cover.FirstPlayKey) != Cover.FirstPlayMade || !hasHint)
            return;
        UITween.ShowTween(NextLevelHint);
        Preferences.SetInt(Cover.FirstPlayKey, Cover.FirstPlayHinted);
    }
}

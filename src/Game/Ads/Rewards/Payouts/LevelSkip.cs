using Kerbjumper.Game.Core;

namespace Kerbjumper.Game.Ads;

/// <summary>What a video that skips a level pays.</summary>
internal static class LevelSkip
{
    /// <summary>Unlocks the next level and loads it; after the last level, goes to the title.</summary>
    public static void GoOn()
    {
        if (Main.Sington().GetNowLevelData(Main.Player.nowlevel + 1) is not { } next)
        {
            Loading.LoadScene("Cover", "Loading");
            return;
        }

        next.isunlcok = true;
        Main.Player.nowlevel++;
        TimeManager.scale = 1f;
        Loading.LoadScene(SceneLoading.GetCurrentSceneName(), "Loading");
    }
}

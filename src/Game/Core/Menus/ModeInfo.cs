/*
 * Keeps free mode's state in preferences, so it outlasts both scenes and runs, and works out from
 * the level records whether the player has earned it. Callers reach one lazily made object through
 * GetSington, then pass its key fields to Preferences themselves or use the methods here. A change
 * to a key's text would orphan the values already saved under the old one.
 */
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Core;

/// <summary>The flags of free mode and the player's sum of stars. Its text fields are preference keys.</summary>
public sealed class ModeInfo : Script
{
    private const string FirstRunKey = "FristTime_Set";
    /// <summary>
    /// NowStarNumber tries level0 to level64 and counts a missing record as 0, so stars of a level
    /// numbered 65 or more would not count.
    /// </summary>
    private const int HighestLevelNumber = 64;

    public static ModeInfo? sington;

    public string IsFreeMode = "IsFreeMode";
    public string FreeModeIsUnLock = "FreeModeIsUnLock";
    public string HaveEnteredFreeMode = "HaveEnteredFreeMode";
    public string carPosition_X = "carPosition_X";
    public string carPosition_Y = "carPosition_Y";
    public string carPosition_Z = "carPosition_Z";
    public string carAngle_X = "carAngle_X";
    public string carAngle_Y = "carAngle_Y";
    public string carAngle_Z = "carAngle_Z";

    public static ModeInfo GetSington()
    {
        if (!sington.IsLive())
        {
            var holder = SceneObject.Spawn("ModeInfoSington");
            holder.KeepAcrossScenes();
            sington = holder.Add<ModeInfo>();
        }

        return sington;
    }

    /// <summary>Clears the free-mode flags, on the first run only.</summary>
    public void GameStartSet()
    {
        // Cover and OnStarted both call this; the stored flag makes every call after the first
        // harmless, so an unlock is not wiped.
        if (Preferences.GetInt(FirstRunKey) != 0)
            return;

        Preferences.SetInt(IsFreeMode, 0);
        Preferences.SetInt(FreeModeIsUnLock, 0);
        Preferences.SetInt(HaveEnteredFreeMode, 0);
        Preferences.SetInt(FirstRunKey, 1);
    }

    public bool IsInFreeMode() => Preferences.GetInt(IsFreeMode) == 1;

    /// <summary>Opens free mode if the player has the stars for it, and says whether it is open.</summary>
    public bool UnlockFreeMode()
    {
        var starsNeeded = Main.Player.unlockStarsNumber;
        // The unlock is stored and outlasts the star count. With 0 needed, stars never open the
        // mode, but a flag set elsewhere, as by Cover.UnlockChellengeMode, still does.
        if (starsNeeded > 0 && NowStarNumber() >= starsNeeded)
            Preferences.SetInt(FreeModeIsUnLock, 1);
        return Preferences.GetInt(FreeModeIsUnLock) == 1;
    }

    public int NowStarNumber() =>
        Enumerable.Range(0, HighestLevelNumber + 1).Sum(level => Main.Sington().GetNowLevelData(level)?.nowStars ?? 0);

    public void StoreCarPosition(float px, float py, float pz, float ax, float ay, float az)
    {
        Preferences.SetFloat(carPosition_X, px);
        Preferences.SetFloat(carPosition_Y, py);
        Preferences.SetFloat(carPosition_Z, pz);
        Preferences.SetFloat(carAngle_X, ax);
        Preferences.SetFloat(carAngle_Y, ay);
        Preferences.SetFloat(carAngle_Z, az);
    }

    public Vector3 oldCarPosition() => Stored(carPosition_X, carPosition_Y, carPosition_Z);

    public Vector3 oldCarAngle() => Stored(carAngle_X, carAngle_Y, carAngle_Z);

    protected override void OnStarted() => GameStartSet();

    private static Vector3 Stored(string x, string y, string z) =>
        new(Preferences.GetFloat(x), Preferences.GetFloat(y), Preferences.GetFloat(z));
}

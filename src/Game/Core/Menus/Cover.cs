using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Core;

/// <summary>The title screen: the way to the garage, free driving, the settings and the help.</summary>
public sealed class Cover : SDKComponent
{
    public const string EntranceTween = "Cover";
    public const string FreeModeTween = "FreeModePanel";

    /// <summary>0 before the first Play, then <see cref="FirstPlayMade"/> and <see cref="FirstPlayHinted"/>.</summary>
    public const string FirstPlayKey = "FristTime";

    /// <summary>The first Play has gone straight into a level.</summary>
    public const int FirstPlayMade = 1;

    /// <summary>The hint that follows the first Play has been shown.</summary>
    public const int FirstPlayHinted = 2;

    public Toggle? music;
    public Toggle? sound;
    public bool isSettingOpen;

    /// <summary>The stars that free driving needs, and those earned.</summary>
    public Label destStar2 = null!;
    public Label nowStar2 = null!;

    /// <summary>The free-driving button's looks when open and when locked, and the star count on the latter.</summary>
    public SceneObject nomalFreemodeImage = null!;
    public SceneObject noNormalFreemodeImage = null!;
    public Label noNormalText = null!;

    private static ModeInfo Mode => ModeInfo.GetSington();

    private static int StarsNeeded => Main.Player.unlockStarsNumber;

    public void setFreeModeBtn()
    {
        var stars = Mode.NowStarNumber();
        noNormalText.Text = $"{stars}/{StarsNeeded}";
        var isOpen = (StarsNeeded > 0 && stars >= StarsNeeded) || Preferences.GetInt(Mode.FreeModeIsUnLock) == 1;
        nomalFreemodeImage.SetActive(isOpen);
        noNormalFreemodeImage.SetActive(!isOpen);
    }

    public void FreshStarNumber()
    {
        destStar2.Text = $"/{StarsNeeded}";
        nowStar2.Text = $"{Mode.NowStarNumber()}";
    }

    public void OnSound(bool ison) => Volumes.Sound = ison ? 1 : 0;

    public void OnMusic(bool ison) => Volumes.Music = ison ? 1 : 0;

    public void OnSetting() => ChangeScene.StartChange(SRScenes.Pokedex.name, ChangeScene.UsualSpeed);

    public void OnCloseSetting() => UITween.HideTween("Setting");

    public void OnHelp() => ChangeScene.StartChange(SRScenes.Help.name, ChangeScene.UsualSpeed);

    /// <summary>The very first time, this skips the garage.</summary>
    public void OnPlayer()
    {
        if (Preferences.GetInt(FirstPlayKey) == 0)
        {
            Preferences.SetInt(FirstPlayKey, FirstPlayMade);
            DirectDrive.Start();
            return;
        }

        Preferences.SetInt(Mode.IsFreeMode, 0);
        Loading.LoadScene(SRScenes.Garage.name, SRScenes.Loading.name);
    }

    public void OnFreeMode()
    {
        if (!Mode.UnlockFreeMode())
        {
            UITween.ShowTween(FreeModeTween);
            return;
        }

        Loading.LoadScene(SRScenes.Garage.name, SRScenes.Loading.name);
        Preferences.SetInt(Mode.IsFreeMode, 1);
        Preferences.SetInt(Mode.HaveEnteredFreeMode, 1);
    }

    public void HideFreePanel() => UITween.HideTween(FreeModeTween);

    public void UnlockChellengeMode()
    {
        Preferences.SetInt(Mode.FreeModeIsUnLock, 1);
        HideFreePanel();
        setFreeModeBtn();
    }

    public void SHowNOAD() => InfoWindowsCtrl.AddInfo(Object, InfoWindowsCtrl.notAdCheckinternet, isTip: true);

    protected override void OnCreated() => Mode.GameStartSet();

    protected override void OnStarted()
    {
        UITween.ShowTween(EntranceTween);
        if (Volumes.SoundMuted)
            sound?.IsOn = false;
        if (Volumes.MusicMuted)
            music?.IsOn = false;

        Main.Sington();
        setFreeModeBtn();
        FreshStarNumber();
    }
}

using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Storage;
using Kerbjumper.Platform.Vehicles;
using MobileScreenshot;
using Plexar;

namespace Kerbjumper.Game.Gameplay;

/// <summary>The rule of a level: it builds the level, keeps the clock and the score, ends it and pays.</summary>
public sealed partial class CarParkGameRule : Script
{
    private const float FreeModeSeconds = 180;

    /// <summary>Up to this level the intro and the podium cannot be skipped.</summary>
    private const int LastUnskippableLevel = 3;

    public static CarParkGameRule? single;

    public SmoothFollow followCamera = null!;
    public CarPhysicsController? userCar;
    public string[] cameraList = [];
    public CarParkUICtrl uiCtrl = null!;
    public int nowCameraIndex;

    /// <summary>Seconds left; in an editor level, seconds spent.</summary>
    public float time = 100;

    public int level = 1;

    /// <summary>The level is part of the scene already, and its clock counts up.</summary>
    public bool EditorLevel;

    public int nowScore;

    /// <summary>Star pickups collected.</summary>
    public int nowStars;

    public GameState gameState = GameState.starting;

    /// <summary>The car's multiplier of stunt scores.</summary>
    public float scoreScale = 1;

    public SceneObject? levelroot;
    public bool isFreeMode;
    public TakePictures? takePictures;
    public bool decreaseTime = true;
    public Label totalMoney = null!;

    /// <summary>Coins for each point of score in free mode.</summary>
    public int freeModeScoreMoney = 10;

    public SceneObject freeModePanel = null!;

    /// <summary>Stars counted at the finish.</summary>
    public int startNum;

    public enum GameState
    {
        starting = 0,
        running = 1,

        /// <summary>Never entered: a pause changes only the time scale.</summary>
        pause = 2,
        stop = 3,
    }

    private static UserData Player => Main.Player;

    private static LevelData NowLevelData => Main.Sington().GetNowLevelData(Player.nowlevel)!;

    private static LevelData? NextLevelData => Main.Sington().GetNowLevelData(Player.nowlevel + 1);

    /// <summary>The scores that the three stars ask for.</summary>
    private static float[] Thresholds => [NowLevelData.g1st, NowLevelData.g2st, NowLevelData.g3st];

    private bool HasControl => userCar is { canControl: true };

    public void AddScore(int addscore)
    {
        nowScore += addscore;
        uiCtrl.SetScoreText(nowScore);
    }

    public void AddNewStunt(string sname, int addscore)
    {
        AddScore(addscore);
        uiCtrl.suntShow.AddNewSuntInfo(sname, addscore);
    }

    public void AddStar() => uiCtrl.SetStartText(++nowStars);

    /// <summary>
    /// Only while the player drives. While the game holds the car (the intro, passengers boarding, a sale, the
    /// finish), it stays where the game has put it, so that what waits on the car finds it there.
    /// </summary>
    public void resetCar()
    {
        if (userCar.IsLive() && HasControl)
            userCar.DoReset();
    }

    public void CameraNextChange()
    {
        if (!HasControl || cameraList.Length == 0)
            return;

        nowCameraIndex = (nowCameraIndex + 1) % cameraList.Length;
        Preferences.SetInt("NowCamera", nowCameraIndex);
        followCamera.ChangeCameraByName(cameraList[nowCameraIndex], smooth: true);
    }

    public void ShowPause()
    {
        if (!HasControl || gameState != GameState.running || isLeaving)
            return;

        TimeManager.scale = 0;
        uiCtrl.OpenPause();
        ShowAD(InterstitialAdPosition.GamePause);
    }

    public void HidePause()
    {
        TimeManager.scale = 1;
        uiCtrl.ClosePause();
    }

    public void ShowTip1() => Assets.Spawn("Tip1");

    public void ShowTip2() => Assets.Spawn("Tip2");

    public void PlayMusic()
    {
        nowCameraIndex = 0;
        Music.Start("Openning");
        Sounds.Play("CrowdLoopBig");
    }

    public void ShowAD(InterstitialAdPosition adPosition) =>
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(adPosition, ignoreMoreGameList: false);

    /// <summary>Shows the next target score, and lights a star as each is reached.</summary>
    public IEnumerator<Wait> DetactTime()
    {
        foreach (var (index, threshold) in Thresholds.Index())
        {
            uiCtrl.needScoreText.Text = $"{(int)threshold}";
            while (threshold > nowScore)
                yield return Wait.Frame;
            UITween.ShowTween($"NowStar{index + 1}");
        }
    }

    protected override void OnCreated()
    {
        single = this;
        Log.Error("have something Changed");
        ShowAD(InterstitialAdPosition.GamePlay);
        isFreeMode = ModeInfo.GetSington().IsInFreeMode();
    }

    protected override void OnStarted()
    {
        Notifications.AddObserver(this, nameof(MissionComplete));
        Notifications.AddObserver(this, nameof(OutSide));
        Notifications.AddObserver(this, nameof(ParkComplete));
        Notifications.AddObserver(this, nameof(SellOK));
        CallLater(nameof(PlayMusic), 0.1f);
        BuildLevel();
        PlaceCar();
        StartRoutine(CameraDeal(), nameof(CameraDeal));
        if (!isFreeMode)
            StartRoutine(DetactTime());
    }

    protected override void OnFrame()
    {
        if (gameState != GameState.running)
            return;

        if (EditorLevel)
            time += Clock.Delta;
        else if (time > 0 && decreaseTime)
            time -= Clock.Delta;

        if (time <= 0)
            TimeOut();
    }

    private void BuildLevel()
    {
        if (isFreeMode)
        {
            uiCtrl.needScoreText.Object.Parent?.SetActive(false);
            levelroot = Assets.Spawn("Level/FreeModeLevel");
            time = FreeModeSeconds;
            return;
        }

        level = Player.nowlevel;
        time = EditorLevel ? 1 : NowLevelData.Time;
        if (!EditorLevel)
            levelroot = Assets.Spawn($"Level/Level{level}");
    }

    private void PlaceCar()
    {
        var place = Stage.Find("StartCameraPointCar")!.Transform;
        var template = Assets.Load<SceneObject>($"Bus/{Player.nowcar}")!;
        var car = Template.Instantiate(template, place.Position, place.Rotation);
        userCar = car.Require<CarPhysicsController>();
        car.Require<Merrow>().HideDrive();

        var record = Main.Sington().GetGameDate().Find<CarData>(Player.nowcar)!;
        uiCtrl.playerInfo.LoadData(record);
        scoreScale = record.scoreAd;
    }

    /// <summary>The car has left the play area. It comes back whoever has control, or it would fall for ever.</summary>
    private void OutSide()
    {
        if (userCar.IsLive())
            userCar.DoReset();
    }
}

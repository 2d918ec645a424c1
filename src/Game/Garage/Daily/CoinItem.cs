/*
 * Shows one day of the bonus row and plays its sound and claim animations. Int runs when the
 * object is created and looks up what the claim methods use. DailyBonusControl first calls
 * InvokeRewardEvent, which pays through the base class's events, and then GetNomalReward or
 * GetADsReward, which call back once the animation's time is over.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Garage;

/// <summary>A day of the daily bonus that shows an amount of coins.</summary>
public sealed class CoinItem : OneDayItem
{
    public SceneObject? nomalRewardShow;
    public SceneObject ADRewardShow = null!;
    public SceneObject hasGotRewardShow = null!;
    public SoundClip? sound;
    public Label nomalReward = null!;
    public Label ADReward = null!;
    public Image icon = null!;
    public Image icon2 = null!;
    public Label dayText = null!;

    /// <summary>The mark around today's item.</summary>
    public Image todayText = null!;

    public Image dayImage = null!;

    private SoundSource? getRewardsAudio;
    private GetRewardAnim? nomalRewardAnim;
    private GetRewardAnim? ADsRewardAnim;

    public override void Int()
    {
        nomalRewardAnim = nomalReward.Get<GetRewardAnim>();
        ADsRewardAnim = ADReward.Get<GetRewardAnim>();
        hasGotRewardShow.SetActive(false);
        ADRewardShow.SetActive(false);
        todayText.Enabled = false;
        getRewardsAudio = Object.Add(new SoundSource { Clip = sound, Loop = false, PlayOnEnable = false });
        SoundSetting.AdditionSoundAudio(getRewardsAudio, muteInTimeFreeze: false);
    }

    public override void GetNomalReward(Action? callBack)
    {
        SetTodayChoosed();
        SetGetNomalReward(false);
        PlayThen(nomalRewardAnim, () => base.GetNomalReward(callBack));
    }

    public override void GetADsReward(Action? callBack) => PlayThen(ADsRewardAnim, () => base.GetADsReward(callBack));

    public override void SetWatchAds() => ADRewardShow.SetActive(true);

    public override void SetToHasGet()
    {
        hasGotRewardShow.SetActive(true);
        ADRewardShow.SetActive(false);
    }

    /// <summary>
    /// DayBonusData.FreshData writes the day's name to the same label, so it must run before this
    /// for "Today" to stay.
    /// </summary>
    public override void SetTodayChoosed()
    {
        dayText.Text = "Today";
        todayText.Enabled = true;
    }

    /// <summary>
    /// The bool nomalReward hides the label field of that name inside this method.
    /// </summary>
    public override void InvokeRewardEvent(bool nomalReward, bool watchAdsReward)
    {
        base.InvokeRewardEvent(nomalReward, watchAdsReward);
        PlaySound();
    }

    public void PlaySound() => getRewardsAudio?.Play();

    /// <summary>
    /// The next step runs even without an animation, then with a delay of 0, so the claim's
    /// callback still comes.
    /// </summary>
    private static void PlayThen(GetRewardAnim? animation, Action next)
    {
        animation?.PlayAnim();
        Tweens.DelayedCall(animation?.animTime ?? 0, next);
    }
}

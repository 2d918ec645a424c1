using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Animation;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>One day of the older daily bonus panel.</summary>
public sealed class DayItem : Script
{
    private const float CelebrationDelay = 1;

    public Label day = null!;
    public Image image = null!;
    public Label money = null!;
    public Image hasImage = null!;
    public int coins;
    public bool hideMoney;
    public SoundClip? sound;

    private Animator? showAnimator;
    private SoundSource? getCoinsAudio;
    private Image? today;

    public void SetToHasGet() => ShowTaken("");

    /// <summary>A day still to come looks as it was built.</summary>
    public void SetToNoGet()
    {
    }

    /// <summary>Pays this day as today's, and celebrates it a moment later.</summary>
    public void ShowAnimate()
    {
        // The panel records the day in this frame; coins that waited for the celebration could be lost.
        Main.Player.money += coins;
        today?.Enabled = true;
        day.Text = "TODAY";
        day.Colour = Colour.White;
        CallLater(nameof(PlayGetCoins), CelebrationDelay);
    }

    public void PlayGetCoins()
    {
        ShowTaken($"+{coins}");
        showAnimator?.SetTrigger("GetCoins");
        PlaySound();
    }

    public void PlaySound() => getCoinsAudio?.Play();

    protected override void OnCreated()
    {
        getCoinsAudio = Object.Add(new SoundSource { Clip = sound, Loop = false, PlayOnEnable = false });
        SoundSetting.AdditionSoundAudio(getCoinsAudio, muteInTimeFreeze: false);
        today = Object.Child("ToDay")?.Get<Image>();
        today?.Enabled = false;
        showAnimator = Get<Animator>();
        money.Text = hideMoney ? "" : $"+{coins}";
    }

    private void ShowTaken(string amount)
    {
        money.Text = amount;
        image.Enabled = false;
        hasImage.Enabled = true;
    }
}

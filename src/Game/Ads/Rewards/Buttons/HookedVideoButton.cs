using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Ads;

/// <summary>
/// A button that shows whether a video is ready and leaves everything else to the hooks that its owner fills in.
/// Even starting the video is up to the owner, in <see cref="availableActionButton"/>.
/// </summary>
/// <typeparam name="TButton">The deriving class, as the hooks receive it.</typeparam>
public abstract class HookedVideoButton<TButton> : SDKComponent
    where TButton : HookedVideoButton<TButton>
{
    public bool adStateFlag;

    /// <summary>The state last shown.</summary>
    public bool preAdStateFalg = true;
    public Label? adStateAvailableText;
    public Label? adStateNoAvailableText;
    public Image? adStateImage;
    public Sprite? availableSprite;
    public Sprite? noAvailableSprite;
    public Action? availableAction;
    public Action? noAvailableAction;
    public Action? finishWatchAdAction;
    public Action<TButton>? availableActionButton;
    public Action<TButton>? noAvailableActionButton;
    public Action<TButton>? finishWatchAdActionButton;
    public bool showNoVailableAdDialog = true;

    public void SetAdState()
    {
        adStateNoAvailableText?.Object.SetActive(!adStateFlag);
        adStateAvailableText?.Object.SetActive(adStateFlag);
        adStateImage?.Sprite = adStateFlag ? availableSprite : noAvailableSprite;
        adStateImage?.SetNativeSize();
        preAdStateFalg = adStateFlag;
    }

    public void OnClickWatchVideo()
    {
        if (adStateFlag)
        {
            availableAction?.Invoke();
            availableActionButton?.Invoke((TButton)this);
            return;
        }

        noAvailableAction?.Invoke();
        noAvailableActionButton?.Invoke((TButton)this);
        if (showNoVailableAdDialog)
            OnClickNoAvailableVideo();
    }

    public virtual void OnClickNoAvailableVideo()
    {
    }

    public override void OnRewardAdCompleted()
    {
        finishWatchAdAction?.Invoke();
        finishWatchAdActionButton?.Invoke((TButton)this);
    }

    protected override void OnCreated() => SetAdState();

    protected override void OnFrame()
    {
        adStateFlag = SDKManager.Instance.IsRewardAdReady();
        if (adStateFlag != preAdStateFalg)
            SetAdState();
    }
}

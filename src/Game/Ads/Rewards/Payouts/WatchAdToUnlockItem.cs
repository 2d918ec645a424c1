using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Ads;

/// <summary>
/// The dialog that offers an item for coins or for a video, and answers its caller by a named message.
/// </summary>
public sealed class WatchAdToUnlockItem : SDKComponent
{
    public const string TweenName = nameof(WatchAdToUnlockItem);

    private static WatchAdToUnlockItem? sington;

    public Label? info;
    public Transform? body;
    public SceneObject? messTarget;
    public string buyFunction = "";
    public string watchadFunction = "";
    public Label? itembuyText;

    /// <summary>The video button's image, which shows <see cref="noad"/> or <see cref="havead"/>.</summary>
    public Image? buttonimage;
    public Sprite? noad;
    public Sprite? havead;

    /// <summary>Opens the scene's dialog with a question and a price.</summary>
    public static void AddInfo(
        SceneObject target, string info, string itemtext, string buyFunction, string watchadFunction)
    {
        if (!sington.IsLive())
            sington = Stage.Find<WatchAdToUnlockItem>();
        if (sington == null)
        {
            Log.Fault($"The scene \"{Stage.Active.Name}\" has no {nameof(WatchAdToUnlockItem)}.");
            return;
        }

        UITween.SetTweenTarget(TweenName);
        sington.Transform.LocalScale = Vector3.One;
        sington.Frame.AnchoredPosition = Vector2.Zero;
        sington.info?.Text = info;
        sington.itembuyText?.Text = itemtext;
        sington.messTarget = target;
        sington.buyFunction = buyFunction;
        sington.watchadFunction = watchadFunction;
    }

    /// <summary>Hides the dialog with its animation.</summary>
    public static void CloseInfo()
    {
        if (sington.IsLive())
            sington.Get<UITween>()?.HideAllThisName();
    }

    public void OnBuy() => Answer(buyFunction);

    public void OnWatchAd()
    {
        if (string.IsNullOrEmpty(watchadFunction))
            return;
        if (SDKManager.Instance.IsRewardAdReady())
            SDKManager.Instance.WatchRewardAd(this);
        else
            InfoWindowsCtrl.AddInfo(Object, "No Ad Available PLEASE CHECK YOUR INTERNET CONNECTION.", isTip: true);
    }

    public void Close() => UITween.SetTweenHide(TweenName);

    public override void OnRewardAdCompleted() => Answer(watchadFunction);

    protected override void OnFrame() => buttonimage?.Sprite = SDKManager.Instance.IsRewardAdReady() ? havead : noad;

    private void Answer(string message)
    {
        if (messTarget.IsLive())
            messTarget.Send(message, requireReceiver: true);
        Close();
    }
}

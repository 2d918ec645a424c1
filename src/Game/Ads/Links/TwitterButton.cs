/*
 * Acts through SDKManager's shared instance, and only on release, never on the press.
 */
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Ads;

/// <summary>Opens the publisher's Twitter page.</summary>
public sealed class TwitterButton : ReleaseButton
{
    public override void OnRelease(PointerEvent pointer) => SDKManager.Instance.OpenTwitter();
}

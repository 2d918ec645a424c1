/*
 * Hands the release of the pointer to SDKManager's shared instance; the inherited press does
 * nothing.
 */
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Ads;

/// <summary>Opens the publisher's Facebook page.</summary>
public sealed class FaceBookButton : ReleaseButton
{
    public static void OpenFacebook() => SDKManager.Instance.OpenFacebook();

    public override void OnRelease(PointerEvent pointer) => OpenFacebook();
}

using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Ads;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Advertising;

/// <summary>
/// Greys a video button and strikes its icon through while no video is ready. It can still be clicked.
/// </summary>
public sealed class VideoButtonLook : Script
{
    private static readonly Colour Unready = Colour.Hex(0x66739A);

    private Image face = null!;
    private Image icon = null!;
    private Colour readyColour;
    private bool? shownReady;

    protected override void OnCreated()
    {
        face = Object.Require<Image>();
        icon = Object.Child("Icon")!.Require<Image>();
        readyColour = face.Colour;
    }

    protected override void OnLateFrame()
    {
        var isReady = SDKManager.Instance.IsRewardAdReady();
        if (isReady == shownReady)
            return;
        shownReady = isReady;
        face.Colour = isReady ? readyColour : Unready;
        icon.Sprite = isReady ? Icons.Video : Icons.VideoOff;
    }
}

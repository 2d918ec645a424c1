using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Capture;

/// <summary>The level's photo buttons.</summary>
public sealed class TakePictures : Script
{
    public Button? takePictureButton;
    public Button? picturesViewButton;

    public void DisableTakePictureFunction()
    {
        takePictureButton?.Enabled = false;
        picturesViewButton?.Enabled = false;
    }
}

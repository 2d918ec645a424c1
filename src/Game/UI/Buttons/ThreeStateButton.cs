using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.UI;

/// <summary>The look of a tab or menu button: plain, selected, or asking for attention with a badge.</summary>
public sealed class ThreeStateButton : Script
{
    public Button? _button;
    public Image? redPoint;
    public SceneObject? selectedObj;
    public bool choosed;

    /// <summary>A selected button needs no attention, so its badge is not drawn.</summary>
    public void SetChoosed(bool setChoosed = true)
    {
        selectedObj?.SetActive(setChoosed);
        redPoint?.Enabled = !setChoosed;
        choosed = setChoosed;
    }

    public void SetResPoint(bool setEnable) => redPoint?.Object.SetActive(setEnable);

    public void SetLight(bool isLight = true) => SetResPoint(isLight);

    /// <summary>A hook that scenes may bind; it does nothing.</summary>
    public void VirtualFirstButtonClick()
    {
    }

    /// <summary>For builders: takes its object's button and the children "RedPoint" and "SelectedImage".</summary>
    public void Reset()
    {
        _button = Get<Button>();
        redPoint = Object.Child("RedPoint")?.Get<Image>();
        selectedObj = Object.Child("SelectedImage");
    }
}

using Kerbjumper.Content.Kit;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;
using MobileScreenshot;

namespace Kerbjumper.Content.Photos;

/// <summary>
/// Asks before every photo goes. The photos cannot be brought back, so keeping them is the amber answer, which Enter
/// and Escape give too, and deleting is red and takes a click.
/// </summary>
internal static class ClearAllQuestion
{
    public static void Ask(MobileScreenshotManager manager)
    {
        manager.AskToClearAllScreenshots();
        var box = MessageBox.Instance();
        if (box.yesButton is not { } delete || box.noButton is not { } keep)
            return;

        if (delete.Object.GetBelow<Label>() is { } deleteText && keep.Object.GetBelow<Label>() is { } keepText)
        {
            (deleteText.OutlineWidth, deleteText.OutlineColour, deleteText.ShadowColour) =
                (keepText.OutlineWidth, keepText.OutlineColour, keepText.ShadowColour);
        }

        delete.Shortcuts = [];
        delete.Object.Danger();
        keep.Object.Primary();
    }
}

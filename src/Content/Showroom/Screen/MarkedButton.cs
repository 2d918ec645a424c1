using Kerbjumper.Content.Kit;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Showroom;

/// <summary>A button that can be marked as selected and can carry a red badge.</summary>
internal static class MarkedButton
{
    public static ThreeStateButton Make(string name, params SceneObject[] face)
    {
        var badge = Ui.Disc("RedPoint", Palette.Red, 22).Place(Anchor.TopRight, 6, 6);
        var button = Ui.Panel(name).Clickable()
            .Holding([Ui.Box("SelectedImage", Palette.Blue).Fill().Inactive(), .. face, badge.Inactive()]);
        var state = button.Add<ThreeStateButton>();
        state.Reset();
        return state;
    }
}

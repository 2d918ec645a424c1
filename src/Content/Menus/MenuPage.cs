using Kerbjumper.Content.Advertising;
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Menus;

/// <summary>What the help and settings screens have in common: backdrop, music, heading and the way back.</summary>
internal static class MenuPage
{
    public const float Margin = 24;

    public const string BackdropPicture = "menus/backdrop";

    public static SceneObject Backdrop() => Ui.Picture("Backdrop", Assets.Load<Sprite>(BackdropPicture)).Fill();

    public static SceneObject Build(string title, Action back, params SceneObject[] content)
    {
        var canvas = Ui.Canvas(
            "Canvas",
            Backdrop(),
            Ui.IconButton("Back", Icons.Back, back).OnKey(Key.Escape).Place(Anchor.TopLeft, Margin, -Margin),
            Ui.Heading("Heading", title, 46).Aligned(Anchor.Left).Place(Anchor.TopLeft, 108, -Margin, 600, 60));
        return BannerRoom.WithBanner(canvas).With(new BGMStayCtrl()).Holding(content);
    }

    /// <summary>A panel with a small amber title in its top left corner.</summary>
    public static SceneObject Section(string name, string title) => Ui.Panel(name).Holding(
        Ui.Heading("Title", title, 24).Tinted(Palette.Amber).Aligned(Anchor.Left)
            .Place(Anchor.TopLeft, 26, -16, 400, 36));
}

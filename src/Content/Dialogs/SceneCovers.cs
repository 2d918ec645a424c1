/*
 * Registers two full-screen overlays under the names "changer" and "FadeCanvas". Each builder
 * makes a picture that fills the screen, and Cover puts it on a canvas with its own sort order,
 * the changer's being the higher. The builder then adds the script that runs the overlay and hands
 * it the part of the picture to work on.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Dialogs;

/// <summary>The overlays behind which scenes change. Both keep the pointer from what they cover.</summary>
public static class SceneCovers
{
    private const int FadeOrder = 10000;
    private const int ChangerOrder = 20000;

    public static void Register()
    {
        Assets.Register("changer", Changer);
        Assets.Register("FadeCanvas", Fade);
    }

    private static SceneObject Changer()
    {
        var picture = Ui.Group("Picture").Fill().With(new Image { Colour = Palette.Ink }, new FadeGroup())
            .Holding(Ui.Icon(Icons.Wheel, 120).Tinted(Palette.Raised));
        return Cover("changer", ChangerOrder, picture).With(new ChangeScene { image = picture.Require<FadeGroup>() });
    }

    private static SceneObject Fade()
    {
        // Starts clear, and the same instance goes to both the picture and FadeEffect, so the
        // script acts on the image that is on the canvas.
        var fader = new Image { Colour = Colour.Clear };
        return Cover("FadeCanvas", FadeOrder, Ui.Group("Black").Fill().With(fader))
            .With(new FadeEffect { fader = fader });
    }

    private static SceneObject Cover(string name, int order, SceneObject picture)
    {
        var canvas = Ui.Canvas(name, picture);
        canvas.Require<Canvas>().SortOrder = order;
        return canvas;
    }
}

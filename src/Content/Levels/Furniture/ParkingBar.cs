/*
 * Builds the interface object that shows parking progress: a panel with a track, a fill and a
 * badge, under a root that has the canvas and ParkInfo. Part wraps each image in a frame of the
 * given size and place. The fill image is both shown in the panel and handed to ParkInfo as its
 * bar, so the two must stay the same instance.
 */
using Kerbjumper.Content.World;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Levels;

/// <summary>The bar that fills above the car while it holds still in a bay.</summary>
internal static class ParkingBar
{
    private static readonly Vector2 TrackSize = new(280, 28);

    public static SceneObject Build()
    {
        var pill = Assets.Load<Sprite>("Signs/pill");
        var fill = new Image { Sprite = pill, Colour = Paints.Green, Fill = FillShape.FromLeft, FillAmount = 0 };
        var badge = new Image { Sprite = Assets.Load<Sprite>("Signs/parking") };
        // The panel is 16 larger than the track, 296 by 44, which leaves a rim of 8 all round.
        var panel = Part("Panel", new Image { Sprite = pill, Colour = Colour.Hex(0x14213F) },
            TrackSize + new Vector2(16), new(0, 150))
            .Holding(
                Part("Track", new Image { Sprite = pill, Colour = Paints.Navy }, TrackSize, Vector2.Zero),
                Part("Fill", fill, TrackSize, Vector2.Zero),
                Part("Badge", badge, new Vector2(56), new Vector2(-TrackSize.X / 2 - 30, 0)));
        return new SceneObject("ParkInfo", new Frame()).With(new Canvas(), new ParkInfo { bar = fill }).Holding(panel);
    }

    private static SceneObject Part(string name, Image image, Vector2 size, Vector2 place)
    {
        // Keeps the bar from catching pointer input meant for what lies beneath it.
        image.BlocksPointer = false;
        return new SceneObject(name, new Frame { ExtraSize = size, AnchoredPosition = place }).With(image);
    }
}

using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Photos;

/// <summary>
/// Shapes a print round the photo that it shows, within the room it has, so that a photo taken in a window of any
/// shape fills it up to the border. Without a picture to show, the print takes the whole room.
/// </summary>
internal sealed class PrintShape : Script
{
    public Image? photo;

    /// <summary>The most that the photo may take.</summary>
    public Vector2 room;

    /// <summary>The white round the photo, on each side.</summary>
    public float border;

    private Vector2? shaped;

    protected override void OnLateFrame()
    {
        var size = photo?.Sprite?.Size is { X: > 0, Y: > 0 } picture
            ? picture * MathF.Min(room.X / picture.X, room.Y / picture.Y)
            : room;
        if (size == shaped)
            return;

        shaped = size;
        Object.Require<Frame>().Size = size + new Vector2(2 * border);
    }
}

using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Photos;

/// <summary>
/// Shapes a print round the photo that it shows, within the room it has, so that a photo taken in a window of any
/// shape fills it up to the border.
/// </summary>
internal sealed class PrintShape : Script
{
    public Image? photo;

    /// <summary>The most that the photo may take.</summary>
    public Vector2 room;

    /// <summary>The white round the photo, on each side.</summary>
    public float border;

    private Vector2 shaped;

    protected override void OnLateFrame()
    {
        if (photo?.Sprite?.Size is not { X: > 0, Y: > 0 } size || size == shaped)
            return;

        shaped = size;
        var scale = MathF.Min(room.X / size.X, room.Y / size.Y);
        Object.Require<Frame>().Size = size * scale + new Vector2(2 * border);
    }
}

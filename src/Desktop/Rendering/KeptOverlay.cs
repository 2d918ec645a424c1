using Kerbjumper.Desktop.OpenGl;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>
/// The overlay's picture, kept from frame to frame while it changes only in part. Only where something in it moved or
/// changed is it drawn again: a menu whose buttons bob costs the pixels of its buttons, not those of the window. Over a
/// hidden scene it is kept on black and copied to the screen; over views that show, it is kept on a clear ground and
/// laid over them, in one layer where it would otherwise draw each of its own.
/// </summary>
internal sealed class KeptOverlay(OverlayPainter painter)
{
    private readonly OverlayChanges changes = new();
    private readonly OverlayFootprint footprint = new();
    private Framebuffer? canvas;
    private Scene? drawnScene;
    private bool isOverViews;

    /// <summary>Draws an overlay that hides every view.</summary>
    public void Draw(Overlay overlay, Framebuffer screen) => Draw(overlay, screen, overViews: false);

    /// <summary>Draws the overlay over the views already drawn on the screen.</summary>
    public void DrawOver(Overlay overlay, Framebuffer screen) => Draw(overlay, screen, overViews: true);

    /// <summary>Lets go of the picture, once a frame shows more than the overlay.</summary>
    public void Forget()
    {
        ForgetPicture();
        drawnScene = null;
        changes.Forget();
    }

    private void Draw(Overlay overlay, Framebuffer screen, bool overViews)
    {
        if ((canvas is not null && canvas.Size != screen.Size) || overViews != isOverViews)
            Forget();
        isOverViews = overViews;

        // A new scene draws its pictures from new pages.
        if (Stage.Active != drawnScene)
        {
            changes.Forget();
            drawnScene = Stage.Active;
        }

        var changed = changes.Since(overlay, screen.Area);
        if (changed == screen.Area)
        {
            // Changing all over, as in a fade, it is drawn on the screen itself, and no picture is kept meanwhile.
            ForgetPicture();
            if (!overViews)
                screen.Clear(Colour.Black);
            painter.Draw(overlay, screen);
            return;
        }

        if (canvas is null)
        {
            canvas = Framebuffer.OffscreenFlat(screen.Size);
            changed = screen.Area;
        }

        if (!changed.IsEmpty)
        {
            canvas.Clear(overViews ? Colour.Clear : Colour.Black, changed);
            painter.Draw(overlay, canvas, changed);
            if (overViews)
                footprint.Measure(overlay, screen.Size);
        }

        if (overViews)
            painter.Lay(canvas, footprint.Corners, screen);
        else
            canvas.CopyTo(screen);
    }

    private void ForgetPicture()
    {
        canvas?.Dispose();
        canvas = null;
    }
}

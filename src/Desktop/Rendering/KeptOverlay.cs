using Kerbjumper.Desktop.OpenGl;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>
/// The overlay's picture, kept from frame to frame while it hides every view and changes only in part. Only where
/// something in it moved or changed is it drawn again, and the whole is then copied to the screen: a menu whose
/// buttons bob costs the pixels of its buttons, not those of the window.
/// </summary>
internal sealed class KeptOverlay(OverlayPainter painter)
{
    private readonly OverlayChanges changes = new();
    private Framebuffer? canvas;
    private Scene? drawnScene;

    public void Draw(Overlay overlay, Framebuffer screen)
    {
        if (canvas is not null && canvas.Size != screen.Size)
            Forget();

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
            canvas.Clear(Colour.Black, changed);
            painter.Draw(overlay, canvas, changed);
        }

        canvas.CopyTo(screen);
    }

    /// <summary>Lets go of the picture, once a frame shows more than the overlay.</summary>
    public void Forget()
    {
        ForgetPicture();
        drawnScene = null;
        changes.Forget();
    }

    private void ForgetPicture()
    {
        canvas?.Dispose();
        canvas = null;
    }
}

using Kerbjumper.Desktop.OpenGl;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>
/// The overlay's picture, kept from frame to frame while it hides every view. Only where something in it moved or
/// changed is it drawn again, and the whole is then copied to the screen: a menu whose buttons bob costs the pixels of
/// its buttons, not those of the window.
/// </summary>
internal sealed class KeptOverlay(OverlayPainter painter)
{
    private readonly OverlayChanges changes = new();
    private Framebuffer? canvas;
    private Scene? drawnScene;

    public void Draw(Overlay overlay, Framebuffer screen)
    {
        if (canvas?.Size != screen.Size)
        {
            Forget();
            canvas = Framebuffer.OffscreenFlat(screen.Size);
        }

        // A new scene draws its pictures from new pages.
        if (Stage.Active != drawnScene)
        {
            changes.Forget();
            drawnScene = Stage.Active;
        }

        var changed = changes.Since(overlay, canvas.Area);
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
        canvas?.Dispose();
        canvas = null;
        drawnScene = null;
        changes.Forget();
    }
}

using Kerbjumper.Desktop.OpenGl;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>
/// The overlay's picture, kept from frame to frame while it changes only in part. Only where something in it moved or
/// changed is it drawn again: a menu whose buttons bob costs the pixels of its buttons, not those of the window.
/// Over a hidden scene the picture is kept on black and copied to the screen. Over views that show, as in a menu, it
/// is kept on a clear ground and laid over them in one layer, instead of one for each of its own.
/// </summary>
internal sealed class KeptOverlay(OverlayPainter painter)
{
    private readonly OverlayChanges changes = new();
    private readonly OverlayFootprint footprint = new();
    private Framebuffer? canvas;
    private Scene? drawnScene;
    private bool isOverViews;

    /// <summary>Draws an overlay that hides every view.</summary>
    public void DrawOverHiddenScene(Overlay overlay, Framebuffer screen)
    {
        if (Update(overlay, screen.Size, overViews: false))
        {
            canvas!.CopyTo(screen);
        }
        else
        {
            screen.Clear(Colour.Black);
            painter.Draw(overlay, screen);
        }
    }

    /// <summary>
    /// Brings the picture for <see cref="LayOverViews"/> up to date, before the views are drawn, so that the screen is
    /// not left in mid-frame. When this gives false, as when the overlay changes all over, it is rather to be drawn on
    /// the screen itself, and no picture is kept.
    /// </summary>
    public bool UpdateOverViews(Overlay overlay, Vector2 size)
    {
        // An empty overlay needs no picture the size of the screen.
        if (overlay.Batches.IsEmpty)
        {
            ForgetPicture();
            return false;
        }

        return Update(overlay, size, overViews: true);
    }

    /// <summary>Lays the picture that <see cref="UpdateOverViews"/> brought up to date over the views.</summary>
    public void LayOverViews(Framebuffer screen) => painter.Lay(canvas!, footprint.Tiles, screen);

    /// <summary>Lets go of the picture, once the overlay is drawn another way.</summary>
    public void Forget()
    {
        ForgetPicture();
        drawnScene = null;
        changes.Forget();
    }

    /// <summary>Whether the kept picture is to be shown.</summary>
    private bool Update(Overlay overlay, Vector2 size, bool overViews)
    {
        if ((canvas is not null && canvas.Size != size) || overViews != isOverViews)
            Forget();
        isOverViews = overViews;

        // A new scene draws its pictures from new pages.
        if (Stage.Active != drawnScene)
        {
            changes.Forget();
            drawnScene = Stage.Active;
        }

        var whole = new Rect(0, 0, size.X, size.Y);
        var changed = changes.Since(overlay, whole);

        // Changing all over, as in a fade, it is drawn on the screen itself, and no picture is kept meanwhile.
        if (changed == whole)
        {
            ForgetPicture();
            return false;
        }

        if (canvas is null)
        {
            canvas = Framebuffer.OffscreenFlat(size);
            changed = whole;
        }

        if (!changed.IsEmpty)
        {
            canvas.Clear(overViews ? Colour.Clear : Colour.Black, changed);
            painter.Draw(overlay, canvas, changed);
            if (overViews)
                footprint.Measure(overlay, size);
        }

        return true;
    }

    private void ForgetPicture()
    {
        canvas?.Dispose();
        canvas = null;
    }
}

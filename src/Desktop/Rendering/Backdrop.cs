using Kerbjumper.Desktop.OpenGl;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>Where cameras draw when their picture is smoothed or of another size than the screen.</summary>
internal sealed class Backdrop(Vector2 size, int samples) : IDisposable
{
    private readonly Framebuffer? resolved = samples > 0 ? Framebuffer.Offscreen(size, 0) : null;

    public Vector2 Size => size;

    public Framebuffer Canvas { get; } = Framebuffer.Offscreen(size, samples);

    public void CopyTo(Framebuffer screen)
    {
        if (resolved is not null)
            Canvas.CopyTo(resolved);
        (resolved ?? Canvas).CopyTo(screen);
    }

    public void Dispose()
    {
        Canvas.Dispose();
        resolved?.Dispose();
    }
}

namespace Kerbjumper.Platform.Graphics;

/// <summary>A texture that cameras and image passes draw into. Its picture lives on the graphics device.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height, TextureFormat.Rgba, "Render target")
{
    /// <summary>Replaces the whole picture by what <paramref name="pass"/> computes.</summary>
    public void Draw(ImagePass pass)
    {
        Screen.Device?.Draw(pass, this);
        Apply();
    }

    /// <summary>
    /// Copies what has been drawn into a texture of the same size. Without a device nothing has been.
    /// </summary>
    public void ReadInto(Texture destination)
    {
        if (destination.Size != Size)
            throw new ArgumentException("The texture is not the size of the render target.", nameof(destination));

        if (Screen.Device is { } device)
            device.Read(this, destination.Pixels);
        else
            Array.Clear(destination.Pixels);
        destination.Apply();
    }
}

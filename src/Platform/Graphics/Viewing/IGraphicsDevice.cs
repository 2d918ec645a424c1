namespace Kerbjumper.Platform.Graphics;

/// <summary>What the platform asks of a renderer between frames. A run without a window has none.</summary>
public interface IGraphicsDevice
{
    void Render(Camera camera, RenderTarget target);

    void RenderCube(Camera camera, CubeTexture cube);

    void Draw(ImagePass pass, RenderTarget target);

    /// <summary>Fills <paramref name="pixels"/> as <see cref="Texture.Pixels"/> lays them out.</summary>
    void Read(RenderTarget target, Span<byte> pixels);

    /// <summary>Draws every camera and the overlay as they now stand, and reads the result.</summary>
    void ReadScreen(Span<byte> pixels);

    void Release(Texture texture);

    /// <summary>The open scenes have closed and the next is about to be built: what only they used can go.</summary>
    void LetGoOfClosedScenes();
}

using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Capture;

/// <summary>Draws what a camera sees all round it into a cube texture, for materials to mirror.</summary>
public sealed class RenderSkyboxCubemap : Script
{
    public bool useRealtimeReflection;
    public int textureSize = 128;
    public Camera renderCamera = null!;
    public CubeTexture? cubemap;
    public TextureFormat targetFormat = TextureFormat.Rgb;
    public Material?[] targetMaterials = [];

    /// <summary>For each material, the texture property that takes the cube.</summary>
    public string[] targetProprotyNames = [];

    public void RenderCubemap()
    {
        if (cubemap?.Format != targetFormat)
        {
            cubemap?.Release();
            cubemap = new CubeTexture(textureSize, targetFormat);
        }

        renderCamera.RenderCube(cubemap);
        for (var index = 0; index < targetMaterials.Length; index++)
            targetMaterials[index]?.SetTexture(targetProprotyNames[index], cubemap);
    }

    protected override void OnFrame()
    {
        if (useRealtimeReflection)
            RenderCubemap();
    }
}

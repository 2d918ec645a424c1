using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Capture;

/// <summary>A stack of masked layers, bottom first, that the graphics device turns into one texture.</summary>
public sealed class CompositeMap : Asset
{
    /// <summary>The resource path of the pass that lays one layer over the result so far.</summary>
    public const string ShaderName = "Hidden/CompositeMap";

    public List<CompositeMapLayer> Layers = [];

    /// <summary>Made by the first render; later ones keep its size.</summary>
    public Texture? OutputTexture;

    public string OutputPath = "";
    public bool AutoSaveOnClose = true;
    public bool Changed;

    private ImagePass? sh;

    public void MarkAsChanged() => Changed = true;

    public Vector2 GetOutputFileDimensions() =>
        Layers.Select(layer => layer.GetDimensions()).Aggregate(Vector2.One, Vector2.Max);

    public void Render()
    {
        var size = GetOutputFileDimensions();
        OutputTexture ??= new Texture((int)size.X, (int)size.Y);
        sh ??= Assets.Load<ImagePass>(ShaderName)!;

        var result = new RenderTarget(OutputTexture.Width, OutputTexture.Height);
        var spare = new RenderTarget(OutputTexture.Width, OutputTexture.Height);
        foreach (var layer in Layers.Where(layer => layer.Enabled))
        {
            SetInputs(sh, layer, result);
            spare.Draw(sh);
            (result, spare) = (spare, result);
        }

        result.ReadInto(OutputTexture);
        result.Release();
        spare.Release();
    }

    private static void SetInputs(ImagePass pass, CompositeMapLayer layer, Texture below)
    {
        pass.Textures[Material.MainTextureProperty] = below;
        pass.Textures["cmMask"] = layer.Mask;
        pass.Textures["cmMap"] = layer.Map;
        pass.Vectors["cmMul"] = layer.Mul.ToVector();
        pass.Vectors["cmWriteMask"] = layer.WriteMask;
        pass.Integers["cmOp"] = (int)layer.LayerOperation;
        pass.Integers["cmMaskChannel"] = (int)layer.MaskChannel;
        pass.Integers["cmInverseMask"] = layer.InverseMask ? 1 : 0;
    }
}

using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Platform.Tests.Interface;

/// <summary>What a screen hides by a scale of zero has its pictures drawn ahead, a few a frame.</summary>
public sealed class HiddenPicturesTests : IDisposable
{
    private const string Square = """
        <svg xmlns="http://www.w3.org/2000/svg" width="16" height="16"><rect width="16" height="16" fill="#f00"/></svg>
        """;

    /// <summary>A box twice the sprite's size, on a canvas whose units are pixels.</summary>
    private const float Sharpness = 2;

    private readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void TheyAreDrawnAtTheSizeThatShowingThemUses()
    {
        var panel = bench.Box(0, 0, 100, 100);
        panel.Transform.LocalScale = Vector3.Zero;
        var icons = Enumerable.Range(0, 3).Select(index => Sprite.FromSvg($"Icon {index}", Square)).ToArray();
        foreach (var icon in icons)
            bench.Box(0, 0, 32, 32, panel).Require<Image>().Sprite = icon;

        bench.Run();
        Assert.Equal(2, icons.Count(icon => icon.TextureAt(Sharpness).HasPixels));
        bench.Run();
        Assert.All(icons, icon => Assert.True(icon.TextureAt(Sharpness).HasPixels));

        panel.Transform.LocalScale = Vector3.One;
        bench.Run();
        var painted = Overlay.Current.Batches.ToArray().Select(batch => batch.Texture).ToList();
        Assert.All(icons, icon => Assert.Contains(icon.TextureAt(Sharpness), painted));
    }
}

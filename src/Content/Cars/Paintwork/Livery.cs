using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Cars;

/// <summary>
/// A paint scheme: a pattern, and the colours (0xRRGGBB) that replace the blue, white and red that it is drawn in.
/// </summary>
public sealed record Livery(LiveryPattern Pattern, uint Base, uint Accent, uint Detail)
{
    private const int Pixels = 768;

    public Texture ToTexture(string name)
    {
        var svg = File.ReadAllText(Assets.FilePath($"liveries/{Pattern}.svg"))
            .Replace("\"blue\"", $"\"#{Base:x6}\"")
            .Replace("\"white\"", $"\"#{Accent:x6}\"")
            .Replace("\"red\"", $"\"#{Detail:x6}\"");
        return new Drawing(name, svg).ToTexture(new Vector2(Pixels));
    }
}

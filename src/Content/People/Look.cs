using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.People;

/// <summary>What one person looks like. The accent colours hat and shoes.</summary>
public sealed record Look(Headwear Headwear, Colour Skin, Colour Hair, Colour Shirt, Colour Trousers, Colour Accent)
{
    public bool HasSunglasses { get; init; }

    /// <summary>A band across the shirt in place of the star.</summary>
    public bool HasStripe { get; init; }

    public bool HasMoustache { get; init; }

    /// <summary>The colours as a texture, in the order of <see cref="Swatch"/>. It fits any figure.</summary>
    public Texture ToTexture() =>
        Modelling.Swatches.Texture("Outfit", Colour.White, Skin, Hair, Shirt, Trousers, Accent);
}

namespace Kerbjumper.Game.Gameplay;

/// <summary>The pure colours that signs and lights cycle through.</summary>
internal static class NamedColours
{
    public static Colour Red => new(1, 0, 0);

    public static Colour Green => new(0, 1, 0);

    public static Colour Blue => new(0, 0, 1);

    public static Colour Yellow => new(1, 0.92f, 0.016f);
}

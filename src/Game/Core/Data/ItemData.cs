using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Core;

/// <summary>One paint, wheel set or board.</summary>
[Schema(SchemaName)]
public sealed class ItemData : GameDataRecord
{
    public const string SchemaName = "Item";

    public bool isunlcok { get => SavedFlag(); set => Save(value); }

    /// <summary>The price in coins.</summary>
    public int money => Int();

    /// <summary>Names its texture under "CarTex/" and, for wheels, its model under "Wheel/".</summary>
    public string resouce => Text();

    /// <summary>The button's sprite, under "Icon/".</summary>
    public string icon => Text();

    /// <summary>The swatch of a paint's button.</summary>
    public Colour paintcolor => Tint();
}

namespace Kerbjumper.Content.People;

/// <summary>The patches of a figure's texture.</summary>
internal enum Swatch
{
    /// <summary>White, for details that keep their own colour.</summary>
    Plain,
    Skin,
    Hair,
    Shirt,
    Trousers,
    Accent,
}

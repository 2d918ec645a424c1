namespace Kerbjumper.Content.People;

/// <summary>What is on top of a figure's head.</summary>
public enum Headwear
{
    ShortHair,
    Quiff,
    Curls,
    LongHair,
    Ponytail,
    Cap,
    SunHat,
    Helmet,
}

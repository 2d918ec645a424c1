namespace Kerbjumper.Content.Cars;

/// <summary>A paint scheme's design, whatever its colours; each is a drawing in assets/liveries.</summary>
public enum LiveryPattern
{
    Stripes,
    TwoTone,
    Flames,
    Bolt,
    Chequers,
    Camouflage,
    Tiger,
    Sunset,
    Stars,
    Bands,
}

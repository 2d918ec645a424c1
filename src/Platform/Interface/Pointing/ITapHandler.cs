namespace Kerbjumper.Platform.Interface;

/// <summary>Hears of a click: a press and a release on its object or below it, with no drag between them.</summary>
public interface ITapHandler
{
    void OnTap(PointerEvent pointer);
}

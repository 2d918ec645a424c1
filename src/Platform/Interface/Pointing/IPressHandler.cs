namespace Kerbjumper.Platform.Interface;

/// <summary>Hears the pointer go down on its object or below it, and then go up again, wherever that is.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Also comes when another object takes the pointer over for a drag.</summary>
    void OnRelease(PointerEvent pointer)
    {
    }
}

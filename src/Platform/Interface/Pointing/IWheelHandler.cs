namespace Kerbjumper.Platform.Interface;

/// <summary>Hears the mouse wheel turn over its object or anything below it.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}

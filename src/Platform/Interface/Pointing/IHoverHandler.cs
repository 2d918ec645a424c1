namespace Kerbjumper.Platform.Interface;

/// <summary>Hears the pointer come over its object, or anything below it, and leave again.</summary>
public interface IHoverHandler
{
    void OnHoverBegin(PointerEvent pointer);

    void OnHoverEnd(PointerEvent pointer);
}

namespace Kerbjumper.Platform.Interface;

/// <summary>A component that changes how its object and everything below it is painted.</summary>
internal interface IPaintEffect
{
    void Apply(ref PaintState state);
}

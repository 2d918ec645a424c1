namespace Kerbjumper.Platform.Maths;

/// <summary>A run of colours through stops given in order of position, 0 to 1. White without stops.</summary>
public sealed class Gradient(params (float Position, Colour Colour)[] stops) : Asset
{
    public Colour Evaluate(float position)
    {
        for (var next = 1; next < stops.Length; next++)
        {
            var (from, to) = (stops[next - 1], stops[next]);
            if (position < to.Position)
                return Colour.Lerp(from.Colour, to.Colour, Scalar.InverseLerp(from.Position, to.Position, position));
        }

        return stops.Length == 0 ? Colour.White : stops[^1].Colour;
    }
}

using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>Chooses the few point lights and projectors that light a view.</summary>
internal sealed class LampPicker
{
    /// <summary>Lamps farther away than this are dark.</summary>
    private const float FarthestLamp = 110;

    /// <summary>A lamp dims over this distance before it loses its place, so that it never pops.</summary>
    private const float FadeDistance = 12;

    /// <summary>The outer share of a projector's beam that is soft.</summary>
    private const float BeamSoftness = 0.6f;

    // One more than can be used: the runner-up says how near the others are to losing their place.
    private readonly List<(float Distance, Light Light, Bounds Reach)> nearest = [];

    /// <summary>Whether the scene has lamps at all, however far away.</summary>
    public bool HasAny { get; private set; }

    private int Count => Math.Min(nearest.Count, ViewUniforms.LampCount);

    public void Pick(in View view, ref ViewUniforms uniforms)
    {
        nearest.Clear();
        HasAny = false;
        foreach (var light in Scenery.Current.Lights)
        {
            if (light is { Kind: LightKind.Point, Intensity: > 0, Range: > 0 })
                Consider(light, view);
        }

        var cutOff = nearest.Count > Count ? nearest[^1].Distance : FarthestLamp;
        for (var lamp = 0; lamp < Count; lamp++)
        {
            var (distance, light, _) = nearest[lamp];
            var brightness = light.Intensity * Scalar.Clamp01((cutOff - distance) / FadeDistance);
            var edge = light is Projector beam ? MathF.Cos(float.DegreesToRadians(beam.ConeAngle / 2)) : -2;
            var sharpness = light is Projector ? 1 / ((1 - edge) * BeamSoftness + 1e-4f) : 1;
            uniforms.LampPlace[lamp] = new(light.Transform.Position - view.Position, 1 / (light.Range * light.Range));
            uniforms.LampColour[lamp] = light.Colour.Shaded(brightness).WithAlpha(sharpness).ToVector();
            uniforms.LampAim[lamp] = new(light.Transform.Forward, edge);
        }
    }

    public bool Reaches(Bounds box)
    {
        for (var lamp = 0; lamp < Count; lamp++)
        {
            if (nearest[lamp].Reach.Overlaps(box))
                return true;
        }

        return false;
    }

    private void Consider(Light light, in View view)
    {
        HasAny = true;
        var reach = Bounds.Around(light.Transform.Position, new Vector3(light.Range * 2));
        var distance = Vector3.Distance(view.Position, reach.Centre);
        if (distance > FarthestLamp || !view.Sees(reach, light.Object.Layer, 0))
            return;

        var place = nearest.Count;
        while (place > 0 && nearest[place - 1].Distance > distance)
            place--;
        nearest.Insert(place, (distance, light, reach));
        if (nearest.Count > ViewUniforms.LampCount + 1)
            nearest.RemoveAt(nearest.Count - 1);
    }
}

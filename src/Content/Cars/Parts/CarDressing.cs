/*
 * Hangs a car's visual effects on one "Effects" child of its root. Fit reads the lamp and pipe
 * places that Coachwork notes while a body is built, so the body must be complete first. On
 * mirrors a place to either side, Place gives each effect an object of its own, and Lamp makes its
 * glows through Place. CarEffects receives most of them, while turn signals and exhausts carry
 * components of their own.
 */
using Kerbjumper.Content.Effects;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Cars;

/// <summary>Fits a car with its lamp glows, exhaust smoke, flames, dust and sparks.</summary>
internal static class CarDressing
{
    private static readonly int[] Sides = [-1, 1];

    /// <summary>
    /// Alpha falls from 1 at the centre to 0 at half the texture's width: a quarter of the way out
    /// it is 0.5 to the power 1.3, about 0.41. The clamp matters in the corners, where the base
    /// would be negative and the power NaN.
    /// </summary>
    private static readonly Sprite Glow = new(Texture.Paint("Lamp Glow", 32, 32, (u, v) =>
        Colour.White.WithAlpha(MathF.Pow(Scalar.Clamp01(1 - 2 * new Vector2(u - 0.5f, v - 0.5f).Length()), 1.3f))));

    public static void Fit(SceneObject root, Coachwork car)
    {
        var holder = new SceneObject("Effects");
        var backwards = new Vector3(-90, 0, 0);
        root.Holding(holder).With(new CarEffects
        {
            dust = Place("Dust", Dust()),
            tyreSmoke = Place("Tyre Smoke", TyreSmoke()),
            sparks = Place("Sparks", Sprays.Sparks()),
            flames = [.. Sides.Select(side => Place("Flame", Sprays.BoostFlame(), On(side, car.TailPipe), backwards))],
            brakeLamps = [.. Sides.Select(side => Lamp("Brake Lamp", On(side, car.TailLamp), Colour.Hex(0xFF3020), 1))],
        });

        foreach (var side in Sides)
        {
            var signalPlace = On(side, car.TailLamp) + Vectors.Up * 0.18f;
            Lamp("Turn Signal", signalPlace, CarColours.Amber, 0.5f).Object.Add(new BackLight { isRight = side > 0 });
            Lamp("Headlamp Glow", On(side, car.HeadLamp), CarColours.Headlight, 1.1f);

            // Without a chimney the smoke leaves the tail pipe and is turned backwards; with one
            // it keeps its default direction. The boost flames use the tail pipe in both cases.
            var mouth = On(side, car.Chimney ?? car.TailPipe);
            var smoke = Place("Exhaust", Sprays.Exhaust(), mouth, car.Chimney == null ? backwards : default);
            smoke.Object.Add(new SmokePar { smoke = smoke });
        }

        T Place<T>(string name, T visual, Vector3 position = default, Vector3 angles = default)
            where T : Visual
        {
            holder.Holding(new SceneObject(name).At(position, angles).With(visual));
            return visual;
        }

        // Starts at zero alpha, so a lamp is dark until something raises it. The sign of Z moves
        // the glow 4 cm out from the lamp's face, forwards at the nose and backwards at the tail.
        SpriteVisual Lamp(string name, Vector3 position, Colour colour, float size) => Place(
            name,
            new SpriteVisual
            {
                Sprite = Glow,
                Colour = colour.WithAlpha(0),
                Size = new Vector2(size),
                IsAdditive = true,
            },
            position + Vectors.Forward * Math.Sign(position.Z) * 0.04f);
    }

    private static Vector3 On(int side, Vector3 rightHandPlace) => rightHandPlace with { X = rightHandPlace.X * side };

    /// <summary>Thin and short-lived, since it hangs between the car and the camera.</summary>
    private static ParticleEmitter Dust()
    {
        var dust = Sprays.Dust();
        dust.Lifetime = 0.45f;
        dust.EndSize = 1.3f;
        dust.StartColour = dust.StartColour.WithAlpha(0.3f);
        return dust;
    }

    private static ParticleEmitter TyreSmoke()
    {
        var smoke = Sprays.Dust();
        smoke.Lifetime = 0.7f;
        smoke.StartColour = Colour.White.WithAlpha(0.5f);
        smoke.EndColour = Colour.White.WithAlpha(0);
        return smoke;
    }
}

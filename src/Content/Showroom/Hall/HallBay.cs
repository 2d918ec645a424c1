/*
 * Models one bay of the hall's wall in two mesh builders, Solid for ordinary surfaces and Glow for
 * those with the glowing finish. Fitted adds the wall and the bunting, lets the given fitting add
 * its own pieces to the same builders, and then turns both into one object. The builders keep what
 * they are given, so each HallBay is meant for a single call of Fitted.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Platform.Graphics;
using static Kerbjumper.Content.Showroom.HallColours;

namespace Kerbjumper.Content.Showroom;

/// <summary>One stretch of the hall's wall, being built. The wall is at z = 0 and the room lies towards -z.</summary>
internal sealed class HallBay(float width)
{
    private const float Height = 14;
    private const float DadoHeight = 1.5f;
    private const float BeamHeight = 6.2f;
    private const int Pennants = 10;

    public MeshBuilder Solid { get; } = new();

    /// <summary>Whatever shines by itself.</summary>
    public MeshBuilder Glow { get; } = new();

    public SceneObject Fitted(Action<HallBay> fit)
    {
        AddWall();
        AddBunting();
        fit(this);
        // Comes after the fitting, so that the shading of the base covers its pieces too.
        var bay = new SceneObject("Bay").Holding(
            Solid.ShadeBase(0.7f).ToObject("Wall"), Glow.ToObject("Lights", Finishes.Glowing));
        bay.GetAllBelow<MeshVisual>().ForEach(visual => visual.CastsShadow = false);
        return bay;
    }

    private void AddWall()
    {
        // Half of the 0.4 depth sets the wall back, which leaves its front at z = 0.
        Solid.Box(width, Height, 0.4f).Standing().At(0, 0, 0.2f).Painted(Wall, Navy);
        Solid.Paint(Navy).Box(width, DadoHeight, 0.1f).Standing();
        Solid.Paint(Amber).Box(width, 0.14f, 0.16f).At(0, DadoHeight, 0);
        Solid.Paint(Night).Box(width, 0.5f, 0.7f, 0.06f).At(0, BeamHeight, -0.3f);
        // Hangs right under the beam: the beam's underside and the strip's top are both at 5.95.
        Glow.Paint(Lamp).Box(width * 0.6f, 0.12f, 0.3f).At(0, BeamHeight - 0.31f, -0.45f);

        // A pillar at one end only, since the next bay's pillar stands at the other.
        using (Solid.At(width / 2, 0, -0.3f))
        {
            Solid.Paint(Night).Box(0.8f, Height, 0.8f, 0.1f).Standing();
            for (var band = 0; band < 4; band++)
                Solid.Paint(band % 2 == 0 ? Amber : Rubber).Box(1, 0.3f, 1, 0.05f).Standing().At(0, band * 0.3f, 0);
        }

        Glow.Paint(Neon).Box(0.1f, 3.8f, 0.1f).At(width / 2 - 0.1f, 3.6f, -0.74f);
    }

    private void AddBunting()
    {
        // Ten pennants need eleven knots. The square of across, which runs from -1 to 1, makes the
        // cord sag from 5.9 at its ends to 5.2 in the middle.
        var cord = Enumerable.Range(0, Pennants + 1)
            .Select(knot => (float)knot / Pennants * 2 - 1)
            .Select(across => new Vector3(across * (width / 2 - 0.4f), BeamHeight - 1 + 0.7f * across * across, -1))
            .ToArray();
        Solid.Paint(Cream).Tube(cord, 0.02f, 3);
        for (var index = 0; index < Pennants; index++)
        {
            // A pennant takes four fifths of the way to the next knot, which leaves a gap before
            // its neighbour.
            var (left, right) = (cord[index], Vector3.Lerp(cord[index], cord[index + 1], 0.8f));
            Solid.Paint(Bright(index)).Face(left, right, (left + right) / 2 - Vectors.Up * 0.55f).TwoSided();
        }
    }
}

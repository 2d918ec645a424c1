using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Content.World;

/// <summary>
/// The road of one tile in the tile's own space. It is drawn like a pen stroke from the middle of the south edge,
/// heading north, and then given heights, widths, banks and traits by distance along it.
/// </summary>
public sealed partial class RoadShape
{
    public const float StandardWidth = 12;
    public const float HalfCell = RoadMapCreator.CellSize / 2;

    private const float PenStep = 0.5f;

    private readonly List<Mark> marks = [new(new Vector2(0, -HalfCell), 0, 0)];
    private readonly List<(RoadTraits Traits, float From, float To)> spans = [];
    private readonly List<Kicker> kickers = [];
    private Profile heights = new((0, 0));
    private Profile widths = new((0, StandardWidth));
    private Profile? banks;

    public float Length => marks[^1].Distance;

    public bool IsBanked => banks is not null;

    public IReadOnlyList<Kicker> Kickers => kickers;

    public RoadShape Straight(float length) => Shift(0, length);

    /// <summary>Bends to the right, or to the left for negative degrees.</summary>
    public RoadShape Arc(float degrees, float radius)
    {
        var turn = float.DegreesToRadians(degrees);
        return Draw(Math.Abs(turn) * radius, share =>
        {
            var angle = Math.Abs(turn) * share;
            return (radius * new Vector2(Math.Sign(turn) * (1 - MathF.Cos(angle)), MathF.Sin(angle)), turn * share);
        });
    }

    /// <summary>Moves over to the right in an S while going <paramref name="ahead"/>.</summary>
    public RoadShape Shift(float right, float ahead) => Draw(ahead, share => (
        new Vector2(right * Profile.Ease(share), ahead * share),
        MathF.Atan(right * MathF.PI / 2 * MathF.Sin(MathF.PI * share) / ahead)));

    public RoadShape Heights(params (float At, float Metres)[] keys)
    {
        heights = new Profile(keys);
        return this;
    }

    public RoadShape Widths(params (float At, float Metres)[] keys)
    {
        widths = new Profile(keys);
        return this;
    }

    /// <summary>Has another width in the middle, easing into it between two distances from either end.</summary>
    public RoadShape Widened(float width, float from, float reached) =>
        Widths((from, StandardWidth), (reached, width), (Length - reached, width), (Length - from, StandardWidth));

    /// <summary>Leans into a right-hand bend, raised so that its inner edge stays near the level.</summary>
    public RoadShape Banked(float degrees, float from, float reached)
    {
        var lift = StandardWidth / 2 * MathF.Sin(float.DegreesToRadians(degrees));
        banks = new Profile((from, 0), (reached, degrees), (Length - reached, degrees), (Length - from, 0));
        return Heights((from, 0), (reached, lift), (Length - reached, lift), (Length - from, 0));
    }

    public RoadShape With(RoadTraits traits, float from, float to)
    {
        spans.Add((traits, from, to));
        return this;
    }

    /// <summary>Has the traits everywhere but within a margin of either end.</summary>
    public RoadShape With(RoadTraits traits, float margin) => With(traits, margin, Length - margin);

    public RoadShape Hump(Kicker kicker)
    {
        kickers.Add(kicker);
        return With(RoadTraits.None, kicker.From, kicker.Lip);
    }

    /// <summary>A kicker with nothing between its lip and its landing.</summary>
    public RoadShape Jump(Kicker kicker) => Hump(kicker).With(RoadTraits.Gap, kicker.Lip, kicker.Landing);

    private RoadShape Draw(float roughLength, Func<float, (Vector2 Offset, float Turn)> stroke)
    {
        var start = marks[^1];
        var (sine, cosine) = MathF.SinCos(start.Heading);
        var steps = (int)MathF.Ceiling(roughLength / PenStep);
        for (var step = 1; step <= steps; step++)
        {
            var (offset, turn) = stroke((float)step / steps);
            var point = start.Point + offset.X * new Vector2(cosine, -sine) + offset.Y * new Vector2(sine, cosine);
            marks.Add(new Mark(point, start.Heading + turn, Length + Vector2.Distance(point, marks[^1].Point)));
        }

        return this;
    }

    /// <summary>A point of the middle line on the ground plan; the heading is in radians.</summary>
    private readonly record struct Mark(Vector2 Point, float Heading, float Distance);
}

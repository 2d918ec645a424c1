using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.World;
using Kerbjumper.Game.Catalogue;

namespace Kerbjumper.Content.Levels;

/// <summary>A striped surface to drive on that follows the road below it: a ramp, a plank, a bank.</summary>
/// <param name="HeightsAt">The heights of its left and right edge, a share of the way along.</param>
internal sealed record Deck(
    string Name, float Length, float Width, Colour Stripe, Func<float, (float Left, float Right)> HeightsAt)
{
    private const float StripeLength = 1.3f;
    private const float Sunk = -0.3f;
    private const float Trim = 0.3f;

    /// <summary>Builds it from the middle of its near edge onwards.</summary>
    public void Lay(Site site, Spot start)
    {
        site.RequireGround(start.Moved(right: start.Side * Width / 2));
        site.RequireGround(start.Moved(Length, start.Side * Width / 2));
        var surface = new Surface();
        var solid = new CollisionSkin();
        var stripes = (int)MathF.Round(Length / StripeLength);
        var sections = Enumerable.Range(0, stripes + 1).Select(index => Section(start, (float)index / stripes))
            .ToArray();
        for (var index = 0; index < stripes; index++)
        {
            var (near, far) = (sections[index], sections[index + 1]);
            surface.Strip(near.AsSpan(0, 2), far.AsSpan(0, 2), Paints.Navy);
            surface.Strip(near.AsSpan(1, 2), far.AsSpan(1, 2), Paints.Yellow);
            surface.Strip(near.AsSpan(2, 3), far.AsSpan(2, 3), index % 2 == 0 ? Stripe : Paints.White);
            surface.Strip(near.AsSpan(4, 2), far.AsSpan(4, 2), Paints.Yellow);
            surface.Strip(near.AsSpan(5, 2), far.AsSpan(5, 2), Paints.Navy);
            solid.Strip([near[0], near[1], near[3], near[5], near[6]], [far[0], far[1], far[3], far[5], far[6]]);
        }

        var end = sections[^1];
        surface.Quad(end[6], end[5], end[1], end[0], Paints.Navy);
        solid.Quad(end[6], end[5], end[1], end[0]);

        var deck = Models.Show(Name, surface.ToMesh(Name));
        deck.Layer = SRLayers.Ground.index;
        solid.AddTo(deck);
        site.Level.Root.Holding(deck);
    }

    private Vector3[] Section(Spot start, float share)
    {
        var road = start.Moved(ahead: Length * share).Road;
        var (left, right) = HeightsAt(share);
        var trim = Math.Min(Trim / Width, 0.15f);
        return [At(0, Sunk), Top(0), Top(trim), Top(0.5f), Top(1 - trim), Top(1), At(1, Sunk)];

        // Lifted a little, so that its thin end does not flicker against the road.
        Vector3 Top(float across) => At(across, float.Lerp(left, right, across) + (share > 0 ? 0.04f : -0.02f));

        Vector3 At(float across, float height) => road.Point(start.X + Width * (across - 0.5f), height);
    }
}

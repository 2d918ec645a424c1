namespace Kerbjumper.Content.World;

/// <summary>A jump built into a road: it curves up to a lip and is back on the level at the landing.</summary>
public readonly record struct Kicker(float From, float Lip, float Landing, float Rise)
{
    /// <summary>Metres of climb for each metre of road at the lip.</summary>
    public float Slope => 2 * Rise / (Lip - From);

    public float HeightAt(float distance)
    {
        if (distance > Lip)
            return Rise * (1 - Profile.Ease((distance - Lip) / (Landing - Lip)));
        var share = Math.Max(0, distance - From) / (Lip - From);
        return Rise * share * share;
    }
}

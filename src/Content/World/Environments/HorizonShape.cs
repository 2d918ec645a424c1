namespace Kerbjumper.Content.World;

/// <summary>The outline of what stands far away.</summary>
public enum HorizonShape
{
    Downs,
    Buttes,
    Peaks,
    Isles,
    Volcanoes,
    Towers,
}

namespace Kerbjumper.Content.World;

/// <summary>Which of the road generator's budgets a tile is paid from.</summary>
public enum TileClass
{
    /// <summary>Placed by hand only.</summary>
    Special,
    Easy,
    Medium,
    Hard,
}

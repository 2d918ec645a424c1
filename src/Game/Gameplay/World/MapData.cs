namespace Kerbjumper.Game.Gameplay;

/// <summary>
/// One row of a direction table: the yaws that a piece entered by one step may take, and the exit of each.
/// </summary>
public sealed class MapData
{
    public Vector2 inMap;
    public float[] outRotate = [];
    public Vector2[] outMap = [];
}

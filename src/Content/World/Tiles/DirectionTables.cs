using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Content.World;

/// <summary>The yaws and exits that a piece may take for each way of arriving at it.</summary>
public static class DirectionTables
{
    private static readonly Vector2[] Compass = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];

    public static SceneObject Straights() => Table("0Road", entry => Row(entry, turns: 0));

    /// <summary>
    /// A turn bends right as it is built; a quarter turn further it is a left turn, driven backwards.
    /// </summary>
    public static SceneObject Turns() => Table("90Road", entry => Row(entry, 1, -1));

    /// <summary>The exit of a piece entered by a step, when it goes straight (0), right (1) or left (-1).</summary>
    public static Vector2 Exit(Vector2 entry, int turn) => Compass[(Array.IndexOf(Compass, entry) + turn + 4) % 4];

    public static float Yaw(Vector2 entry, int turn) => (Array.IndexOf(Compass, entry) + (turn < 0 ? 1 : 0)) % 4 * 90;

    private static MapData Row(Vector2 entry, params int[] turns) => new()
    {
        inMap = entry,
        outRotate = Array.ConvertAll(turns, turn => Yaw(entry, turn)),
        outMap = Array.ConvertAll(turns, turn => Exit(entry, turn)),
    };

    private static SceneObject Table(string name, Func<Vector2, MapData> rowFor)
    {
        var table = new SceneObject(name);
        table.Add<Map>().mapDatas = [.. Compass.Select(rowFor)];
        return table;
    }
}

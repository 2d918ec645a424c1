using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Content.World;

/// <summary>One kind of road piece. Its road leaves by the north edge, or by the east edge if it is a turn.</summary>
/// <param name="Furnish">Adds the buildings that only this tile has.</param>
public sealed record Tile(string Name, TileClass Class, RoadShape Shape, Action<TileCanvas, RoadShape>? Furnish = null)
{
    public bool IsTurn => Shape.At(Shape.Length).Position.X > RoadShape.HalfCell / 2;

    public string ResourcePath => $"Road/{Name}";

    public SceneObject Load() => Assets.Load<SceneObject>(ResourcePath)!;

    public SceneObject Build()
    {
        var canvas = new TileCanvas(Grain.SeedOf(Name));
        var segments = Shape.Segments();
        Roadway.Lay(canvas, Shape, segments);
        new Mesa(canvas, Shape, segments).Raise();
        Structures.Erect(canvas, Shape, segments);
        Furnish?.Invoke(canvas, Shape);

        var piece = canvas.ToObject(Name);
        piece.Tag = SRTags.Ground;
        piece.Layer = SRLayers.Ground.index;
        canvas.Solid.AddTo(piece);

        var map = piece.Add<Map>();
        map.easy = Class == TileClass.Easy;
        map.medium = Class == TileClass.Medium;
        map.hard = Class == TileClass.Hard;
        map.is90 = IsTurn;
        map.outMapVec = IsTurn ? Vector2.UnitX : Vector2.UnitY;
        return piece;
    }
}

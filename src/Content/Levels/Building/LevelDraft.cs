using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Content.Levels;

/// <summary>A level while it is being furnished.</summary>
public sealed class LevelDraft(string name, LevelFile file)
{
    public LevelFile File { get; } = file;

    public SceneObject Root { get; } = new(name);

    public Course Course { get; } = new([.. file.Tiles.Select(each => each.Tile)]);

    public RoutePlanner Route => field ??= new RoutePlanner(Course);

    /// <summary>What must be done before the finish opens, in the order in which the road reaches it.</summary>
    public List<Objective> Objectives { get; } = [];

    public List<Flight> Flights { get; } = [];

    /// <summary>Stretches in which a car must not be put back on the road.</summary>
    public List<Span> NoRespawn { get; } = [];
}

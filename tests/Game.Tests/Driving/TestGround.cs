/*
 * Sets up a rig with flat ground and one drivable car for tests of driving and traffic. The
 * constructor makes the rig first, then lays the tiles and spawns the car on the stage. Tests move
 * time forward through Hold and HoldUntil, which set the keyboard and then step the rig, and read
 * the outcome from Position, Speed and Tilt. The static Add methods put extra objects on the
 * active stage, so a TestGround must exist before they are called. Disposing it disposes the rig.
 */
using Kerbjumper.Content.Cars;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Game.Tests.Driving;

/// <summary>A flat plain of mesh tiles with a car at the origin, facing +z.</summary>
public sealed class TestGround : IDisposable
{
    /// <summary>Metres a second, whatever the car's record says.</summary>
    private const float TopSpeed = 22;

    private const int TileSize = 40;
    private const int TilesEachWay = 8;

    public TestGround(string car = "car1", float framesPerSecond = 60)
    {
        Game = new GameRig(new RigOptions { FrameSeconds = 1 / framesPerSecond });
        // Both indices run from -8 to 7 and a tile reaches 40 metres from its corner, so the plain
        // covers -320 to 320 on x and z.
        for (var x = -TilesEachWay; x < TilesEachWay; x++)
        {
            for (var z = -TilesEachWay; z < TilesEachWay; z++)
                AddGround(new Vector3(x, 0, z) * TileSize, Tile());
        }

        Car = Assets.Spawn($"Bus/{car}")!.Require<CarPhysicsController>();
        // The controller keeps its limit in its own unit, so the metres a second are multiplied by
        // SpeedUnit. Body.Velocity, and so Speed, needs no such factor.
        Car.maxspeed = TopSpeed * CarPhysicsController.SpeedUnit;
        Body = Car.Object.Require<Body>();
    }

    public static TheoryData<string> CarKeys => [.. Fleet.Cars.Select(design => design.Key)];

    public GameRig Game { get; }

    public CarPhysicsController Car { get; }

    public Body Body { get; }

    public Vector3 Position => Car.Transform.Position;

    public float Speed => Body.Velocity.Length();

    /// <summary>Degrees from upright.</summary>
    public float Tilt => Vectors.Angle(Car.Transform.Up, Vectors.Up);

    public static SceneObject Add(SceneObject built)
    {
        Stage.Active.Add(built);
        return built;
    }

    public static SceneObject AddGround(Vector3 position, Collider collider, Vector3 angles = default) =>
        Add(new SceneObject("Ground") { Layer = SRLayers.Ground.index }.At(position, angles).With(collider));

    /// <summary>A wedge across the car's way, from its foot at the given z.</summary>
    public static void AddRamp(float z, float length, float height) => AddGround(Vectors.Forward * z, new HullCollider
    {
        Points =
        [
            new(-6, 0, 0), new(-6, 0, length), new(-6, height, length),
            new(6, 0, 0), new(6, 0, length), new(6, height, length),
        ],
    });

    /// <summary>Holds these keys, and no others, for a time.</summary>
    public void Hold(float seconds, params Key[] keys) => Hold(seconds, () => { }, keys);

    /// <summary>
    /// The time is checked before each step, so zero seconds only sets the keys. The callback runs
    /// after the step and sees that frame's result. The keys stay down on return, until another
    /// call names a different set.
    /// </summary>
    public void Hold(float seconds, Action eachFrame, params Key[] keys)
    {
        Press(keys);
        var end = Clock.RealTime + seconds;
        while (Clock.RealTime < end)
        {
            Game.Step();
            eachFrame();
        }
    }

    public void HoldUntil(Func<bool> condition, params Key[] keys)
    {
        Press(keys);
        Game.Until(condition);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Goes through all keys and queues only the differences from what the keyboard reports, so a
    /// key named in two calls running stays down without a second press.
    /// </summary>
    private static void Press(Key[] keys)
    {
        foreach (var key in Enum.GetValues<Key>())
        {
            if (keys.Contains(key) && !Keyboard.IsHeld(key))
                InputQueue.Current.Press(key);
            else if (!keys.Contains(key) && Keyboard.IsHeld(key))
                InputQueue.Current.Release(key);
        }
    }

    /// <summary>
    /// The tile's corner, not its centre, is at its origin. Both triangles share the diagonal from
    /// corner 0 to corner 2 and are wound alike, with the cross product of their edges pointing up;
    /// reversing one would turn its face down.
    /// </summary>
    private static MeshCollider Tile() => new()
    {
        Vertices = [new(0, 0, 0), new(0, 0, TileSize), new(TileSize, 0, TileSize), new(TileSize, 0, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    };
}

/*
 * Runs short physics scenes in a real engine and checks where bodies come to rest, which contacts
 * they report and what casts find. Helpers put objects on the active stage, and Run steps the
 * engine in frames of a sixtieth of a second. A nested script records the callbacks as text, so
 * that a test can compare their order and number. Unit crates resting on a floor at height 0 have
 * their centre at 0.5.
 */
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Platform.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private const float Frame = 1f / 60;

    private readonly Engine engine = new();

    /// <summary>
    /// Makes a logged fault fail the test, since an error that is only logged could otherwise go
    /// unnoticed.
    /// </summary>
    public PhysicsTests() => Log.Written += entry => Assert.True(entry.Level != LogLevel.Fault, entry.Message);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void AFallingBoxHitsAMeshOnceWithItsMomentumAndRestsOnIt()
    {
        Floor();
        var box = Crate(new Vector3(0, 2.5f, 0));
        var ears = box.Object.Add<Ears>();
        Run(3);

        // The box lands on the seam between two triangles, yet one hit is expected, not one for
        // each triangle.
        Assert.Equal(["hit Floor"], ears.Heard);
        // The box falls 2 units, from 2.5 to its rest at 0.5. The sign is positive although the
        // box moves down, so the velocity is that of the floor as seen from the box.
        Assert.Equal(8, ears.LastCollision.RelativeVelocity.Y, 0.5f);
        Assert.Equal(1, ears.LastCollision.Normal.Y, 0.01f);
        Assert.True(ears.LastCollision.Impulse > 0);
        Assert.Equal(0.5f, box.Transform.Position.Y, 0.02f);
        Assert.True(box.IsSleeping);
    }

    [Fact]
    public async Task WarmingUpOnAnotherThreadLeavesTheEnginesWorldAlone()
    {
        Floor();
        var box = Crate(new Vector3(0, 2.5f, 0));
        // The warm-up runs while the engine is stepping. It must neither disturb the fall nor
        // leave bodies in the current world.
        var warmingUp = Task.Run(PhysicsWorld.WarmUp);
        Run(3);
        await warmingUp;

        Assert.Equal(0.5f, box.Transform.Position.Y, 0.02f);
        Assert.Equal([box], PhysicsWorld.Current.Bodies);
    }

    [Fact]
    public void TriggersReportOncePerPairToColliderAndBodyAndSleepIsNoExit()
    {
        Floor();
        var zone = Live(new SceneObject("Zone").With(new BoxCollider { Size = new Vector3(4), IsTrigger = true }));
        var zoneEars = zone.Add<Ears>();
        var crate = Crate(new Vector3(0, 4, 0));
        // The marker is a child without a body of its own, so it belongs to the crate's body and
        // falls with it.
        crate.Object.Holding(new SceneObject("Marker").With(new SphereCollider { Radius = 0.1f, IsTrigger = true }));
        var crateEars = crate.Object.Add<Ears>();
        Run(3);
        Assert.True(crate.IsSleeping);
        Assert.Equal(["enter Crate", "enter Marker"], zoneEars.Heard);
        // The crate's script hears of the zone twice, once for its own collider and once for the
        // marker's. Counting skips its other entries, such as the hit on the floor.
        Assert.Equal(2, crateEars.Heard.Count(heard => heard == "enter Zone"));

        zoneEars.Stays = 0;
        Run(0.1f);
        // Two pairs overlap for 0.1 seconds, so 8 to 12 reports mean 4 to 6 for each pair. They
        // must go on although the crate sleeps.
        Assert.InRange(zoneEars.Stays, 8, 12);

        crate.Transform.Position = new Vector3(10, 0.5f, 0);
        Run(0.1f);
        // The whole record is compared, which also shows that falling asleep caused no exit and no
        // second enter.
        Assert.Equal(["enter Crate", "enter Marker", "exit Crate", "exit Marker"], zoneEars.Heard);
    }

    [Fact]
    public void CastsSeeTeleportsLayersAndMeshSeamsButNotTriggersOrZeroScale()
    {
        var floor = Floor();
        var crate = Crate(new Vector3(5, 2, 0));
        crate.Object.Layer = 8;
        Live(new SceneObject("Zone").At(Vectors.Up * 5).With(new BoxCollider { IsTrigger = true }));
        // The crate is off to the side and the zone is a trigger, so the ray passes both and meets
        // the floor right on its seam.
        Assert.Equal(floor, Below(~0).Collider.Object);

        crate.Transform.Position = new Vector3(0, 2, 0);
        // No step runs after the move, so the cast must pick up the new position by itself. The
        // crate's top is at 2.5, which is 7.5 below the start.
        Assert.Equal(7.5f, Below(~0).Distance, 1e-3f);
        // The mask has one bit per layer: 1 admits layer 0 alone and leaves out the crate on layer
        // 8.
        Assert.Equal(floor, Below(1).Collider.Object);
        Assert.Equal(
            [crate.Object, floor], Casts.RayAll(Vectors.Up * 10, Vectors.Down).Select(hit => hit.Collider.Object));
        Assert.True(Casts.Sphere(Vectors.Up * 10, 1, Vectors.Down, out var swept));
        // A sphere of radius 1 touches the top at 2.5 when its centre is at 3.5, after 6.5 units.
        Assert.Equal(6.5f, swept.Distance, 0.01f);
        Assert.Equal(1, swept.Normal.Y, 0.01f);
        Assert.Equal(2.5f, swept.Point.Y, 0.01f);

        crate.Transform.LocalScale = Vector3.Zero;
        Run(0.1f);
        Assert.Equal(floor, Below(~0).Collider.Object);

        static CastHit Below(int layers)
        {
            Assert.True(Casts.Ray(Vectors.Up * 10, Vectors.Down, out var hit, layers: layers));
            return hit;
        }
    }

    [Fact]
    public void IgnoredLayersPassThroughEachOther()
    {
        Floor();
        // The floor keeps the default layer, 0. With the pair ignored the crate falls through and
        // ends below -2, where it would otherwise rest at 0.5.
        LayerMatrix.Ignore(0, 11);
        var crate = Crate(Vectors.Up);
        crate.Object.Layer = 11;
        Run(1);
        Assert.True(crate.Transform.Position.Y < -2);
    }

    [Fact]
    public void AKinematicPlatformCarriesWhatRestsOnIt()
    {
        var platform = Live(new SceneObject("Platform")
            .With(new Body { IsKinematic = true }, new BoxCollider { Size = new Vector3(6, 1, 6) }));
        var crate = Crate(Vectors.Up);
        Run(2);
        // The platform is moved through its transform, with no velocity set. In 3 seconds it goes
        // 6 across and 1.5 up, which lifts the crate from 1 to 2.5. The wider tolerance across
        // leaves room for some slip.
        Run(3, () => platform.Transform.Position += new Vector3(2, 0.5f, 0) * Frame);
        Assert.Equal(6, crate.Transform.Position.X, 0.5f);
        Assert.Equal(2.5f, crate.Transform.Position.Y, 0.06f);
    }

    [Fact]
    public void ABodyPutToSleepHangsUntilItIsHit()
    {
        var sleeper = Crate(Vectors.Up * 5);
        sleeper.Sleep();
        Run(1);
        // Compared exactly, because a sleeping body must not move at all, even under gravity.
        Assert.Equal(Vectors.Up * 5, sleeper.Transform.Position);

        Crate(Vectors.Up * 7);
        Run(1);
        Assert.True(sleeper.Transform.Position.Y < 4);
    }

    [Fact]
    public void ADriftingBodyIsDrawnEvenlyEvenWhileAScriptTurnsIt()
    {
        var crate = Crate(Vector3.Zero);
        crate.UseGravity = false;
        crate.Velocity = Vectors.Right * 6;
        Run(0.1f);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = crate.Transform.Position.X;
            crate.Transform.Turn(Vectors.Up);
            engine.Step(Frame);
            // At speed 6 a frame covers 0.1 units. Writing the rotation must not make the drawn
            // position jump or stall, so the distance is checked frame by frame.
            Assert.Equal(6 * Frame, crate.Transform.Position.X - before, 1e-3f);
        }
    }

    [Fact]
    public void ACharacterWalksUpStepsSlidesAlongWallsAndStandsOnTheGround()
    {
        Floor();
        // The step's top is at 0.25 and its front at z = 2. The wall's near face is at z = 5.5.
        Live(new SceneObject("Step").At(new Vector3(0, 0, 12))
            .With(new BoxCollider { Size = new Vector3(40, 0.5f, 20) }));
        Live(new SceneObject("Wall").At(new Vector3(0, 0, 6)).With(new BoxCollider { Size = new Vector3(40, 6, 1) }));
        var walker = Live(new SceneObject("Walker").At(Vectors.Up)).Add<CharacterMover>();
        // Unhindered, the walker would reach z = 9. The wall stops it one radius short of its face
        // while the sideways movement goes on to 3. The downward part keeps it on the ground.
        Run(3, () => walker.Move(new Vector3(1, -5, 3) * Frame));

        Assert.True(walker.IsGrounded);
        Assert.Equal(3, walker.Transform.Position.X, 0.2f);
        Assert.Equal(0.25f, walker.Transform.Position.Y, 0.06f);
        Assert.Equal(5.5f - walker.Radius, walker.Transform.Position.Z, 0.06f);
    }

    private static SceneObject Live(SceneObject built)
    {
        Stage.Active.Add(built);
        return built;
    }

    /// <summary>Two triangles whose seam runs through the origin.</summary>
    private static SceneObject Floor() => Live(new SceneObject("Floor").With(new MeshCollider
    {
        Vertices = [new(-20, 0, -20), new(-20, 0, 20), new(20, 0, 20), new(20, 0, -20)],
        Indices = [0, 1, 2, 0, 2, 3],
    }));

    /// <summary>
    /// The collider has its default size, a cube of side 1, and the body is added once the object
    /// is on the stage.
    /// </summary>
    private static Body Crate(Vector3 position) =>
        Live(new SceneObject("Crate").At(position).With(new BoxCollider())).Add(new Body { Mass = 10 });

    private void Run(float seconds, Action? eachFrame = null)
    {
        // Rounding keeps a quotient just above a whole number from adding a frame.
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            eachFrame?.Invoke();
            engine.Step(Frame);
        }
    }

    private sealed class Ears : Script
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; set; }

        public Collision LastCollision { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Name}");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Name}");

        protected override void OnCollisionEnter(Collision collision)
        {
            Heard.Add($"hit {collision.Object.Name}");
            LastCollision = collision;
        }
    }
}

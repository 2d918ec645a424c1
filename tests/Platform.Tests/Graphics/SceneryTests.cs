/*
 * Checks the conversion between screen and world, the reports of visibility, and the life of
 * particles. Each test spawns its objects into a fresh engine, and Run steps it at 50 frames a
 * second where time has to pass.
 */
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Platform.Tests.Graphics;

/// <summary>Cameras, visibility and particles, which work alike without a renderer.</summary>
public sealed class SceneryTests : IDisposable
{
    private readonly Engine engine = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenAndWorldPointsConvertBothWays(bool isOrthographic)
    {
        var camera = SceneObject.Spawn("Camera").At(new(1, 2, 3), new(0, 90, 0))
            .Add(new Camera { IsOrthographic = isOrthographic });
        // The quarter turn makes the camera look along X, with its right towards negative Z. From
        // (1, 2, 3) this point is thus 10 ahead, 2 to the right and 1 up.
        var aheadRightAndUp = new Vector3(11, 3, 1);

        var pixel = camera.WorldToScreen(aheadRightAndUp);
        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        // The Z of a screen point is the depth in front of the camera, which lets ScreenToWorld
        // find the way back; behind the camera it is negative.
        Assert.Equal(10, pixel.Z, 1e-3);
        Assert.Equal(0, Vector3.Distance(aheadRightAndUp, camera.ScreenToWorld(pixel)), 1e-3);
        Assert.True(camera.WorldToScreen(new Vector3(-5, 2, 3)).Z < 0);
    }

    [Fact]
    public void ListenersHearOnceOfEachChangeInVisibility()
    {
        var camera = SceneObject.Spawn("Camera").Add<Camera>();
        var template = new SceneObject("Lamp").At(new(0, 0, 50)).With(new MeshVisual { Mesh = Mesh.Quad }, new Ear());
        var lamp = Template.Instantiate(template);
        Action[] changes =
        [
            () => { },
            () => camera.Transform.Angles = new Vector3(0, 180, 0),
            () => camera.Transform.Angles = Vector3.Zero,
            () => camera.LayerCullDistances[0] = 40,
            () => camera.LayerCullDistances[0] = 0,
            () => lamp.SetActive(false),
        ];

        foreach (var change in changes)
        {
            change();
            Run(0.1f);
        }

        // One entry per change, although several frames follow each: a listener hears of changes,
        // not of frames. The first entry comes from the lamp being seen at all.
        Assert.Equal([true, false, true, false, true, false], lamp.Require<Ear>().Heard);
    }

    [Fact]
    public void SpecksFollowGameTimeAndOutliveTheEmission()
    {
        var emitter = SceneObject.Spawn("Smoke").Add(new ParticleEmitter { Rate = 20, Lifetime = 2, Variety = 0 });
        Run(1);
        var count = emitter.Particles.Length;
        Assert.InRange(count, 19, 20);

        Clock.Scale = 0;
        // Longer than the lifetime of 2 s, so specks that aged in real time would be gone.
        Run(5);
        Assert.Equal(count, emitter.Particles.Length);

        Clock.Scale = 1;
        emitter.Stop();
        Run(0.5f);
        // The oldest speck is about 1.5 s old here. After two more seconds the youngest has died
        // as well, and only then does the emitter cease to play.
        Assert.Equal(count, emitter.Particles.Length);
        Run(2);
        Assert.False(emitter.IsPlaying);
    }

    public void Dispose() => engine.Dispose();

    private void Run(float seconds)
    {
        for (var frame = 0; frame < seconds * 50; frame++)
            engine.Step(0.02f);
    }

    private sealed class Ear : Component, IVisibilityListener
    {
        public List<bool> Heard { get; } = [];

        public void OnVisibilityChanged(bool isVisible) => Heard.Add(isVisible);
    }
}

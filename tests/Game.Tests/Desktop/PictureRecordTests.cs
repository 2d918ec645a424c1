/*
 * Checks when PictureRecord says that a frame must be drawn again. Changed compares what would be
 * shown now with what it noted at its last call, and notes the new state, so asking twice in a row
 * gives true and then false. The constructor builds a small scene in the rig: a camera, a sun, a
 * square with a plain texture, and a square that shows a render target.
 */
using Kerbjumper.Desktop.Rendering;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Tests.Desktop;

/// <summary>Which frames would show something new, and so must be drawn.</summary>
public sealed class PictureRecordTests : IDisposable
{
    /// <summary>
    /// Declared first so that the rig exists before the other fields and the constructor's objects
    /// are made.
    /// </summary>
    private readonly GameRig game = new();
    private readonly PictureRecord record = new();
    private readonly Camera camera;
    private readonly Light sun;
    private readonly MeshVisual square;
    private readonly Texture picture = new(4, 4);
    private readonly RenderTarget target = new(4, 4);
    private readonly Camera filming;

    public PictureRecordTests()
    {
        camera = SceneObject.Spawn("Camera").Add(new Camera());
        sun = SceneObject.Spawn("Sun").Add(new Light { Kind = LightKind.Sun });
        square = SceneObject.Spawn("Square").At(new Vector3(0, 0, 10))
            .Add(new MeshVisual { Mesh = Mesh.Quad, Material = new Material { MainTexture = picture } });
        SceneObject.Spawn("Screen").At(new Vector3(2, 0, 10))
            .Add(new MeshVisual { Mesh = Mesh.Quad, Material = new Material { MainTexture = target } });
        // Disabled, so the target changes only when a test calls Render itself.
        filming = SceneObject.Spawn("Filming").Add(new Camera { Target = target, Enabled = false });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStillSceneIsDrawnOnceAndAnyChangeToItIsSeen()
    {
        (string What, Action Change)[] changes =
        [
            ("the camera turns", () => camera.Transform.Angles = new Vector3(0, 1, 0)),
            ("a thing moves", () => square.Transform.Position += Vectors.Up * 0.01f),
            ("a material is tinted", () => square.Material.Colour = Colour.Black),
            ("a texture is repainted", picture.Apply),
            ("a camera films into a texture that is shown", filming.Render),
            ("the sun dims", () => sun.Intensity = 0.5f),
            ("a thing is hidden", () => square.Enabled = false),
            ("the interface draws", () => Overlay.Current.AddRect(null, new Rect(0, 0, 10, 10), Colour.White)),
        ];

        // Nothing has been noted yet, so the first answer is true.
        Assert.True(record.Changed());
        game.Step();
        Assert.False(record.Changed());
        // The changes pile up and their order matters: the square is hidden only after the cases
        // that move, tint and repaint it, which could not be seen on a hidden square.
        foreach (var (what, change) in changes)
        {
            change();
            Assert.True(record.Changed(), what);
            Assert.False(record.Changed(), $"{what}, and then nothing");
        }
    }

    [Fact]
    public void WhatMovesBehindAnOpaqueOverlayIsNoChange()
    {
        var overlay = Overlay.Current;
        var window = new Rect(Vector2.Zero, Screen.Size);
        overlay.AddRect(null, window, Colour.White);
        // The cover's second argument is an index into the overlay's vertices; 0 means that
        // nothing earlier in the overlay is hidden.
        overlay.AddCover(window, 0);
        Assert.True(record.Changed());

        camera.Transform.Angles = new Vector3(0, 1, 0);
        square.Transform.Position += Vectors.Up;
        Assert.False(record.Changed());

        // The same rectangle without its cover no longer vouches for hiding the scene, so the
        // scene counts again.
        overlay.Clear();
        overlay.AddRect(null, window, Colour.White);
        Assert.True(record.Changed());
    }

    [Theory]
    [InlineData(1, 15, 25)]
    [InlineData(0, 0, 1)]
    public void DriftingCloudsRenewTheSkyAFewTimesASecondUnlessTheGameIsPaused(float pace, int least, int most)
    {
        camera.Clear = CameraClear.Sky;
        SceneObject.Spawn("Air").Add(new Atmosphere { CloudCover = 0.5f });
        Clock.Scale = pace;
        var renewals = 0;
        // Sixty steps of 1/60 s make one second. At pace 1 that allows 15 to 25 renewals; at pace
        // 0 only the first look may count.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step(1 / 60f);
            renewals += record.Changed() ? 1 : 0;
        }

        Assert.InRange(renewals, least, most);
    }
}

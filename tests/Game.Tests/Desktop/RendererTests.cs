/*
 * Draws small scenes with the real renderer in a 400x400 window and reads the pixels back. Each
 * test case gets its own window, then a rig that shows through it, then a camera with a blue
 * background, so blue means that nothing was drawn there. A test sets up squares or overlay
 * rectangles, and Screen.Capture gives the picture, whose rows count from the bottom. Where the
 * amount of work matters, a test calls window.Draw and reads window.Statistics.
 */
using Kerbjumper.Desktop.OpenGl;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Dev.Windowing;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Tests.Desktop;

/// <summary>What the real renderer puts in the pixels.</summary>
public sealed class RendererTests : IDisposable
{
    private const int Side = 400;

    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Green = new(0, 1, 0);
    private static readonly Colour Blue = new(0, 0, 1);

    private readonly RigWindow window = new(new Vector2(Side)) { ShowsGlimpses = false };
    private readonly GameRig game;
    private readonly Camera camera;

    public RendererTests()
    {
        // The window is made by its field initialiser, before this body runs, and the rig has to
        // be given it at the start.
        game = new GameRig(window.Showing(new RigOptions()));
        camera = SceneObject.Spawn("Camera").Add(new Camera { Background = Blue });
    }

    [Fact]
    public void ThingsShowWhereTheCameraSaysAndOnlyFromTheFront()
    {
        var facing = Square(new(3, 2, 10), Red);
        // Turned by 180 degrees, it shows the camera its back, which is left out.
        var turnedAway = Square(new(-3, 2, 10), Red, angles: new(0, 180, 0));
        var mirrored = Square(new(0, -3, 10), Green);
        // A negative scale reverses the winding of the triangles. The renderer has to allow for
        // that, or the front would be taken for the back.
        mirrored.Transform.LocalScale = new Vector3(-1, 1, 1);

        // Static things may be merged into one mesh, so the rules about facing are checked both
        // for single and for merged drawing.
        foreach (var isStatic in new[] { false, true })
        {
            facing.IsStatic = turnedAway.IsStatic = mirrored.IsStatic = isStatic;
            AssertShows(Red, facing.Transform.Position);
            AssertShows(Blue, turnedAway.Transform.Position);
            AssertShows(Green, mirrored.Transform.Position);
        }
    }

    [Fact]
    public void AMergedMeshCanStillBeHidden()
    {
        var kept = Square(new(1, 0, 10), Red);
        var hidden = Square(new(3, 0, 10), Red);
        // Square gives each thing a material of its own; the two must share one to be drawn in a
        // single call.
        hidden.Material = kept.Material;
        kept.IsStatic = hidden.IsStatic = true;
        AssertShows(Red, hidden.Transform.Position);
        window.Draw();
        // One call for two squares proves that they were merged. Without this, the rest of the
        // test could pass without touching a merged mesh.
        Assert.Equal(1, window.Statistics.DrawCalls);

        hidden.Object.SetActive(false);
        // The hidden square's part has to leave the merged picture while its neighbour's stays.
        AssertShows(Blue, hidden.Transform.Position);
        AssertShows(Red, kept.Transform.Position);
    }

    [Fact]
    public void WhatOnlyAClosedSceneDrewIsGoneBeforeTheNextIsBuilt()
    {
        // Below any real count, so the checks fail if the second scene's builder does not run.
        var (heldWhileBuilding, programsWhileBuilding) = (-1, -1);
        Stage.Register("Full", scene =>
        {
            // A copy of the quad under a mesh of its own. Mesh.Quad is static and belongs to no
            // scene, so it could not show that a scene's mesh is let go.
            var ownSquare = new MeshVisual
            {
                Mesh = new Mesh("Own square", [.. Mesh.Quad.Positions], [.. Mesh.Quad.Normals], null, null,
                    [.. Mesh.Quad.Indices]),
                Material = new Material { Colour = Red, IsUnlit = true },
            };
            scene.Add(new SceneObject("Camera").With(new Camera()));
            scene.Add(new SceneObject("Own square").With(ownSquare).At(new(0, 0, 10), default));
        });
        Stage.Register("Empty", _ =>
        {
            // Read inside the builder, because the old scene's meshes and programs must be gone
            // before the new one adds its own, not just some time later.
            heldWhileBuilding = window.Statistics.HeldMeshes;
            programsWhileBuilding = window.Statistics.HeldPrograms;
        });

        Stage.Load("Full");
        game.Step();
        window.Draw();
        var heldBefore = window.Statistics.HeldMeshes;
        Assert.NotEqual(0, window.Statistics.HeldPrograms);
        AssertNear(Red, Screen.Capture().GetPixel(Side / 2, Side / 2));

        Stage.Load("Empty");
        game.Step();
        // Exactly one fewer: the scene's own square has gone, and any other mesh is still held.
        Assert.Equal(heldBefore - 1, heldWhileBuilding);
        Assert.Equal(0, programsWhileBuilding);

        // Its shaders are compiled again.
        Stage.Load("Full");
        game.Step();
        AssertNear(Red, Screen.Capture().GetPixel(Side / 2, Side / 2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStandInTakesOverFromTheDetailedLookAtOneDistance(bool isStatic)
    {
        var detailed = Square(new(0, 0, 10), Red);
        var standIn = Square(new(0, 0, 10), Green);
        (detailed.DrawDistance, standIn.DrawnBeyond) = (20, 20);
        detailed.IsStatic = standIn.IsStatic = isStatic;

        // 19.5 and 20.5 lie close on either side of the limit of 20.
        foreach (var (away, expected) in new[] { (10f, Red), (19.5f, Red), (20.5f, Green), (40f, Green) })
        {
            // The square is at z = 10, so a distance of 19.5 puts the camera at z = -9.5.
            camera.Transform.Position = new Vector3(0, 0, 10 - away);
            AssertShows(expected, detailed.Transform.Position);
            window.Draw();
            // Two calls would mean that both looks are drawn, even though the picture might hide
            // it.
            Assert.Equal(1, window.Statistics.DrawCalls);
        }
    }

    [Fact]
    public void SomethingOutOfViewCastsItsShadowIntoIt()
    {
        // Turned by 45 degrees about the upright axis, the light goes as far sideways as it goes
        // forward. From the small square at (-8, 0, 2) it travels 8 along each to the wall at z =
        // 10, so the shadow falls at x = 0.
        SceneObject.Spawn("Sun").At(Vector3.Zero, new(0, 45, 0)).Add(new Light { Kind = LightKind.Sun });
        var wall = Square(new(0, 0, 10), Colour.White);
        // Square makes unlit materials, which would show neither light nor shadow.
        wall.Material.IsUnlit = false;
        wall.Transform.LocalScale = new Vector3(20);
        Square(new(-8, 0, 2), Colour.White);

        var picture = Screen.Capture();
        Assert.InRange(ColourAt(picture, new(0, 0, 10)).R, 0.4f, 0.7f);
        // Three units beside the shadow the wall has full light, which shows that the darker spot
        // is not just the wall's shading.
        Assert.InRange(ColourAt(picture, new(3, 0, 10)).R, 0.9f, 1);
    }

    [Fact]
    public void TheOverlayIsUprightClippedAndInOrderOfDepth()
    {
        var redOverGreen = Texture.FromSvg("Flag", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
              <rect width="8" height="4" fill="#f00"/><rect y="4" width="8" height="4" fill="#0f0"/>
            </svg>
            """);
        var overlay = Overlay.Current;
        // The dark strip is added first but has the greater depth, so it must be drawn last, over
        // the flag. Its clip keeps it to the left 100 pixels.
        overlay.Depth = 1;
        overlay.Clip = new Rect(0, 0, 100, Side);
        overlay.AddRect(null, Screen.Area, Colour.Black.WithAlpha(0.5f));
        overlay.Depth = 0;
        overlay.Clip = null;
        overlay.AddRect(redOverGreen, Screen.Area, Colour.White);

        // Going through a PNG and back also checks that encoding and decoding keep the picture
        // upright.
        var picture = Texture.Decode(Screen.Capture().EncodePng())!;
        AssertNear(Red, picture.GetPixel(300, 350));
        AssertNear(Green, picture.GetPixel(300, 50));
        // Black at half strength over green leaves half the green; without the order by depth the
        // green would be full.
        AssertNear(Green.Shaded(0.5f), picture.GetPixel(50, 50));
    }

    [Fact]
    public void TheSceneIsNotDrawnWhereTheOverlayCoversIt()
    {
        // So near to the camera that the square fills the view.
        Square(new(0, 0, 1), Red);
        var overlay = Overlay.Current;
        overlay.AddRect(null, new Rect(100, 100, 100, 100), Green);
        overlay.AddCover(new Rect(100, 100, 100, 100), 0);
        var covered = Screen.Capture();
        AssertNear(Green, covered.GetPixel(150, 150));
        AssertNear(Red, covered.GetPixel(250, 150));

        overlay.Clear();
        var plain = Screen.Capture();
        overlay.AddRect(null, new Rect(100, 100, 100, 100), Green);
        // Where the overlay paints its cover fully, skipping the scene behind it must not change a
        // single byte.
        Assert.Equal(Screen.Capture().Pixels, covered.Pixels);

        // Nothing is drawn over this cover, so the background shows where the scene would have been: whole pixels
        // within it, and only those.
        overlay.Clear();
        // It reaches from x = 100.5 to 200, so pixels 101 to 199 are wholly inside. Pixel 100 is
        // only half covered and must keep the scene.
        overlay.AddCover(new Rect(100.5f, 100, 99.5f, 100), 0);
        var hidden = Screen.Capture();
        AssertNear(Blue, hidden.GetPixel(101, 150));
        AssertNear(Blue, hidden.GetPixel(199, 199));
        foreach (var (x, y) in new[] { (100, 150), (200, 150), (150, 99), (150, 200) })
            AssertNear(plain.GetPixel(x, y), hidden.GetPixel(x, y));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void ACameraThatTheOverlayHidesWhollyIsNotDrawn(float gap, bool isDrawn)
    {
        Square(new(0, 0, 1), Red);
        // With a gap of 1, a single column of pixels stays open at the left, which is enough for
        // the scene to be needed.
        var whole = new Rect(gap, 0, Side - gap, Side);
        Overlay.Current.AddRect(null, whole, Green);
        Overlay.Current.AddCover(whole, 0);

        // The first frame also has the driver compile the shaders, hidden or not.
        window.Draw();
        window.Draw();
        // Triangles are those of the scene: the count is 0 in the hidden case although the overlay
        // draws its rectangle.
        Assert.Equal(isDrawn, window.Statistics.Triangles > 0);
        AssertNear(Green, Screen.Capture().GetPixel(Side / 2, Side / 2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyWhatChangedInTheOverlayIsDrawnAgain(bool overViews)
    {
        // Over a hidden scene; or in a menu, over a view that changes in every frame.
        window.KeepsOverlayOverViews = overViews;
        if (!overViews)
            Square(new(0, 0, 1), Red);
        // A texture rather than a plain colour, so that moving it tests pictures as well as tinted
        // rectangles.
        var green = Texture.Paint("Green", 4, 4, (_, _) => Green);
        var overlay = Overlay.Current;
        const int Whole = Side * Side;

        // Where the green square stands, the tint of a panel half over it, whether a spot is added; then how many
        // pixels may be drawn again. The picture is kept from the first frame that does not change all over.
        var frames = new (float X, float Tint, bool Spot, int Least, int Most)[]
        {
            (100, 0.5f, false, Whole, Whole),
            (100, 0.5f, false, Whole, Whole),
            (130.5f, 0.5f, false, 40 * 40, 80 * 50),
            (130.5f, 0.5f, false, 0, 0),
            (130.5f, 0.75f, false, 300 * 60, 310 * 70),
            (330.5f, 0.75f, false, 40 * 40, 250 * 50),
            (330.5f, 0.75f, true, Whole, Whole),
        };
        // Third frame: the square moves from 100 to 130.5, so old and new places together span x =
        // 100 to 170.75, about 71 by 41 pixels, within the limit of 80 * 50. Sixth frame: it jumps
        // to 330.5, and one box round both places is about 241 wide, within 250 * 50.
        for (var index = 0; index < frames.Length; index++)
        {
            var (x, tint, spot, least, most) = frames[index];
            // The background changes in each frame. Behind the cover it must cause no work; in the
            // other case it has to show through an overlay that is kept.
            camera.Background = index % 2 == 0 ? Blue : Red;
            overlay.Clear();
            // Over the view, a panel down the left leaves room for the green square to move where nothing was.
            if (overViews)
            {
                overlay.AddRect(null, new Rect(0, 0, 250, Side), Blue.WithAlpha(0.5f));
            }
            else
            {
                overlay.AddRect(null, Screen.Area, Blue.Shaded(0.5f));
                // The backdrop just added is opaque and fills the screen, so the scene may be
                // skipped.
                overlay.AddCover(Screen.Area, 0);
            }

            // The fractional edges leave pixels partly covered, and these too must be renewed when
            // the square moves.
            overlay.AddRect(green, new Rect(x, 100.5f, 40.25f, 40), Colour.White);
            overlay.AddRect(null, new Rect(50, 120, 300, 60), Colour.Black.WithAlpha(tint));
            if (spot)
                overlay.AddRect(null, new Rect(300, 300, 10, 10), Red);

            window.Draw();
            Assert.InRange(window.Statistics.InterfacePixels, least, most);
            var shown = new byte[Whole * sizeof(uint)];
            // Reads what the window itself now holds, including the parts kept from earlier
            // frames, to compare it with a picture drawn afresh.
            Framebuffer.ForWindow(Screen.Size).Read(shown);

            // Laid over the view in one layer, a channel may differ by two steps of rounding from one drawn layer by
            // layer.
            var drawnDirectly = Screen.Capture().Pixels;
            // The largest difference in any one colour channel of any pixel.
            var furthest = Enumerable.Range(0, shown.Length).Max(at => Math.Abs(shown[at] - drawnDirectly[at]));
            Assert.InRange(furthest, 0, overViews ? 2 : 0);
        }
    }

    [Fact]
    public void TheOverlayLeavesOutOnlyWhatALaterCoverHides()
    {
        var green = Texture.Paint("Green", 4, 4, (_, _) => Green);
        var overlay = Overlay.Current;
        void Draw(bool covers)
        {
            overlay.Clear();
            overlay.AddRect(null, Screen.Area, Red);
            overlay.AddRect(green, new Rect(120, 120, 40, 40), Colour.White);
            overlay.AddRect(null, new Rect(50, 50, 300, 300), Colour.Black.WithAlpha(0.5f));
            // The index of the first vertex of the covering rectangle. The cover hides only
            // vertices before it, so the rectangle that does the covering is not left out itself.
            var start = overlay.Vertices.Length;
            overlay.AddRect(null, new Rect(100.5f, 100, 99.5f, 100), Colour.White);
            if (covers)
                overlay.AddCover(new Rect(100.5f, 100, 99.5f, 100), start);
        }

        Draw(covers: false);
        var plain = Screen.Capture();
        Draw(covers: true);
        // The green square lies wholly behind the white one, and the dark panel sticks out round
        // it. Leaving out the first and part of the second must not show.
        Assert.Equal(plain.Pixels, Screen.Capture().Pixels);

        // Over a cover that nothing paints, what was left out shows: the background, in whole pixels of the cover.
        // What is drawn after it stays, at a greater depth even if it was added before.
        Draw(covers: false);
        // Added before the cover but drawn after it because of its depth, so its place among the
        // vertices alone must not decide that it is hidden.
        overlay.Depth = 1;
        overlay.AddRect(green, new Rect(170, 170, 10, 10), Colour.White);
        overlay.Depth = 0;
        overlay.AddCover(new Rect(100.5f, 100, 99.5f, 100), overlay.Vertices.Length);
        overlay.AddRect(green, new Rect(150, 110, 10, 10), Colour.White);
        var hidden = Screen.Capture();
        foreach (var (x, y) in new[] { (101, 100), (140, 140), (199, 199) })
            AssertNear(Blue, hidden.GetPixel(x, y));
        foreach (var (x, y) in new[] { (175, 175), (155, 115) })
            AssertNear(Green, hidden.GetPixel(x, y));
        // Just outside the cover on each side, and once outside the panel. Pixel 100 is half
        // covered and keeps what was beneath.
        foreach (var (x, y) in new[] { (100, 150), (200, 150), (150, 99), (150, 200), (40, 40) })
            AssertNear(plain.GetPixel(x, y), hidden.GetPixel(x, y));
    }

    [Fact]
    public void SmallPicturesShareOneCallButNotTheirEdgesAndShowTheirNewPixels()
    {
        var red = Texture.Paint("Red", 4, 4, (_, _) => Red);
        var green = Texture.Paint("Green", 4, 4, (_, _) => Green);
        var detailed = Texture.Paint("Detailed", 256, 256, (_, _) => Green);
        var overlay = Overlay.Current;
        // Stretched from 4 to 200 pixels, a picture is blended at its rim, where a neighbour on
        // the shared page would bleed in if nothing kept them apart.
        overlay.AddRect(red, new Rect(0, 0, 200, 200), Colour.White);
        overlay.AddRect(null, new Rect(200, 0, 200, 200), Colour.Black);
        overlay.AddRect(green, new Rect(0, 200, 200, 200), Colour.White);
        overlay.AddRect(red, new Rect(200, 200, 200, 200), Colour.White);

        var picture = Screen.Capture();
        // One call for three pictures and a plain rectangle, so plain colour must not break the
        // run.
        Assert.Equal(1, window.Statistics.InterfaceDrawCalls);
        foreach (var (x, y, colour) in new[] { (0, 0, Red), (199, 199, Red), (200, 0, Colour.Black), (0, 200, Green) })
            AssertNear(colour, picture.GetPixel(x, y));

        // Shown this small, a picture needs its mipmaps, which only its own texture has.
        overlay.AddRect(detailed, new Rect(350, 350, 8, 8), Colour.White);
        // The picture is 4x4, hence 16 pixels. Apply has to bring them to the copy on the shared
        // page as well.
        red.SetPixels([.. Enumerable.Repeat(Blue, 16)]);
        red.Apply();
        picture = Screen.Capture();
        // One call for the shared page and one for the detailed picture's own texture.
        Assert.Equal(2, window.Statistics.InterfaceDrawCalls);
        AssertNear(Blue, picture.GetPixel(199, 199));
        AssertNear(Green, picture.GetPixel(354, 354));
    }

    [Fact]
    public void APictureGoesToTheDeviceWholeAndIsNotKeptTwice()
    {
        // Too large for the interface's shared pages, so it has a texture of its own.
        const int Side = PictureAtlas.LargestSide + 8;
        var paintedPixels = 0;
        var painted = Texture.Paint("Halves", Side, Side, (_, v) =>
        {
            // Counts the painter's calls, which shows how often the picture is made from scratch.
            paintedPixels++;
            return v > 0.75f ? Red.WithAlpha(0.5f) : Green;
        });
        var written = Texture.Paint("Written", 4, 4, (_, _) => Green);
        // A pixel set by hand cannot be got back from the painter, so this texture has to keep its
        // pixels.
        written.SetPixel(0, 0, Red);
        written.Apply();
        Overlay.Current.AddRect(painted, Screen.Area, Colour.White);
        Overlay.Current.AddRect(written, new Rect(0, 0, 4, 4), Colour.White);

        var picture = Screen.Capture();
        AssertNear(Green, picture.GetPixel(200, 100));
        // Row 390 of 400 is in the top quarter, where half-strength red lies over the blue
        // background.
        AssertNear(new Colour(0.5f, 0, 0.5f), picture.GetPixel(200, 390));
        Assert.Equal(Side * Side, paintedPixels);

        // The device holds the painted one; its pixels are painted again when read, while written ones stay.
        AssertNear(Red.WithAlpha(0.5f), painted.GetPixel(0, Side - 1));
        // Reading one pixel paints the whole picture a second time, hence twice the count.
        Assert.Equal(2 * Side * Side, paintedPixels);
        AssertNear(Red, written.GetPixel(0, 0));
    }

    [Fact]
    public void CamerasDrawOverEachOtherInATarget()
    {
        Square(new(0, 3, 10), Red);
        Square(new(0, -3, 10), Green).Object.Layer = 1;
        // The masks are bits, one for each layer: 1 stands for layer 0 and 2 for layer 1. Clearing
        // only the depth keeps what the first camera drew.
        var second = SceneObject.Spawn("Second").Add(new Camera { Clear = CameraClear.DepthOnly, CullingMask = 2 });
        camera.CullingMask = 1;
        var target = camera.Target = second.Target = new RenderTarget(64, 64);
        var picture = new Texture(64, 64, TextureFormat.Rgb);

        // This camera has to go first, because it fills the target with blue and would wipe out
        // the other's square.
        camera.Render();
        second.Render();
        target.ReadInto(picture);
        AssertNear(Red, ColourAt(picture, new(0, 3, 10)));
        AssertNear(Green, ColourAt(picture, new(0, -3, 10)));
        AssertNear(Blue, picture.GetPixel(0, 0));
    }

    [Fact]
    public void AnImagePassReadsWhatTheLastOneWrote()
    {
        // Two targets take turns, so that neither pass reads the one it is writing to.
        var first = new RenderTarget(8, 8);
        var second = new RenderTarget(8, 8);
        var pass = new ImagePass("composite")
        {
            Textures = { ["_MainTex"] = second, ["cmMap"] = null, ["cmMask"] = null },
            Vectors = { ["cmMul"] = Red.ToVector(), ["cmWriteMask"] = Vector4.One },
        };
        first.Draw(pass);

        // The same pass object is changed and used again, so the first draw has to come before
        // these lines, and each draw must take the values as they are at its call.
        pass.Textures["_MainTex"] = first;
        pass.Textures["cmMask"] = Texture.Paint("Upper half", 8, 8, (_, v) => v > 0.5f ? Colour.White : Colour.Black);
        pass.Vectors["cmMul"] = Green.ToVector();
        second.Draw(pass);

        var picture = new Texture(8, 8);
        second.ReadInto(picture);
        AssertNear(Green, picture.GetPixel(4, 7));
        // The mask is black in the lower half, so the first pass's red must still be there.
        AssertNear(Red, picture.GetPixel(4, 0));
    }

    [Theory]
    [InlineData(0.3f, 0.4f, -1)]
    [InlineData(1, 0.3f, -0.4f)]
    [InlineData(0.3f, 1, -0.4f)]
    [InlineData(-0.3f, -1, -0.4f)]
    public void AMirrorShowsWhatTheCubeSawThatWay(float x, float y, float z)
    {
        // Each case points behind the camera, since z is negative. The red square is therefore out
        // of direct view and can be seen only in the mirror. The largest part of the direction
        // differs in each case, so four different faces of the cube are tried.
        var way = Vector3.Normalize(new(x, y, z));
        Square(way * 4, Red, Rotations.Facing(way).ToEuler());
        var cube = new CubeTexture(64, TextureFormat.Rgb);
        // Filmed before the mirror exists, so the mirror is not in its own reflection.
        camera.RenderCube(cube);

        // A ray going forward leaves a mirror towards "way" if the mirror's normal is along way -
        // forward. A square shows its front when it faces away from the viewer, hence the reversed
        // difference.
        var mirror = Square(new(0, 0, 3), Colour.Black, Rotations.Facing(Vectors.Forward - way).ToEuler());
        mirror.Material = new Material { Colour = Colour.Black, Gloss = 1, Reflection = cube };
        AssertShows(Red.Shaded(0.85f), mirror.Transform.Position);
    }

    public void Dispose()
    {
        // The rig shows through the window, so it has to end while the window is still there.
        game.Dispose();
        window.Dispose();
    }

    /// <summary>
    /// Unlit, so the colour appears as given whatever the lights are.
    /// </summary>
    private static MeshVisual Square(Vector3 place, Colour colour, Vector3 angles = default) =>
        SceneObject.Spawn("Square").At(place, angles)
            .Add(new MeshVisual { Mesh = Mesh.Quad, Material = new Material { Colour = colour, IsUnlit = true } });

    /// <summary>
    /// The limit is on the length of the whole difference: a single channel may be off by about 12
    /// steps of 255, which allows for rounding but not for a wrong colour.
    /// </summary>
    private static void AssertNear(Colour expected, Colour actual) =>
        Assert.True((expected - actual).ToVector().Length() < 0.05f, $"Expected {expected}, but saw {actual}.");

    /// <summary>
    /// Takes a new picture at each call, so changes made just before it are seen.
    /// </summary>
    private void AssertShows(Colour expected, Vector3 place) => AssertNear(expected, ColourAt(Screen.Capture(), place));

    private Colour ColourAt(Texture picture, Vector3 place)
    {
        // Uses the camera as it stands now, so it must not be moved between taking the picture and
        // asking for a colour. The place must be in view, as the pixel is not checked against the
        // picture's size.
        var pixel = camera.WorldToScreen(place);
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}

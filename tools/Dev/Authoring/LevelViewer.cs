/*
 * Renders a level to textures from two kinds of viewpoint: straight down over a set of tiles, and
 * along the road at car height. The constructor registers and opens one scene that holds the
 * level, its environment and two coloured ribbons for the routes. Plan and Views then share that
 * scene and its camera. Each sets the lens, the ribbons and the hills for itself, so they can be
 * called in either order, and both take their pictures through Take, which moves the game on by
 * one step.
 */
using Kerbjumper.Content.Levels;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.World;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Dev.Authoring;

/// <summary>Opens a level by itself, with no car and no display, and takes pictures of it.</summary>
internal sealed class LevelViewer
{
    private const string SceneName = "LevelViewer";

    /// <summary>Degrees; narrow, so that a plan has little perspective.</summary>
    private const float PlanLens = 20;

    private const float RoadLens = 58;

    private static readonly Vector2 PlanSize = new(1400, 1400);
    private static readonly Vector2 SheetSize = new(1920, 1080);

    private readonly GameRig game;
    private readonly Camera camera = new();
    private readonly SceneObject lines;
    private readonly SceneObject hills;

    public LevelViewer(GameRig game, LevelDraft level)
    {
        this.game = game;
        Course = level.Course;
        var route = level.Root.Require<Route>();
        // The rich ribbon is narrower, 0.6 against 1 across, and lies 0.2 higher, so where both
        // routes coincide the plan shows magenta with a cyan edge on either side.
        lines = new SceneObject("Lines").Holding(
            Ribbon(route.PointsOf(RouteLine.Plain), Colour.Hex(0x00F0FF), 0.5f, 4),
            Ribbon(route.PointsOf(RouteLine.Rich), Colour.Hex(0xFF20C0), 0.3f, 4.2f));
        Stage.Register(SceneName, scene =>
        {
            scene.Add(new SceneObject("Camera") { Tag = "MainCamera" }.With(camera));
            scene.Add(Environments.Stage());
            scene.Add(level.Root);
            scene.Add(lines);
        });
        game.Open(SceneName);
        game.Wait(1);
        // The hills are looked up after the scene has opened and run for a second, because they
        // belong to the environment that the scene adds.
        hills = game.Find("Backdrop/Hills");
    }

    public Course Course { get; }

    /// <summary>From straight above, north up, with the plain line in cyan and the rich one in magenta.</summary>
    public Texture Plan(IReadOnlyList<PlacedTile> tiles)
    {
        // Needs at least one tile, as Aggregate throws on an empty list. With a single tile both
        // corners are equal and the picture spans just over one cell.
        var low = tiles.Select(tile => tile.Position).Aggregate(Vector3.Min);
        var high = tiles.Select(tile => tile.Position).Aggregate(Vector3.Max);
        // Positions are points, so a whole cell is added, half for the tiles at either edge, with
        // 5% of a cell as margin.
        var extent = Math.Max(high.X - low.X, high.Z - low.Z) + RoadMapCreator.CellSize * 1.05f;
        // The height at which half the extent fills half the lens angle. With 20 degrees, an
        // extent of 100 gives 50 / tan 10°, about 284.
        var height = extent / 2 / MathF.Tan(float.DegreesToRadians(PlanLens / 2));

        var sky = Atmosphere.Current!;
        var fog = (sky.FogStart, sky.FogEnd);
        // Everything in its near look, however high the camera.
        var limited = Stage.FindAll<Visual>()
            .Select(visual => (visual, visual.DrawDistance, visual.DrawnBeyond))
            .ToList();
        // Twice the height is also the far clip, so nothing in view reaches its draw distance.
        // Visuals that appear only from some distance on are pushed out to the largest float,
        // while those with 0 keep it.
        foreach (var (visual, _, beyond) in limited)
            (visual.DrawDistance, visual.DrawnBeyond) = (2 * height, beyond > 0 ? float.MaxValue : 0);
        (sky.FogStart, sky.FogEnd) = (2 * height, 3 * height);
        (camera.FieldOfView, camera.NearClip, camera.FarClip) = (PlanLens, height / 2, 2 * height);
        lines.SetActive(true);
        hills.SetActive(false);
        var picture = Take(PlanSize, (low + high) / 2 + Vectors.Up * height, Rotations.Euler(90, 0, 0));

        // Visuals and fog are put back because later pictures use the same scene; the camera is
        // not, as Plan and Views both set it.
        foreach (var (visual, reach, beyond) in limited)
            (visual.DrawDistance, visual.DrawnBeyond) = (reach, beyond);
        (sky.FogStart, sky.FogEnd) = fog;
        return picture;
    }

    /// <summary>
    /// A square sheet of views from behind a car, evenly spread between two distances, read like a page.
    /// </summary>
    public Texture Views(float from, float to, int columns)
    {
        (camera.FieldOfView, camera.NearClip, camera.FarClip) = (RoadLens, 0.5f, 900);
        lines.SetActive(false);
        hills.SetActive(true);
        var sheet = new Texture((int)SheetSize.X, (int)SheetSize.Y);
        for (var number = 0; number < columns * columns; number++)
        {
            // The first view is exactly at from and the last at to, so n views have n - 1 gaps: 4
            // columns give 16 views and 15 gaps. It takes at least 2 columns, since 1 would divide
            // zero by zero.
            var distance = float.Lerp(from, to, number / (columns * columns - 1f));
            var eye = Course.At(distance).Position + Vectors.Up * 5.5f;
            var view = Take(
                SheetSize / columns, eye, Rotations.Facing(Course.At(distance + 24).Position + Vectors.Up * 2 - eye));
            var (row, column) = Math.DivRem(number, columns);
            var stride = view.Width * Texture.BytesPerPixel;
            for (var y = 0; y < view.Height; y++)
                Array.Copy(view.Pixels, y * stride, sheet.Pixels,
                    (((columns - 1 - row) * view.Height + y) * columns + column) * stride, stride);
        }

        return sheet;
    }

    private static SceneObject Ribbon(List<RoutePoint> points, Colour colour, float halfWidth, float height)
    {
        var ribbon = new Surface();
        foreach (var (near, far) in points.Zip(points.Skip(1), (first, second) => (first.Position, second.Position)))
        {
            // The cross product with up is horizontal, so the ribbon stays level from side to side
            // even where the road climbs.
            var right = Vector3.Cross(Vectors.Up, far - near).Normalised() * halfWidth;
            var lift = Vectors.Up * height;
            ribbon.Strip([near + lift - right, near + lift + right], [far + lift - right, far + lift + right], colour);
        }

        return new SceneObject("Line").With(
            new MeshVisual { Mesh = ribbon.ToMesh("Line"), Material = Finishes.Glowing, CastsShadow = false });
    }

    private Texture Take(Vector2 size, Vector3 eye, Quaternion rotation)
    {
        // Size and pose are set before the step, so that the captured frame already has them.
        Screen.Size = size;
        camera.Transform.SetPose(eye, rotation);
        game.Step();
        return Screen.Capture();
    }
}

using Kerbjumper.Platform.Animation;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Modelling;

/// <summary>
/// Draws a dormant model as an icon: studio-lit, without perspective, on a clear ground. It needs no window.
/// </summary>
/// <param name="size">In interface units.</param>
/// <param name="viewAngles">The Euler angles of the eye that looks at the model.</param>
/// <param name="framed">The part of the model that fills the picture, if not all of it.</param>
public sealed class ModelPicture(Vector2 size, Vector3 viewAngles, Bounds? framed = null)
{
    private const int PixelsPerUnit = 2;
    private const float Fill = 0.96f;
    private const float Ambient = 0.66f;
    private const float KeyLight = 0.5f;
    private const float DeepestShade = -0.2f;

    /// <summary>Towards the lamp, as the eye sees it.</summary>
    private static readonly Vector3 LightDirection = Vector3.Normalize(new(-0.35f, 0.75f, -0.6f));

    /// <summary>The model is made, and drawn, only when the picture is first shown.</summary>
    public Sprite ToSprite(string name, Func<SceneObject> model)
    {
        var (width, height) = ((int)size.X * PixelsPerUnit, (int)size.Y * PixelsPerUnit);
        var texture = new Texture(name, width, height, () => Draw(model(), new Raster(width, height)));
        return new Sprite(texture, pixelsPerUnit: PixelsPerUnit);
    }

    private byte[] Draw(SceneObject model, Raster raster)
    {
        model.GetAllBelow<Animator>(includeInactive: true).ForEach(animator => animator.ApplyPose());
        model.GetAllBelow<JointedSkin>(includeInactive: true).ForEach(skin => skin.FollowJoints());
        var visuals = model.GetAllBelow<MeshVisual>(includeInactive: true).OrderBy(visual => visual.Material.Blend)
            .ToList();

        var view = Matrix4x4.CreateFromQuaternion(Rotations.Euler(viewAngles).Inverted());
        var frame = framed?.Transformed(view) ?? visuals
            .SelectMany(visual => PositionsOf(visual, view))
            .Select(point => new Bounds(point, point))
            .Aggregate((all, one) => all.Including(one));
        var zoom = Fill * Math.Min(raster.Size.X / frame.Size.X, raster.Size.Y / frame.Size.Y);
        var toRaster = view * Matrix4x4.CreateTranslation(-frame.Centre) * Matrix4x4.CreateScale(zoom)
            * Matrix4x4.CreateTranslation(new Vector3(raster.Size / 2, 0));

        foreach (var visual in visuals)
            Draw(visual, toRaster, raster);
        return raster.Resolve();
    }

    private static void Draw(MeshVisual visual, Matrix4x4 toRaster, Raster raster)
    {
        var (mesh, material) = (visual.Mesh!, visual.Material);
        var matrix = visual.Transform.WorldMatrix * toRaster;
        var corners = PositionsOf(visual, toRaster).Select((position, index) =>
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[index], matrix));
            var facing = Math.Max(DeepestShade, Vector3.Dot(normal, LightDirection));
            var light = material.IsUnlit ? 1 : Ambient + KeyLight * facing;
            var colour = (mesh.Colours[index] * material.Colour).Shaded(light);
            return new Raster.Corner(position, mesh.Uvs[index], colour.ToVector());
        }).ToArray();

        var indices = mesh.Indices;
        for (var first = 0; first < indices.Length; first += 3)
        {
            var (a, b, c) = (corners[indices[first]], corners[indices[first + 1]], corners[indices[first + 2]]);
            raster.Fill(a, b, c, material.MainTexture);
        }
    }

    private static Vector3[] PositionsOf(MeshVisual visual, Matrix4x4 view)
    {
        var matrix = visual.Transform.WorldMatrix * view;
        return Array.ConvertAll(visual.Mesh!.Positions, position => Vector3.Transform(position, matrix));
    }
}

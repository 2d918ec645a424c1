using Kerbjumper.Content.Modelling;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.World;

/// <summary>Boards that show the pictures of assets/art/Signs.</summary>
public static class Signs
{
    private const float Thickness = 0.3f;

    /// <summary>A lit board around its origin that reads the right way from both sides.</summary>
    public static SceneObject Board(string picture, Vector2 size)
    {
        var material = new Material(picture) { MainTexture = Assets.Load<Texture>($"Signs/{picture}"), IsUnlit = true };
        var mesh = Models.Bake(kit => kit.Box(size.X, size.Y, Thickness).Mapped((position, normal) =>
            Math.Abs(normal.Z) > 0.5f
                ? new Vector2(-normal.Z * position.X, position.Y) / size * 0.99f + new Vector2(0.5f)
                : new Vector2(0.5f, 0.02f)));
        return Models.Show($"Sign {picture}", mesh, material);
    }
}

/*
 * Draws two models to sprites one after the other and samples their transparency, to show that
 * nothing of the first picture remains in the second.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Tests.Modelling;

public sealed class ModelPictureTests : RigTests
{
    [Fact]
    public void APictureStartsClearThoughItIsDrawnOnTheBuffersOfTheOneBefore()
    {
        // The wide box comes first and reaches almost to the edges, so its leftovers would show
        // beside the thin pole.
        var wide = new ModelPicture(new Vector2(64, 32), viewAngles: Vector3.Zero).ToSprite("Wide", () => Box(4, 2));
        var pole = new ModelPicture(new Vector2(16), viewAngles: Vector3.Zero).ToSprite("Pole", () => Box(0.2f, 4));

        Assert.True(wide.Texture.Sample(0.05f, 0.5f).A > 0);
        Assert.Equal(0, pole.Texture.Sample(0.1f, 0.9f).A);
        Assert.True(pole.Texture.Sample(0.5f, 0.5f).A > 0);
    }

    private static SceneObject Box(float width, float height)
    {
        var kit = new MeshBuilder();
        kit.Box(width, height, 1);
        return new SceneObject("Box").With(new MeshVisual { Mesh = kit.ToMesh() });
    }
}

/*
 * Checks that a skin made of parts on joints rewrites its mesh only when a joint has moved
 * relative to the figure.
 */
using Kerbjumper.Platform.Animation;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Platform.Tests.Animation;

public sealed class JointedSkinTests : IDisposable
{
    private readonly Engine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void OnlyWhatAMovedJointCarriesIsPlacedAgainAndAStillSkinIsLeftAlone()
    {
        var left = SceneObject.Spawn("Left").At(new Vector3(-1, 0, 0));
        var right = SceneObject.Spawn("Right").At(new Vector3(1, 0, 0));
        var skin = new JointedSkin { Parts = [new(left.Transform, Mesh.Quad), new(right.Transform, Mesh.Quad)] };
        var figure = SceneObject.Spawn("Figure").With(new MeshVisual(), skin);
        var corners = Mesh.Quad.Positions.Length;
        var mesh = skin.Visual.Mesh!;
        float LeftX() => mesh.Positions[0].X;
        // The parts lie one after the other in the mesh, so the right quad starts where the left
        // one's corners end.
        float RightX() => mesh.Positions[corners].X;
        var (leftX, rightX) = (LeftX(), RightX());

        var version = mesh.Version;
        skin.FollowJoints();
        // The version rises with each rewrite, so an equal one proves that nothing was placed.
        Assert.Equal(version, mesh.Version);

        right.Transform.Position += Vector3.UnitX;
        skin.FollowJoints();
        Assert.Equal(version + 1, mesh.Version);
        Assert.Equal((leftX, rightX + 1), (LeftX(), RightX()));

        figure.Transform.Position += Vector3.UnitX;
        skin.FollowJoints();
        // Positions are relative to the figure: its step to the right moves both parts one to the
        // left, which cancels the right joint's own step.
        Assert.Equal((leftX - 1, rightX), (LeftX(), RightX()));
    }
}

/*
 * Builds a ball whose physics sit on a child, so the ball can roll away while the root stays where
 * it was placed.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Attractions;

/// <summary>Loose things to push about.</summary>
public static class Toys
{
    private const float BallRadius = 1.4f;

    /// <summary>A giant beach ball that rests on the origin.</summary>
    public static SceneObject BeachBall()
    {
        Colour[] panels =
        [
            FairColours.Red, FairColours.Cream, FairColours.Gold,
            FairColours.Cream, FairColours.Navy, FairColours.Cream,
        ];
        var kit = new MeshBuilder();
        // The angle around the ball picks one of six panels. A quarter turn gives 1.5, so panel 1;
        // minus a quarter gives -1.5, which wraps to 4.5, so panel 4. Without the wrap, negative
        // angles would index outside the array.
        kit.Sphere(BallRadius, 12, 8).Turned(0, 15, 0).PaintedByFace((centre, _) =>
            panels[(int)Scalar.Wrap(MathF.Atan2(centre.Z, centre.X) / MathF.Tau * panels.Length, panels.Length)]);
        var ball = kit.ToObject("Ball", Finishes.Glossy).At(Vectors.Up * BallRadius, new Vector3(30, 0, 20)).With(
            new Body { Mass = 15, Bounce = 0.7f, Drag = 0.4f, AngularDrag = 0.8f },
            new SphereCollider { Radius = BallRadius },
            new Ball());
        return new SceneObject("Beach Ball").Holding(ball);
    }
}

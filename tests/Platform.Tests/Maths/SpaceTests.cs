/*
 * Pins down the conventions for directions, Euler angles and parent transforms that other code
 * relies on. The tests compare vectors through one helper with a small tolerance, as the results
 * come from floating-point rotations.
 */
namespace Kerbjumper.Platform.Tests.Maths;

public sealed class SpaceTests
{
    [Fact]
    public void YawFacesRightAndPitchLooksDown()
    {
        Near(Vectors.Right, Rotations.Yaw(90f).Rotate(Vectors.Forward));
        Near(Vectors.Down, Rotations.Euler(90f, 0f, 0f).Rotate(Vectors.Forward));
        Near(new Vector3(0f, 90f, 0f), Rotations.Facing(Vectors.Right).ToEuler());
        // Opposite directions have no single axis to turn about, since their cross product is
        // zero, so this case needs an answer of its own.
        Near(Vectors.Back, Rotations.Between(Vectors.Forward, Vectors.Back).Rotate(Vectors.Forward));
    }

    /// <summary>
    /// Negative angles come back with 360 added, as -10 does as 350. A pitch of 90 is where yaw and
    /// roll merge, and a pitch of 180 reads back as the equal rotation (0, 180, 180).
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -90, -1, 350, 270, 359)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    [InlineData(180, 0, 0, 0, 180, 180)]
    public void EulerAnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ) =>
        Near(new Vector3(readX, readY, readZ), Rotations.Euler(x, y, z).ToEuler());

    [Fact]
    public void AChildFollowsItsParentAndSurvivesZeroScale()
    {
        var child = new SceneObject("Child").At(Vectors.Forward);
        var parent = new SceneObject("Parent").Holding(child);
        Near(Vectors.Forward, child.Transform.Position);

        parent.At(Vectors.Up, new Vector3(0f, 90f, 0f)).Transform.LocalScale = new Vector3(2f);
        // The child's offset (0, 0, 1) is doubled, turned to the right as (2, 0, 0) and raised by
        // the parent's 1.
        Near(new Vector3(2f, 1f, 0f), child.Transform.Position);

        parent.Transform.LocalScale = Vector3.Zero;
        // A zero scale cannot be divided out to find a local position. The child must stay at its
        // parent's point and not become NaN.
        child.Transform.Position = Vector3.One;
        Near(Vectors.Up, child.Transform.Position);
    }

    /// <summary>
    /// A NaN distance fails the comparison too. Angles are compared as plain numbers, so 359.99 is
    /// not near 0.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"Expected {expected}, got {actual}.");
}

/*
 * Checks the text form of a pose. The expected text formats the same members, so number formatting
 * cannot make them differ.
 */
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Platform.Tests.Physics;

public class PoseTests
{
    [Fact]
    public void APosePrintsItsPositionAndRotation()
    {
        var pose = new Pose(new Vector3(1, 2, 3), Quaternion.Identity);

        Assert.Equal($"Pose {{ Position = {pose.Position}, Rotation = {pose.Rotation} }}", pose.ToString());
    }
}

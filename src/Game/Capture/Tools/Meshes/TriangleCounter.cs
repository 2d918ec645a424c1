using Kerbjumper.Platform.Animation;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Capture;

/// <summary>Writes the number of an object's triangles into its name.</summary>
public sealed class TriangleCounter : Component
{
    public bool includeChildrend;
    public bool includeInactive;
    public List<MeshVisual> filterList = [];
    public List<JointedSkin> skinMesh = [];

    public void CountTriangle()
    {
        skinMesh = Gather<JointedSkin>();

        // A skin draws through a mesh visual, which must not count twice.
        filterList = Gather<MeshVisual>().FindAll(visual => visual.Get<JointedSkin>() == null);
        var visuals = filterList.Concat(skinMesh.Select(skin => skin.Visual));
        RenameWithCountNumber(visuals.Sum(visual => visual.Mesh?.TriangleCount ?? 0));
    }

    public void RenameWithCountNumber(int num) => Object.Name = $"{Name.Split(':')[0]}:{num}";

    private List<T> Gather<T>()
        where T : Component => includeChildrend ? Object.GetAllBelow<T>(includeInactive) : Object.GetAll<T>();
}

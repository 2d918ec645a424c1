using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Capture;

/// <summary>Culls mesh visuals by their meshes. One without a mesh matches nothing.</summary>
public sealed class SelectorMeshFilterCondition : SelectorCondition
{
    public List<Mesh> exceptMeshs = [];
    public List<Mesh> expectMeshs = [];
    public List<string> selfExceptWords = [];
    public List<string> selfExpectWords = [];
    public bool requireSingleSubMesh;
    public bool requireMultiSubMesh;

    protected override string SearchedType => nameof(MeshVisual);

    public override void CullResult()
    {
        // A mesh is always in one part here.
        CullByCount<MeshVisual>(requireSingleSubMesh, requireMultiSubMesh, visual => visual.Mesh == null ? 0 : 1);
        Cull<MeshVisual, Mesh>(exceptMeshs, expectMeshs, (visual, mesh) => visual.Mesh == mesh);
        CullByWords<MeshVisual>(
            selfExceptWords, selfExpectWords, visual => visual.Mesh?.Name, StringComparison.Ordinal);
    }
}

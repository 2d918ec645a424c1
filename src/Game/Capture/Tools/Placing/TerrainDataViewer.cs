/*
 * Takes a snapshot of a terrain's prototypes, surfaces, details and tree count into plain fields.
 * FreshData fills them from targetTerrain, so they go stale when the terrain changes until it runs
 * again.
 */
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Terrains;

namespace Kerbjumper.Game.Capture;

/// <summary>Lists what a terrain is made of, for inspection.</summary>
public sealed class TerrainDataViewer : Component
{
    public Terrain? targetTerrain;
    public List<SceneObject> prefabs = [];
    public List<Texture> terrainTextures = [];
    public int treeCount;

    /// <summary>The prototypes that any tree uses, ascending.</summary>
    public List<int> treeId = [];

    public List<SceneObject> detailObject = [];
    public List<Texture> detailTexture = [];
    public Transform? treeInstanceRoot;
    public List<int> createTreeId = [];

    public void Reset() => targetTerrain = Get<Terrain>();

    public void FreshData()
    {
        // Without a live terrain the lists keep what the last refresh put there.
        if (!targetTerrain.IsLive())
            return;

        prefabs = [.. targetTerrain.TreePrototypes];
        treeCount = targetTerrain.Trees.Count;
        terrainTextures = [.. targetTerrain.Surfaces];
        // Details without a model are dropped and repeats merged, so an index in this list is not
        // an index into the terrain's details.
        detailObject = [.. targetTerrain.Details.Select(detail => detail.Model).OfType<SceneObject>().Distinct()];
        detailTexture = [.. targetTerrain.Details.Select(detail => detail.Picture).OfType<Texture>().Distinct()];
        // Trees with prototypes 2, 0, 2 give 0, 2.
        treeId = [.. targetTerrain.Trees.Select(tree => tree.Prototype).Distinct().Order()];
    }

    /// <summary>One tree, with its place in metres from the terrain's origin.</summary>
    public sealed class TerrainTree(TreeInstance tree, Terrain terrain)
    {
        public string name = $"{terrain.TreePrototypes[tree.Prototype].Name} --> {tree.Prototype}";
        /// <summary>
        /// The stored place is a share of the terrain's size: 0.5 along a side of 500 becomes 250.
        /// </summary>
        public Vector3 position = tree.Position * terrain.Size;
        public float rotation = tree.Rotation;
        public SceneObject prefab = terrain.TreePrototypes[tree.Prototype];
        public float widthScale = tree.WidthScale;
        public float heightScale = tree.HeightScale;
        public int index = tree.Prototype;
    }
}

using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.World;

/// <summary>Shows a bed of plants, unless its tile, which starts first, has switched this skin off.</summary>
public sealed class PlantGrower : Script
{
    public PlantBed Bed { get; set; } = null!;

    /// <summary>Whether it shows the far look of the bed.</summary>
    public bool IsFar { get; set; }

    protected override void OnStarted() => Object.Require<MeshVisual>().Mesh = IsFar ? Bed.FarMesh : Bed.Mesh;
}

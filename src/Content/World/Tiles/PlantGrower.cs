using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.World;

/// <summary>Shows a bed of plants, unless its tile, which starts first, has switched this skin off.</summary>
public sealed class PlantGrower : Script
{
    public PlantBed Bed { get; set; } = null!;

    protected override void OnStarted() => Object.Require<MeshVisual>().Mesh = Bed.Mesh;
}

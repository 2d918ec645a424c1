/*
 * Checks that plants and parked cars have a simpler distant version and that the two versions hand
 * over at a single distance. The first test builds a plant bed by hand, while the other two open a
 * small level and inspect the visuals on the stage. There the distant version is a child named
 * "Far" of the near one, which is how the tests pair them.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.World;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Tests.World;

/// <summary>Plainer stand-ins for what is far away, which the renderer swaps in at one distance.</summary>
public sealed class FarLookTests : RigTests
{
    [Fact]
    public void FarAwayPlantsAreFewerAndPlainerInTheSameBox()
    {
        var leafy = Flora.Skins[0];
        var bed = new PlantBed();
        bed.Plant(leafy.Trees[0], new Vector3(0, 0, 0), Quaternion.Identity, 1, 1);
        bed.Plant(leafy.Flowers[0], new Vector3(30, 0, 5), Quaternion.Identity, 1, 1);

        Assert.Equal(leafy.Trees[0].Near.TriangleCount + leafy.Flowers[0].Near.TriangleCount, bed.Mesh.TriangleCount);
        // The flower adds nothing to the distant mesh, so only the tree's simpler shape is
        // counted.
        Assert.Equal(leafy.Trees[0].Far!.TriangleCount, bed.FarMesh.TriangleCount);
        Assert.InRange(bed.FarMesh.TriangleCount, 1, leafy.Trees[0].Near.TriangleCount * 0.7);
        // The flower stands 30 to the side and is missing from the distant mesh, but both must
        // still report the same bounds.
        Assert.Equal(bed.Mesh.Bounds, bed.FarMesh.Bounds);
    }

    [Fact]
    public void EachBedShowsOneLookAtATimeAndOnlyTheNearOneCastsShadows()
    {
        TrialRun.Open(game, TrialRun.Level("straight;straight"));
        var growers = Stage.FindAll<PlantGrower>();
        var nearOnes = growers.Where(grower => !grower.IsFar).ToList();
        Assert.NotEmpty(nearOnes);
        // A near grower has exactly one distant partner, so the total is twice the near count.
        Assert.Equal(nearOnes.Count * 2, growers.Count);
        foreach (var grower in nearOnes)
        {
            var near = grower.Object.Require<MeshVisual>();
            var far = grower.Object.Child("Far")!.Require<MeshVisual>();
            // A draw distance of 0 sets no outer limit: the near look ends at FarAway, where the
            // far look starts and carries on.
            Assert.Equal((PlantBed.FarAway, 0f, true), (near.DrawDistance, near.DrawnBeyond, near.CastsShadow));
            Assert.Equal((0f, PlantBed.FarAway, false), (far.DrawDistance, far.DrawnBeyond, far.CastsShadow));
            Assert.Same(grower.Bed.Mesh, near.Mesh);
            Assert.Same(grower.Bed.FarMesh, far.Mesh);
        }
    }

    [Fact]
    public void AParkedCarFarAwayHasNoSmallPartsAndStaysInTheSameBox()
    {
        TrialRun.Open(game, TrialRun.Level("straight;  parked 20..40 x=7.5 n=2"));
        // Plants have a "Far" child too, so the glossy material is what singles out a car.
        var car = Stage.FindAll<MeshVisual>().First(visual => visual.Object.Child("Far") is not null
            && visual.Material == Finishes.Glossy);
        var far = car.Object.Child("Far")!.Require<MeshVisual>();

        Assert.True(car.IsStatic && far.IsStatic);
        // The lower limit of 1 catches an empty mesh, which would make the car vanish at a
        // distance.
        Assert.InRange(far.Mesh!.TriangleCount, 1, car.Mesh!.TriangleCount * 0.7);
        Assert.Equal(car.Mesh.Bounds, far.Mesh.Bounds);
        Assert.Equal((150f, 0f), (car.DrawDistance, far.DrawDistance));
        Assert.Equal((0f, 150f, false), (car.DrawnBeyond, far.DrawnBeyond, far.CastsShadow));
    }
}

using JointItems;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.World;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Machines;

/// <summary>The joints and fittings that machines are made of.</summary>
internal static class Linkage
{
    private const float LongestStrut = 100;

    /// <summary>Makes a part one that pushes what it meets.</summary>
    public static SceneObject Moving(this SceneObject part, Collider shape) =>
        part.With(new Body { IsKinematic = true }, shape);

    /// <summary>Lets a part turn about an axis of its own; it starts at the low limit.</summary>
    public static RotateLocalItem Hinge(SceneObject part, Vector3 axis, float low, float high)
    {
        part.Transform.LocalAngles = axis * low;
        return Joint(part, new RotateLocalItem { actionCurrentValue = axis * low }, axis, low, high);
    }

    public static T Joint<T>(SceneObject part, T item, Vector3 axis, float low, float high)
        where T : JointItem
    {
        (item.xAxis, item.yAxis, item.zAxis) = (axis.X != 0, axis.Y != 0, axis.Z != 0);
        item.itemRoot = part.Transform;
        item.actionLimit = new Vector2(low, high);
        return part.Add(item);
    }

    public static JointItemConfigure To(this JointItem item, float percent, float seconds) =>
        new() { item = item, targetPercent = percent, targetTime = seconds };

    /// <summary>A rod from a fixed place to a point on a hinged part, which turns and stretches to keep hold.</summary>
    public static SceneObject Strut(JointItem hinge, Vector3 from, Vector3 onPart, float radius, float sleeve = 0)
    {
        var target = new SceneObject("Strut Target").At(onPart);
        hinge.Object.Holding(target);
        var rod = Models.Show("Rod", Models.Bake(kit =>
            kit.Paint(sleeve > 0 ? Paints.White : Paints.Charcoal).Rod(Vector3.Zero, Vectors.Forward, radius)));
        var root = new SceneObject("Strut Root").At(from).Holding(rod);
        if (sleeve > 0)
        {
            root.Holding(Models.Show("Sleeve", Models.Bake(kit =>
                kit.Paint(Paints.Navy).Rod(Vector3.Zero, Vectors.Forward * sleeve, 2 * radius))));
        }

        var stretch = new ScaleLocalItem { targetConnect = target.Transform, actionCurrentValue = Vector3.One };
        hinge.connectedItems.Add(root.Add(new TowardSupportItem
        {
            itemRoot = root.Transform,
            targetConnect = target.Transform,
            connectedItems = [Joint(rod, stretch, Vectors.Forward, 0, LongestStrut)],
        }));
        return root;
    }

    /// <summary>A bar of alternating colours that runs along +x from the origin.</summary>
    public static void StripedBar(this MeshBuilder kit, Vector3 size, Colour first, Colour second, float stripe = 1)
    {
        var count = (int)MathF.Round(size.X / stripe);
        var piece = size with { X = size.X / count };
        for (var index = 0; index < count; index++)
            kit.Paint(index % 2 == 0 ? first : second).Box(piece).At((index + 0.5f) * piece.X, 0, 0);
    }

    /// <summary>A footing that reaches well below the road, so that it stands on verges and bridges alike.</summary>
    public static void Footing(this MeshBuilder kit, float width, float depth) =>
        kit.Paint(Paints.Concrete).Box(width, 5, depth, 0.15f).WithoutBottom().At(0, -1.5f, 0);

    public static SceneObject Drivable(this SceneObject part)
    {
        part.Layer = SRLayers.Ground.index;
        return part;
    }
}

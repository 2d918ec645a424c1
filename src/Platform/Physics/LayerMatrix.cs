namespace Kerbjumper.Platform.Physics;

/// <summary>Which layers meet. At first all do; it holds for contacts, triggers and wheels alike.</summary>
public static class LayerMatrix
{
    /// <summary>Makes two layers pass through each other.</summary>
    public static void Ignore(int first, int second)
    {
        var masks = PhysicsWorld.Current.LayerMasks;
        masks[first] &= ~(1 << second);
        masks[second] &= ~(1 << first);
    }

    /// <summary>The layers that <paramref name="layer"/> meets, a bit each.</summary>
    public static int MaskOf(int layer) => PhysicsWorld.Current.LayerMasks[layer];
}

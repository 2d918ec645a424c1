using System.Runtime.InteropServices;

namespace Kerbjumper.Platform.Physics;

/// <summary>Remembers from step to step which pairs of colliders touch, to tell beginnings and ends apart.</summary>
internal sealed class TouchList
{
    private readonly Dictionary<(int, int), Touch> touches = new(256);
    private readonly List<Touch> report = new(256);

    public enum Phase
    {
        Began,
        Lasting,
        Ended,
    }

    public bool Holds(Collider a, Collider b) => touches.ContainsKey(KeyOf(a, b));

    public bool IsSeen(Collider a, Collider b) => touches.TryGetValue(KeyOf(a, b), out var touch) && touch.IsSeen;

    /// <summary>Notes that two colliders touch in this step; <paramref name="collision"/> is as a sees it.</summary>
    public void See(Collider a, Collider b, in Collision collision = default)
    {
        ref var touch = ref CollectionsMarshal.GetValueRefOrAddDefault(touches, KeyOf(a, b), out var isKnown);
        if (!isKnown || (touch.Phase == Phase.Began && collision.Impulse > touch.Collision.Impulse))
            touch = new Touch { A = a, B = b, Collision = collision, Phase = Phase.Began };
        touch.IsSeen = true;
    }

    /// <summary>
    /// Ends the step and lists every pair with its phase. Pairs at rest are not looked at, so they last; a pair that
    /// has lost a collider is forgotten without a word.
    /// </summary>
    public List<Touch> CloseStep()
    {
        report.Clear();
        foreach (var (key, stored) in touches)
        {
            var touch = stored;
            if (!touch.A.IsInWorld || !touch.B.IsInWorld)
            {
                touches.Remove(key);
                continue;
            }

            if (!touch.IsSeen && (touch.A.IsStirring || touch.B.IsStirring))
            {
                touch.Phase = Phase.Ended;
                touches.Remove(key);
            }
            else
            {
                CollectionsMarshal.GetValueRefOrNullRef(touches, key) =
                    touch with { IsSeen = false, Phase = Phase.Lasting };
            }

            report.Add(touch);
        }

        return report;
    }

    private static (int, int) KeyOf(Collider a, Collider b) =>
        (Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial));

    public record struct Touch(Collider A, Collider B, Collision Collision, Phase Phase, bool IsSeen);
}

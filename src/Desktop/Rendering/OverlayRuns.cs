using System.Runtime.InteropServices;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>The overlay's draw calls for one frame, in the order of its batches.</summary>
internal sealed class OverlayRuns
{
    private readonly List<OverlayRun> runs = [];

    public ReadOnlySpan<OverlayRun> All => CollectionsMarshal.AsSpan(runs);

    /// <summary>Adds a run after the others, merging it with the last one where that draws the same way.</summary>
    public void Add(in OverlayRun run)
    {
        if (runs.Count > 0 && runs[^1].Continues(run))
            runs[^1] = runs[^1] with { Count = runs[^1].Count + run.Count };
        else
            runs.Add(run);
    }

    public void Clear() => runs.Clear();
}

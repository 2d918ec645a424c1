/*
 * Each entry pairs a visual with one listener and the last visibility it was told. Update compares
 * that with the present and reports only differences; a visual no longer shown loses its entries
 * until Add is called again.
 */
namespace Kerbjumper.Platform.Graphics;

/// <summary>
/// Tells visibility listeners of changes. It needs no renderer, so they hear the same without a window.
/// </summary>
internal sealed class VisibilityWatch
{
    private readonly List<Entry> entries = [];

    public void Add(Visual visual)
    {
        foreach (var component in visual.Object.Components)
        {
            // A visual hidden and shown again between two updates still has its entry, so its
            // remembered state carries over.
            if (component is IVisibilityListener && !Watches(visual, component))
                entries.Add(new Entry(visual, component, false));
        }
    }

    public void Update()
    {
        // Backwards, so that removing an entry, or a listener adding one at the end, shifts none
        // still to be visited.
        for (var index = entries.Count - 1; index >= 0; index--)
        {
            var (visual, listener, wasVisible) = entries[index];
            var isVisible = visual.IsVisible;
            if (visual.IsShown)
                entries[index] = new Entry(visual, listener, isVisible);
            else
                entries.RemoveAt(index);

            // A visual hidden while in view still gets its last false here, after its entry has
            // gone.
            if (isVisible != wasVisible && listener.IsLive())
                ((IVisibilityListener)listener).OnVisibilityChanged(isVisible);
        }
    }

    private bool Watches(Visual visual, Component listener) =>
        entries.Exists(entry => entry.Visual == visual && entry.Listener == listener);

    private readonly record struct Entry(Visual Visual, Component Listener, bool WasVisible);
}

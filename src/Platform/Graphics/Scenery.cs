/*
 * Keeps the lists that a renderer walks, which cameras, lights, atmospheres and visuals join and
 * leave through Add and Remove. A visual starts in the loose list, and MergeStatic later moves it
 * into the chunk for its key if it is a static mesh. Its Chunk and Slot record where it is, and
 * Unfile relies on them to take it out again. The spans handed out look straight into the lists,
 * so nothing may be added or removed while one is in use.
 */
using System.Runtime.InteropServices;

namespace Kerbjumper.Platform.Graphics;

/// <summary>
/// Everything enabled that a renderer needs: cameras, lights, the atmosphere and what there is to draw.
/// </summary>
public sealed class Scenery : EngineService
{
    private readonly List<Camera> cameras = [];
    private readonly List<Light> lights = [];
    private readonly List<Atmosphere> atmospheres = [];
    private readonly List<Visual> loose = [];
    private readonly Dictionary<ChunkKey, StaticChunk> chunks = [];
    private readonly VisibilityWatch watch = new();
    /// <summary>
    /// Set when a static mesh visual is filed, so that MergeStatic can return at once when there is
    /// nothing new.
    /// </summary>
    private bool hasUnmerged;

    public static Scenery Current => Engine.Service<Scenery>();

    /// <summary>In the order that they draw.</summary>
    public ReadOnlySpan<Camera> Cameras
    {
        get
        {
            // Depths may change at any time. An insertion sort keeps equal ones in order and allocates nothing.
            for (var next = 1; next < cameras.Count; next++)
            {
                for (var at = next; at > 0 && cameras[at - 1].Depth > cameras[at].Depth; at--)
                    (cameras[at - 1], cameras[at]) = (cameras[at], cameras[at - 1]);
            }

            return CollectionsMarshal.AsSpan(cameras);
        }
    }

    public ReadOnlySpan<Light> Lights => CollectionsMarshal.AsSpan(lights);

    /// <summary>
    /// The one added last wins; when it is removed, the one before it takes over again.
    /// </summary>
    public Atmosphere? Atmosphere => atmospheres.Count > 0 ? atmospheres[^1] : null;

    /// <summary>The visuals that are in no chunk.</summary>
    public ReadOnlySpan<Visual> Loose => CollectionsMarshal.AsSpan(loose);

    public Dictionary<ChunkKey, StaticChunk>.ValueCollection Chunks => chunks.Values;

    /// <summary>The brightest sun.</summary>
    public Light? Sun
    {
        get
        {
            Light? sun = null;
            foreach (var light in lights)
            {
                // The strict comparison lets the earlier of two equally bright suns win.
                if (light.Kind == LightKind.Sun && (sun is null || light.Intensity > sun.Intensity))
                    sun = light;
            }

            return sun;
        }
    }

    internal Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            // Goes through the sorted property, so both the tagged camera and the fallback are the
            // ones of lowest depth.
            foreach (var camera in Cameras)
            {
                if (camera.Object.HasTag(Camera.MainTag))
                    return camera;
                if (camera.Target is null)
                    first ??= camera;
            }

            return first;
        }
    }

    /// <summary>
    /// Moves static meshes into chunks. A renderer calls this before drawing, so that a new object can still be placed
    /// during the frame that made it.
    /// </summary>
    public void MergeStatic()
    {
        if (!hasUnmerged)
            return;

        hasUnmerged = false;
        // Runs backwards because Unfile fills the gap with the last visual, which has then been
        // looked at already. With three visuals and a static one in slot 1, the one from slot 2
        // moves to 1 and the loop goes on to 0.
        for (var slot = loose.Count - 1; slot >= 0; slot--)
        {
            // A static visual without a mesh stays loose, and is looked at again only after a
            // static mesh visual has been filed.
            if (loose[slot] is not MeshVisual { IsStatic: true, Mesh: not null } visual)
                continue;

            // Must come before Chunk is set, as Unfile would otherwise look for the visual in the
            // chunk instead of the loose list.
            Unfile(visual);
            var key = ChunkKey.Of(visual);
            if (!chunks.TryGetValue(key, out visual.Chunk))
                chunks[key] = visual.Chunk = new StaticChunk(key);
            visual.Chunk.Add(visual);
        }
    }

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(Light light) => lights.Add(light);

    internal void Remove(Light light) => lights.Remove(light);

    internal void Add(Atmosphere atmosphere) => atmospheres.Add(atmosphere);

    internal void Remove(Atmosphere atmosphere) => atmospheres.Remove(atmosphere);

    internal void Add(Visual visual)
    {
        File(visual);
        watch.Add(visual);
    }

    internal void Remove(Visual visual) => Unfile(visual);

    /// <summary>
    /// Takes a merged visual back to the loose list; the next MergeStatic works out its key afresh.
    /// </summary>
    internal void Refile(Visual visual)
    {
        Unfile(visual);
        File(visual);
    }

    internal bool AnyCameraSees(Visual visual)
    {
        foreach (var camera in cameras)
        {
            if (camera.View.Sees(visual.Bounds, visual.Object.Layer, visual.DrawDistance, visual.DrawnBeyond))
                return true;
        }

        return false;
    }

    protected internal override void Layout() => watch.Update();

    private void File(Visual visual)
    {
        visual.Slot = loose.Count;
        loose.Add(visual);
        hasUnmerged |= visual is MeshVisual { IsStatic: true };
    }

    private void Unfile(Visual visual)
    {
        if (visual.Chunk is { } chunk)
        {
            chunk.Remove((MeshVisual)visual);
            if (chunk.IsEmpty)
                chunks.Remove(chunk.Key);
        }
        else
        {
            // Filling the gap with the last visual makes removal constant in time but does not
            // keep the order. The moved visual must learn its new slot, or its own removal would
            // take out another.
            loose[visual.Slot] = loose[^1];
            loose[visual.Slot].Slot = visual.Slot;
            loose.RemoveAt(loose.Count - 1);
        }

        visual.Chunk = null;
        visual.Slot = -1;
    }
}

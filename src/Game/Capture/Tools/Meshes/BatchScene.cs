using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Capture;

/// <summary>Has the meshes below it drawn as static scenery, at once or after some seconds of game time.</summary>
public sealed class BatchScene : Script
{
    public bool batchInAwake;
    public float delayTime = -1;

    public void BatchSceneMeshFilter() => StaticBatch.Combine(Object);

    public void BatchSceneMeshFilter(float delayTime)
    {
        if (delayTime > 0)
            CallLater(nameof(BatchSceneMeshFilter), delayTime);
        else
            BatchSceneMeshFilter();
    }

    protected override void OnCreated()
    {
        if (batchInAwake)
            BatchSceneMeshFilter(delayTime);
    }

    protected override void OnStarted()
    {
        if (!batchInAwake)
            BatchSceneMeshFilter(delayTime);
    }
}

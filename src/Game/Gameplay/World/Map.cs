using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A road piece: its class, the way it leads on, and its variants for the skins.</summary>
public sealed class Map : Script
{
    public const int VariantCount = 4;

    private const float BatchDelay = 0.1f;
    private const float SameDirection = 1e-10f;

    public bool easy;
    public bool medium;
    public bool hard;
    public MapData[] mapDatas = [];
    public bool is90;
    public Vector2 outMapVec;

    private List<Visual> list = [];

    /// <summary>Turns a freshly placed piece for the step by which it is entered, and chooses its exit.</summary>
    public void ChooseRotateRandom(Vector2 mapVec)
    {
        mapDatas = Assets.Load<SceneObject>(is90 ? "RoadMapData/90Road" : "RoadMapData/0Road")!.Require<Map>().mapDatas;
        if (Array.Find(mapDatas, row => Vector2.DistanceSquared(row.inMap, mapVec) < SameDirection) is not { } choices)
            return;

        var choice = Chance.Range(0, choices.outMap.Length);
        Transform.Angles = new Vector3(0, choices.outRotate[choice], 0);
        outMapVec = choices.outMap[choice];
    }

    public void SetVisibal() => list.ForEach(visual => visual.Enabled = true);

    public void SetDisVisibal() => list.ForEach(visual => visual.Enabled = false);

    public void BatchObj() => StaticBatch.Combine(Object);

    protected override void OnCreated()
    {
        list = Object.GetAllBelow<Visual>();
        CallLater(nameof(BatchObj), BatchDelay);
    }

    protected override void OnStarted()
    {
        if (Object.Child("0") == null)
            return;
        for (var variant = 0; variant < VariantCount; variant++)
        {
            if (variant != SceneChanger.index)
                Object.Child($"{variant}")?.SetActive(false);
        }
    }
}

using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Core;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Hears of everything that the car touches and keeps the chain of each stunt.</summary>
public sealed class StuntDetector : Script
{
    private const float SlowScale = 0.5f;

    public static StuntDetector? single;

    public List<StuntInfo> infos = [];

    /// <summary>Tells the scene's detector, if there is one, that a source was touched.</summary>
    public static void Report(string sname, SceneObject target, float keepTime)
    {
        if (single.IsLive())
            single.AddStunts(sname, target, keepTime);
    }

    public void AddStunts(string sname, SceneObject target, float keepTime)
    {
        foreach (var info in infos)
            info.AddNewOne(sname, target, keepTime);
    }

    public void StarSlow(float keepTime) => StartRoutine(DealSlow(keepTime));

    public IEnumerator<Wait> DealSlow(float keepTime)
    {
        TimeManager.scale = SlowScale;
        yield return Wait.Seconds(keepTime);
        TimeManager.scale = 1;
    }

    /// <summary>For level building: replaces each child that came from a template by a fresh copy of it.</summary>
    public void FixedLevel()
    {
        foreach (var child in Transform.Children.ToArray())
        {
            if (child.Object.Layer == SRLayers.Trigger.index || child.Get<NestedTemplate>()?.Source is not { } source)
                continue;

            var fresh = Template.Instantiate(source, child.Position, child.Rotation, Transform);
            fresh.Transform.LocalScale = child.LocalScale;
            fresh.Name = source.Name;
            child.Object.DestroyNow();
        }
    }

    protected override void OnCreated()
    {
        single = this;
        var main = Main.Sington();
        foreach (var key in main.GetKeysBySchema(StuntData.SchemaName) ?? [])
        {
            var info = new StuntInfo();
            info.LoadData(main.GetGameDate().Find<StuntData>(key)!);
            infos.Add(info);
        }
    }

    protected override void OnFrame()
    {
        foreach (var info in infos)
            info.Deal();
    }
}

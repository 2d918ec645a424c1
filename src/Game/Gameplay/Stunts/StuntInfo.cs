/*
 * Counts touches of different sources and scores when enough come in time. StuntDetector fills one
 * of these from each StuntData record, passes every reported touch to AddNewOne and calls Deal
 * each frame. A chain ends in Clear, whether it scores, runs out of time or meets a source it
 * already holds.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Game.Gameplay;

/// <summary>The chain of one stunt: the sources touched so far, and the time left to touch the next.</summary>
public sealed class StuntInfo
{
    private const string StarStunt = "Collect Stars";

    public string stuntName = "";
    public string stuntNameEn = "";
    public List<SceneObject> nowTriggers = [];
    public int needTrigger;
    public int nowIndex;
    public float nowLeftTime;
    public int score;
    public bool isStunting;

    public void LoadData(StuntData data)
    {
        stuntName = data.itemName;
        needTrigger = data.needTrigger;
        stuntNameEn = data.stuntName;
        score = data.score;
    }

    /// <summary>Runs the chain's clock for one frame.</summary>
    public void Deal()
    {
        if (!isStunting)
            return;
        nowLeftTime -= Clock.Delta;
        if (nowLeftTime <= 0)
            Clear();
    }

    public void AddNewOne(string sname, SceneObject target, float keepTime)
    {
        if (stuntName != sname)
            return;
        // Touching the same source twice breaks the chain, and this touch becomes the first of a
        // new one.
        if (nowTriggers.Contains(target))
            Clear();

        isStunting = true;
        nowTriggers.Add(target);
        // Each touch restarts the time rather than adding to it.
        nowLeftTime = keepTime;
        nowIndex++;
        if (nowIndex >= needTrigger)
            Score();
    }

    public void Clear()
    {
        isStunting = false;
        nowTriggers.Clear();
        nowIndex = 0;
        nowLeftTime = 0;
    }

    private void Score()
    {
        // A scale of 1.5 on a score of 25 gives 37, as the cast drops the fraction.
        if (CarParkGameRule.single is { } rule && rule.IsLive())
            rule.AddNewStunt(stuntNameEn, (int)(rule.scoreScale * score));
        // Must come before Clear, which resets nowIndex; a stunt of one touch makes no sound here.
        if (nowIndex >= 2)
            Sounds.Play(stuntNameEn == StarStunt ? "perfect" : "Cheer");
        Clear();
    }
}

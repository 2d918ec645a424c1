namespace Kerbjumper.Game.Ads;

/// <summary>The base of every script that asks for a rewarded video or follows the state of advertising.</summary>
public class SDKComponent : Script
{
    /// <summary>The state of advertising has changed.</summary>
    public virtual void FreashData()
    {
    }

    public virtual void TwPostSucceeded()
    {
    }

    public virtual void FBPostSucceeded()
    {
    }

    /// <summary>The video that this script asked for has been watched to its end.</summary>
    public virtual void OnRewardAdCompleted()
    {
    }
}

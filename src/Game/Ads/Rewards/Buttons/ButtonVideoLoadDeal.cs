namespace Kerbjumper.Game.Ads;

/// <summary>Shrinks its object to nothing while no video is ready.</summary>
public sealed class ButtonVideoLoadDeal : Script
{
    internal static Vector3 ScaleByReadiness => SDKManager.Instance.IsRewardAdReady() ? Vector3.One : Vector3.Zero;

    protected override void OnFrame() => Transform.LocalScale = ScaleByReadiness;
}

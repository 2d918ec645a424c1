namespace Kerbjumper.Game.Ads;

/// <summary>A test script that only proves that errors reach the log.</summary>
public sealed class @showad : Script
{
    protected override void OnStarted() => Log.Error("this is something rong");
}

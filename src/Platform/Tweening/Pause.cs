namespace Kerbjumper.Platform.Tweening;

/// <summary>A tween that changes nothing and only takes time.</summary>
internal sealed class Pause(float duration) : Tween(duration)
{
    protected override void Apply(float share, int pass)
    {
    }
}

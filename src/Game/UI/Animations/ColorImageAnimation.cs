/*
 * Counts timeIntervalLeft down each frame and, at zero, gives item the next colour, wrapping at
 * the end: three colours run 0, 1, 2, 0. The countdown starts at zero, so the first change needs
 * no wait.
 */
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.UI;

/// <summary>Blinks a graphic through a list of colours, in real time.</summary>
public sealed class ColorImageAnimation : Script
{
    public Graphic? item;
    public float timeInterval = 1;
    public float timeIntervalLeft;
    public int nowColorIndex = -1;
    public List<Colour> colors = [];

    protected override void OnStarted() => timeIntervalLeft = 0;

    protected override void OnFrame()
    {
        if (colors.Count == 0 || !item.IsLive())
            return;
        timeIntervalLeft -= Clock.RealDelta;
        if (timeIntervalLeft > 0)
            return;
        timeIntervalLeft = timeInterval;
        nowColorIndex = (nowColorIndex + 1) % colors.Count;
        item.Colour = colors[nowColorIndex];
    }
}

using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.UI;

/// <summary>A hint that stops the game until it is clicked away, or Enter is pressed.</summary>
public sealed class Tip : Script
{
    private const float ReadingSeconds = 1f;

    /// <summary>Whether it has been up long enough to be dismissed.</summary>
    public bool readOver;

    protected override void OnStarted()
    {
        TimeManager.scale = 0f;
        Tweens.DelayedCall(ReadingSeconds, () => readOver = true);
    }

    protected override void OnFrame()
    {
        if (!readOver || !(Pointer.WasPressed || Keyboard.WasPressed(Key.Enter)))
            return;
        Object.Destroy();
        TimeManager.scale = 1f;
    }
}

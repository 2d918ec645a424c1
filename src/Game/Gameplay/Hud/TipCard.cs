using Kerbjumper.Game.UI;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A tip that slides in, stays a while without holding up the game, and goes. A new tip replaces it.</summary>
public sealed class TipCard : Script
{
    public UITween slide = null!;

    /// <summary>Game time, so that a pause does not use it up.</summary>
    public float seconds = 6;

    protected override void OnStarted()
    {
        foreach (var other in Stage.FindAll<TipCard>().Where(tip => tip != this))
            other.Object.Destroy();
        StartRoutine(Show());
    }

    private IEnumerator<Wait> Show()
    {
        slide.Show();
        var end = Clock.Time + seconds;
        while (Clock.Time < end && CarParkGameRule.single?.gameState != CarParkGameRule.GameState.stop)
            yield return Wait.Frame;

        slide.Hide();
        Object.Destroy(slide.hideTime);
    }
}

using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.UI;

/// <summary>A number label that counts to each new value, with a sound.</summary>
public class NumberShowWithAnim : Script
{
    private const float CountSeconds = 1;

    public Label text = null!;

    /// <summary>The number last asked for.</summary>
    public int money = 232;

    public bool firstEnter = true;

    /// <summary>False while a count runs.</summary>
    public bool FreshFlag = true;

    private Routine? update;
    private Routine? count;

    /// <summary>Shows a number: the first at once, later ones by counting. Ignored during a count.</summary>
    public void FreashCoins(int targetNumber)
    {
        if (!FreshFlag || (!firstEnter && targetNumber == money))
            return;

        var from = money;
        money = targetNumber;
        if (firstEnter || !Object.IsActive)
        {
            firstEnter = false;
            text.Text = money.ToString();
            return;
        }

        FreshFlag = false;
        count = StartRoutine(DoAnim(text, from, targetNumber, CountSeconds, () => FreshFlag = true));
        Sounds.Play("GetReward");
    }

    public IEnumerator<Wait> DoAnim(Label numberText, int from, int to, float time = 2, Action? callback = null)
    {
        for (var timer = Step(); timer < time; timer += Step())
        {
            numberText.Text = ((int)(from + (double)timer / time * ((long)to - from))).ToString();
            yield return Wait.Frame;
        }

        numberText.Text = to.ToString();
        callback?.Invoke();

        static float Step() => TimeManager.scale == 0 ? Clock.RealDelta : Clock.Delta;
    }

    /// <summary>The routine that runs while the component is enabled; a subclass feeds its numbers from here.</summary>
    public virtual IEnumerator<Wait> DoUpdate()
    {
        yield return Wait.Frame;
    }

    public void StartUpdate()
    {
        StopUpdate();
        update = StartRoutine(DoUpdate());
    }

    public void StopUpdate() => update?.Stop();

    protected override void OnEnabled()
    {
        // Deactivation ends a count half way; without this the label would ignore every later number.
        if (!FreshFlag && count is not { IsDone: false })
        {
            text.Text = money.ToString();
            FreshFlag = true;
        }

        StartUpdate();
    }

    protected override void OnDisabled() => StopUpdate();

    /// <summary>Waits for the update routines of subclasses.</summary>
    public static class RoutineUtility
    {
        public static IEnumerator<Wait> WaitForRealSeconds(float time)
        {
            yield return Wait.RealSeconds(time);
        }
    }
}

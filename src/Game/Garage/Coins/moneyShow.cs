using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;

namespace Kerbjumper.Game.Garage;

/// <summary>A label that counts to the player's coins whenever they change, also while the game is paused.</summary>
public sealed class moneyShow : NumberShowWithAnim
{
    private const float ReadInterval = 0.5f;

    public moneyType _moneyType;

    public enum moneyType
    {
        money,
    }

    public override IEnumerator<Wait> DoUpdate()
    {
        while (true)
        {
            FreashCoins(Main.Player.money);

            // Real time while the game is stopped, also when it stops half way through a wait on game time.
            for (var waited = 0f; waited < ReadInterval; waited += Step())
                yield return Wait.Frame;
        }

        static float Step() => TimeManager.scale == 0 ? Clock.RealDelta : Clock.Delta;
    }
}

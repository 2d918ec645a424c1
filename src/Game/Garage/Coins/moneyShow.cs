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
            yield return TimeManager.scale == 0
                ? Wait.For(RoutineUtility.WaitForRealSeconds(ReadInterval))
                : Wait.Seconds(ReadInterval);
        }
    }
}

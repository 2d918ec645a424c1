/*
 * Keeps three lists of promoted games, repairs each when the answer is explained, and merges them
 * into a list that the caller owns and passes in.
 */
namespace Plexar;

/// <summary>The games being promoted. Special games, when there are any, displace all others.</summary>
public sealed class PromotResponseBodyOnPromotGames : PromotResponseBodyBaseMessage
{
    public List<PromotResponseGameInfoAndResource> special_games = [];
    public List<PromotResponseGameInfoAndResource> inner_games = [];
    public List<PromotResponseGameInfoAndResource> ext_games = [];

    public override void CheckAndFixNullError()
    {
        PromotResponseGameInfoAndResource.CheckAndFixNullError(ref special_games);
        PromotResponseGameInfoAndResource.CheckAndFixNullError(ref inner_games);
        PromotResponseGameInfoAndResource.CheckAndFixNullError(ref ext_games);
    }

    public int SetPromotGameList(List<PromotResponseGameInfoAndResource> games)
    {
        games.Clear();
        // With 1 special, 3 inner and 2 external games the list gets 1 entry; without the special
        // one it gets 5, inner before external.
        games.AddRange(special_games.Count > 0 ? special_games : inner_games.Concat(ext_games));
        return games.Count;
    }

    public bool CheckIfInSpecialGameList(string game_id) => special_games.Exists(game => game.game_id == game_id);
}

using Gala.Client.Foundation.Config;

namespace Gala.Client.Championship;

// What the challengers read of the season's row.
public partial class ChampionshipCircusView
{
    private static int ArenaTicketOffer() =>
        GameReadCtl.Instatic.ReadCsv<ChampionshipCsv>(false).GetChampionshipModle(ChampionShip.ChampionShipMainMenu.ChampionShipId)
            ?.championship_arena_challenge_token_buy ?? 0;
}

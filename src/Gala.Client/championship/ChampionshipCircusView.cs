using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>
/// The championship's challenge screen. For now only what the shop needs of it: the flag raised while its
/// challenge purchase poster is open, which the poster lowers when it is done.
/// </summary>
public partial class ChampionshipCircusView : Behaviour
{
    static ChampionshipCircusView() => ProcessState.Register(() =>
    {
        IsTokenBuy = false;
        ResetArenaStandIn();
    });

    /// <summary>True while the challenge purchase poster is open.</summary>
    public static bool IsTokenBuy;
}

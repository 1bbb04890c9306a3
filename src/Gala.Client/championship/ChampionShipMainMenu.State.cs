using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace ChampionShip;

// What the arena, the dress-change screen and the fight playback share with the menu; it outlives the scene.
public partial class ChampionShipMainMenu
{
    public const int FirstSeason = 1;

    static ChampionShipMainMenu() => ProcessState.Register(() =>
    {
        ChampionShipId = FirstSeason;
        ChampionShipCloh = [];
        pvpInfo = null;
    });

    /// <summary>The current season, the id of its row in "Championship.csv"; every season reply sets it.</summary>
    public static int ChampionShipId = FirstSeason;

    /// <summary>The player's defence outfit: the body first, then the pieces in the server's order.</summary>
    public static List<ClothModle> ChampionShipCloh = [];

    private static PvpInfo? pvpInfo;

    /// <summary>The one record of the fight under way, made empty on first use and never replaced.</summary>
    public static PvpInfo PVPInfo => pvpInfo ??= new PvpInfo();
}

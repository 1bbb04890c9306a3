using System.Text.Json.Nodes;
using Gala.Client.Net;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The player a development scene opens without the server: the purses of its choice, and the level and
/// stamina maximum a new player starts with, so the hub's top bar behind the scene reads as hers.
/// </summary>
public static class StandInPlayer
{
    public const int StartLevel = 1, StartPowerMax = 100;

    /// <summary>Fills her purses as the loading scene reads them; a level or maximum already set stays.</summary>
    public static void Purses(int coin, int diamond, int power, int enchant = 0)
    {
        MonetaryMgr.Instance.ReloadConfig();
        var data = new JsonObject { ["coin"] = coin, ["diamond"] = diamond, ["power"] = power };
        if (enchant != 0) data["money_enchant"] = enchant;
        MonetaryMgr.Instance.InitCurrencyData(data);
        var user = UserPlayer.Instance;
        if (user.Level == 0) user.Level = StartLevel;
        if (user.PowerMax == 0) user.PowerMax = StartPowerMax;
    }
}

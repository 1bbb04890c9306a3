using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The hub's month-card list and a poster as a player meets them, without a server: the shipped cards with the
/// Monthly Pass's bag waiting, the Season Pass's taken today and the Experience Card on sale; or a table-top poster.
/// </summary>
public static class HubCardShow
{
    public const string MonthCards = "DevMonthCards", Poster = "DevPoster";

    public static void Build(string scene)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        StandInPlayer.Purses(5000, 300, 100);
        GameMainView.Build();
        if (PartyMainDown.Instance is not { } hub) return;
        // After the hub's start, so its once-a-run tip stays away; the poster asks for a level.
        Net.UserPlayer.Instance.Level = 20;
        if (scene == MonthCards)
        {
            hub.startIndex = 1;
            hub.GetPlayerCardsSmg("""
                {"code":0,"data":{"5001":{"is_alive":1,"today_can_use":1,"days_left":21},
                 "5002":{"is_alive":1,"today_can_use":0,"days_left":4},"4060003":{"is_alive":0,"today_can_use":0,"days_left":0}}}
                """, 0);
            return;
        }
        hub.OnClickPosterChange(0, [new Hub.Poster
        {
            posterNum = 4130001, posterPos = PartyMainDown.TablePos, posterName = "poster_4120001", posterGoto = "mall_diamond",
            posterLevelmin = 1, package = "posters.vexa3d",
        }]);
    }
}
